using Corvalet.Race;
using Corvalet.Simulation;

namespace Corvalet.Interface;

/// <summary>How a runner stands, in the terms that the gauges and the coach share.</summary>
internal readonly record struct Bilan(Course Course, Coureur Coureur, PhaseCourse Phase)
{
    /// <summary>Metres to the post.</summary>
    public double Reste => Math.Max(0, Course.Reste(Coureur));

    public bool EnAttaque => Coureur.ModeCourse == Mode.Attaque;

    /// <summary>1 for a fresh horse.</summary>
    public float Souffle => (float)(Coureur.Stamina / Coureur.StaminaMax);

    public bool EnLice => Phase is not (PhaseCourse.MiseEnPlace or PhaseCourse.Echauffement) && Coureur.EnCourse;

    public bool AuGalop => Course.Disc == Discipline.Trot && Coureur is { AuGalop: true, Disqualifie: false };

    public double Risque => Course.Disc == Discipline.Trot ? Coureur.RisqueFaute : 0;

    public bool Alarme => AuGalop || Risque >= Coureur.RisqueRouge;

    public bool MomentDAttaquer => EnLice && Course.EstLeMomentDAttaquer(Coureur);
}
