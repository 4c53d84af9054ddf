/*
 * Reads one player's line in an event's standings from JSON, built by Evenement.AjouterTableau as
 * it adds a table.
 */
namespace Corvalet.Account;

/// <summary>A row of an event's leaderboard.</summary>
public sealed record LigneEvenement
{
    internal LigneEvenement(Json json)
    {
        Rang = json.Entier("rang", Mesure.Compte);
        // The id comes under "joueur" here, where a row of the general leaderboard has it under
        // "id".
        Joueur = json.Lire("joueur", Mesure.Identifiant);
        Pseudo = json.Extraire("pseudo", Libelle.Pseudo);
        Points = json.Entier("points", Mesure.Compte);
        Courses = json.Entier("courses", Mesure.Compte);
    }

    public int Rang { get; }

    /// <summary>The player's id.</summary>
    public long Joueur { get; }

    public string Pseudo { get; }

    public int Points { get; }

    public int Courses { get; }
}
