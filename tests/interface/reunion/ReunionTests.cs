/*
 * Plays online meetings of two races against a rival on a local server and checks what the display
 * shows: emojis over the horses, the championship table, the panel for a lost link and the coins
 * won. The game under test reaches the server through a relay that can be cut, frozen, freed or
 * closed, and each kind of failure has its own expected message. Server time is slowed almost to a
 * stop between steps and sped up to reach the next event, so each test follows the order line-up,
 * race, arrival, next race. The last cases check the layout at several screen sizes and take
 * pictures.
 */
using Corvalet.Art;
using Corvalet.Engine;
using Corvalet.Online.Client;
using Corvalet.Race;
using Corvalet.Shell;
using Corvalet.Simulation;
using Corvalet.Tools;
using Corvalet.World;
using static Corvalet.Interface.Tests.ReunionADeux;

namespace Corvalet.Interface.Tests;

public sealed class ReunionTests
{
    private const string Tableau = "Classement du championnat";

    /// <summary>What covers a whole panel, and what holds the coins at the foot of the arrival board.</summary>
    private static readonly string[] Habits = ["Filet", "Reflet", "Pied"];

    [Fact]
    public void LesEmojisPassentDUnJoueurALAutreEtFlottentSurLeurCheval()
    {
        using var hote = new HoteSansEcran();
        // Declared after the host, so it is disposed first, while the host that it works with
        // still exists.
        using var reunion = new ReunionADeux(hote);
        reunion.Jeu.Camera!.Vue = VueCourse.Tele;
        hote.Cliquer("Émojis");
        // One shop label for each of the four emojis that must be bought.
        Assert.Equal(4, hote.Lire("Palette d'émojis").Count(texte => texte == "BOUTIQUE"));

        hote.Cliquer("Émoji Trophée"); // Locked.
        // Key 3 sends emoji number 2, as numbers start at 0. The list below begins with it, which
        // also shows that the click on the locked one sent nothing.
        hote.Taper(Touche.Chiffre3);
        hote.Attendre(() => reunion.Jeu.Montre("Réaction"));
        reunion.FaireReagir(6);
        reunion.FaireReagir(7);
        Assert.Equal([2, 6, 7], reunion.Session.Emojis.Select(emoji => emoji.Emoji));
        Assert.Equal(PseudoDuRival, hote.Lire("Réactions")[^1]);

        // Only the rival has a tag; the player's own horse goes without.
        Assert.Equal([PseudoDuRival], hote.Lire("Pseudos des joueurs"));
        Rectangle etiquette = hote.Trouver("Pseudo " + PseudoDuRival).AEcran;
        Noeud cheval = reunion.Jeu.AttelageDe(reunion.CoureurDuRival)!.Noeud;
        // The horse's place is projected through the camera and compared across the screen only,
        // within 10 units, since the tag floats above the horse.
        Assert.Equal(reunion.Jeu.Camera.Objectif.VersEcran(cheval.Position).X, etiquette.Centre.X, 10f);
        Image[] bulles = [.. hote.Trouver("Pseudos des joueurs").Cadres.OfType<Image>().Where(image => image.Nom == "Émoji")];
        // The rival's second emoji replaces the first over the horse, although the session still
        // lists both.
        Assert.DoesNotContain(bulles, bulle => bulle.Sprite == Emojis.Sprite(6));
        Assert.Equal(etiquette.Centre.X, bulles.Single(bulle => bulle.Sprite == Emojis.Sprite(7)).AEcran.Centre.X, 10f);

        hote.AvancerSecondes(4.2f);
        Assert.False(reunion.Jeu.Montre("Émoji"));
    }

