/*
 * Derives a horse, its name and its text sheet from a number, with no stored list of horses.
 * Cheval wraps the number into range, seeds a generator with it and lets TirerCheval make the
 * draws, then adds the identity, the name and a verdict based on the level. Names come from a
 * separate shuffle with a fixed seed, done once when the class is initialised, so they don't
 * depend on a horse's own draws. Fiche and its helpers only format, and accept horses from
 * elsewhere whose age or sex may be missing.
 */
using System.Globalization;

namespace Corvalet.Simulation;

/// <summary>
/// Five thousand horses that exist only as numbers. Every device rebuilds the same horse from a number, so the tables and
/// the order of the draws must never change.
/// </summary>
public static class Catalogue
{
    public const int Taille = 5000;

    /// <summary>The horse choice that means "the catalogue horse whose number is the entrant's seed".</summary>
    public const int Index = 254;

    private const string Separateur = "  ·  ";

    public static readonly ImmutableArray<string> Profils = [.. ProfilCatalogue.Tous.Select(profil => profil.Nom)];
    public static readonly ImmutableArray<string> Robes = ["bai", "bai brun", "alezan", "noir", "gris"];
    /// <summary>
    /// Must keep the order of Robes, since one coat index reads either table.
    /// </summary>
    public static readonly ImmutableArray<string> RobesFeminines = ["baie", "baie brune", "alezane", "noire", "grise"];

    private static readonly int[] OrdreNoms = MelangerLesNoms();

    /// <summary>The horse of any number, taken modulo <see cref="Taille"/>.</summary>
    public static ChevalEcurie Cheval(int numero)
    {
        // The second modulo handles negative numbers: -1 gives -1, then 4999.
        numero = (numero % Taille + Taille) % Taille;
        // The product is meant to wrap around in 64 bits; unchecked keeps that true even in a
        // build that checks overflow.
        ChevalEcurie cheval = TirerCheval(new Hasard(unchecked((ulong)numero * 0x2545F4914F6CDD1D + 0xC0FFEE)));
        return cheval with { Id = $"catalogue-{numero}", Numero = numero, Nom = Nom(numero), Description = Verdict(cheval) };
    }

    /// <summary>The name of a number, which must not be negative. No two horses of the catalogue share one.</summary>
    public static string Nom(int numero)
    {
        (int debut, int fin) = Math.DivRem(OrdreNoms[numero % OrdreNoms.Length], NomsCatalogue.Fins.Length);
        // The shuffled value encodes a pair: the quotient picks the beginning and the remainder
        // the ending. With 100 endings, 1234 would give beginning 12 and ending 34.
        return NomsCatalogue.Debuts[debut] + NomsCatalogue.Fins[fin];
    }

    /// <summary>The three-line text sheet of any horse.</summary>
    public static string Fiche(ChevalEcurie cheval)
    {
        (double vitesse, double endurance, double acceleration, double mental) = cheval.Qualites;
        return Ligne($"{cheval.Profil}", $"niveau {Ecurie.Niveau(cheval)} / 100{Signalement(cheval)}")
            + "\n" + Ligne($"Vitesse {vitesse}", $"Endurance {endurance}", $"Accélération {acceleration}", $"Mental {mental}")
            + "\n" + Ligne(
                $"À son meilleur sur {Metres(cheval.DistancePreferee)}",
                $"{Temperament(cheval)}",
                $"monté {cheval.Monte}",
                $"pieds {cheval.Pieds}");
    }

    /// <summary>A distance to the nearest metre, with a plain space after the thousands: 2 700 m.</summary>
    public static string Metres(double metres)
    {
        // Rounding comes before the test, so 999.6 gives "1 000 m". The remainder is padded to
        // three digits: 3050 gives "3 050 m".
        int entier = (int)Math.Round(metres);
        return entier < 1000 ? $"{entier} m" : $"{entier / 1000} {entier % 1000:000} m";
    }

