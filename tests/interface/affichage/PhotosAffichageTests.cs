/*
 * Photographs the race display at chosen moments and checks that the expected words are on screen.
 * Each test opens a Studio at a given size, steers the race to a moment, waits for the display to
 * settle and saves a picture under a name of its own. The tests cover a full race, a result that
 * could not be saved, and the reduced display of HudCourse.
 */
using Corvalet.Art;
using Corvalet.Engine;
using Corvalet.Race;
using Corvalet.Shell;
using Corvalet.Simulation;
using Corvalet.World;

namespace Corvalet.Interface.Tests;

/// <summary>Leaves pictures of the display over the real scene, for the eye.</summary>
public sealed class PhotosAffichageTests
{
    /// <summary>
    /// The suffix ends the file name, so the sizes do not overwrite each other's pictures.
    /// </summary>
    [Theory]
    [InlineData("", 1280, 720, false)]
    [InlineData("-1080", 1920, 1080, false)]
    [InlineData("-phone", 1278, 590, true)]
    [InlineData("-phone-upright", 590, 1278, true)]
    public void UneCourseDeLaPresentationALArrivee(string suffixe, int largeur, int hauteur, bool telephone)
    {
        using var studio = new Studio(largeur, hauteur, "-niveau", "0");
        if (telephone)
            studio.Telephone();

        Reglages.AffichageSimple = false;
        CourseJeu jeu = studio.Presenter(new ParametresCourse { Partants = 14, Terrain = Ferrures.Souple }, Magasin.Course);
        studio.AvancerSecondes(4f);
        Photographier("field", "LES PARTANTS");

        studio.SansLaCarte(jeu);
        // Stops in the last 4.2 s before the release, while the countdown is still on screen.
        studio.AvancerJusqua(() => jeu.LeDepart!.SecondesAvantLacher() is > 0 and < 4.2);
        Photographier("line-up", "DÉPART DANS");

        jeu.Mener(1100);
        jeu.Camera!.Vue = VueCourse.Poursuite;
        // Outlasts an announcement already showing, which stays for four seconds.
        studio.AvancerSecondes(4.2f);
        Photographier("mid-race", "CLASSEMENT");

        jeu.Mener(260);
        // Flips the setting, so this picture shows whichever of the radar and the track plan the
        // last one did not.
        Reglages.Radar = !Reglages.Radar;
        (jeu.Camera.Vue, jeu.Camera.LigneDroiteForcee, jeu.Joueur!.Frottement) = (VueCourse.Proche, 1f, 75);
        // Presses twelve times with eight frames between, as a player would, rather than holding
        // the key down.
        for (int coup = 0; coup < 12; coup++)
        {
            studio.Taper(Touche.Espace);
            studio.Avancer(8);
        }

        Photographier("last-straight", "FROTTEMENT");

        jeu.Finir();
        studio.AvancerJusqua(() => PodiumArrivee.EnCeremonie);
        studio.AvancerSecondes(2f);
        Photographier("podium", "PODIUM");

        // The arrival table returns only after the ceremony, about nine seconds after it began.
        studio.AvancerSecondes(7f);
        Photographier("arrival", "ARRIVÉE");

        void Photographier(string nom, string mots)
        {
            // Saved before the check, so a failure still leaves its picture to look at.
            studio.Photographier($"interface/{nom}{suffixe}.png");
            Assert.True(studio.Affiche(mots), nom);
        }
    }

    [Theory]
    [InlineData("", 1280, 720, false)]
    [InlineData("-phone", 1278, 590, true)]
    [InlineData("-phone-upright", 590, 1278, true)]
    public void UnResultatNonEnregistreSeLitAuPodiumPuisALArrivee(string suffixe, int largeur, int hauteur, bool telephone)
    {
        using var studio = new Studio(largeur, hauteur, "-niveau", "0");
        if (telephone)
            studio.Telephone();

        // The save must exist before its path is blocked; from then on, writing the result fails
        // and the warning has to appear.
        Carriere.Enregistrer();
        Obstacle.Poser(Carriere.Chemin);
        CourseJeu jeu = studio.Presenter(new ParametresCourse { Partants = 8 }, Magasin.Course);
        studio.SansLaCarte(jeu);
        // Mener runs before the right-hand side is worked out, so the 60 m are added to the
        // leader's new position. The player then wins and the podium is his.
        jeu.Mener(200).X = jeu.LaCourse!.Coureurs.Max(coureur => coureur.X) + 60;
        jeu.Finir();
        studio.AvancerJusqua(() => PodiumArrivee.EnCeremonie);
        studio.AvancerSecondes(2f);
        Photographier("podium");

        studio.AvancerSecondes(7f);
        Photographier("arrival");

        void Photographier(string moment)
        {
            studio.Photographier($"interface/unsaved-{moment}{suffixe}.png");
            Assert.True(studio.Affiche("Résultat non enregistré : le dossier du jeu refuse l'écriture."), moment);
            Assert.True(studio.Affiche("RÉESSAYER"), moment);
            // The warning and its button take extra room, so the layout is checked with them in
            // place.
            Assert.Empty(MiseEnPage.Defauts(jeu.Noeud));
        }
    }

    [Fact]
    public void LAffichageReduitSuitLaCourse()
    {
        using var studio = new Studio(1280, 720, "-niveau", "0");
        // Puts HudCourse in the scene instead of InterfaceCourse; it must be done before Courir
        // opens the race.
        EnPiste.DefinirLesScenes(Magasin.Course, jeu => jeu.Noeud.Ajouter(new HudCourse(jeu)));
        CourseJeu jeu = studio.Courir(new ParametresCourse { DepartVolte = false, Distance = 2100 });
        jeu.PasserPresentation();
        studio.AvancerSecondes(2f);
        studio.Photographier("interface/reduced.png");
        Assert.Superset(new HashSet<string> { "—  /  12", "Mise en place", "Souffle" }, studio.Textes().ToHashSet());
        Assert.True(studio.Affiche("MISE EN PLACE · DÉPART DANS"));

        // Turned on in mid-race: the touch buttons must appear and the keyboard hints go.
        studio.Appareil.EcranTactile = true;
        jeu.Finir();
        studio.AvancerSecondes(1f);
        studio.Photographier("interface/reduced-arrival.png");
        Coureur vainqueur = jeu.LaCourse!.Coureurs.Single(coureur => coureur.Place == 1);
        // The average divides by 2.1 because this race is 2100 m long.
        string[] premier = ["1.", $"{vainqueur.Numero}  {vainqueur.Nom}", FormatFrancais.Reduction(vainqueur.Fini / 2.1)];
        Assert.Equal(premier, studio.Textes().SkipWhile(texte => texte != "1.").Take(3));
        Assert.Equal((true, false), (studio.Affiche("RETENIR"), studio.Affiche("R recommencer")));
    }
}
