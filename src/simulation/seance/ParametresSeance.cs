namespace Corvalet.Simulation;

/// <summary>The settings of a race session. A value out of range is brought back or replaced, never refused.</summary>
public sealed record ParametresSeance
{
    private const double DistanceParDefaut = 2700;
    private const double DistanceMax = 10_000;

    public string? Hippodrome { get; set; } = Reunion.Hippodrome;
    public double Distance { get; set; } = DistanceParDefaut;

    /// <summary>A volte rather than an autostart, where the racecourse allows one.</summary>
    public bool Volte { get; set; } = true;

    public int Partants { get; set; } = 12;

    /// <summary>The seed of the whole race; 0 takes one from the clock.</summary>
    public int Graine { get; set; }

    /// <summary>How long the race goes on after its winner, s.</summary>
    public double DelaiApresPremier { get; set; } = 45;

    /// <summary>The id of a legend race to replay.</summary>
    public string? Legende { get; set; }

    /// <summary>In a legend race, the index of the runner that the player drives.</summary>
    public int PartantDuJoueur { get; set; }

    /// <summary>Every human drives the same standard horse.</summary>
    public bool MemeChevalPourTous { get; set; }

    public bool Monte { get; set; }
    public bool Echauffement { get; set; }
    public double DureeEchauffement { get; set; } = 60;

    /// <summary>The level of the computer runners, 0 to 3.</summary>
    public int Niveau { get; set; } = 1;

    /// <summary>One of the grounds of <see cref="Ferrures"/>.</summary>
    public int Terrain { get; set; }

    internal double DistanceValide => Distance is > 0 and <= DistanceMax ? Distance : DistanceParDefaut;

    internal bool Humide => Terrain >= Ferrures.Lourd;
}
