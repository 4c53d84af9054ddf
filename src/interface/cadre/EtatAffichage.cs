using Corvalet.Simulation;

namespace Corvalet.Interface;

/// <summary>What one refresh tells every panel. Its times are real seconds, which slow motion leaves alone.</summary>
/// <param name="Suivi">The runner that the display speaks of: the player's, unless he watches another.</param>
internal readonly record struct EtatAffichage(Course Course, Coureur Suivi, PhaseCourse Phase)
{
    /// <summary>Since the previous refresh.</summary>
    public float Dt { get; init; }

    public float Maintenant { get; init; }

    /// <summary>The first refresh of this race.</summary>
    public bool NouvelleCourse { get; init; }

    /// <summary>Running figures may change: at most ten times a second, so that they can be read.</summary>
    public bool Chiffres { get; init; }

    public bool EnLigne { get; init; }

    /// <summary>The seconds for which the race still waits on the presentation of the field; 0 when it does not.</summary>
    public float Presentation { get; init; }

    /// <summary>The podium has the picture.</summary>
    public bool Ceremonie { get; init; }

    /// <summary>The warm-up or the line-up.</summary>
    public bool AvantDepart => Phase is PhaseCourse.MiseEnPlace or PhaseCourse.Echauffement;

    public bool EnCourse => Phase == PhaseCourse.Course;

    public bool Arrivee => Phase == PhaseCourse.Arrivee;

    /// <summary>Swings from 0 to 1 and back, at so many radians a second.</summary>
    public float Pouls(float pulsation) => 0.5f + 0.5f * MathF.Sin(pulsation * Maintenant);
}
