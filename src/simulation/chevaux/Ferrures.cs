/*
 * Works out what a horse gains in speed and adds in fault risk according to its shoeing, its feet
 * and the ground. Shoeing and ground are integer codes that index two tables, and the public lists
 * of names and texts are projected from those tables in the same order. The two multipliers
 * combine a table row for each code with the state of the feet, and a shod horse gets exactly 1
 * from both. Conseil turns these same multipliers into a French sentence, so the advice follows
 * any change to the tables. TirerTerrain and ChoixMachine draw a ground and a computer runner's
 * shoeing.
 */
namespace Corvalet.Simulation;

/// <summary>Shoeing and ground: an unshod horse is faster and more prone to faults, by how much depends on both.</summary>
public static class Ferrures
{
    /// <summary>
    /// These codes are row numbers in TableFerrures, so the two must be changed together, along
    /// with the upper limit in Borne.
    /// </summary>
    public const int Ferre = 0;
    public const int DeferreAnterieurs = 1;
    public const int DeferrePosterieurs = 2;
    public const int DeferreDes4 = 3;

    /// <summary>
    /// Row numbers in TableTerrains, under the same limit of 3.
    /// </summary>
    public const int Bon = 0;
    public const int Souple = 1;
    public const int Lourd = 2;
    public const int Collant = 3;

    private const double PiedsMinPourDeferrerDes4 = 45;
    /// <summary>
    /// Reference time over a kilometre, which turns a relative gain in speed into seconds for the
    /// advice.
    /// </summary>
    private const double SecondesAuKilometre = 72;

    private static readonly ImmutableArray<Ferrure> TableFerrures =
    [
        new("ferré des 4", "FERRÉ DES 4", "FERRÉ", Gain: 0, Risque: 0),
        new("déferré des antérieurs", "DÉFERRÉ ANT.", "DÉF. ANT.", Gain: 0.008, Risque: 0.3),
        new("déferré des postérieurs", "DÉFERRÉ POST.", "DÉF. POST.", Gain: 0.005, Risque: 0.12),
        new("déferré des 4", "DÉFERRÉ DES 4", "DÉF. 4", Gain: 0.016, Risque: 0.7),
    ];

    /// <summary>
    /// Gain and Risque scale the effect of the shoeing, while Drain applies whatever the shoeing.
    /// The negative gain of the last row turns the advantage of unshod feet into a loss of speed.
    /// </summary>
    private static readonly ImmutableArray<Terrain> TableTerrains =
    [
        new("bon", Gain: 1, Risque: 1, Drain: 1,
            "Terrain bon aujourd'hui : les déferrés vont pouvoir s'exprimer.",
            "Terrain bon : le déferrage paie à plein."),
        new("souple", Gain: 0.6, Risque: 1.3, Drain: 1.05,
            "Terrain souple aujourd'hui : déferrer paie encore un peu.",
            "Terrain souple : le déferrage paie un peu moins et fait un peu plus fauter."),
        new("lourd", Gain: 0.05, Risque: 2, Drain: 1.13,
            "Terrain lourd aujourd'hui : prudence pour les déferrés.",
            "Terrain lourd : chacun souffle plus ; déferrer rapporte peu et fait fauter."),
        new("collant", Gain: -0.45, Risque: 2.8, Drain: 1.2,
            "Terrain collant aujourd'hui : les déferrés prennent de gros risques.",
            "Terrain collant : chacun souffle plus ; déferrer ne rapporte presque rien et fait beaucoup fauter."),
    ];

    /// <summary>
    /// Static fields are initialised in textual order, so these lists must stay below the two
    /// tables they read.
    /// </summary>
    public static readonly ImmutableArray<string> Noms = [.. TableFerrures.Select(ferrure => ferrure.Nom)];
    public static readonly ImmutableArray<string> Boutons = [.. TableFerrures.Select(ferrure => ferrure.Bouton)];
    public static readonly ImmutableArray<string> BoutonsCourts = [.. TableFerrures.Select(ferrure => ferrure.BoutonCourt)];
    public static readonly ImmutableArray<string> NomsTerrain = [.. TableTerrains.Select(terrain => terrain.Nom)];
    public static readonly ImmutableArray<string> AnnoncesTerrain = [.. TableTerrains.Select(terrain => terrain.Annonce)];
    public static readonly ImmutableArray<string> EffetsTerrain = [.. TableTerrains.Select(terrain => terrain.Effet)];

    /// <summary>Brings a shoeing or a ground into range.</summary>
    public static int Borne(int code) => Math.Clamp(code, 0, 3);

    /// <summary>The factor of a ground on the breath that every runner spends.</summary>
    public static double DrainTerrain(int terrain) => TableTerrains[Borne(terrain)].Drain;

    /// <summary>
    /// The bounds are cumulative: for an even draw between 0 and 1 they give 50, 25, 17 and 8 %. A
    /// draw of 0.8 gives Lourd.
    /// </summary>
    public static int TirerTerrain(Generateur rnd) =>
        rnd.Reel() switch { < 0.5 => Bon, < 0.75 => Souple, < 0.92 => Lourd, _ => Collant };

