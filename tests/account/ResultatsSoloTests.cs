/*
 * Results of solo races go to the service one by one, and those that fail wait in the preferences,
 * one per line, until a refresh delivers them. The tests follow both sides: the queue through
 * EnAttente, and what was received through Envois and the races counted on the fake player. Most
 * of them first fill the queue by racing without a service, then restart the game and refresh.
 */
using Corvalet.Engine;
using static Corvalet.Account.CompteJoueur;

namespace Corvalet.Account.Tests;

public sealed class ResultatsSoloTests : EssaiCompte
{
    private const string Chemin = "/v1/course/solo";

    private readonly JoueurFactice _moi;

    public ResultatsSoloTests() => _moi = Connecter();

    /// <summary>
    /// Empty entries are dropped because splitting an empty text would otherwise give one element,
    /// and an empty queue would count as one result.
    /// </summary>
    private static string[] EnAttente =>
        Moteur.Preferences.Texte("compte.attente").Split('\n', StringSplitOptions.RemoveEmptyEntries);

    private IEnumerable<RequeteHttp> Envois => Service.Requetes.Where(requete => requete.Chemin == Chemin);

    [Fact]
    public void UnResultatEnvoyeFaitProgresserLeProfil()
    {
        _moi.Xp = 200;

        EnvoyerSolo("Grand-Bois", 2700, 12, 2, 83.4567, 2712.5, 6, false);
        Hote.Attendre(() => Connecte);

        // The key only has to fit its pattern, as it differs at each run. The time goes out with
        // three decimals: 83.4567 becomes 83.457.
        Assert.Matches(
            """^\{"cle":"\d{14}-\d{4}","hippodrome":"Grand-Bois","distance":2700,"partants":12,"place":2,"""
            + """\"chrono":83\.457,"parcouru":2712\.5,"depassements":6,"disqualifie":false}$""",
            Envois.Single().Corps);
        Assert.Equal((2, 250, 30), (Niveau, Xp, Acquis));
        Assert.Empty(EnAttente);
    }

    [Fact]
    public void LesDixDerniersResultatsManquesPartentDansLOrdreAuRetourDuService()
    {
        CourirHorsLigne(11);
        // A page served with a success status is no receipt, so the queue must stay whole.
        Service.Imposer(Chemin, new ReponseHttp("<html>Connectez-vous au Wi-Fi</html>"));
        Jouer(Rafraichir());
        Assert.Equal((10, false), (EnAttente.Length, Connecte));

        Service.Retablir();
        Jouer(Rafraichir());

        // Places 1 to 11 were raced and the queue keeps ten, so place 1 is gone and 2 to 11 leave
        // in that order. TakeLast passes over the attempt that met the page.
        Assert.Equal(Enumerable.Range(2, 10), Envois.TakeLast(10).Select(envoi => envoi.Champ<int>("place")));
        Assert.Equal((0, 10), (EnAttente.Length, _moi.Courses));
    }

    /// <summary>
    /// The first case interrupts a fresh result, the second a queue of three being sent again.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 0)]
    public void QuitterPendantUnEnvoiNePerdRienEtUnRenvoiNeLeDoublePas(int manques, int nouveaux)
    {
        CourirHorsLigne(manques);
        Service.Imposer(Chemin, Panne with { Apres = new TaskCompletionSource().Task });
        Courir(nouveaux);
        Lancer(Rafraichir());
        Hote.Attendre(() => Envois.Any());
        // A second refresh during an exchange that never ends must not send the same result again.
        Jouer(Rafraichir());
        Assert.Single(Envois);

        Redemarrer();
        Service.Retablir();
        Jouer(Rafraichir());

        // Each result counts once after the restart, including the one whose first sending was cut
        // short.
        Assert.Equal((0, manques + nouveaux), (EnAttente.Length, _moi.Courses));
    }

    [Fact]
    public void UnResultatLivreNeChassePasLePlusAncienDUneFilePleine()
    {
        CourirHorsLigne(10);
        string[] avant = EnAttente;

        Courir(1);
        Hote.Attendre(() => Connecte);

        // The eleventh result is delivered, so it needs no room in the queue and the ten that wait
        // keep their places.
        Assert.Equal(avant, EnAttente);
    }

    private static void Courir(int courses)
    {
        for (int place = 1; place <= courses; place++)
            EnvoyerSolo("Grand-Bois", 2700, 12, place, 200, 2710, 0, false);
    }

    private void CourirHorsLigne(int courses)
    {
        // Without its environment the game has no service address, so the results can only be
        // queued.
        Hote.Environnement.Clear();
        Courir(courses);
        Redemarrer();
    }
}
