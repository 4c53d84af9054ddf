namespace Corvalet.Account;

/// <summary>A running event and its leaderboard.</summary>
public sealed record Evenement
{
    internal Evenement(Json json)
    {
        Id = json.Lire("id");
        Nom = json.Extraire("nom");
        Explication = json.Extraire("explication");
        Genre = json.Extraire("genre");
        Fin = json.Extraire("fin");
    }

    public long Id { get; }

    public string Nom { get; }

    public string Explication { get; }

    public string Genre { get; }

    public string Fin { get; }

    public int MesPoints { get; private set; }

    /// <summary>0 or less until the player has scored.</summary>
    public int MonRang { get; private set; }

    public IReadOnlyList<LigneEvenement> Lignes { get; private set; } = [];

    internal void AjouterTableau(Json tableau)
    {
        MesPoints = tableau.Entier("mesPoints");
        MonRang = tableau.Entier("monRang");
        Lignes = [.. Lignes, .. tableau.Objets("lignes", ligne => new LigneEvenement(ligne))];
    }
}
