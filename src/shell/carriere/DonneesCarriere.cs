namespace Corvalet.Shell;

/// <summary>
/// The solo career. Its properties, in this order and in camel case, are the keys of the save file and of the account's backup;
/// a null there reads as empty.
/// </summary>
public sealed class DonneesCarriere
{
    public const string NomChevalParDefaut = "Corvalet";

    /// <summary>In UTF-16 units, as the driver's page lets the player type it.</summary>
    public const int NomChevalMax = 16;

    /// <summary>The name of the house horse, which has none of its own.</summary>
    public string NomCheval { get; set => field = value ?? ""; } = NomChevalParDefaut;

    public int Casaque { get; set; } = 1;

    public int Toque { get; set; } = 3;

    /// <summary>An index into the stable, or 255 for the horse drawn from <see cref="GraineTirage"/>.</summary>
    public int Cheval { get; set; }

    /// <summary>0 until a horse is drawn.</summary>
    public int GraineTirage { get; set; }

    /// <summary>The packed outfit.</summary>
    public int Tenue { get; set; }

    /// <summary>All the prize money won, in euros.</summary>
    public long Argent { get; set; }

    public int Courses { get; set; }

    public int Victoires { get; set; }

    public int Podiums { get; set; }

    public int Disqualifications { get; set; }

    /// <summary>Seconds a kilometre; 0 for none yet.</summary>
    public float MeilleureReduction { get; set; }

    /// <summary>The ids of the legend races finished. The next two arrays run parallel to this one.</summary>
    public string[] Legendes { get; set => field = value ?? []; } = [];

    public int[] LegendesPlace { get; set => field = value ?? []; } = [];

    /// <summary>In seconds; 0 for none.</summary>
    public float[] LegendesTemps { get; set => field = value ?? []; } = [];

    public int Pieces { get; set; }

    /// <summary>The codes of the articles bought, in order.</summary>
    public string[] Achats { get; set => field = value ?? []; } = [];

    public int Entrainement { get; set; }

    /// <summary>The solo races in a row run unshod on all four feet.</summary>
    public int DeferreSuite { get; set; }
}
