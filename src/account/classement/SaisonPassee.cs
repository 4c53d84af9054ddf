/*
 * Reads the player's final standing in one past season from JSON, once, in the constructor.
 */
namespace Corvalet.Account;

/// <summary>Where the player ended a past season.</summary>
public record SaisonPassee
{
    internal SaisonPassee(Json json)
    {
        Saison = json.Extraire("saison", Libelle.Code);
        Note = json.Entier("note", Mesure.Compte);
        Division = json.Entier("division", Mesure.Compte);
        // Kept as the service names it for that season; the ladder in Divisions is not consulted.
        DivisionNom = json.Extraire("divisionNom", Libelle.Nom);
        Courses = json.Entier("courses", Mesure.Compte);
        Rang = json.Entier("rang", Mesure.Compte);
    }

    public string Saison { get; }

    public int Note { get; }

    public int Division { get; }

    public string DivisionNom { get; }

    public int Courses { get; }

    public int Rang { get; }
}
