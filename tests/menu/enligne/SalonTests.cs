/*
 * Checks what the online pages show when a scripted server puts them in a chosen state. The
 * constructor creates ServeurDicte before it opens the menu, because that opens the session which
 * the pages then use. A test then sends rooms, draws, errors or lists; the sending call steps the
 * host until the message has been shown, so assertions can follow at once.
 */
using Corvalet.Engine;
using Corvalet.Online.Client;
using Corvalet.Online.Protocol;
using Corvalet.Shell;
using Corvalet.Simulation;
using Corvalet.Tools;

namespace Corvalet.Menu.Tests;

/// <summary>What the lobby and the room make of what a server says.</summary>
public sealed class SalonTests : IDisposable
{
    /// <summary>
    /// The order matters: Intersect keeps that of this array, and the expected strings follow it.
    /// Texts must match whole here, unlike with Affiche.
    /// </summary>
    private static readonly string[] Boutons =
        ["JE SUIS PRÊT", "LANCER LA RÉUNION", "LANCER (ATTENTE)", "MON CHEVAL", "MA TENUE", "DÉF. ANT."];

    private readonly HoteSansEcran _hote = new();
    private readonly ServeurDicte _serveur;

    public SalonTests()
    {
        _serveur = new ServeurDicte(_hote);
        Reglages.ConditionsAcceptees = true;
        _hote.OuvrirLeMenu();
        _hote.Cliquer("JOUER EN LIGNE");
    }

    public void Dispose()
    {
        _hote.Dispose();
        _serveur.Dispose();
    }

    [Fact]
    public void LeSalonNOffreQueCeQueLeJoueurPeutFaire()
    {
        const string Choix = "MON CHEVAL, MA TENUE, DÉF. ANT.";
        // Of the five players, only 3 is ready and 5 is disconnected; the game's player is 2.
        InfoSalon invite = ServeurDicte.Salon(joueurs: 5);
        InfoSalon hote = invite with { HoteId = ServeurDicte.MonId };
        (InfoSalon Salon, string Boutons, string Texte)[] cas =
        [
            (invite, "JE SUIS PRÊT, " + Choix, "★  <b>Armand"),
            (invite with { ArmesEgales = true }, "JE SUIS PRÊT, MA TENUE, DÉF. ANT.", "Le même cheval pour tous"),
            (hote, "LANCER (ATTENTE), " + Choix, "Donnez le code KWRMB"),
            (hote with { Engages = [.. hote.Engages.Where(e => e.Id is 2 or 3 or 5)] }, "LANCER LA RÉUNION, " + Choix, "parti"),
            (hote with { Classee = true, Compte = 12.3f }, Choix, "départ dans 13 s.  4 joueurs sont là"),
            (hote with { Etat = EtatReunion.EntreCourses, Compte = 4.2f }, "JE SUIS PRÊT, " + Choix, "au départ dans 5 s"),
            (hote with { Etat = EtatReunion.Terminee }, "", "36 pts"),
            (ServeurDicte.Salon(joueurs: 1), "", "Vous regardez cette réunion"),
        ];

        // All cases go through one menu, so a room must also clear the buttons of the one before.
        // Keeping 2, 3 and 5 lets the host launch: 3 is ready, 5 is away, and the host does not
        // wait for himself. Countdowns round up, 12.3 giving 13, and player 2 has 40 - 2 * 2 = 36
        // points.
        foreach ((InfoSalon salon, string boutons, string texte) in cas)
        {
            _serveur.Dire(salon);
            Assert.Equal(boutons, string.Join(", ", Boutons.Intersect(_hote.Textes())));
            Assert.True(_hote.Affiche(texte), texte);
        }
    }

