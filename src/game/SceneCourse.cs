using Corvalet.Art;
using Corvalet.Engine;
using Corvalet.Interface;
using Corvalet.Race;
using Corvalet.Shell;

namespace Corvalet.Game;

/// <summary>The race scene: the race, and all that films it, shows it and follows it up.</summary>
public static class SceneCourse
{
    /// <summary>Generates the models, on whichever thread.</summary>
    public static void Preparer() => _ = Magasin.Course;

    public static void Composer(Scene scene)
    {
        scene.Racine.Enfant("Qualité").Ajouter(new QualiteAdaptative());

        Noeud course = scene.Racine.Enfant("Course");
        CourseJeu jeu = course.Ajouter(new CourseJeu(Magasin.Course));
        course.Ajouter(new SuiviCarriere(jeu));
        course.Ajouter(new InterfaceCourse(jeu));

        scene.Racine.Enfant("Caméra").Ajouter(new CameraCourse(jeu));
    }
}