    [Fact]
    public void LeTableauSuitLaReunionJusquAuChampionMalgreUneCoupure()
    {
        using var hote = new HoteSansEcran();
        using var reunion = new ReunionADeux(hote);
        Assert.False(reunion.Jeu.Montre(Tableau));

        reunion.FinirLaCourse();
        Engage premier = reunion.Session.Salon!.Engages[0];
        Assert.Equal("CHAMPIONNAT · APRÈS 1 COURSE SUR 2", hote.Lire(Tableau)[0]);
        // The table is read as one flat list of words. Skipping to the rank "1" and taking four
        // gives the leader's row; after a single race the points just won are also the total.
        Assert.Equal(
            ["1", premier.Pseudo, $"{TextesCourse.Place(premier.DernierePlace)}  +{premier.Points}", $"{premier.Points} pts"],
            hote.Lire(Tableau).SkipWhile(texte => texte != "1").Take(4));
        Assert.Contains(PseudoDuRival, hote.Lire(Tableau));

        // The link is cut but the relay goes on working, so the game comes back by itself and the
        // table returns with no further help.
        reunion.Relais.Couper();
        hote.Attendre(() => hote.Affiche("Connexion perdue. Reprise en cours…"));
        Assert.False(reunion.Jeu.Montre(Tableau));
        hote.Attendre(() => reunion.Jeu.Montre(Tableau));
        Assert.False(reunion.Jeu.Montre("Connexion coupée"));

        // Both players declare themselves ready, since the wait between races was set long enough
        // to keep the table up.
        hote.Cliquer("JE SUIS PRÊT");
        hote.Attendre(() => hote.Affiche("PRÊT ✓") && hote.Affiche("Alice  ✓"));
        reunion.Rival.Pret(true);
        reunion.EntrerEnPiste(1);
        Assert.False(reunion.Jeu.Montre(Tableau));

        reunion.FinirLaCourse();
        // The test does not settle who wins the meeting, so the expected title follows the leader
        // of the final standings.
        bool championne = reunion.Session.Salon.Engages[0].Pseudo == "Alice";
        Assert.Contains(championne ? "VOUS ÊTES CHAMPION !" : "CHAMPION : <SIZE=99>X", hote.Lire(Tableau));
        hote.Cliquer("RETOUR AU MENU");
        Assert.Equal((null, SuiviCarriere.SceneMenu), (SessionEnLigne.Instance, Moteur.Scenes.Active.Nom));
    }

    [Fact]
    public void UneReunionFermeePendantLaRepriseFinitLaRepriseSurLeMotDuServeur()
    {
        using var hote = new HoteSansEcran();
        using var reunion = new ReunionADeux(hote);
        // Read before the break, as the refusal expected later quotes this code.
        string code = reunion.Session.Salon!.Code;
        // Frozen before it is cut, so no attempt to come back can succeed until the server has
        // been replaced.
        reunion.Relais.Figer();
        reunion.Relais.Couper();
        hote.Attendre(() => hote.Affiche("Connexion perdue. Reprise en cours…"));

        // A meeting stays while its lost player may come back, so only a server that has gone can have lost it.
        reunion.Redemarrer();
        reunion.Relais.Liberer();
        string refus = $"Aucune réunion avec le code {code}.";
        hote.Attendre(() => hote.Affiche(refus));

        // Ten more seconds must change nothing: the refusal is final, is shown once, and the count
        // of attempts stays at 0.
        hote.AvancerSecondes(10f);
        Assert.Single(hote.Lire("Connexion coupée"), texte => texte == refus);
        Assert.Equal((true, 0), (reunion.Session.Perdue, reunion.Session.EssaisReprise));
        hote.Cliquer("RETOUR AU MENU");
        Assert.Equal((null, SuiviCarriere.SceneMenu), (SessionEnLigne.Instance, Moteur.Scenes.Active.Nom));
    }

    [Fact]
    public void LaCoupurePasseDevantLaCarteDesPartantsQuiNeRevientPasAvecLaCourse()
    {
        using var hote = new HoteSansEcran();
        using var reunion = new ReunionADeux(hote);
        hote.Taper(Touche.P);
        hote.Rafraichir();
        Assert.True(reunion.Jeu.Montre("Programme des partants"));

        // The line goes silent without being closed, so the game can only judge it lost from the
        // time without news.
        reunion.Relais.Figer();
        hote.Attendre(() => reunion.Session.Perdue, 14f);
        hote.Rafraichir();
        string[] panneau = [.. hote.Lire("Connexion coupée")];
        Assert.Equal(
            ["Connexion perdue. Reprise en cours…", "Votre cheval attendait le départ au dernier instantané.", "RETOUR AU MENU"],
            panneau.Where((_, i) => i != 2));
        Assert.StartsWith(Nouvelles(reunion.Session), panneau[2], StringComparison.Ordinal);
        hote.Viser("RETOUR AU MENU"); // Out of reach under the card.

        hote.Attendre(() => hote.Affiche("Connexion perdue. Reprise en cours… (essai 1)"));
        hote.AvancerSecondes(2f);
        Assert.Contains(Nouvelles(reunion.Session) + " " + TextesCoupure.Confie, hote.Lire("Connexion coupée"));
        // Coming back loads the race in a new scene. The old one is kept for comparison, otherwise
        // the wait could end on the scene from before the break.
        CourseJeu avant = reunion.Jeu;
        reunion.Relais.Liberer();
        hote.Attendre(() => !reunion.Session.Perdue && reunion.Jeu != avant && reunion.Jeu.LaCourse is not null, 20f);
        hote.Rafraichir();

        Assert.True(reunion.Session.CourseRetrouvee);
        // The server was all but stopped during the break, so the race found again is still at its
        // line-up.
        Assert.Equal(PhaseCourse.MiseEnPlace, reunion.Jeu.Phase);
        Assert.False(reunion.Jeu.Montre("Programme des partants"));
    }