    [Fact]
    public void LeChevalTireRemplaceCeluiDeLaCarriereEtUneErreurSEffaceSeule()
    {
        _serveur.Dire(ServeurDicte.Salon(joueurs: 2));

        _serveur.Tirer(numero: 1234, Ferrures.Lourd);
        _serveur.Dire(TypeMessage.Erreur, ecrivain => ecrivain.Texte("Trop tard."));

        Assert.Contains(Catalogue.Nom(1234), _hote.Textes());
        Assert.True(_hote.Affiche($"TERRAIN LOURD  ·  PIEDS {Catalogue.Cheval(1234).Pieds} / 100"));
        Assert.Contains("Trop tard.", _hote.Textes());
        _hote.AvancerSecondes(8f);
        // Both must be gone: the error after its time, and the choice of a career horse because
        // the drawn one takes its place.
        Assert.False(_hote.Affiche("Trop tard.") || _hote.Affiche("MON CHEVAL"));
    }

    [Fact]
    public void UnJoueurPretQuiPerdSaLiaisonLeVoitTantQuElleManqueEtNeSeVoitPlusPret()
    {
        InfoSalon salon = ServeurDicte.Salon(joueurs: 3);
        // Salon readies only ids divisible by 3, so the player, 2, is made ready by hand.
        salon.Trouver(ServeurDicte.MonId)!.Pret = true;
        _serveur.Dire(salon);
        Assert.True(_hote.Affiche("PRÊT ✓"));

        // The link's threads see the cut in real time; the attempts to get back count from then, on the stepped clock.
        _serveur.Couper();
        SessionEnLigne session = SessionEnLigne.Instance!;
        _hote.Attendre(() => session.Perdue);
        _hote.AvancerSecondes(10f);
        string nouvelles = TextesCoupure.Nouvelles(session.NouvellesDepuis, session.Salon, session.IdDansLaReunion, false);
        Assert.Contains(" Vous étiez prêt. ", nouvelles, StringComparison.Ordinal);
        Assert.Equal(
            [
                $"Le serveur ne répond pas. {nouvelles}",
                "Connexion perdue. Reprise en cours… (essai 2)",
            ],
            _hote.Textes().Where(texte => texte.StartsWith("Connexion", StringComparison.Ordinal) || texte.Contains("nouvelles")));
        Assert.False(_hote.Affiche("PRÊT ✓") || _hote.Affiche("JE SUIS PRÊT") || _hote.Affiche("Découvrez votre cheval"));
        Assert.Empty(Examen.DeLEcran().Defauts);
    }

    [Fact]
    public void UneFenetreDeboutSansTactileGardeToutAPortee()
    {
        // Taller than wide but with the system left alone, unlike a phone from Forme, so that
        // upright and touch are told apart.
        _hote.Fenetre.Redimensionner(720, 1280);
        foreach (int ecran in (int[])[4, 5, 6, 10, 8])
        {
            Moteur.Scenes.Trouver<MenuPrincipal>()!.MontrerEcran(ecran);
            _hote.AvancerSecondes(0.5f);
            Assert.Empty(Examen.DeLEcran().Defauts);
        }

        _serveur.Dire(ServeurDicte.Salon(joueurs: 16));
        Assert.Empty(Examen.DeLEcran().Defauts);
    }

    [Fact]
    public void LeTableauPrefereLesNotesAuxPointsEtNeGardeQueLesPremiersRecords()
    {
        _hote.Cliquer("CLASSEMENT ET RECORDS");
        Assert.True(_hote.Affiche("Personne encore"));

        _serveur.Lister(new LigneClassementGeneral("<b>Lou", 30, 0, 2, 4, 1));
        Assert.Contains("1.  <b>Lou   30 pts   ·   0 titre   ·   2 victoires   ·   1 réunion", _hote.Textes());
        // A list of marks takes the place of the points shown before it. 72.5 is displayed as 72,
        // and a word gets its plural from 2 on.
        _serveur.Lister(new LigneClassementJoueur("Max", 72.5f, 3, 1, 2, 0, 0, 0));
        Assert.Contains("1.  Max   72 / 100   ·   3 courses   ·   1 victoire   ·   2 podiums", _hote.Textes());

        var record = new LigneRecord("2 100 m", 1, "Max", "Roc", 72.3f, "");
        _serveur.Lister(record, record with { Rang = 2 });
        _hote.Cliquer("LES RECORDS");
        // 72.3 seconds are written as 1 minute, 12 seconds and 3 tenths.
        Assert.Contains("2 100 m   1'12\"3   Max  ·  Roc", _hote.Textes());
    }
}
