namespace Corvalet.Simulation;

/// <summary>One runner of a legend race. The qualities of a great horse may exceed 100.</summary>
public sealed record PartantLegende
{
    public required string Nom { get; init; }

    /// <summary>A few words on a champion; empty for the others.</summary>
    public string Portrait { get; init; } = "";

    public int Robe { get; init; }
    public StatsCheval Cheval { get; init; }
    public StatsJockey Driver { get; init; }
    public Strategie Tactique { get; init; } = Strategie.Regulier;
    public double Moral { get; init; } = 70;
    public bool Vainqueur { get; init; }
    public bool Deuxieme { get; init; }
    public int Casaque { get; init; }
    public int Toque { get; init; }
}
