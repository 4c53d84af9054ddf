using System.Text;

namespace Corvalet.Engine;

/// <summary>
/// A text from outside made fit to show or to write down: what would act on the layout rather than print is taken out. That is
/// control characters, the marks that turn the direction of writing, line and paragraph separators, and a half of a UTF-16 pair.
/// </summary>
public static class TexteImprimable
{
    /// <param name="longueurMax">In UTF-16 units, as a text field counts them; a pair is never split.</param>
    /// <param name="blancPourSaut">A line break, or a run of them, becomes one blank: for a text that may wrap.</param>
    public static string Nettoyer(string texte, int longueurMax = int.MaxValue, bool blancPourSaut = false)
    {
        if (EstPropre(texte, longueurMax))
            return texte;

        var propre = new StringBuilder(Math.Min(texte.Length, longueurMax));
        bool apresUnSaut = false;
        int longueur;
        for (int i = 0; i < texte.Length; i += longueur)
        {
            bool lu = Rune.TryGetRuneAt(texte, i, out Rune caractere);
            longueur = lu ? caractere.Utf16SequenceLength : 1;
            if (lu && EstUnSaut(caractere))
            {
                if (blancPourSaut && !apresUnSaut && propre.Length < longueurMax)
                    propre.Append(' ');

                apresUnSaut = true;
            }
            else if (lu && !Agit(caractere))
            {
                if (propre.Length + longueur > longueurMax)
                    break;

                propre.Append(texte, i, longueur);
                apresUnSaut = false;
            }
        }

        return propre.ToString();
    }

    private static bool EstPropre(string texte, int longueurMax)
    {
        if (texte.Length > longueurMax)
            return false;

        for (int i = 0; i < texte.Length; i++)
        {
            if (char.IsSurrogate(texte[i]) || Agit(new Rune(texte[i])))
                return false;
        }

        return true;
    }

    /// <summary>The character changes how the rest is laid out, or prints nothing that a reader would take for one.</summary>
    private static bool Agit(Rune caractere) => Rune.IsControl(caractere) || EstUnSaut(caractere) || EstUnSens(caractere);

    /// <summary>A mark, an embedding, an override or an isolate of the direction of writing.</summary>
    private static bool EstUnSens(Rune caractere) =>
        caractere.Value is 0x061C or 0x200E or 0x200F or >= 0x202A and <= 0x202E or >= 0x2066 and <= 0x2069;

    private static bool EstUnSaut(Rune caractere) => caractere.Value is '\n' or '\r' or 0x0085 or 0x2028 or 0x2029;
}
