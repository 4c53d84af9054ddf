namespace Corvalet.Account;

/// <summary>A row of an event's leaderboard.</summary>
public sealed record LigneEvenement
{
    internal LigneEvenement(Json json)
    {
        Rang = json.Entier("rang");
        Joueur = json.Lire("joueur");
        Pseudo = json.Extraire("pseudo");
        Points = json.Entier("points");
        Courses = json.Entier("courses");
    }

    public int Rang { get; }

    /// <summary>The player's id.</summary>
    public long Joueur { get; }

    public string Pseudo { get; }

    public int Points { get; }

    public int Courses { get; }
}
