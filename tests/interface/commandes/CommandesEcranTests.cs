/*
 * Runs races by touch and checks the on-screen buttons, the steering pads, the free gestures on
 * the rest of the screen, the radar and the opening help. Fingers are set by number through the
 * engine's touch input, and stay down across frames until the test lifts them, which is how two
 * commands are held together. Results are read from the runner, from the touch controls' own state
 * or from what the display shows. Further cases go through screen sizes and hands to check that
 * nothing overlaps, and take pictures.
 */
using System.Numerics;
using Corvalet.Art;
using Corvalet.Engine;
using Corvalet.Race;
using Corvalet.Shell;
using Corvalet.Simulation;

namespace Corvalet.Interface.Tests;

public sealed class CommandesEcranTests
{
    private const string ModeEmploi = "TENEZ LA MOITIÉ";

    /// <summary>
    /// Only these names enter the overlap check. The steering pads are left out because the radar
    /// and the field button lie on them by design.
    /// </summary>
    private static readonly string[] Boutons = ["ALLURE +", "ALLURE −", "Rythme", "RETENIR", "Attaque", "OREILLES"];

    private static Tactile Doigts => Moteur.Entrees.Tactile;

    [Fact]
    public void UneCourseSeMeneADeuxDoigts()
    {
        using var hote = new HoteSansEcran { DureeImage = 1f / 30f };
        hote.Telephone();
        CourseJeu jeu = hote.Presenter();
        (Coureur joueur, Course course) = (jeu.Joueur!, jeu.LaCourse!);
        hote.Toucher("FERMER");
        // Both aims are taken here, while the gait buttons still show, and serve later once they
        // have faded.
        hote.Rafraichir();
        (Vector2 plus, Vector2 moins) = (hote.Viser("ALLURE +"), hote.Viser("ALLURE −"));
        hote.Toucher("OREILLES");
        hote.AvancerJusqua(() => jeu.Phase == PhaseCourse.Course && course.Temps > 10, 200f);
        Assert.True(joueur.Bouchons);

        // The gait buttons have faded by now, and still work.
        int allure = joueur.Allure;
        hote.Toucher(moins);
        // The label is already gone while the gait still drops by one, which shows that fading
        // hides the button without disarming it.
        Assert.Equal((allure - 1, false), (joueur.Allure, hote.Affiche("ALLURE −")));
        hote.Toucher(plus);
        Assert.Equal(allure, joueur.Allure);

        double ligne = joueur.LatCible;
        // Two finger numbers stay down for the same second, so steering and holding back must act
        // together and neither may cancel the other.
        Doigts.Regler(1, hote.Viser("Direction droite"), true);
        Doigts.Regler(2, hote.Viser("RETENIR"), true);
        hote.AvancerSecondes(1f);
        Assert.True(joueur.RetenirTenu && joueur.LatCible > ligne);
        // Speed is kept in metres a second and shown in kilometres an hour: 10 becomes 36.
        Assert.Equal(["RETENU +", $"{Math.Round(joueur.V * 3.6)} km/h"], hote.Lire("Rythme"));

        Doigts.Regler(2, hote.Viser("RETENIR"), false);
        // Finger 1 never left its pad, so once the hold ends the display must go back to the turn.
        hote.Avancer(2);
        Assert.True(hote.Affiche("TOURNE À DROITE"));
        Doigts.Regler(1, Vector2.Zero, false);

        hote.AvancerJusqua(() => hote.Affiche("C'EST LE MOMENT"), 400f);
        hote.Toucher("OREILLES");
        Doigts.Regler(1, hote.Viser("Direction gauche"), true);
        double reserve = joueur.Reserve;
        // The taps use finger 2 because finger 1 is still steering left.
        for (int coups = 0; coups < 20; coups++)
            hote.Toucher(hote.Viser("Disque"), doigt: 2);

        Assert.Equal((Mode.Attaque, false), (joueur.ModeCourse, joueur.Bouchons));
        Assert.True(joueur.Reserve < reserve && hote.Affiche("OREILLES ÔTÉES"));

        Doigts.Regler(1, Vector2.Zero, false);
        hote.AvancerJusqua(() => jeu.Montre("Arrivée"), 200f);
        Assert.True(joueur.Fini > 0);
        Assert.False(jeu.Montre("Commandes au doigt"));
    }

