namespace Corvalet.Account;

/// <summary>A member of a club.</summary>
public sealed record MembreEcurie
{
    public const string Patron = "patron";
    public const string Second = "second";
    public const string Membre = "membre";

    internal MembreEcurie(Json json)
    {
        Id = json.Lire("id");
        Pseudo = json.Extraire("pseudo");
        DivisionNom = json.Extraire("divisionNom");
        Role = json.Extraire("role", Membre);
        Niveau = json.Entier("niveau", 1);
        Note = json.Entier("note");
        Points = json.Entier("points");
        EnLigne = json.Vrai("enLigne");
    }

    public long Id { get; }

    public string Pseudo { get; }

    public string DivisionNom { get; }

    public string Role { get; }

    public int Niveau { get; }

    public int Note { get; }

    /// <summary>Those brought to the club.</summary>
    public int Points { get; }

    public bool EnLigne { get; }

    public bool EstPatron => Role == Patron;

    public bool EstSecond => Role == Second;
}
