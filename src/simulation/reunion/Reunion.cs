/*
 * Holds the card for each length of meeting and turns finishing places into points, prize money
 * and standings. Programme picks a row of Programmes; after a race, Inscrire adds to the entrant
 * what Points and Gain return, both reading their table through ALaPlace. Classer compares points
 * first, wins next and money last. The totals live in the Engage objects, so booking the same race
 * twice counts it twice.
 */
namespace Corvalet.Simulation;

/// <summary>The rules of a meeting: its card, the points and prize money of each place, and the standings.</summary>
public static class Reunion
{
    public const string Hippodrome = "Grand-Bois";
    public const string PetitePiste = "Grand-Bois petite piste";

    public static readonly CourseProgramme Allees = new("Prix des Allées", 2100, Volte: false, 12, 25_000);
    public static readonly CourseProgramme Machefer = new("Prix du Mâchefer", 2700, Volte: true, 12, 40_000);
    public static readonly CourseProgramme Elastique = new("Prix de l'Élastique", 2200, Volte: true, 12, 30_000);
    public static readonly CourseProgramme Descente = new("Prix de la Descente", 2700, Volte: true, 14, 45_000);
    /// <summary>
    /// Names its own racecourse; the other races leave it null.
    /// </summary>
    public static readonly CourseProgramme Lanternes = new("Prix des Lanternes", 2850, Volte: true, 12, 32_000, PetitePiste);
    public static readonly CourseProgramme Etriers = new("Prix des Étriers", 2175, Volte: false, 12, 35_000, Monte: true);
    public static readonly CourseProgramme Montee = new("Prix de la Montée", 2850, Volte: true, 14, 55_000);
    public static readonly CourseProgramme Selle = new("Prix de la Selle", 2700, Volte: true, 14, 50_000, Monte: true);
    public static readonly CourseProgramme GrandPrix = new("Grand Prix du Grand-Bois", 2850, Volte: true, 16, 120_000);

    /// <summary>Points, from first place down.</summary>
    public static readonly ImmutableArray<int> Bareme = [15, 12, 10, 8, 6, 5, 4, 3, 2, 1];

    /// <summary>Shares of the prize money, from first place down.</summary>
    public static readonly ImmutableArray<double> Repartition = [0.5, 0.25, 0.12, 0.08, 0.05];

    /// <summary>
    /// Row n - 1 must hold n races, because Programme finds a card by its number of races alone.
    /// Static fields are initialised in textual order, so this table has to stay below the races
    /// and above Formats.
    /// </summary>
    private static readonly ImmutableArray<ImmutableArray<CourseProgramme>> Programmes =
    [
        [GrandPrix],
        [Lanternes, GrandPrix],
        [Lanternes, Selle, GrandPrix],
        [Allees, Lanternes, Etriers, GrandPrix],
        [Allees, Lanternes, Etriers, Montee, GrandPrix],
        [Allees, Machefer, Etriers, Lanternes, Montee, GrandPrix],
        [Allees, Machefer, Etriers, Descente, Lanternes, Selle, GrandPrix],
        [Allees, Machefer, Etriers, Descente, Lanternes, Elastique, Selle, GrandPrix],
        [Allees, Machefer, Etriers, Descente, Lanternes, Elastique, Selle, Montee, GrandPrix],
    ];

    /// <summary>The numbers of races that a meeting may have.</summary>
    public static readonly ImmutableArray<int> Formats = [.. Programmes.Select(programme => programme.Length)];

    /// <summary>
    /// Numbers out of range take the nearest card: 0 gives the single race, 12 the nine-race card.
    /// The spread copies the row, so a caller may alter its array.
    /// </summary>
    public static CourseProgramme[] Programme(int nombre) => [.. Programmes[Math.Clamp(nombre, 1, Programmes.Length) - 1]];

    public static int Points(int place, bool disqualifie) => disqualifie ? 0 : ALaPlace(Bareme, place);

    /// <summary>
    /// Third place in a race worth 25,000 earns 0.12 × 25,000 = 3,000; from sixth place down the
    /// share is 0.
    /// </summary>
    public static long Gain(int place, bool disqualifie, long allocation) =>
        disqualifie ? 0 : (long)Math.Round(ALaPlace(Repartition, place) * allocation);

    /// <summary>Books the result of one race for an entrant.</summary>
    public static void Inscrire(Engage engage, int place, bool disqualifie, long allocation)
    {
        // The place is kept as given even for a disqualified entrant, who gets no points, money or
        // win.
        engage.DernierePlace = place;
        engage.DernierDisqualifie = disqualifie;
        engage.DerniersPoints = Points(place, disqualifie);
        engage.Points += engage.DerniersPoints;
        engage.Gains += Gain(place, disqualifie, allocation);
        if (place == 1 && !disqualifie)
            engage.Victoires++;
    }

    /// <summary>The standings; entrants that nothing separates keep their order.</summary>
    public static List<Engage> Classer(IEnumerable<Engage> engages) =>
        [.. engages.OrderByDescending(engage => (engage.Points, engage.Victoires, engage.Gains))];

    /// <summary>
    /// Places start at 1; zero, negative places and those beyond the table give 0 instead of an
    /// index error.
    /// </summary>
    private static T ALaPlace<T>(ImmutableArray<T> table, int place) where T : struct =>
        place >= 1 && place <= table.Length ? table[place - 1] : default;
}