    [Fact]
    public void LeResteDeLEcranObeitAuxGestes()
    {
        using var hote = new HoteSansEcran();
        hote.Fenetre.Redimensionner(2880, 1620); // Two pixels a unit.
        hote.Appareil.EcranTactile = true;
        Coureur joueur = hote.SansLaCarte(hote.Presenter()).Mener(1500);
        (int allure, var ciel) = (joueur.Allure, new Vector2(1440f, 1500f));

        // At two pixels a unit, 170 pixels are 85 units, just short of the 90 that make a notch,
        // so the gait stays. The 200 pixels of the next slide are 100 units and take one notch
        // off.
        hote.Glisser(ciel, new Vector2(0f, -170f));
        Assert.Equal(allure, joueur.Allure);
        hote.AvancerSecondes(0.5f);
        hote.Glisser(ciel, new Vector2(0f, -200f));
        Assert.Equal(allure - 1, joueur.Allure);

        hote.AvancerSecondes(0.5f);
        Doigts.Regler(0, ciel, true);
        hote.AvancerSecondes(0.5f);
        Assert.True(joueur.RetenirTenu);

        Doigts.Regler(0, ciel, false);
        // Half a second without contact keeps the coming tap from pairing with the touch before
        // it; the two taps that follow must pair only with each other.
        hote.AvancerSecondes(0.5f);
        hote.Toucher(ciel);
        hote.Toucher(ciel);
        hote.Avancer(2);
        Assert.Equal((false, Mode.Attaque), (joueur.RetenirTenu, joueur.ModeCourse));
    }

