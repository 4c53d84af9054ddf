/*
 * Looks for overlaps and overflows in the race display across window sizes, touch screens and
 * notched phones. One race is taken from the presentation to the podium, and Examiner checks the
 * layout at each stage with overlong texts on screen. A second test turns a tablet upright and
 * back.
 */
using Corvalet.Engine;
using Corvalet.Race;
using Corvalet.Shell;
using Corvalet.Simulation;
using Corvalet.World;

namespace Corvalet.Interface.Tests;

public sealed class MiseEnPageTests
{
    private const string LongueLigne =
        "Et voilà le numéro 14, Quenotte des Bruyères, qui se lance en pleine piste et remonte tout le peloton dans la montée !";

    [Theory]
    [InlineData(1280, 720, false, false)]
    [InlineData(1920, 1080, false, false)]
    [InlineData(1024, 768, false, false)]
    [InlineData(720, 1280, false, false)]
    [InlineData(1280, 720, true, false)]
    [InlineData(720, 1280, true, false)]
    [InlineData(768, 1024, true, false)]
    [InlineData(852, 393, true, true)]
    [InlineData(393, 852, true, true)]
    public void RienNeSeChevaucheNiNeDepasse(int largeur, int hauteur, bool tactile, bool encoche)
    {
        using var hote = new HoteSansEcran();
        hote.Fenetre.Redimensionner(largeur, hauteur);
        hote.Appareil.EcranTactile = tactile;
        if (encoche)
            hote.Telephone();

        Reglages.AffichageSimple = false;
        CourseJeu jeu = hote.Presenter(new ParametresCourse { Partants = 16, Terrain = Ferrures.Collant, Ferrure = 3 });
        // Collected rather than asserted on the spot, so that one run reports the faults of
        // several stages together.
        List<string> defauts = [];
        Examiner("presentation");

        hote.SansLaCarte(jeu);
        jeu.Simuler(0.5);
        Examiner("volte");
        hote.AvancerJusqua(() => hote.Affiche("AU DÉPART"));
        Examiner("line-up");

        Coureur joueur = jeu.Mener(1100);
        // Waits for the countdown to go, since it would not be there at this point of a real race.
        hote.AvancerJusqua(() => !jeu.Montre("Compte à rebours"));
        (joueur.Frottement, joueur.Desuni, joueur.Nom) = (90, 5, "Un nom bien trop long pour sa ligne");
        Examiner("race");

        Course.Disqualifier(joueur, Coureur.MotifCasse);
        Examiner("disqualified");
        // Gives the display time to pass from the disqualified player to the runner being watched.
        hote.AvancerSecondes(3f);
        jeu.Suivi!.Frottement = 90;
        Examiner("watching");

        jeu.Finir();
        Examiner("arrival");
        hote.AvancerJusqua(() => PodiumArrivee.EnCeremonie);
        Examiner("podium");
        Assert.True(defauts.Count == 0, string.Join('\n', defauts));

        // Fills both text bands with a long line, then lets 0.4 s pass so that they are on screen
        // when measured. The stage name leads each fault in the report.
        void Examiner(string moment)
        {
            jeu.Dire(LongueLigne + moment);
            jeu.Commenter(LongueLigne);
            hote.AvancerSecondes(0.4f);
            defauts.AddRange(MiseEnPage.Defauts(jeu.Noeud).Select(defaut => $"{moment}: {defaut}"));
        }
    }

    [Fact]
    public void LesPanneauxSuiventLaTabletteQuiTourne()
    {
        using var hote = new HoteSansEcran();
        hote.Appareil.EcranTactile = true;
        hote.SansLaCarte(hote.Presenter()).Mener(1500);
        hote.Rafraichir();
        Rectangle couche = hote.Trouver("Classement").AEcran;

        hote.Fenetre.Redimensionner(720, 1280);
        hote.Rafraichir();
        // Upright, the panel must keep to the left half of the 720 pixels.
        Assert.InRange(hote.Trouver("Classement").AEcran.Max.X, 0, 360);

        hote.Fenetre.Redimensionner(1280, 720);
        hote.Rafraichir();
        // Turning back must give the very same rectangle, with nothing left over from the upright
        // layout.
        Assert.Equal(couche, hote.Trouver("Classement").AEcran);
    }
}
