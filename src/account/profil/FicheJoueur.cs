/*
 * Holds the player's figures as an unchanging record: each update yields a new sheet, which Profil
 * puts in place of the old one and writes to CacheProfil. AvecExperience takes the level and
 * experience figures, and AvecProfil builds on it to add the rest; a key missing from the answer
 * keeps the present value. CacheProfil stores the fields by position, so a property added here is
 * lost on restart unless it is also written and read there.
 */
namespace Corvalet.Account;

/// <summary>The part of the profile that is kept on the device. <see cref="CompteJoueur"/> says what each figure means.</summary>
internal sealed record FicheJoueur
{
    public long Id { get; init; }

    public string Pseudo { get; init; } = "";

    public string Pays { get; init; } = "";

    /// <summary>
    /// Levels start at 1, not 0, for a sheet with neither a cache nor an answer behind it.
    /// </summary>
    public int Niveau { get; init; } = 1;

    public long Xp { get; init; }

    public long Acquis { get; init; }

    public int Marche { get; init; } = 220;

    public long Courses { get; init; }

    public long Victoires { get; init; }

    public long Podiums { get; init; }

    /// <summary>
    /// The cache keeps one decimal, so 43.27 reads back as 43.3 until the next profile answer.
    /// </summary>
    public double TauxVictoire { get; init; }

    public double MeilleureReduction { get; init; }

    /// <summary>
    /// From here down to Saison, the figures belong to the season. A cache line of 12 to 18 fields
    /// lacks them, and they then keep the values they had.
    /// </summary>
    public int Note { get; init; }

    public int Division { get; init; }

    /// <summary>
    /// Matches the initial Division of 0, the unranked rung.
    /// </summary>
    public string DivisionNom { get; init; } = Divisions.Noms[0];

    public int Rang { get; init; }

    public int CoursesClassees { get; init; }

    public int Placement { get; init; }

    public string Saison { get; init; } = "";

    /// <summary>With what a profile answer says; what it leaves out stays.</summary>
    public FicheJoueur AvecProfil(Json json) => AvecExperience(json, "xp") with
    {
        Id = json.Lire("id", Mesure.Identifiant, Id),
        Pseudo = json.Extraire("pseudo", Libelle.Pseudo, Pseudo),
        Pays = json.Extraire("pays", Libelle.Pays, Pays),
        Courses = json.Lire("courses", Mesure.Compte, Courses),
        Victoires = json.Lire("victoires", Mesure.Compte, Victoires),
        Podiums = json.Lire("podiums", Mesure.Compte, Podiums),
        TauxVictoire = json.LireDouble("tauxVictoire", Mesure.Pourcentage, TauxVictoire),
        MeilleureReduction = json.LireDouble("meilleureReduction", Mesure.Reduction, MeilleureReduction),
        Note = json.Entier("note", Mesure.Compte, Note),
        Division = json.Entier("division", Mesure.Compte, Division),
        DivisionNom = json.Extraire("divisionNom", Libelle.Nom, DivisionNom),
        Rang = json.Entier("rang", Mesure.Compte, Rang),
        CoursesClassees = json.Entier("coursesClassees", Mesure.Compte, CoursesClassees),
        Placement = json.Entier("placement", Mesure.Compte, Placement),
        Saison = json.Extraire("saison", Libelle.Code, Saison),
    };

    /// <param name="cleTotal">The key of the total, which differs between a profile and the answer to a race.</param>
    public FicheJoueur AvecExperience(Json json, string cleTotal) => this with
    {
        Niveau = json.Entier("niveau", Mesure.Niveau, Niveau),
        Xp = json.Lire(cleTotal, Mesure.Compte, Xp),
        Acquis = json.Lire("acquis", Mesure.Compte, Acquis),
        Marche = json.Entier("marche", Mesure.Compte, Marche),
    };
}
