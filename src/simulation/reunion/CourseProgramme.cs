namespace Corvalet.Simulation;

/// <summary>One race of a meeting's card; without a racecourse it is run on the default one.</summary>
public sealed record CourseProgramme(
    string Nom,
    double Distance,
    bool Volte,
    int Partants,
    long Allocation,
    string? Hippodrome = null,
    bool Monte = false);
