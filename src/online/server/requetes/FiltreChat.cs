/*
 * Stars insults in a chat line and leaves the rest as typed. Filtrer folds the line into plain
 * lower-case letters, then searches that copy for single words, compared whole with a list, and
 * for phrases, found by regular expressions. Each match gives a position and a length, which
 * Masquer applies to the characters of the typed line.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Corvalet.Online.Server;

/// <summary>
/// Masks insults, seeing through capitals, accents, digits for letters, stretched letters and plurals. It searches a
/// normalised copy of the same length, so that what it finds there is at the same place in the line.
/// </summary>
internal static class FiltreChat
{
    /// <summary>
    /// In letters, the final s included: "fdps" is looked up as "fdp", but "tgs" is too short to be
    /// tried as a plural.
    /// </summary>
    private const int LongueurMinDUnPluriel = 4;

    /// <summary>
    /// Looked up with words already normalised, so an entry must be in lower case and without
    /// accents: "débile" written with its accent would match nothing.
    /// </summary>
    private static readonly HashSet<string> Mots =
    [
        "con", "cons", "conne", "connes", "connard", "connards", "connasse", "connasses", "salop", "salope", "salopes",
        "salaud", "salauds", "pute", "putes", "putain", "pouffiasse", "encule", "encules", "enculer", "enfoire", "enfoires",
        "batard", "batards", "fdp", "ntm", "nique", "niquer", "pd", "pede", "pedes", "tapette", "tarlouze", "merde",
        "merdeux", "bite", "couille", "couilles", "chier", "abruti", "abrutis", "debile", "debiles", "attarde", "mongol",
        "gogol", "trisomique", "tg", "negro", "negre", "negres", "bougnoule", "bougnoules", "youpin", "youpins", "raton",
        "bamboula", "gouine", "chienne", "grognasse", "cul", "baltringue", "fuck", "fucking", "fucker", "motherfucker",
        "shit", "bitch", "bitches", "asshole", "cunt", "nigger", "nigga", "faggot", "fag", "retard", "dick", "pussy", "slut",
        "whore", "bastard", "wanker", "twat",
    ];

    /// <summary>
    /// Run on the normalised copy, so they too must be in plain lower case. Each \W+ asks for at
    /// least one separator, whether space or punctuation.
    /// </summary>
    private static readonly Regex[] Expressions =
    [
        new(@"fils\W+de\W+(pute|chienne)"),
        new(@"ta\W+(gueule|mere|race)"),
        new(@"nique\W+ta"),
        new(@"va\W+te\W+faire"),
        new(@"sale\W+(noir|arabe|juif|pd|pede)"),
        new(@"kill\W+your\W*self"),
        new(@"suicide\W+toi"),
    ];

    /// <summary>
    /// Applied after normalisation, when '@' and '$' have become letters: "s@lope" is one word
    /// here, not two.
    /// </summary>
    private static readonly Regex Mot = new(@"[\p{L}\p{Nd}]+");

    public static string Filtrer(string texte)
    {
        string normalise = string.Concat(texte.Select(Normaliser));
        IEnumerable<Match> mots = Mot.Matches(normalise).Where(mot => Interdit(mot.Value));
        IEnumerable<Match> tournures = Expressions.SelectMany(expression => expression.Matches(normalise));

        // Masking writes to this copy while the searches read the normalised one, so a starred
        // word cannot hide a phrase that contains it. A stretch masked twice comes out the same.
        char[] sortie = texte.ToCharArray();
        foreach (Match insulte in mots.Concat(tournures))
            Masquer(sortie.AsSpan(insulte.Index, insulte.Length));

        return new string(sortie);
    }

    /// <summary>
    /// Gives exactly one character for each one, which keeps the positions aligned: "C0NN@RD"
    /// becomes "connard".
    /// </summary>
    private static char Normaliser(char caractere) => char.ToLowerInvariant(caractere) switch
    {
        '4' or '@' or 'à' or 'á' or 'â' or 'ä' => 'a',
        'ç' => 'c',
        '3' or '€' or 'è' or 'é' or 'ê' or 'ë' => 'e',
        '1' or '!' or '|' or 'í' or 'î' or 'ï' => 'i',
        '0' or 'ó' or 'ô' or 'ö' => 'o',
        '5' or '$' => 's',
        '7' => 't',
        'ù' or 'ú' or 'û' or 'ü' => 'u',
        'ÿ' => 'y',
        var autre => autre,
    };

    private static bool Interdit(string mot)
    {
        if (EstConnu(mot))
            return true;

        // Only a letter typed three times counts as stretched: French doubles too many on its own.
        string doublees = Raccourcir(mot, 2);
        // "connnnard" is found once cut to doubles; "puuute" gives "puute", then "pute" with
        // single letters. A word with nothing longer than a double stops at the first test, which
        // keeps "bitte" from being read as "bite".
        return doublees != mot && (EstConnu(doublees) || EstConnu(Raccourcir(mot, 1)));
    }

    private static bool EstConnu(string mot) => Mots.Contains(mot) || Pluriel(mot);

    private static bool Pluriel(string mot) => mot.Length >= LongueurMinDUnPluriel && mot[^1] == 's' && Mots.Contains(mot[..^1]);

    /// <summary>Keeps at most <paramref name="max"/> of each run of one character.</summary>
    private static string Raccourcir(string mot, int max)
    {
        var court = new StringBuilder();
        int suite = 0;
        for (int i = 0; i < mot.Length; i++)
        {
            // Length of the current run, this character included; it starts again at 1 when the
            // character changes.
            suite = i > 0 && mot[i] == mot[i - 1] ? suite + 1 : 1;
            if (suite <= max)
                court.Append(mot[i]);
        }

        return court.ToString();
    }

    /// <summary>Stars every word but for its initial.</summary>
    private static void Masquer(Span<char> insulte)
    {
        bool dansUnMot = false;
        foreach (ref char caractere in insulte)
        {
            // '@' and '$' stand for letters inside a word, so "s@lope" becomes "s*****" rather
            // than starting a new word after the sign.
            bool lettre = char.IsLetterOrDigit(caractere) || caractere is '@' or '$';
            if (lettre && dansUnMot)
                caractere = '*';

            dansUnMot = lettre;
        }
    }
}
