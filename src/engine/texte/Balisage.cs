/*
 * Turns a source string into a flat list of letters, one for each Unicode character left once the
 * tags are taken out. Lire walks the text and hands what lies between a '<' and the next '>' to
 * Appliquer, which either changes the open bold, colour and size state or refuses. A refused tag
 * costs nothing: its bracket becomes a letter and reading resumes just after it. The state is
 * cleared at the start of each reading, so one instance can serve many texts, one at a time.
 */
using System.Globalization;
using System.Text;

namespace Corvalet.Engine;

/// <summary>Reads the tags of a rich text. What is not a well-formed tag shows as it stands.</summary>
internal sealed class Balisage
{
    // A character of private use stands for an opening bracket that must not start a tag.
    private const char ChevronInerte = '\uE03C';

    private readonly Stack<Couleur?> _couleurs = [];
    private readonly Stack<float> _corps = [];
    private int _gras;

    public static string Echapper(string texte) => texte.Replace('<', ChevronInerte);

    public static string Depouiller(string source)
    {
        List<Lettre> lettres = [];
        new Balisage().Lire(source, balise: true, Police.Secours, 1f, lettres);
        return string.Concat(lettres.Select(lettre => lettre.Caractere));
    }

    /// <summary>Fills a list with the letters of a text, each in the font, size and colour that the tags give it.</summary>
    public void Lire(ReadOnlySpan<char> texte, bool balise, Police police, float corps, List<Lettre> lettres)
    {
        lettres.Clear();
        _couleurs.Clear();
        _corps.Clear();
        _gras = 0;
        for (int lus; !texte.IsEmpty; texte = texte[lus..])
        {
            // In "<b>", lus becomes 3 and "b" is tried. Without a '>' it becomes 0 and nothing is
            // tried. After a refusal the decoding below overwrites lus, so "<x <b>" shows "<x "
            // and still opens bold.
            if (balise && texte[0] == '<' && (lus = texte.IndexOf('>') + 1) > 0 && Appliquer(texte[1..(lus - 1)]))
                continue;

            Rune.DecodeFromUtf16(texte, out Rune caractere, out lus);
            if (balise && caractere.Value == ChevronInerte)
                caractere = new Rune('<');

            Glyphe glyphe = (_gras > 0 ? police.Grasse : police).GlypheDe(caractere);
            _couleurs.TryPeek(out Couleur? couleur);
            lettres.Add(new Lettre(caractere, glyphe, _corps.TryPeek(out float impose) ? impose : corps, couleur));
        }
    }

    private bool Appliquer(ReadOnlySpan<char> balise)
    {
        switch (balise)
        {
            case "b":
                _gras++;
                return true;
            case "/b":
                // With no bold open the tag is refused, and so shows as text.
                return _gras > 0 && --_gras >= 0;
            case "/color":
                return _couleurs.TryPop(out _);
            case "/size":
                return _corps.TryPop(out _);
            default:
                return balise.StartsWith("color=#") ? Colorer(balise["color=#".Length..])
                    : balise.StartsWith("size=") && Dimensionner(balise["size=".Length..]);
        }
    }

    private bool Colorer(ReadOnlySpan<char> hexa)
    {
        if (hexa.Length is not (6 or 8)
            || !uint.TryParse(hexa, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint v))
        {
            return false;
        }

        // With eight digits the last two are the opacity: FF800080 gives FF8000 to Hex and 128 /
        // 255 to A.
        _couleurs.Push(hexa.Length == 6 ? Couleur.Hex((int)v) : Couleur.Hex((int)(v >> 8)) with { A = (byte)v / 255f });
        return true;
    }

    private bool Dimensionner(ReadOnlySpan<char> nombre)
    {
        // "12.5" passes; "-2" and "1e3" are refused, so their tags show as text.
        if (!float.TryParse(nombre, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out float corps))
            return false;

        _corps.Push(corps);
        return true;
    }
}
