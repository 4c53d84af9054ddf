namespace Corvalet.Account;

/// <summary>Where the player ended a past season.</summary>
public record SaisonPassee
{
    internal SaisonPassee(Json json)
    {
        Saison = json.Extraire("saison");
        Note = json.Entier("note");
        Division = json.Entier("division");
        DivisionNom = json.Extraire("divisionNom");
        Courses = json.Entier("courses");
        Rang = json.Entier("rang");
    }

    public string Saison { get; }

    public int Note { get; }

    public int Division { get; }

    public string DivisionNom { get; }

    public int Courses { get; }

    public int Rang { get; }
}
