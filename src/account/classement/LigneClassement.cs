/*
 * Reads one leaderboard entry from the service's JSON, once, in the constructor. The properties
 * have no setter, so a fresh leaderboard means new rows, not changed ones.
 */
namespace Corvalet.Account;

/// <summary>A row of the leaderboard.</summary>
public sealed record LigneClassement
{
    internal LigneClassement(Json json)
    {
        Rang = json.Entier("rang", Mesure.Compte);
        Id = json.Lire("id", Mesure.Identifiant);
        Pseudo = json.Extraire("pseudo", Libelle.Pseudo);
        Pays = json.Extraire("pays", Libelle.Pays);
        Niveau = json.Entier("niveau", Mesure.Niveau);
        Note = json.Entier("note", Mesure.Compte);
        Division = json.Entier("division", Mesure.Compte);
        // The name is taken as sent, not looked up in Divisions from the index above, so the two
        // are independent readings of the same entry.
        DivisionNom = json.Extraire("divisionNom", Libelle.Nom);
        Courses = json.Entier("courses", Mesure.Compte);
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
