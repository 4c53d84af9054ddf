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
    public float Volume => Niveau * Attenuation;

    /// <summary>In m/s.</summary>
    public float Vitesse => (float)Suivi.V;

    public bool EnCourse => Jeu.Phase == PhaseCourse.Course;

    public bool Attaque => EnCourse && Suivi.ModeCourse == Mode.Attaque;

    /// <summary>From 0 to 1: how far the camera is into its staging of the home straight.</summary>
    public float LigneDroite => Jeu.Camera?.LigneDroite ?? 0f;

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
        Vector3 avant = PisteMaillage.Orientation(Course.Piste, Course.Piste.S0 + x, lat) * Vector3.UnitZ;
        return Vector3.Normalize(Vector3.Cross(Vector3.UnitY, avant));
    }
}
