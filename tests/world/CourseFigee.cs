/*
 * Stands in for a displayed race with no motion of its own: its course and start are read afresh
 * from the current session, so replacing the session changes both at once.
 */
using Corvalet.Engine;
using Corvalet.Simulation;

namespace Corvalet.World.Tests;

/// <summary>A race of four whose runners stand wherever the test puts them.</summary>
internal sealed class CourseFigee(bool volte) : ICourseAffichee
{
    public SeanceCourse Seance { get; set; } = Nouvelle(volte);

    public Course LaCourse => Seance.Course;

    public Depart? LeDepart => Seance.Depart;

    public PhaseCourse Phase { get; set; }

    public Coureur Joueur => LaCourse.Coureurs[0];

    public bool Spectateur { get; set; }

    public static SeanceCourse Nouvelle(bool volte) =>
        new(new ParametresSeance { Volte = volte, Distance = 2100, Partants = 4, Graine = 1 });

    /// <summary>
    /// Hands back the simulated coordinates untouched, so a runner shows exactly where a test put
    /// it.
    /// </summary>
    public void Affiche(Coureur coureur, out double x, out double lat, out double phase) =>
        (x, lat, phase) = (coureur.X, coureur.Lat, 0);

    public Noeud SosieDuPilote(Coureur coureur) => Noeud.Modele(coureur.Nom);
}
