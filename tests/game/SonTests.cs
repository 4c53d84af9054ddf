/*
 * Listens to the mixed output of the running game and judges it by peak, level and spectrum. The
 * tests drive a screenless host through OuvrirLeMenu and Courir, record a stretch with Ecouter,
 * then measure the clip. The last test instead starts the game in a window, with SDL's disk driver
 * writing its sound to a raw file that Sonne reads back.
 */
using System.Runtime.InteropServices;
using Corvalet.Engine;
using Corvalet.Menu;
using Corvalet.Race;
using Corvalet.Shell;

namespace Corvalet.Game.Tests;

/// <summary>The game's own sounds. The two recordings are left under <c>artifacts/sound/</c>.</summary>
public sealed class SonTests
{
    private const float Silence = 0.002f;

    [Fact]
    public void UneCourseEntiereMonteJusquALArriveeSansSaturer()
    {
        using var hote = new HoteSansEcran();
        CourseJeu jeu = Courir(hote);
        jeu.PasserPresentation();
        float victoire = 0f;
        ClipSonore course = hote.Ecouter(() =>
        {
            // Taken inside the recorded action, so victoire counts seconds from the start of the
            // clip and can index into it.
            float debut = Moteur.Temps.EcouleReel;
            hote.AvancerJusqua(() => jeu.LaCourse!.Coureurs.Exists(coureur => coureur.EstArrive), 400f);
            victoire = Moteur.Temps.EcouleReel - debut;
            hote.AvancerSecondes(30f);
        });
        Wav.Publier(course, "race.wav");

        Assert.InRange(course.Crete(), 0.4f, 0.96f);
        // Compares the last 8 s before the first arrival with 50 s from earlier in the race. With
        // an arrival at 200 s, that is 192 to 200 against 90 to 140.
        Assert.True(course.Extrait(victoire - 8f, 8f).Niveau() > 1.3f * course.Extrait(victoire - 110f, 50f).Niveau());
        Assert.All(Enumerable.Range(0, (int)victoire), seconde => Assert.True(course.Extrait(seconde, 1f).Niveau() > Silence));
    }

    [Fact]
    public void LaVoixArriveSansImageDeSesEnregistrementsAuDessusDeNeufKilohertz()
    {
        using var hote = new HoteSansEcran();
        Reglages.VolumeSons = 0f;
        CourseJeu jeu = Courir(hote);
        jeu.PasserPresentation();
        ClipSonore voix = hote.Ecouter(90f);
        Wav.Publier(voix, "voice.wav");

        // Checked first because a silent clip would pass the next line, whose range accepts
        // negative infinity.
        Assert.True(voix.Crete() > 0.3f);
        Assert.InRange(voix.DecibelsAuDessus(9_000f), double.NegativeInfinity, -60);
    }

    [Theory]
    [InlineData(1f, 0f, 1f, true)]
    [InlineData(1f, 1f, 0f, true)]
    [InlineData(1f, 0f, 0f, false)]
    [InlineData(0f, 1f, 1f, false)]
    public void ChaqueVolumeNeCoupeQueCeQuIlNomme(float general, float sons, float voix, bool audible)
    {
        using var hote = new HoteSansEcran();
        (Reglages.VolumeGeneral, Reglages.VolumeSons, Reglages.VolumeVoix) = (general, sons, voix);
        CourseJeu jeu = Courir(hote);
        jeu.SimulerJusquAuLacher(600);

        Assert.Equal(audible, hote.Ecouter(3f).Crete() > Silence);
    }

    [Fact]
    public void LeMenuJoueSonAmbiance()
    {
        using var hote = new HoteSansEcran();
        OuvrirLeMenu(hote);
        ClipSonore menu = hote.Ecouter(25f);
        Wav.Publier(menu, "menu.wav");

        Assert.InRange(menu.Niveau(), 0.01f, 0.05f);
    }

    [Fact]
    public void LeVraiProgrammeFaitDuBruit()
    {
        using var jeu = new JeuEnFenetre();
        string sortie = Path.Combine(jeu.Dossier, "sortie.raw");
        (jeu.Variables["SDL_AUDIO_DRIVER"], jeu.Variables["SDL_AUDIO_DISK_OUTPUT_FILE"]) = ("disk", sortie);

        // File.Exists must come first: Sonne would throw on a file not yet created.
        jeu.Ouvrir("-fenetre", "640x360").Attendre(() => File.Exists(sortie) && Sonne(sortie));
    }

    /// <summary>
    /// Reads the raw bytes as 32-bit floats; an incomplete sample at the end is dropped, and an
    /// empty file counts as silent.
    /// </summary>
    private static bool Sonne(string fichier) =>
        MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(fichier)).ToArray().Any(echantillon => echantillon > 0.02f);

    private static void OuvrirLeMenu(HoteSansEcran hote)
    {
        Jeu.Demarrer();
        hote.AvancerJusqua(() => Moteur.Scenes.Active.Nom == MenuPrincipal.NomScene);
    }

    /// <summary>
    /// Sets the seed between two frames, once the scene's CourseJeu can be found.
    /// </summary>
    private static CourseJeu Courir(HoteSansEcran hote)
    {
        OuvrirLeMenu(hote);
        Moteur.Scenes.Charger(CourseJeu.NomScene);
        hote.Avancer();
        CourseJeu jeu = Moteur.Scenes.Trouver<CourseJeu>()!;
        jeu.Graine = 3;
        hote.Avancer();
        return jeu;
    }
}
