namespace Corvalet.Account;

/// <summary>A row of the leaderboard.</summary>
public sealed record LigneClassement
{
    internal LigneClassement(Json json)
    {
        Rang = json.Entier("rang");
        Id = json.Lire("id");
        Pseudo = json.Extraire("pseudo");
        Pays = json.Extraire("pays");
        Niveau = json.Entier("niveau", 1);
        Note = json.Entier("note");
        Division = json.Entier("division");
        DivisionNom = json.Extraire("divisionNom");
        Courses = json.Entier("courses");
        Machine = json.Vrai("machine");
    }

    public int Rang { get; }

    public long Id { get; }

    public string Pseudo { get; }

    public string Pays { get; }

    public int Niveau { get; }

    public int Note { get; }

    public int Division { get; }

    public string DivisionNom { get; }

    public int Courses { get; }

    /// <summary>The row stands for a driver of the computer.</summary>
    public bool Machine { get; }
}
