namespace Corvalet.Simulation;

/// <summary>Where a race session stands. The values travel in snapshots; a warm-up comes first in time.</summary>
public enum PhaseCourse
{
    MiseEnPlace = 0,
    Course = 1,
    Arrivee = 2,
    Echauffement = 3,
}
