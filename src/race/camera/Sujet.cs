using System.Numerics;
using Corvalet.Engine;
using Corvalet.Simulation;
using Corvalet.World;

namespace Corvalet.Race;

/// <summary>The followed runner in this frame, as the camera needs it.</summary>
internal readonly struct Sujet
{
    public Sujet(CourseJeu jeu, Course course, Coureur coureur)
    {
        jeu.Affiche(coureur, out double x, out double lat, out _);
        Piste = course.Piste;
        S = Piste.S0 + x;
        Metres = lat * Piste.LargeurLigne;
        Point = PisteMaillage.Monde(Piste, S, lat, 0);
        Avant = PisteMaillage.Orientation(Piste, S, lat) * Vector3.UnitZ;
        Vitesse = coureur.Train();
        Attaque = jeu.Phase == PhaseCourse.Course && coureur.ModeCourse == Mode.Attaque;
        Effort = jeu.Phase == PhaseCourse.Course && coureur.EnCourse ? MesurerEffort(coureur, (float)(course.Distance - x)) : 0f;
        Talonne = jeu.Phase == PhaseCourse.Course ? MesurerLaPoursuite(course, coureur) : 0f;
    }

    public Piste Piste { get; }

    /// <summary>Its abscissa on the track.</summary>
    public double S { get; }

    /// <summary>How far out it runs.</summary>
    public double Metres { get; }

    /// <summary>On the ground.</summary>
    public Vector3 Point { get; }

    public Vector3 Avant { get; }

    /// <summary>From 0 to 1.</summary>
    public float Vitesse { get; }

    public bool Attaque { get; }

    /// <summary>From 0 to 1: a horse with breath left that goes flat out, in the last straight or in an attack.</summary>
    public float Effort { get; }

    /// <summary>From 0 to 1: how squarely another horse stands between the runner and a camera behind it.</summary>
    public float Talonne { get; }

    public Vector3 AuDessus(float hauteur) => Point + Vector3.UnitY * hauteur;

    private static float MesurerLaPoursuite(Course course, Coureur coureur)
    {
        float gene = 0f;
        foreach (Coureur autre in course.Coureurs)
        {
            float retard = (float)(coureur.X - autre.X);
            float ecart = (float)(Math.Abs(coureur.Lat - autre.Lat) * course.Piste.LargeurLigne);
            float derriere = Calcul.Adoucir(1f, 3f, retard) * Calcul.Adoucir(11f, 8f, retard);
            gene = MathF.Max(gene, derriere * Calcul.Adoucir(1.4f, 0.5f, ecart));
        }

        return gene;
    }

    private float MesurerEffort(Coureur coureur, float reste)
    {
        float souffle = Calcul.Rampe(22f, 42f, (float)coureur.Stamina);
        float vite = Calcul.Rampe(0.78f, 0.94f, Vitesse);
        return souffle * vite * MathF.Max(Calcul.Rampe(500f, 350f, reste), Attaque ? 0.55f : 0f);
    }
}
