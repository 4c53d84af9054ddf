namespace Corvalet.Simulation;

/// <summary>The sheet of one horse, from the stable, the catalogue or a seeded draw.</summary>
public sealed record ChevalEcurie
{
    public const char Jument = 'F';
    public const char Hongre = 'H';
    public const char Male = 'M';

    public string Id { get; init; } = "";

    /// <summary>Empty for the house horse, which the player names.</summary>
    public string Nom { get; init; } = "";

    public string Profil { get; init; } = "";

    /// <summary>A key of <see cref="Ecurie.Specialites"/>; stable horses only.</summary>
    public string? Specialite { get; init; }

    public string Description { get; init; } = "";

    /// <summary>An index into <see cref="Catalogue.Robes"/>.</summary>
    public int Robe { get; init; }

    public StatsCheval Qualites { get; init; }
    public double DistancePreferee { get; init; } = 2700;
    public bool Paresseux { get; init; }
    public bool Fougueux { get; init; }

    /// <summary>Aptitude for ridden races, out of 100.</summary>
    public double Monte { get; init; } = 60;

    /// <summary>Years; 0 when not given.</summary>
    public int Age { get; init; }

    /// <summary><see cref="Jument"/>, <see cref="Hongre"/> or <see cref="Male"/>; 0 when not given.</summary>
    public char Sexe { get; init; }

    /// <summary>Catalogue number; -1 for any other horse.</summary>
    public int Numero { get; init; } = -1;

    /// <summary>Quality of the feet, out of 100.</summary>
    public double Pieds { get; init; } = 60;
}