    [Fact]
    public void UneLigneMorteEntreDeuxCoursesSeVoitEtLePanneauDitPourquoiLesEssaisEchouent()
    {
        using var hote = new HoteSansEcran();
        using var reunion = new ReunionADeux(hote);
        reunion.FinirLaCourse();
        // Read while the link is alive, to be compared with the place that the panel quotes from
        // the last snapshot.
        int place = reunion.Jeu.Joueur!.Place;

        reunion.Relais.Figer();
        hote.Attendre(() => reunion.Session.Perdue, 12f);
        hote.Rafraichir();
        Assert.False(reunion.Jeu.Montre(Tableau));
        Assert.Contains($"Votre cheval était arrivé {TextesCourse.Place(place)} au dernier instantané.", hote.Lire("Connexion coupée"));
        // The session has already moved on to the next race while this one shows its arrival, so
        // the name quoted is that of the race to come.
        Assert.Contains(hote.Lire("Connexion coupée"), texte => texte.StartsWith(Nouvelles(reunion.Session), StringComparison.Ordinal)
            && texte.Contains($"« {reunion.Session.Salon!.NomCourse} » partait alors dans", StringComparison.Ordinal));

        hote.Attendre(() => hote.Affiche("Connexion perdue. Reprise en cours… (essai 2)"), 10f);
        hote.Rafraichir();
        // A frozen relay gives silence, which has its own reason on the panel; a closed one is
        // reported as out of reach instead.
        Assert.Contains("Le serveur ne répond pas.", hote.Lire("Connexion coupée"));

        reunion.Relais.Liberer();
        hote.Attendre(() => reunion.Jeu.Montre(Tableau), 20f);
        Assert.False(reunion.Jeu.Montre("Connexion coupée"));
    }

    [Theory]
    [InlineData(1024, 768, false)]
    [InlineData(768, 1024, true)]
    public void LesDeuxTableauxTiennentSurUnEcranPresqueCarre(int largeur, int hauteur, bool tactile)
    {
        using var hote = new HoteSansEcran();
        // Size and touch are set before the meeting opens, so the display is built for them from
        // the start.
        hote.Fenetre.Redimensionner(largeur, hauteur);
        hote.Appareil.EcranTactile = tactile;
        using var reunion = new ReunionADeux(hote);

        reunion.FinirLaCourse();
        hote.AvancerJusqua(() => reunion.Jeu.Montre("Arrivée"));

        // On a screen this close to square the two boards and the emoji button compete for the
        // same width.
        Assert.Empty(MiseEnPage.Chevauchements([hote.Trouver("Arrivée"), hote.Trouver(Tableau), hote.Trouver("Émojis")]));
    }

    [Theory]
    [InlineData(1280, 720, false)]
    [InlineData(720, 1280, false)]
    [InlineData(1278, 590, true)]
    [InlineData(590, 1278, true)]
    public void LesPiecesDeLaReunionSeMontrentAuPiedDuTableau(int largeur, int hauteur, bool telephone)
    {
        using var hote = new HoteSansEcran();
        hote.Fenetre.Redimensionner(largeur, hauteur);
        // Must follow the resize, since the notch is placed for an upright or a lying window as it
        // is then.
        if (telephone)
            hote.Telephone();

        using var reunion = new ReunionADeux(hote);
        reunion.FinirLaCourse();
        // The board can be up while the podium ceremony still runs; the layout is judged only
        // after both.
        hote.AvancerJusqua(() => reunion.Jeu.Montre("Arrivée") && !PodiumArrivee.EnCeremonie);
        // The coins come once the board is already up, so it has to add their line while on show.
        Carriere.GagnerPieces(50, "champion de la réunion");
        hote.Rafraichir();

        Cadre pieces = hote.Trouver("Pièces gagnées");
        (Rectangle dedans, Rectangle tableau) = (pieces.AEcran, hote.Trouver("Arrivée").AEcran);
        Assert.True(hote.Affiche($"+50 PIÈCES  ·  champion de la réunion  ({Carriere.Donnees.Pieces})"));
        // Two opposite corners inside are enough, as both shapes are upright rectangles.
        Assert.True(tableau.Contient(dedans.Min) && tableau.Contient(dedans.Max));
        // Compares the coins with each visible part of the board in turn, leaving out the parts
        // that cover the whole board or hold the coins themselves.
        Assert.Empty(hote.Trouver("Arrivée").Cadres.Where(cadre => cadre.EnService && !Habits.Contains(cadre.Nom))
            .SelectMany(cadre => MiseEnPage.Chevauchements([pieces, cadre])));
        Assert.Empty(MiseEnPage.Chevauchements([pieces, hote.Trouver(Tableau), hote.Trouver("Émojis")]));
    }

