using Corvalet.Art;
using Corvalet.Engine;
using Corvalet.Interface;
using Corvalet.Race;
using Corvalet.Shell;

namespace Corvalet.Game;

/// <summary>The race scene: the race, and all that films it, shows it and follows it up.</summary>
public static class SceneCourse
{
    /// <summary>Generates the models and the sounds, on whichever thread.</summary>
    public static void Preparer() => Parallel.Invoke(() => _ = Magasin.Course, () => _ = Bruitage.Course);

    public static void Composer(Scene scene)
    {
        scene.Racine.Enfant("Qualité").Ajouter(new QualiteAdaptative());

        Noeud course = scene.Racine.Enfant("Course");
        CourseJeu jeu = course.Ajouter(new CourseJeu(Magasin.Course));
        course.Ajouter(new SuiviCarriere(jeu));
        course.Ajouter(new InterfaceCourse(jeu));

        CommentateurVoix voix = scene.Racine.Enfant("Commentateur (voix)").Ajouter(new CommentateurVoix(Bruitage.OuvrirVoix));
        voix.Suivre(jeu);
        course.Ajouter(new SonsCourse(jeu, Bruitage.Course, voix));

        scene.Racine.Enfant("Caméra").Ajouter(new CameraCourse(jeu));
    }
}
