using Corvalet.Engine;
using Corvalet.Game;
using Corvalet.Race;
using Corvalet.Shell;

namespace Corvalet.Benchmarks;

/// <summary>The race that is measured: the game's own scene, a full field still bunched, and the player within it.</summary>
internal static class SeizePartants
{
    public static void Lancer(HoteSansEcran hote)
    {
        ParametresCourse.Actuels = new ParametresCourse { Partants = 16, DepartVolte = false, Distance = 2100 };
        Moteur.Scenes.Definir(CourseJeu.NomScene, SceneCourse.Composer);
        Moteur.Scenes.Charger(CourseJeu.NomScene);
        hote.Avancer();

        CourseJeu jeu = Moteur.Scenes.Trouver<CourseJeu>()!;
        jeu.Graine = 1;
        hote.Avancer();
        jeu.PasserPresentation();
        jeu.SimulerJusquAuLacher(600);
        jeu.Simuler(5);
        hote.Avancer(10);
    }
}
