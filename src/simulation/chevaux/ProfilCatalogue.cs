/*
 * Describes the kinds of horse as immutable data, each entry stating only what differs from the
 * defaults.
 */
namespace Corvalet.Simulation;

/// <summary>A kind of catalogue horse: how its qualities stray from its level, its distances and its likely temper.</summary>
internal sealed record ProfilCatalogue(
    string Nom,
    StatsCheval Ecarts,
    ImmutableArray<double> Distances,
    double PartFougueux = 0.12,
    double PartParesseux = 0.12,
    double MonteMin = 25,
    double MonteMax = 85)
{
    /// <summary>
    /// Offsets follow the order of StatsCheval: speed, endurance, acceleration, mental. The
    /// Sprinter thus gains 7 in speed and loses 10 in endurance. The ridden specialist's range
    /// starts at 85, where the default one stops.
    /// </summary>
    public static readonly ImmutableArray<ProfilCatalogue> Tous =
    [
        new("Polyvalent", new(0, 0, 0, 0), [2100, 2175, 2700, 2850, 3400]),
        new("Sprinter", new(7, -10, 6, 0), [2100, 2175], PartFougueux: 0.35),
        new("Finisseur", new(2, 0, 10, -6), [2175, 2700, 2850]),
        new("Marathonien", new(-6, 12, -4, 0), [2850, 3400]),
        new("Meneur", new(6, 4, 0, -8), [2700, 2850], PartFougueux: 0.55),
        new("Froid et régulier", new(-4, 0, 0, 10), [2700, 2850, 3400], PartParesseux: 0.40),
        new("Spécialiste du monté", new(0, 0, 0, 0), [2175, 2700, 2850], MonteMin: 85, MonteMax: 98),
    ];
}
