namespace Corvalet.Account;

/// <summary>The season just ended, offered until the player has seen it.</summary>
public sealed record BilanSaison : SaisonPassee
{
    internal BilanSaison(Json json)
        : base(json)
    {
        DivisionAvant = json.Extraire("divisionAvant", Libelle.Nom);
        Mouvement = json.Entier("mouvement", Mesure.Ecart);
    }

    public string DivisionAvant { get; }

    /// <summary>Above 0 promoted, below 0 relegated.</summary>
    public int Mouvement { get; }
}
