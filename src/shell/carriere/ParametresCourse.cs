using Corvalet.Engine;

namespace Corvalet.Shell;

/// <summary>The solo race chosen in the menu, which outlives the change to the race scene.</summary>
public sealed record ParametresCourse
{
    /// <summary>The last race chosen; the default one until the menu sets it.</summary>
    public static ParametresCourse Actuels
    {
        get => Moteur.Unique<Choix>().Parametres;
        set => (Moteur.Unique<Choix>().Parametres, Moteur.Unique<Choix>().Fait) = (value, true);
    }

    /// <summary>The menu has chosen a race; until then the race scene keeps its own.</summary>
    public static bool Definis => Moteur.Unique<Choix>().Fait;

    public string NomCourse { get; init; } = "Prix du Mâchefer";

    public string Hippodrome { get; init; } = "Grand-Bois";

    /// <summary>In metres.</summary>
    public float Distance { get; init; } = 2700f;

    /// <summary>A standing start after a turn, rather than behind the start car.</summary>
    public bool DepartVolte { get; init; } = true;

    public int Partants { get; init; } = 12;

    /// <summary>The prize money, in euros.</summary>
    public long Allocation { get; init; } = 40_000;

    public bool Nocturne { get; init; }

    /// <summary>The id of a legend race; empty for any other.</summary>
    public string Legende { get; init; } = "";

    /// <summary>The index of the player's runner in a legend race's field.</summary>
    public int PartantDuJoueur { get; init; }

    public bool Monte { get; init; }

    public bool Echauffement { get; init; }

    /// <summary>The player watches without driving.</summary>
    public bool Spectateur { get; init; }

    /// <summary>The level of the computer's runners, from 0 to 3.</summary>
    public int Niveau { get; init; } = 1;

    /// <summary>From 0 (shod) to 3 (unshod on all four feet).</summary>
    public int Ferrure { get; init; }

    /// <summary>From 0 (good) to 3 (sticky).</summary>
    public int Terrain { get; init; }

    /// <summary>The unshod races in a row before this one.</summary>
    public int Usure { get; init; }

    private sealed class Choix
    {
        public ParametresCourse Parametres { get; set; } = new();

        public bool Fait { get; set; }
    }
}