    private static ChevalEcurie TirerCheval(Hasard hasard)
    {
        ProfilCatalogue profil = ProfilCatalogue.Tous[hasard.Entier(ProfilCatalogue.Tous.Length)];
        // The exponent above 1 pulls draws towards the low end, making strong horses rarer: a draw
        // of 0 gives 58, 0.5 about 72, and one close to 1 nearly 94.
        double niveau = Math.Pow(hasard.Reel(), 1.35) * 36 + 58;
        // The lambda draws from the generator at each call, so the order in which Transformer
        // visits the qualities is part of the horse too.
        StatsCheval qualites = profil.Ecarts.Transformer(ecart => Qualite(niveau + ecart, hasard));
        double monte = Math.Round(hasard.Reel() * (profil.MonteMax - profil.MonteMin) + profil.MonteMin);
        bool fougueux = hasard.Reel() < profil.PartFougueux;
        // Initialisers run in written order and several of them draw, so moving a line changes the
        // horses. A fiery horse skips the laziness draw, which shifts the draws that follow and
        // keeps the two temperaments exclusive.
        return new ChevalEcurie
        {
            Profil = profil.Nom,
            Qualites = qualites,
            Monte = monte,
            Fougueux = fougueux,
            Paresseux = !fougueux && hasard.Reel() < profil.PartParesseux,
            Robe = hasard.Reel() switch { < 0.42 => 0, < 0.66 => 1, < 0.84 => 2, < 0.94 => 3, _ => 4 },
            Sexe = hasard.Reel() switch { < 0.4 => ChevalEcurie.Jument, < 0.75 => ChevalEcurie.Hongre, _ => ChevalEcurie.Male },
            Age = hasard.Entier(8) + 3,
            DistancePreferee = profil.Distances[hasard.Entier(profil.Distances.Length)],
            Pieds = Math.Round(hasard.Reel() * 70 + 25),
        };
    }

    /// <summary>
    /// Spreads the quality up to 8 points either side of the centre before the stable's rounding
    /// and limits: centre 70 with a draw of 0.75 gives 74.
    /// </summary>
    private static double Qualite(double centre, Hasard hasard) => Ecurie.ArrondirQualite((hasard.Reel() - 0.5) * 16 + centre);

    /// <summary>
    /// The first arm that matches wins, so the thresholds must stay in descending order.
    /// </summary>
    private static string Verdict(ChevalEcurie cheval) => Ecurie.Niveau(cheval) switch
    {
        >= 86 => "Un crack.",
        >= 78 => "Un très bon cheval.",
        >= 70 => "Un cheval honnête.",
        _ => "Un cheval modeste.",
    };

    /// <summary>
    /// A Fisher-Yates shuffle of the indices of the beginning and ending pairs. Swapping keeps each
    /// index exactly once, so two numbers below the table's length never get the same pair. The
    /// fixed seed gives the same order at each start.
    /// </summary>
    private static int[] MelangerLesNoms()
    {
        int[] ordre = [.. Enumerable.Range(0, NomsCatalogue.Debuts.Length * NomsCatalogue.Fins.Length)];
        var hasard = new Hasard(0x3B9E52C7);
        for (int i = ordre.Length - 1; i > 0; i--)
        {
            // The bound i + 1 lets an element stay in its place, which an even shuffle needs.
            int j = hasard.Entier(i + 1);
            (ordre[i], ordre[j]) = (ordre[j], ordre[i]);
        }

        return ordre;
    }

    /// <summary>
    /// Taking FormattableString delays the formatting, so numbers come out the same whatever the
    /// device's culture.
    /// </summary>
    private static string Ligne(params FormattableString[] elements) =>
        string.Join(Separateur, elements.Select(element => element.ToString(CultureInfo.InvariantCulture)));

    private static string Signalement(ChevalEcurie cheval)
    {
        // Age 0 means not given, and then sex and coat are left out as well. The separator is part
        // of the result so that nothing dangles in that case.
        if (cheval.Age <= 0)
            return "";

        string sexe = cheval.Sexe switch { ChevalEcurie.Jument => "jument", ChevalEcurie.Hongre => "hongre", _ => "mâle" };
        ImmutableArray<string> robes = cheval.Sexe == ChevalEcurie.Jument ? RobesFeminines : Robes;
        return $"{Separateur}{sexe} de {cheval.Age} ans, {robes[Math.Clamp(cheval.Robe, 0, robes.Length - 1)]}";
    }

    /// <summary>
    /// Fiery is tested before lazy, so it wins if a sheet sets both. The arms for mares must come
    /// before the general ones.
    /// </summary>
    private static string Temperament(ChevalEcurie cheval) => cheval switch
    {
        { Fougueux: true, Sexe: ChevalEcurie.Jument } => "fougueuse",
        { Fougueux: true } => "fougueux",
        { Paresseux: true, Sexe: ChevalEcurie.Jument } => "paresseuse",
        { Paresseux: true } => "paresseux",
        _ => "calme",
    };
}
