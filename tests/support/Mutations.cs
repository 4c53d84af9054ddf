using System.Globalization;
using System.Text;

namespace Corvalet.Support;

/// <summary>
/// Seeded harm done to a good file or answer, the kinds that a disk, a hand or a hostile service bring: bytes flipped, cuts,
/// escaped and raw halves of UTF-16 pairs, nesting deeper than any reader goes, numbers beyond every type.
/// </summary>
public static class Mutations
{
    private static readonly string[] Echappements = ["\\ud800", "\\udc00", "\\ud83d", "\\udfff\\ud800", "\\u0000", "\\"];

    private static readonly string[] Nombres =
        ["1e999999", "-1e400", "99999999999999999999999999", "-0.0000000000000000000000000001e-400", "1.5e308", "NaN"];

    private const string Signes = "\"{}[],:\\\t\n0-e\u00e9\u202e\uffff";

    private static readonly Action<StringBuilder, Random>[] Transformations =
    [
        EchapperUneDemiPaire, GlisserUneDemiPaire, Imbriquer, Demesurer, Dupliquer, Effacer, Remplacer,
    ];

    /// <summary>As texts, which may hold raw halves of pairs: for what reads an answer already decoded.</summary>
    public static IEnumerable<string> Textes(string bon, int nombre, int graine)
    {
        var hasard = new Random(graine);
        for (int i = 0; i < nombre; i++)
            yield return Muter(bon, hasard);
    }

    /// <summary>As bytes, a raw half of a pair written as a lone three-byte sequence, then some flipped or cut.</summary>
    public static IEnumerable<byte[]> Fichiers(string bon, int nombre, int graine)
    {
        var hasard = new Random(graine);
        for (int i = 0; i < nombre; i++)
        {
            byte[] octets = EnOctets(Muter(bon, hasard));
            if (hasard.Next(3) == 0)
                Retourner(octets, hasard);

            yield return hasard.Next(6) == 0 ? octets[..hasard.Next(octets.Length + 1)] : octets;
        }
    }

    private static string Muter(string bon, Random hasard)
    {
        var texte = new StringBuilder(bon);
        for (int fois = 1 + hasard.Next(3); fois > 0; fois--)
            Transformations[hasard.Next(Transformations.Length)](texte, hasard);

        return texte.ToString();
    }

    /// <summary>Right after a quote, so that it mostly lands inside a string.</summary>
    private static int DansUneChaine(StringBuilder texte, Random hasard)
    {
        int debut = hasard.Next(texte.Length + 1);
        for (int i = debut; i < texte.Length; i++)
        {
            if (texte[i] == '"')
                return i + 1;
        }

        return debut;
    }

    private static void EchapperUneDemiPaire(StringBuilder texte, Random hasard) =>
        texte.Insert(DansUneChaine(texte, hasard), Echappements[hasard.Next(Echappements.Length)]);

    private static void GlisserUneDemiPaire(StringBuilder texte, Random hasard) =>
        texte.Insert(DansUneChaine(texte, hasard), hasard.Next(2) == 0 ? '\ud800' : '\udc00');

    private static void Imbriquer(StringBuilder texte, Random hasard)
    {
        int profondeur = hasard.Next(2) == 0 ? 70 : 20_000;
        texte.Insert(hasard.Next(texte.Length + 1), hasard.Next(2) == 0 ? new string('[', profondeur) : Objets(profondeur));
    }

    private static string Objets(int profondeur) => string.Concat(Enumerable.Repeat("{\"a\":", profondeur));

    /// <summary>In place of a run of digits, or anywhere.</summary>
    private static void Demesurer(StringBuilder texte, Random hasard)
    {
        int debut = hasard.Next(texte.Length + 1);
        while (debut < texte.Length && !char.IsAsciiDigit(texte[debut]))
            debut++;

        int fin = debut;
        while (fin < texte.Length && (char.IsAsciiDigit(texte[fin]) || texte[fin] is '.' or '-'))
            fin++;

        texte.Remove(debut, fin - debut).Insert(debut, Nombres[hasard.Next(Nombres.Length)]);
    }

    private static void Dupliquer(StringBuilder texte, Random hasard)
    {
        int debut = hasard.Next(texte.Length + 1);
        int longueur = hasard.Next(texte.Length - debut + 1);
        texte.Insert(hasard.Next(texte.Length + 1), texte.ToString(debut, longueur));
    }

    private static void Effacer(StringBuilder texte, Random hasard)
    {
        int debut = hasard.Next(texte.Length + 1);
        texte.Remove(debut, hasard.Next(Math.Min(8, texte.Length - debut) + 1));
    }

    private static void Remplacer(StringBuilder texte, Random hasard)
    {
        if (texte.Length > 0)
            texte[hasard.Next(texte.Length)] = Signes[hasard.Next(Signes.Length)];
    }

    private static void Retourner(byte[] octets, Random hasard)
    {
        for (int fois = 1 + hasard.Next(4); fois > 0 && octets.Length > 0; fois--)
            octets[hasard.Next(octets.Length)] ^= (byte)(1 << hasard.Next(8));
    }

    /// <summary>UTF-8, but a lone half of a pair gets the three bytes that its code would have, which no decoder accepts.</summary>
    private static byte[] EnOctets(string texte)
    {
        var octets = new List<byte>(texte.Length);
        Span<byte> code = stackalloc byte[4];
        for (int i = 0; i < texte.Length; i++)
        {
            if (Rune.TryGetRuneAt(texte, i, out Rune caractere))
            {
                octets.AddRange(code[..caractere.EncodeToUtf8(code)]);
                i += caractere.Utf16SequenceLength - 1;
            }
            else
            {
                int unite = texte[i];
                octets.AddRange([(byte)(0xE0 | (unite >> 12)), (byte)(0x80 | ((unite >> 6) & 0x3F)), (byte)(0x80 | (unite & 0x3F))]);
            }
        }

        return [.. octets];
    }

    /// <summary>For a test's message: which mutation failed.</summary>
    public static string Montrer(byte[] octets) =>
        octets.Length <= 300 ? Convert.ToHexString(octets) : octets.Length.ToString(CultureInfo.InvariantCulture) + " octets";
}
