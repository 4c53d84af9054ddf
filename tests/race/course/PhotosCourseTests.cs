/*
 * Renders scenes of the race into pictures to be looked at, and asserts on them only what can be
 * measured. Ouvrir creates the studio before it defines the scenes, and DansLePeloton brings the
 * player's horse up among the others with a given distance left. A test then picks a view, steps
 * some frames so that the camera can follow, and takes the photograph; several are laid out on one
 * sheet by Planche.
 */
using System.Globalization;
using Corvalet.Art;
using Corvalet.Engine;
using Corvalet.Shell;
using Corvalet.World;

namespace Corvalet.Race.Tests;

/// <summary>Leaves the race's pictures for the eye, and checks on them what a number can tell.</summary>
public sealed class PhotosCourseTests
{
    [Fact]
    public void LesOnzeVuesCadrentLeCoureur()
    {
        using Studio studio = Ouvrir(640, 360);
        CourseJeu jeu = DansLePeloton(studio.Courir(), 2200);
        List<Texture> photos = [];
        foreach (VueCourse vue in CameraCourse.Ordre)
        {
            jeu.Camera!.Vue = vue;
            studio.AvancerSecondes(1f);
            photos.Add(studio.Photographier());
            // The Realisation view is exempt, so it may leave the player's horse out of the
            // picture.
            if (vue != VueCourse.Realisation)
                Assert.Contains(jeu.AttelageDe(jeu.Joueur)!.Noeud.Tous<RenduArticule>(), rendu => rendu.Visible);
        }

        Studio.Publier(Planche.Composer(3, photos), "race/views.png");
    }

    [Theory]
    [InlineData("autostart", false, 3)]
    [InlineData("volte", true, 2)]
    public void LesDepartsSeMontrent(string nom, bool volte, double secondesAvant)
    {
        using Studio studio = Ouvrir(640, 360);
        CourseJeu jeu = studio.Courir(new ParametresCourse { DepartVolte = volte, Distance = volte ? 2700 : 2100 });
        jeu.PasserPresentation();
        // Stops shortly before the release. A null time fails the "> 0" pattern, so the wait goes
        // on until a countdown exists.
        studio.AvancerJusqua(() => jeu.LeDepart!.SecondesAvantLacher() is > 0 and var reste && reste < secondesAvant);

        // The pictures are taken one after another as the race goes on: ten frames pass before
        // each, so the last is forty frames after the stop.
        VueCourse[] vues = [VueCourse.Proche, VueCourse.Peloton, VueCourse.Face, VueCourse.Tele];
        Studio.Publier(Planche.Composer(2, vues.Select(vue => Photographier(studio, jeu, vue))), $"race/{nom}.png");
    }

    [Fact]
    public void LaLigneDroitePuisLePodiumSeMontrent()
    {
        using Studio studio = Ouvrir(1280, 720);
        Carriere.PoserDepuisServeur(0, [Celebration.ArticleConfettis], 0);
        CourseJeu jeu = DansLePeloton(studio.Courir(), 260);
        jeu.Camera!.LigneDroiteForcee = 1f;
        // Repeated strokes are needed because holding the key does not sustain an attack.
        for (int coup = 0; coup < 12; coup++)
        {
            studio.Taper(Touche.Espace);
            studio.Avancer(8);
        }

        studio.Photographier("race/last-straight.png");

        // Puts the player 60 ahead of the leading horse, so that the finish is a win.
        jeu.Joueur!.X = jeu.LaCourse!.Coureurs.Max(coureur => coureur.X) + 60;
        jeu.Finir().Noeud.Ajouter(new Celebration(jeu));
        studio.AvancerSecondes(3f);
        studio.Photographier("race/podium.png");

        Noeud[] figures = [.. jeu.Noeud.Chercher("Podium")!.Tous<Humanoide>().Select(humanoide => humanoide.Noeud)];
        Assert.Equal(3, figures.Length);
        // The figures on the podium must carry neither the whip nor the driving animation of the
        // race.
        Assert.DoesNotContain(figures, figure => figure.Chercher("Cravache") is not null || figure.Tous<DriverAnime>().Any());
    }

    [Fact]
    public void LaNuitLeCielEstNoirEtLaPisteEclairee()
    {
        using Studio studio = Ouvrir(1280, 720);
        CourseJeu jeu = DansLePeloton(studio.Courir(new ParametresCourse { Nocturne = true }), 2200);
        studio.AvancerSecondes(1f);

        Texture photo = studio.Photographier("race/night.png");

        // Rows are stored from the bottom up: the last 40 are the sky, which must be dark, and the
        // first 200 the track, which must be lit.
        Assert.InRange(Clarte(photo.Pixels[^(photo.Largeur * 40)..]), 0, 60);
        Assert.InRange(Clarte(photo.Pixels[..(photo.Largeur * 200)]), 25, 255);
        Assert.Contains(jeu.Noeud.Tous<Rendu>(), rendu => rendu.Materiaux.Contains(GrandBois.Decor.VerreNuit));
        // The night glass may appear in the race's own nodes but not in the shared site, which
        // would otherwise keep it for later races.
        Assert.DoesNotContain(GrandBois.Decor.Site!.Tous<Rendu>(), rendu => rendu.Materiaux.Contains(GrandBois.Decor.VerreNuit));
    }

    [Fact]
    public void ChaqueNiveauDeQualiteTientDansSesLots()
    {
        List<Texture> photos = [];
        // The studio is disposed at the end of each turn, so one level is never measured with
        // another still open.
        for (int niveau = 0; niveau <= QualiteAdaptative.NiveauMax; niveau++)
        {
            using Studio studio = Ouvrir(960, 540, niveau);
            DansLePeloton(studio.Courir(new ParametresCourse { Partants = 16 }), 2200);
            studio.AvancerSecondes(1f);
            photos.Add(studio.Photographier());
            // The lower bound matters too: zero batches would mean that nothing was drawn.
            Assert.InRange(studio.Compteurs.Lots, 1, 299);
        }

        Studio.Publier(Planche.Composer(2, photos), "race/quality-levels.png");
    }

    private static Studio Ouvrir(int largeur, int hauteur, int niveau = 0)
    {
        var studio = new Studio(largeur, hauteur, "-niveau", niveau.ToString(CultureInfo.InvariantCulture));
        EnPiste.DefinirLesScenes(Magasin.Course);
        return studio;
    }

    /// <summary>The computer drives the player's horse up to there: left to itself it would trail the field.</summary>
    private static CourseJeu DansLePeloton(CourseJeu jeu, double derniersMetres)
    {
        jeu.Joueur!.PiloteParLeJoueur = false;
        // AuxDerniers must run while the computer drives; control is handed back only afterwards.
        jeu.AuxDerniers(derniersMetres).Joueur!.PiloteParLeJoueur = true;
        return jeu;
    }

    private static Texture Photographier(Studio studio, CourseJeu jeu, VueCourse vue)
    {
        jeu.Camera!.Vue = vue;
        studio.Avancer(10);
        return studio.Photographier();
    }

    /// <summary>
    /// Averages the three channels of each pixel, then the pixels, on a scale of 0 to 255: (30, 60,
    /// 90) counts as 60. An empty array throws.
    /// </summary>
    private static double Clarte(Pixel[] pixels) => pixels.Average(pixel => (pixel.R + pixel.G + pixel.B) / 3.0);
}
