/*
 * Picks one camera shot per frame for the televised view, aimed at the mean position of the
 * runners near the head; the followed runner serves as a fallback and for the last shot of the
 * rota. Realiser returns the finish shot when that group is close to the post, or else lets
 * Enchainer advance the rota and builds the shot whose turn it is. Clock and shot number persist
 * between calls, so dt must be the time since the previous one.
 */
using System.Numerics;
using Corvalet.Engine;
using Corvalet.Simulation;
using Corvalet.World;

namespace Corvalet.Race;

/// <summary>Films the race as television does: four shots of the leading group in turn, then the finish from the post.</summary>
internal sealed class Realisateur(CourseJeu jeu)
{
    private const float DureePlan = 7f;
    /// <summary>
    /// Must match the arms of the switch in Realiser: a higher count would send the extra numbers
    /// to its last arm.
    /// </summary>
    private const int NombreDePlans = 4;
    private const int NumeroDeLArrivee = 10;

    // In metres.
    private const double LongueurDuGroupe = 30;
    private const double DebutDeLArrivee = 350;
    private const double FinDeLArrivee = 5;

    private float _horloge;
    private int _plan;

    /// <summary>How far the first runner still in the race is shown to have gone.</summary>
    public static double PositionTete(CourseJeu jeu, Course course)
    {
        double tete = double.MinValue;
        foreach (Coureur coureur in course.Coureurs)
        {
            jeu.Affiche(coureur, out double x, out _, out _);
            if (!coureur.Disqualifie)
                tete = Math.Max(tete, x);
        }

        return tete;
    }

    public Plan Realiser(Course course, in Sujet sujet, float dt)
    {
        Piste piste = course.Piste;
        double centre = CentreDuGroupe(course) ?? sujet.S - piste.S0;
        (double s, double reste) = (piste.S0 + centre, course.Distance - centre);
        Vector3 groupe = PisteMaillage.Monde(piste, s, 3, 0);
        Vector3 poitrails = groupe + Vector3.UnitY * 1.2f;
        if (jeu.Phase == PhaseCourse.Course && reste is > FinDeLArrivee and < DebutDeLArrivee)
        {
            // Narrows as the group nears the fixed camera: almost 50 when the shot begins, 37 at
            // 175 m.
            float champ = float.Lerp(24f, 50f, (float)(reste / DebutDeLArrivee));
            return new Plan(piste.En(piste.SFin + 18, -7.2, 5), poitrails, champ, Taux: 0f, NumeroDeLArrivee);
        }

        // Not reached during the finish shot, which leaves the rota's clock where it stood.
        Enchainer(dt);
        Plan plan = _plan switch
        {
            0 => Cadrages.Travelling(piste, s, groupe, piste.Cap(s) * Vector3.UnitZ),
            1 => new Plan(piste.En(s - 20, -25.2, 22), groupe, 42f, Taux: 2.5f),
            2 => new Plan(piste.En(s + 55, -4.2, 3.2), poitrails, 34f, Taux: 1.5f),
            _ => new Plan(sujet.AuDessus(8f) - sujet.Avant * 16f, sujet.Point + sujet.Avant * 14f, Plan.ChampDeBase, Taux: 2.5f),
        };
        return plan with { Numero = _plan };
    }

    private void Enchainer(float dt)
    {
        _horloge += dt;
        if (_horloge > DureePlan)
            (_horloge, _plan) = (0f, (_plan + 1) % NombreDePlans);
    }

    /// <summary>None when the whole field is disqualified.</summary>
    private double? CentreDuGroupe(Course course)
    {
        // With runners at 1000, 980 and 960 m the threshold is 970, so the first two count and the
        // centre is 990.
        double queue = PositionTete(jeu, course) - LongueurDuGroupe;
        (double somme, int nombre) = (0, 0);
        foreach (Coureur coureur in course.Coureurs)
        {
            jeu.Affiche(coureur, out double x, out _, out _);
            if (!coureur.Disqualifie && x > queue)
                (somme, nombre) = (somme + x, nombre + 1);
        }

        return nombre == 0 ? null : somme / nombre;
    }
}