    [Fact]
    public void UnPaveTientJusquAuDernierDoigtEtCedeAuxBoutons()
    {
        using var hote = new HoteSansEcran();
        hote.Appareil.EcranTactile = true;
        CourseJeu jeu = hote.SansLaCarte(hote.Presenter());
        CommandesEcran commandes = jeu.Noeud.Tous<CommandesEcran>().Single();
        Vector2 pave = hote.Viser("Direction droite");
        Doigts.Regler(1, pave, true);
        Doigts.Regler(2, pave, true);
        hote.Avancer();
        // One of two fingers leaves the same pad; the turn must last as long as the other rests
        // there.
        Doigts.Regler(1, pave, false);
        hote.Avancer();
        Assert.True(commandes.TireDroite);

        // The finger slides off the pad without lifting, and that alone must end the turn.
        Doigts.Regler(2, pave with { Y = 710f }, true);
        hote.Avancer();
        Assert.False(commandes.TireDroite);

        Vector2 partants = hote.Trouver("Partants").AEcran.Centre;
        // Proves that the spot is contested before touching it: the button lies inside the pad,
        // and the touch must go to the button.
        Assert.True(hote.Trouver("Direction droite").AEcran.Contient(partants));
        hote.Toucher(partants);
        hote.Rafraichir();
        Assert.True(hote.Affiche("LES PARTANTS"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void UnDoigtTenuSurLeRadarTourneEtUneTapeLeBascule(bool gaucher)
    {
        using var hote = new HoteSansEcran();
        hote.Telephone();
        (Reglages.Radar, Reglages.Gaucher) = (true, gaucher);
        CourseJeu jeu = hote.SansLaCarte(hote.Presenter());
        Coureur joueur = jeu.Mener(1500);
        CommandesEcran commandes = jeu.Noeud.Tous<CommandesEcran>().Single();
        Rectangle radar = hote.Trouver("Radar").AEcran;
        Rectangle pave = hote.Trouver(gaucher ? "Direction droite" : "Direction gauche").AEcran;
        // The overlap runs from the larger of the two minimums to the smaller of the two maximums:
        // spans of 0 to 100 and 50 to 300 share 50 to 100. More than 40 each way is asked for, so
        // that its centre is well inside both.
        var commun = Rectangle.Entre(Vector2.Max(radar.Min, pave.Min), Vector2.Min(radar.Max, pave.Max));
        Assert.True(commun is { Largeur: > 40f, Hauteur: > 40f });

        // Away from the radar's side first, so that there is room to come back.
        Doigts.Regler(1, hote.Viser(gaucher ? "Direction gauche" : "Direction droite"), true);
        hote.AvancerSecondes(1f);
        Doigts.Regler(1, Vector2.Zero, false);
        hote.Avancer();
        double ligne = joueur.LatCible;
        Doigts.Regler(1, commun.Centre, true);
        hote.AvancerSecondes(1f);
        // The target line grows to the right. A left-handed layout has the radar over the right
        // pad, hence +1 there and -1 otherwise.
        Assert.Equal(gaucher ? 1 : -1, Math.Sign(joueur.LatCible - ligne));
        Doigts.Regler(1, commun.Centre, false);
        hote.Rafraichir();
        // The finger stayed a full second, so lifting it must not count as a tap that puts the
        // radar away.
        Assert.True(jeu.Montre("Radar"));

        // A thumb that slides from the bare pad onto the radar keeps steering.
        Vector2 nu = commun.Centre with { X = gaucher ? radar.X - 20f : radar.Max.X + 20f };
        Doigts.Regler(2, nu, true);
        hote.Avancer();
        Doigts.Regler(2, commun.Centre, true);
        hote.Avancer(3);
        Assert.True(pave.Contient(nu) && (gaucher ? commandes.TireDroite : commandes.TireGauche));
        Doigts.Regler(2, commun.Centre, false);
        hote.Avancer();

        // A short tap on the very same point does the opposite of the hold: it hides the radar and
        // steers nowhere.
        hote.Toucher(commun.Centre);
        hote.Rafraichir();
        Assert.Equal((false, false), (commandes.TireGauche || commandes.TireDroite, jeu.Montre("Radar")));
    }

    [Fact]
    public void LAideDureCinqSecondesUneFoisVisible()
    {
        using var hote = new HoteSansEcran();
        hote.Telephone();
        CourseJeu jeu = hote.Presenter();
        // Six seconds pass under the field card, longer than the help lasts, so a clock that ran
        // while the help was covered would already have used it up.
        hote.AvancerSecondes(6f);
        hote.SansLaCarte(jeu);

        // Closing the card took 0.15 s, so this makes 4.65 s in view, under the five; the next 0.7
        // s makes 5.35 s and the help must be gone.
        hote.AvancerSecondes(4.5f);
        Assert.True(hote.Affiche(ModeEmploi) && jeu.Montre("Main"));
        hote.AvancerSecondes(0.7f);
        Assert.False(hote.Affiche(ModeEmploi) || jeu.Montre("Main"));
    }

    [Theory]
    [InlineData(852, 393, 1, false)]
    [InlineData(852, 393, 2, true)]
    [InlineData(393, 852, 1, false)]
    [InlineData(393, 852, 2, false)]
    [InlineData(393, 852, 2, true)]
    [InlineData(852, 393, 0, true)]
    public void LesBoutonsRestentDistinctsAToutesLesTailles(int largeur, int hauteur, int taille, bool gaucher)
    {
        using var hote = new HoteSansEcran();
        hote.Fenetre.Redimensionner(largeur, hauteur);
        // Comes after the resize because the notch is placed according to whether the window is
        // upright.
        hote.Telephone();
        (Reglages.TailleCommandes, Reglages.Gaucher, Reglages.AffichageSimple) = (taille, gaucher, false);
        CourseJeu jeu = hote.SansLaCarte(hote.Presenter());
        Cadre[] cadres = [.. hote.Trouver("Commandes au doigt").Cadres.Where(cadre => Boutons.Contains(cadre.Nom))];

        Assert.Empty(MiseEnPage.Chevauchements([.. cadres, hote.Trouver("Radar")]));
        Assert.Empty(MiseEnPage.Defauts(jeu.Noeud));
        Assert.Equal(gaucher, hote.Viser("Disque").X < hote.Viser("RETENIR").X);
        // Gait down stays left of gait up for both hands; only the attack disc and the hold button
        // change sides.
        Assert.True(hote.Viser("ALLURE −").X < hote.Viser("ALLURE +").X);
    }

    [Theory]
    [InlineData("landscape", 1704, 786, "Direction droite", "TOURNE À DROITE")]
    [InlineData("portrait", 786, 1704, "Direction droite", "TOURNE À DROITE")]
    [InlineData("landscape-radar", 1704, 786, "Radar", "TOURNE À GAUCHE")]
    public void LesCommandesSeMontrentSurLaCourse(string nom, int largeur, int hauteur, string sousLeDoigt, string etat)
    {
        using var studio = new Studio(largeur, hauteur, "-niveau", "0");
        studio.Telephone();
        Reglages.AffichageSimple = false;
        studio.SansLaCarte(studio.Presenter(null, Magasin.Course)).Mener(300);
        studio.Rafraichir();
        Doigts.Regler(1, studio.Viser(sousLeDoigt), true);
        studio.AvancerSecondes(1f);

        // The picture is taken before the check, with the finger still down, so a failure leaves
        // an image to look at.
        studio.Photographier($"interface/touch-{nom}.png");
        Assert.True(studio.Affiche(etat));
    }
}