    /// <param name="usure">Races already run in a row unshod on all four feet.</param>
    public static double MultiplicateurVitesse(int ferrure, double pieds, int terrain, int usure)
    {
        // Bad feet still keep part of the gain: 0.4 at 0, 0.76 at 60 and 1 at 100.
        double selonPieds = 0.6 * Math.Clamp(pieds, 0, 100) / 100 + 0.4;
        // Each race in a row takes off a quarter, down to a floor of a quarter reached at three
        // races. Negative counts are treated as 0.
        double selonUsure = Math.Max(0.25, 1 - 0.25 * Math.Max(0, usure));
        // Unshod on all four with feet at 60, good ground and no wear: 1 + 0.016 × 0.76 = 1.01216.
        // On Collant the same horse drops to about 0.9945.
        return 1 + TableFerrures[Borne(ferrure)].Gain * selonPieds * TableTerrains[Borne(terrain)].Gain * selonUsure;
    }

    public static double MultiplicateurFaute(int ferrure, double pieds, int terrain)
    {
        // Runs from 1.6 for the worst feet to 0.6 for the best, so good feet reduce the added risk
        // without cancelling it. Feet at 60 give 1, hence 1.7 when unshod on all four on good
        // ground.
        double selonPieds = 1.6 - Math.Clamp(pieds, 0, 100) / 100;
        return 1 + TableFerrures[Borne(ferrure)].Risque * selonPieds * TableTerrains[Borne(terrain)].Risque;
    }

    /// <summary>The shoeing of a computer runner, from one draw.</summary>
    public static int ChoixMachine(int terrain, double pieds, Generateur rnd)
    {
        (double ferre, double anterieurs, double posterieurs) = terrain switch
        {
            Bon => (0.45, 0.6, 0.7),
            Souple => (0.6, 0.75, 0.85),
            _ => (0.85, 0.93, 0.98),
        };
        // A single draw is made in all cases, so the generator advances equally whatever the
        // choice. The three thresholds are cumulative and are compared in rising order.
        double tirage = rnd.Reel();
        if (tirage < ferre)
            return Ferre;

        if (tirage < anterieurs)
            return DeferreAnterieurs;

        // A draw past the last threshold means all four shoes off, but feet below 45 fall back to
        // the hind shoes only. On good ground, 0.9 gives DeferrePosterieurs with feet at 40 and
        // DeferreDes4 with feet at 50.
        return tirage < posterieurs || pieds < PiedsMinPourDeferrerDes4 ? DeferrePosterieurs : DeferreDes4;
    }

    /// <summary>What a shoeing wins and risks; for a shod horse, what taking all four shoes off would.</summary>
    public static string Conseil(int ferrure, double pieds, int terrain, int usure)
    {
        bool ferre = Borne(ferrure) == Ferre;
        // Judging a shod horse as it stands would yield zeros, so the figures are those of the
        // boldest option.
        int jugee = ferre ? DeferreDes4 : Borne(ferrure);
        // Time varies as the inverse of speed, hence 1 - 1/m. A multiplier of 1.01216 saves about
        // 0.87 s over the 72 s kilometre, and one below 1 makes the result negative.
        string gain = Secondes((1 - 1 / MultiplicateurVitesse(jugee, pieds, terrain, usure)) * SecondesAuKilometre);
        // Keeps only the added share: a multiplier of 1.7 reads as 70 %.
        string fautes = $"{(int)Math.Round((MultiplicateurFaute(jugee, pieds, terrain) - 1) * 100)} % de fautes en plus.";
        if (ferre)
        {
            return "Ferré des 4 : ni gain ni risque. "
                + $"Déferré des 4 sur ce terrain {NomsTerrain[Borne(terrain)]}, il {gain}, avec {fautes}";
        }

        string nom = Noms[jugee];
        return $"{char.ToUpperInvariant(nom[0])}{nom[1..]} : il {gain}, {fautes}{RappelUsure(usure)}";
    }

    private static string Secondes(double gain)
    {
        // Small gains and small losses share this wording, so the sign matters only from 0.05 s
        // upwards. The phrase must read well after "il" in Conseil.
        if (Math.Abs(gain) < 0.05)
            return "ne gagne presque rien";

        return $"{(gain > 0 ? "gagne" : "glisse et perd")} environ {FormatFrancais.Decimales(Math.Abs(gain))} s au kilomètre";
    }

    /// <summary>
    /// Begins with a space because it is joined straight after a full stop, and is empty without
    /// wear so that the sentence ends cleanly.
    /// </summary>
    private static string RappelUsure(int usure) =>
        usure > 0 ? $" Pieds usés par {usure} course{(usure > 1 ? "s" : "")} déferré des 4 de suite : le gain baisse." : "";

    /// <summary>A shoeing, with the share of speed it wins and of fault risk it adds on good ground.</summary>
    private sealed record Ferrure(string Nom, string Bouton, string BoutonCourt, double Gain, double Risque);

    /// <summary>A ground, with its factors on a shoeing's gain, on its risk, and on the breath spent.</summary>
    private sealed record Terrain(string Nom, double Gain, double Risque, double Drain, string Annonce, string Effet);
}
