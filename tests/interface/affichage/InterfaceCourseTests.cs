/*
 * Follows the race display from the line-up to the arrival table and compares the panels and texts
 * shown with the state of the race. Commencer opens a race with the programme card put away, then
 * a test moves it on with Lacher, Mener or Finir, or rigs the runners by hand. The host must draw
 * again before Lire or Montre can see such a change. The last test goes through a local server
 * instead, to reach a public meeting.
 */
using Corvalet.Engine;
using Corvalet.Online.Client;
using Corvalet.Online.Server;
using Corvalet.Race;
using Corvalet.Shell;
using Corvalet.Simulation;
using Corvalet.Tools;
using Corvalet.World;

namespace Corvalet.Interface.Tests;

public sealed class InterfaceCourseTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each case, so no case inherits another's host; Dispose
    /// releases it.
    /// </summary>
    private readonly HoteSansEcran _hote = new();

    public void Dispose() => _hote.Dispose();

    [Theory]
    [InlineData(false, "Place|Tableau de bord|Mise en ligne|Cheval tiré au sort", "Place|Tableau de bord|Chrono|Classement")]
    [InlineData(true, "Place|Mise en ligne", "Place|Tableau de bord|Classement")]
    public void ChaquePhaseASesPanneaux(bool simple, string avantDepart, string enCourse)
    {
        // Montres filters this list in order, so the expected strings must name their panels in
        // the same order.
        string[] panneaux =
        [
            "Place", "Tableau de bord", "Chrono", "Classement", "Mise en ligne", "Cheval tiré au sort",
            "Arrivée", "Légende du podium",
        ];
        Reglages.AffichageSimple = simple;
        CourseJeu jeu = Commencer();
        Assert.Equal(avantDepart, Montres());

        jeu.Lacher();
        Assert.Equal(enCourse, Montres());

        jeu.Finir();
        Assert.Equal("Place|Arrivée", Montres());

        _hote.AvancerJusqua(() => PodiumArrivee.EnCeremonie);
        Assert.Equal("Légende du podium", Montres());

        // The same CourseJeu carries the next race, which must come back to the panels of the
        // line-up.
        _hote.Cliquer(TextesCourse.AutreCourse);
        _hote.SansLaCarte(jeu);
        Assert.Equal(avantDepart, Montres());

        string Montres()
        {
            _hote.Rafraichir();
            return string.Join('|', panneaux.Where(jeu.Montre));
        }
    }

    [Fact]
    public void LeStarterCompteJusquAuTop()
    {
        CourseJeu jeu = Commencer();
        List<string> appels = [];
        _hote.AvancerJusqua(() =>
        {
            string appel = jeu.Montre("Compte à rebours") ? _hote.Lire("Compte à rebours")[0] : "";
            // LastOrDefault gives null on an empty list, so the first reading is kept even when it
            // is blank. After that only changes are added, not one entry per frame.
            if (appel != appels.LastOrDefault())
                appels.Add(appel);

            // Runs 1.2 s past the start so that the blank after "TOP !" is recorded too.
            return jeu.LaCourse!.Temps > 1.2 && jeu.Phase == PhaseCourse.Course;
        });

        // Only the last nine changes count; whatever was shown earlier is left out.
        Assert.Equal(["", "AU DÉPART", "5", "4", "3", "2", "1", "TOP !", ""], appels[^9..]);
    }

    /// <summary>
    /// The limits are tight: 3.9 m is well placed and 4 m too far. A gap of -0.01 m must still read
    /// as overlapping the wing after Arrondi.
    /// </summary>
    [Theory]
    [InlineData(true, 0.69, "SUR L'ÉLASTIQUE", "0,7 m derrière l'élastique")]
    [InlineData(false, -0.01, "TROP PRÈS DE L'AILE", "aile coiffée")]
    [InlineData(false, 3.9, "BIEN PLACÉ", "3,9 m derrière l'aile")]
    [InlineData(false, 4, "TROP LOIN", "4,0 m derrière l'aile")]
    public void LaMiseEnLigneJugeLEcart(bool volte, double ecart, string verdict, string detail)
    {
        var alignement = new Alignement(volte, ecart);

        Assert.Equal((verdict, detail), (alignement.Verdict.Texte, Alignement.Detailler(alignement.Arrondi)));
    }

    [Fact]
    public void LesChiffresSontCeuxDeLaCourse()
    {
        CourseJeu jeu = Commencer();
        Coureur joueur = jeu.Mener(1100);
        Course course = jeu.LaCourse!;
        // Puts the player 20 m behind the last runner, so that his is the final row of the
        // ranking. The short simulation that follows brings the places up to date.
        joueur.X = course.Coureurs.Min(coureur => coureur.X) - 20;
        jeu.Simuler(0.1);
        // Stops the race before the values are set by hand, or the simulation would move them.
        // They test the conversions: 12.5 m/s is 45 km/h, 3.2 strides show as 4, and a reserve of
        // 37.5 as 38 %. The names hold markup that must come out as plain text.
        jeu.Actif = false;
        (joueur.V, joueur.Allure, joueur.Stamina) = (12.5, Allures.Soutenu, 0.07 * joueur.StaminaMax);
        (joueur.Faute, joueur.FouleesGalop, joueur.Reserve, joueur.Moral) = (1, 3.2, 37.5, 54);
        (joueur.Nom, joueur.Driver) = ("<b>x", "<size=99>y");
        _hote.Rafraichir();

        Coureur tete = course.Coureurs.Single(coureur => coureur.Place == 1);
        Assert.Equal([$"{joueur.Place}e", "/ 12", "TERRAIN BON"], _hote.Lire("Place")[..3]);
        Assert.StartsWith(FormatFrancais.Milliers((int)course.Reste(joueur)) + " m", _hote.Lire("Place")[3]);
        Assert.Superset(
            new HashSet<string> { "SOUTENU   ·   45 km/h", "À BOUT", "FOULÉES DE GALOP", "4 / 15", "38 %", "HÉSITANT" },
            _hote.Lire("Tableau de bord").ToHashSet());
        // The small addition keeps a time stored just under a tenth, such as 652.9999, from being
        // cut to the tenth below.
        Assert.Equal(FormatsTemps.Chrono((int)(course.Temps * 10 + 0.001)), _hote.Lire("Chrono")[1]);
        Assert.StartsWith($"Tête : n° {tete.Numero}  ·  réd. 1'", _hote.Lire("Chrono")[2]);
        Assert.StartsWith("Aux 1500 m : ", _hote.Lire("Chrono")[3]);
        Assert.Equal(["1", $"{tete.Numero}  {tete.Nom}"], _hote.Lire("Classement")[1..3]);
        // Takes the last four texts without the final one: the player's number, name and gap.
        Assert.Equal(
            [$"{joueur.Place}", $"{joueur.Numero}  <b>x  ·  <size=99>y", $"+{Math.Round(tete.X - joueur.X)} m"],
            _hote.Lire("Classement")[^4..^1]);
    }

    [Fact]
    public void LeTableauDArriveeSuitLeResultat()
    {
        CourseJeu jeu = Commencer().Finir();
        // The array holds the race's own runners, so changing them below changes what the table
        // shows. The winner's 202.5 s over 2.7 km make 1'15"0.
        Coureur[] ordre = [.. jeu.LaCourse!.Coureurs.OrderBy(coureur => coureur.Place)];
        (ordre[0].Fini, ordre[1].Fini) = (202.5, 202.75);
        Course.Disqualifier(ordre[^1], Coureur.MotifGalopFinal);
        _hote.Rafraichir();
        List<string> lu = _hote.Lire("Arrivée");
        Assert.Equal(["ARRIVÉE", "1", TextesCourse.Partant(ordre[0]), "1'15\"0", "2", TextesCourse.Partant(ordre[1])], lu[..6]);
        // The title and three rows of three texts come first, so the fourth row starts at index
        // 10.
        Assert.Equal(["4.", TextesCourse.Partant(ordre[3]), FormatFrancais.Reduction(ordre[3].Fini / 2.7)], lu[10..13]);
        Assert.Equal(["—", TextesCourse.Partant(ordre[^1]), "DAI", TextesCourse.AutreCourse], lu[^4..]);

        // Brings the gap between the first two from 0.25 s to 0.24 s, enough to call a
        // photo-finish.
        ordre[1].Fini = 202.74;
        Course.Disqualifier(ordre[2], Coureur.MotifGalopFinal);
        // Online, the button for another race goes away, which leaves "DAI" as the last text.
        jeu.Noeud.Obtenir<InterfaceCourse>()!.PasserEnLigne();
        _hote.Rafraichir();
        lu = _hote.Lire("Arrivée");
        // The photo-finish line pushes the rows down by one. With the third runner disqualified,
        // his step keeps its number but shows a dash and no time, so "4." stays at index 10.
        Assert.Equal(("PHOTO-FINISH", "3", "—", "4.", "DAI"), (lu[1], lu[8], lu[9], lu[10], lu[^1]));
        Assert.InRange(_hote.Trouver("Arrivée").AEcran.Max.X, 0, 0.52f * Moteur.Fenetre.Largeur);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void UneAnnonceDureQuatreSecondesAToutesLesCadences(int imagesParSeconde)
    {
        // Set before the race opens, so the whole case runs at this rate. The checks at 3.6 s and
        // 4.1 s sit on either side of the four seconds.
        _hote.DureeImage = 1f / imagesParSeconde;
        CourseJeu jeu = Commencer();
        jeu.Actif = false;
        jeu.Dire("Rappel !");

        _hote.AvancerSecondes(3.6f);
        Assert.True(_hote.Affiche("Rappel !"));
        _hote.AvancerSecondes(0.5f);
        Assert.False(_hote.Affiche("Rappel !"));
    }

    [Fact]
    public void LesBandeauxNeParlentQueQuandIlLeFaut()
    {
        CourseJeu jeu = Commencer().Lacher();
        // With the race halted, the friction and coin banners are checked on their own; the
        // speaker's is checked once it runs again.
        jeu.Actif = false;
        jeu.Commenter("Quelle course !");
        jeu.Joueur!.Frottement = 90;
        // The banner gives the gain, then the total in brackets; both are 5 here.
        Carriere.GagnerPieces(5, "podium");
        _hote.AvancerSecondes(1f);
        Assert.Equal((true, true), (_hote.Affiche("ÇA VA CASSER"), _hote.Affiche("+5 PIÈCES  ·  podium  (5)")));

        jeu.Actif = true;
        _hote.AvancerSecondes(0.3f);
        Assert.True(jeu.Montre("Speaker"));

        Reglages.CommentairesEcrits = false;
        // Takes the player out of the race, which also turns the display over to watching another
        // runner.
        Course.Disqualifier(jeu.Joueur, Coureur.MotifCasse);
        _hote.AvancerSecondes(4f);
        Assert.DoesNotContain(["Speaker", "Frottement", "Pièces gagnées"], jeu.Montre);

        // Kept before the click, to prove that the click moves on to a different runner.
        Coureur tete = jeu.Suivi!;
        _hote.Cliquer("Spectateur");
        _hote.Rafraichir();
        Assert.NotSame(tete, jeu.Suivi);
        Assert.StartsWith($"VOUS REGARDEZ  ·  {jeu.Suivi!.Numero} {jeu.Suivi.Nom} (", _hote.Lire("Spectateur")[0]);
    }

    [Fact]
    public void AuDoigtLaCameraChangeEtLeMenuDemandeConfirmation()
    {
        _hote.Appareil.EcranTactile = true;
        CourseJeu jeu = Commencer();
        VueCourse avant = jeu.Camera!.Vue;
        _hote.Toucher("Caméra");
        Assert.NotEqual(avant, jeu.Camera.Vue);
        Assert.Equal(["CAMÉRA · " + CameraCourse.Nom(jeu.Camera.Vue, monte: false)], _hote.Lire("Caméra"));

        _hote.Toucher("MENU");
        // The request to confirm lapses within 4.1 s, so the second touch on MENU only asks again
        // and the scene stays. Only a touch on "QUITTER ?" while it shows leaves the race.
        _hote.AvancerSecondes(4.1f);
        _hote.Toucher("MENU");
        _hote.Rafraichir();
        Assert.Equal(CourseJeu.NomScene, Moteur.Scenes.Active.Nom);

        _hote.Toucher("QUITTER ?");
        _hote.AvancerJusqua(() => Moteur.Scenes.Active.Nom == SuiviCarriere.SceneMenu, 1f);
    }

    [Fact]
    public void EnReunionPubliqueLeChevalTireSeMontreMemeEnAffichageSimple()
    {
        using var serveur = new ServeurReunion(new ReglagesServeur { Hasard = new Generateur(3) });
        // Port 0 lets the system pick a free one, read back through serveur.Port.
        serveur.Demarrer(0, toutLeReseau: false);
        // An ordinary race hides the drawn horse in this mode; a public meeting must show it all
        // the same.
        Reglages.AffichageSimple = true;
        // Must come before the session starts the race, whose scene needs the interface added.
        EnPiste.DefinirLesScenes(completer: jeu => jeu.Noeud.Ajouter(new InterfaceCourse(jeu)));
        SessionEnLigne session = SessionEnLigne.Ouvrir("Alice", FormattableString.Invariant($"localhost:{serveur.Port}"));
        session.Creer(2, nocturne: false, privee: false, armesEgales: false, echauffement: true);
        session.Lancer();

        _hote.Attendre(() => _hote.Affiche("LES PARTANTS"));
        Assert.Equal((true, false), (_hote.Affiche("Alice"), _hote.Affiche("COURIR MAINTENANT")));
        // Closes the card, which would otherwise cover the line-up panels.
        _hote.Taper(Touche.P);

        ChevalEcurie cheval = session.MonChevalTire!;
        Assert.Equal([cheval.Nom, Catalogue.Fiche(cheval)], _hote.Lire("Cheval tiré au sort")[1..]);
        Assert.Empty(Examen.DeLEcran().Defauts);
    }

    private CourseJeu Commencer() => _hote.SansLaCarte(_hote.Presenter());
}
