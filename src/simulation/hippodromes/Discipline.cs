namespace Corvalet.Simulation;

/// <summary>The kind of racing that a racecourse holds.</summary>
public enum Discipline
{
    Plat,
    Obstacle,
    Trot,
}
