/*
 * Tests the interface check in three ways: the exact report and photographs when the menu is
 * missing, a label planted on purpose to be caught, and whole races examined on every form. The
 * first two run the -chevauchements tool to its exit and read its report. The last skips the tool
 * and calls Examen.DeLEcran itself while the race advances.
 */
using Corvalet.Engine;
using Corvalet.Game;
using Corvalet.Race;
using Corvalet.Shell;
using Corvalet.Simulation;

namespace Corvalet.Tools.Tests;

public sealed class VerificationInterfaceTests
{
    /// <summary>
    /// When both orientations are asked for, landscape wins, whatever their order with -telephone.
    /// </summary>
    [Theory]
    [InlineData("-portrait", ", portrait imposé", "ordinateur")]
    [InlineData("-telephone", ", écrits de téléphone", "telephone-couche")]
    [InlineData("-telephone -portrait", ", écrits de téléphone, portrait imposé", "telephone-debout")]
    [InlineData("-paysage -portrait -telephone", ", écrits de téléphone, paysage imposé", "telephone-couche")]
    public void UnMenuQuiNApparaitPasEstUnDefaut(string options, string ecran, string dossier)
    {
        using var studio = new Studio(64, 36, ["-chevauchements", .. options.Split(' ')]);
        DirectoryInfo photos = Directory.CreateDirectory(Outils.Fichier("photos", dossier));
        // A photograph from an earlier run, which must be gone afterwards: the final list names
        // only the four new ones.
        File.WriteAllText(Path.Combine(photos.FullName, "ancienne.png"), "");

        // Defects do not change the exit code; the missing menu counts as one in the report and
        // the tool still ends with 0.
        Assert.Equal(0, studio.JouerAVide());

        Assert.Equal(
            [
                "Corvalet — contrôle des interfaces",
                "Écran 64 × 36" + ecran,
                "",
                "  (le menu n'est pas apparu : rien de vérifié de ce côté)",
                "  ok   course — présentation des partants",
                "  ok   course — mise en place",
                "  ok   course — en course   [radar inexistant · place inexistant · classement inexistant]",
                "  ok   course — programme rappelé",
                "",
                "1 défaut(s)",
            ],
            Essai.Lire(Essai.Controle));
        Assert.Equal(
            [
                "01-course-présentation-des-partants.png", "02-course-mise-en-place.png", "03-course-en-course.png",
                "04-course-programme-rappelé.png",
            ],
            photos.GetFiles().Select(photo => photo.Name).Order());
    }

    [Fact]
    public void UnDefautDUnePageEstReleveMemeSurUneMachineRapide()
    {
        using var hote = new HoteSansEcran("-chevauchements") { DureeImage = 1f / 240f };
        Jeu.Demarrer();
        hote.AvancerJusqua(() => hote.Affiche("PARAMÈTRES"));
        // The label's box is too small for its text, so it overflows on every page. ToList takes
        // the pages before any of them is altered.
        foreach (AjusterEcran page in Moteur.Scenes.Tous<AjusterEcran>().ToList())
            page.Page.Legende("Intrus", 40f, Couleur.Blanc).Placer(Ancre.Centre, 0f, 0f, 30f, 50f);

        hote.AvancerJusqua(() => Moteur.Scenes.Active.Nom == CourseJeu.NomScene);
        hote.AttendreLaSortie();

        // Twenty is the number of menu views: the full check has 24, of which 4 belong to the
        // race.
        Assert.Equal(20, Essai.Lire(Essai.Controle).Count(ligne => ligne.Contains("déborde") && ligne.Contains("« Intrus »")));
    }

    /// <summary>The check looks by the wall clock, so which moments of the race it sees depends on the machine.</summary>
    [Theory]
    [MemberData(nameof(Forme.Noms), MemberType = typeof(Forme))]
    public void AucunMomentDUneCourseNAUnDefaut(string forme)
    {
        using var hote = new HoteSansEcran { DureeImage = 0.1f };
        Forme.Toutes[forme].Imposer(hote);
        Moteur.Scenes.Definir(CourseJeu.NomScene, SceneCourse.Composer);
        Moteur.Scenes.Definir(SuiviCarriere.SceneMenu, _ => { });
        Moteur.Scenes.Charger(CourseJeu.NomScene);
        hote.Avancer();
        CourseJeu jeu = Moteur.Scenes.Trouver<CourseJeu>()!;
        // A fixed seed replays the same race on each form.
        jeu.Graine = 7;

        HashSet<string> defauts = [];
        // The counter moves only in the Arrivee phase, so the race runs for as long as it needs
        // and is then examined 40 more times. At 5 images of 0.1 s each, that is 20 s past the
        // finish.
        for (int apresLArrivee = 0; apresLArrivee < 40; apresLArrivee += jeu.Phase == PhaseCourse.Arrivee ? 1 : 0)
        {
            hote.Avancer(5);
            defauts.UnionWith(Examen.DeLEcran().Defauts);
        }

        Assert.True(defauts.Count == 0, string.Join('\n', defauts));
    }
}
