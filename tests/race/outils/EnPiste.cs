using Corvalet.Engine;
using Corvalet.Race;
using Corvalet.Shell;
using Corvalet.Simulation;
using Corvalet.World;

namespace Corvalet.Support;

/// <summary>Starts races on a headless host and skips to a given moment. Other test projects compile this file too.</summary>
internal static class EnPiste
{
    private const double AuPlus = 600;

    /// <summary>Simple shapes on generic grounds: nothing to generate, so a race is there at once.</summary>
    public static RessourcesCourse FormesSimples { get; } = new(
        new MateriauxPiste(new Materiau("Mâchefer"), new Materiau("Herbe"), new Materiau("Lice"), new Materiau("Tribune")),
        new ModelesAttelage(new Materiau("Formes")));

    /// <summary>Defines a race scene of the race, its camera and the career, and an empty menu to go back to.</summary>
    /// <param name="completer">Adds to the scene, before the race is set up.</param>
    public static void DefinirLesScenes(RessourcesCourse? ressources = null, Action<CourseJeu>? completer = null)
    {
        Moteur.Scenes.Definir(SuiviCarriere.SceneMenu, _ => { });
        Moteur.Scenes.Definir(CourseJeu.NomScene, scene =>
        {
            scene.Racine.Enfant("Qualité").Ajouter(new QualiteAdaptative());
            CourseJeu jeu = scene.Racine.Enfant("Course").Ajouter(new CourseJeu(ressources ?? FormesSimples));
            jeu.Noeud.Ajouter(new SuiviCarriere(jeu));
            scene.Racine.Enfant("Caméra").Ajouter(new CameraCourse(jeu));
            completer?.Invoke(jeu);
        });
    }

    /// <summary>Loads the race scene, the plain one unless another is defined, and plays its first frame.</summary>
    public static CourseJeu Courir(this HoteSansEcran hote, ParametresCourse? parametres = null, int graine = 1)
    {
        if (!Moteur.Scenes.Connait(CourseJeu.NomScene))
            DefinirLesScenes();

        ParametresCourse.Actuels = parametres ?? new ParametresCourse();
        Moteur.Scenes.Charger(CourseJeu.NomScene);
        hote.Avancer();
        CourseJeu jeu = Moteur.Scenes.Trouver<CourseJeu>()!;
        jeu.Graine = graine;
        hote.Avancer();
        return jeu;
    }

    /// <summary>Skips to the release of the field.</summary>
    public static CourseJeu Lacher(this CourseJeu jeu)
    {
        jeu.PasserPresentation();
        jeu.SimulerJusquAuLacher(AuPlus);
        return jeu;
    }

    /// <summary>Skips to where the player's runner has so many metres left, or is out of the race.</summary>
    public static CourseJeu AuxDerniers(this CourseJeu jeu, double metres)
    {
        jeu.Lacher();
        while (jeu is { Phase: PhaseCourse.Course, Joueur: { EnCourse: true } joueur } && jeu.LaCourse!.Reste(joueur) > metres)
            jeu.Simuler(0.1);

        return jeu;
    }

    /// <summary>Skips to the arrival; the scene sees it in its next frame.</summary>
    public static CourseJeu Finir(this CourseJeu jeu)
    {
        jeu.Lacher().SimulerJusquALArrivee(AuPlus);
        return jeu;
    }
}
