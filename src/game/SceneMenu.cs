using Corvalet.Art;
using Corvalet.Engine;
using Corvalet.Menu;
using Corvalet.Shell;

namespace Corvalet.Game;

/// <summary>The menu scene: the pages, over the racecourse.</summary>
public static class SceneMenu
{
    /// <summary>Generates the racecourse and the ambience, on whichever thread.</summary>
    public static void Preparer() => Parallel.Invoke(() => _ = GrandBois.Decor, AmbianceMenu.Preparer);

    public static void Composer(Scene scene)
    {
        scene.Racine.Enfant("Qualité").Ajouter(new QualiteAdaptative());
        Camera camera = scene.Racine.Enfant("Caméra").Ajouter(new Camera { Champ = 50f });
        scene.Racine.Enfant("Hippodrome").Ajouter(new FondDuMenu(GrandBois.Materiaux, GrandBois.Decor, camera));
        scene.Racine.Enfant("Menu").Ajouter(new MenuPrincipal());

        // The runners are generated while the player chooses a race. A failure shows when the race asks for them.
        Task.Run(SceneCourse.Preparer);
    }
}
