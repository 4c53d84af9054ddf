/*
 * Holds one event, filled in two steps. The constructor reads its description; Objectifs then
 * finds it by Id and calls AjouterTableau with the standings. Until that call, the points and rank
 * are 0 and the rows are empty.
 */
namespace Corvalet.Account;

/// <summary>A running event and its leaderboard.</summary>
public sealed record Evenement
{
    internal Evenement(Json json)
    {
        Id = json.Lire("id", Mesure.Identifiant);
        Nom = json.Extraire("nom", Libelle.Nom);
        Explication = json.Extraire("explication", Libelle.Explication);
        Genre = json.Extraire("genre", Libelle.Code);
        Fin = json.Extraire("fin", Libelle.Code);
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

    /// <summary>
    /// A second call overwrites the player's points and rank but appends its rows: tables of 10 and
    /// 5 rows leave 15.
    /// </summary>
    internal void AjouterTableau(Json tableau)
    {
        MesPoints = tableau.Entier("mesPoints", Mesure.Compte);
        MonRang = tableau.Entier("monRang", Mesure.Compte);
        Lignes = [.. Lignes, .. tableau.Objets("lignes", ligne => new LigneEvenement(ligne))];
    }
}
