namespace Corvalet.Simulation;

/// <summary>A famous race to replay: its story, its conditions and its field.</summary>
public sealed record CourseLegende
{
    /// <summary>The key of the career's records.</summary>
    public required string Id { get; init; }

    public string Nom { get; init; } = "";
    public string Epoque { get; init; } = "";
    public string Titre { get; init; } = "";
    public string Accroche { get; init; } = "";
    public string Recit { get; init; } = "";
    public string Defi { get; init; } = "";
    public double Distance { get; init; } = 2700;
    public bool Volte { get; init; } = true;
    public long Allocation { get; init; }

    /// <summary>The factor of that day's ground on the breath spent.</summary>
    public double Terrain { get; init; } = 1;

    /// <summary>The time of the historical winner, s.</summary>
    public double ChronoVainqueur { get; init; }

    /// <summary>The field, in saddle order.</summary>
    public ImmutableArray<PartantLegende> Partants { get; init; } = [];

    /// <summary>The winner's time per kilometre, s.</summary>
    public double ReductionVainqueur => ChronoVainqueur / (Distance / 1000);

    public int IndexVainqueur => Chercher(partant => partant.Vainqueur) ?? 0;

    public int IndexDeuxieme => Chercher(partant => partant.Deuxieme) ?? (Partants.Length > 1 ? 1 : 0);

    public PartantLegende? Champion => Partants.IsEmpty ? null : Partants[IndexVainqueur];

    private int? Chercher(Func<PartantLegende, bool> critere) =>
        Partants.FirstOrDefault(critere) is { } partant ? Partants.IndexOf(partant) : null;
}
