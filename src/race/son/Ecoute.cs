using System.Numerics;
using Corvalet.Engine;
using Corvalet.Simulation;
using Corvalet.World;

namespace Corvalet.Race;

/// <summary>The race in one frame, as it is heard from the runner that the camera follows.</summary>
/// <param name="Niveau">The level of the race sounds while the commentator is silent.</param>
/// <param name="Attenuation">The factor by which he lowers them.</param>
internal readonly record struct Ecoute(CourseJeu Jeu, Course Course, Coureur Suivi, float Niveau, float Attenuation)
{
    /// <summary>In m/s.</summary>
    private const float PleineVitesse = 13f;

    public float Volume => Niveau * Attenuation;

    /// <summary>In m/s.</summary>
    public float Vitesse => (float)Suivi.V;

    /// <summary>From 0 at rest to 1 at racing speed.</summary>
    public float Train => TrainDe(Suivi);

    public bool EnCourse => Jeu.Phase == PhaseCourse.Course;

    public bool Attaque => EnCourse && Suivi.ModeCourse == Mode.Attaque;

    /// <summary>From 0 to 1: how far the camera is into its staging of the home straight.</summary>
    public float LigneDroite => Jeu.Camera?.LigneDroite ?? 0f;

    public static float TrainDe(Coureur coureur) => Calcul.Borner01((float)coureur.V / PleineVitesse);

    /// <summary>The metres along the track between a runner and the one followed.</summary>
    public double Ecart(Coureur coureur) => Math.Abs(coureur.X - Suivi.X);

    public Vector3 Point(Coureur coureur)
    {
        Jeu.Affiche(coureur, out double x, out double lat, out _);
        return PisteMaillage.Monde(Course.Piste, Course.Piste.S0 + x, lat, 0);
    }

    /// <summary>The followed runner's right, along the ground.</summary>
    public Vector3 Droite()
    {
        Jeu.Affiche(Suivi, out double x, out double lat, out _);
        Vector3 avant = Vector3.Transform(Vector3.UnitZ, PisteMaillage.Orientation(Course.Piste, Course.Piste.S0 + x, lat));
        return Vector3.Normalize(Vector3.Cross(Vector3.UnitY, avant));
    }
}