    [Theory]
    [InlineData("", 1280, 720, false)]
    [InlineData("-phone", 1278, 590, true)]
    [InlineData("-phone-upright", 590, 1278, true)]
    public void LesPanneauxDeLaReunionTrouventLeurPlace(string suffixe, int largeur, int hauteur, bool telephone)
    {
        using var studio = new Studio(largeur, hauteur, "-niveau", "0");
        if (telephone)
            studio.Telephone();

        Reglages.AffichageSimple = false;
        using var reunion = new ReunionADeux(studio, Magasin.Course);
        List<string> defauts = [];
        // A long line on purpose, so that the chat is examined with a text that needs room.
        reunion.FaireDire("Bonne course à tous, et que le meilleur gagne : rendez-vous dans la ligne droite !");
        Examiner("online-line-up");

        // Slower than the usual speed-up of 40, which makes it less likely to run far past the
        // fifteenth second.
        reunion.Filer(() => reunion.Jeu.LaCourse!.Temps > 15, acceleration: 15);
        reunion.Jeu.Camera!.Vue = VueCourse.Face;
        reunion.Session.EnvoyerChat("Allez !");
        Examiner("online");

        foreach ((string bouton, string nom) in ((string, string)[])[("Émojis", "online-emojis"), ("Chat", "online-chat")])
        {
            studio.Cliquer(bouton);
            studio.Photographier($"interface/{nom}{suffixe}.png");
            // The same button closes the panel again, so each picture shows one panel alone.
            studio.Cliquer(bouton);
        }

        reunion.FinirLaCourse();
        // Two waits are needed: before the ceremony starts the second condition is already true
        // and would let the test pass straight on.
        studio.AvancerJusqua(() => PodiumArrivee.EnCeremonie);
        studio.AvancerJusqua(() => !PodiumArrivee.EnCeremonie);
        reunion.FaireDire("Revanche ?");
        Carriere.GagnerPieces(8, "podium en réunion"); // As the meeting pays, while the board is up.
        Examiner("meeting-board");

        // The relay is closed for good, so the next attempt finds nobody to answer and the panel
        // gives its other reason.
        reunion.Relais.Dispose();
        studio.Attendre(() => studio.Affiche("Reprise en cours"));
        studio.Photographier($"interface/lost-link{suffixe}.png");
        studio.Attendre(() => studio.Affiche("Serveur injoignable"), 10f);
        studio.Photographier($"interface/lost-link-retry{suffixe}.png");
        defauts.AddRange(Examen.DeLEcran().Defauts.Where(HorsEtiquettes).Select(defaut => $"lost-link-retry: {defaut}"));
        // Faults are gathered through all the moments and judged only here, so one run takes each
        // picture and lists them together.
        Assert.True(defauts.Count == 0, string.Join('\n', defauts));

        void Examiner(string moment)
        {
            // A fresh reaction from the rival puts a floating emoji on the screen for each moment
            // examined; the short wait that follows gives it time to appear.
            reunion.FaireReagir(3);
            studio.AvancerSecondes(0.4f);
            studio.Photographier($"interface/{moment}{suffixe}.png");
            defauts.AddRange(MiseEnPage.Defauts(reunion.Jeu.Noeud).Where(HorsEtiquettes).Select(defaut => $"{moment}: {defaut}"));
        }

        // A name tag has no place of its own: it goes wherever its horse is, over the edge of the screen too.
        static bool HorsEtiquettes(string defaut) => !defaut.Contains("Pseudos des joueurs", StringComparison.Ordinal);
    }

    /// <summary>The age of what the game last heard, as the panel reads it at this frame.</summary>
    private static string Nouvelles(SessionEnLigne session) =>
        "Dernières nouvelles du serveur il y a " + TextesCoupure.Duree(session.NouvellesDepuis) + ".";
}
