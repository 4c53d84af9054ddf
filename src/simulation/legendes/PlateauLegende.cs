/*
 * Builds the field of a legend race for TableLegendes, which calls Cheval for the stars and hands
 * them to Garnir. Garnir seats them by saddle number and fills the gaps through Figurant, which
 * also ends in Cheval. Nothing is random, so the same arguments give the same field.
 */
namespace Corvalet.Simulation;

/// <summary>Makes the field of a legend race: three stars at their saddle numbers, and a lot of others around them.</summary>
internal static class PlateauLegende
{
    /// <summary>The other runners, each with how far its speed falls short of the level of the race.</summary>
    private static readonly ImmutableArray<(string Nom, double Ecart, Strategie Temperament, int Robe)> Lot =
    [
        ("Aube de Brière", -3, Strategie.Regulier, 0),
        ("Bel Orage", -6, Strategie.Leader, 1),
        ("Cador du Val", -4, Strategie.Regulier, 2),
        ("Dune Blanche", -7, Strategie.Attentiste, 0),
        ("Écho des Bois", -2, Strategie.Regulier, 3),
        ("Félin d'Or", -5, Strategie.Attentiste, 1),
        ("Gaillard du Perche", -8, Strategie.Leader, 0),
        ("Hirondelle Bleue", -4, Strategie.Regulier, 4),
        ("Iris des Champs", -6, Strategie.Attentiste, 2),
        ("Jaguar du Houlme", -3, Strategie.Regulier, 1),
        ("Kermesse Royale", -7, Strategie.Regulier, 0),
    ];

    /// <summary>
    /// Saddle numbers run from 1 to partants; one outside that range throws, and a repeated one
    /// keeps the later star. Lot has 11 names, so at most 11 places may be left empty.
    /// </summary>
    public static ImmutableArray<PartantLegende> Garnir(
        int partants,
        double niveau,
        double endurance,
        (int Numero, PartantLegende Partant)[] vedettes)
    {
        var plateau = new PartantLegende?[partants];
        foreach ((int numero, PartantLegende vedette) in vedettes)
            plateau[numero - 1] = vedette;

        // Moves on only at an empty place, so stars use up no name of Lot.
        int rang = 0;
        return [.. plateau.Select(vedette => vedette ?? Figurant(rang++, niveau, endurance))];
    }

    public static PartantLegende Cheval(
        string nom, int robe, Strategie tactique, StatsCheval cheval, double driver, double moral) =>
        new()
        {
            Nom = nom,
            Robe = robe,
            Tactique = tactique,
            Cheval = cheval,
            Driver = StatsJockey.Uniformes(driver),
            Moral = moral,
        };

    private static PartantLegende Figurant(int rang, double niveau, double endurance)
    {
        (string nom, double ecart, Strategie temperament, int robe) = Lot[rang];
        // The remainders vary the field by rank: rank 5 at level 68.2 and endurance 86 gives 63.2,
        // 85, 72 and 80.
        var cheval = new StatsCheval(ecart + niveau, endurance - 3 + 2 * (rang % 4), 72 + 4 * (rang % 5), 70 + 5 * (rang % 3));
        return Cheval(nom, robe, temperament, cheval, driver: 74 + 4 * (rang % 4), moral: 58 + 4 * (rang % 5));
    }
}
