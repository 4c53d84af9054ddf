namespace Corvalet.Simulation;

/// <summary>One entrant of a meeting: the player, the horse entered and the results so far.</summary>
public sealed class Engage
{
    public int Id { get; set; }
    public string Pseudo { get; set; } = "";
    public bool Pret { get; set; }
    public bool Connecte { get; set; } = true;

    public int Points { get; set; }
    public int Victoires { get; set; }
    public long Gains { get; set; }
    public int DernierePlace { get; set; }
    public int DerniersPoints { get; set; }
    public bool DernierDisqualifie { get; set; }

    public string NomCheval { get; set; } = "";
    public int Casaque { get; set; }
    public int Toque { get; set; }

    /// <summary>The packed outfit.</summary>
    public int Tenue { get; set; }

    /// <summary>The horse choice, as <see cref="Ecurie.ParChoix"/> reads it with <see cref="GraineTirage"/>.</summary>
    public int Cheval { get; set; }

    public int GraineTirage { get; set; }
    public int Ferrure { get; set; }

    /// <summary>The player's account on the web service; 0 when there is none.</summary>
    public long Corvalet { get; set; }
}
