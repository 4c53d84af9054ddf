/*
 * Reads one member of a club from JSON, as part of a FicheEcurie, and tells the member's role by
 * comparing it with the constants below.
 */
namespace Corvalet.Account;

/// <summary>A member of a club.</summary>
public sealed record MembreEcurie
{
    /// <summary>
    /// These are the service's own words for the roles, so changing one breaks the comparisons
    /// below.
    /// </summary>
    public const string Patron = "patron";
    public const string Second = "second";
    public const string Membre = "membre";

    internal MembreEcurie(Json json)
    {
        Id = json.Lire("id", Mesure.Identifiant);
        Pseudo = json.Extraire("pseudo", Libelle.Pseudo);
        DivisionNom = json.Extraire("divisionNom", Libelle.Nom);
        // Without a role in the answer the player counts as a plain member, so EstPatron and
        // EstSecond are both false.
        Role = json.Extraire("role", Libelle.Code, Membre);
        Niveau = json.Entier("niveau", Mesure.Niveau);
        Note = json.Entier("note", Mesure.Compte);
        Points = json.Entier("points", Mesure.Compte);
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
