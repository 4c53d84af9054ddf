using System.Diagnostics;
using System.Text;
using Corvalet.Engine;

namespace Corvalet.Shell;

/// <summary>The three fonts of the interface, and which of them a text takes.</summary>
public static class Polices
{
    /// <summary>What the interface writes, drawn ahead at each of its sizes.</summary>
    private const string Caracteres =
        "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789 .,;:!?'\"«»()[]/\\+-–—%°·…’‹›&@#*=_<>|"
        + "ÀÂÄÇÉÈÊËÎÏÔÖÙÛÜŸŒÆàâäçéèêëîïôöùûüÿœæ€ ";

    private const float CorpsDesTitres = 40f;

    public static Police Gras { get; } = new("Polices/Barlow-SemiBold");

    public static Police Texte { get; } = new("Polices/Barlow-Medium", Gras);

    public static Police Titre { get; } = new("Polices/BarlowCondensed-Bold");

    private static readonly int[] CorpsDuTexte = [14, 16, 17, 18, 19, 20, 21, 22, 23, 24, 26, 28, 30, 34, 36];

    /// <summary>The sizes of the screens, in units; the title font also writes the large figures.</summary>
    private static readonly (Police Police, int[] Corps)[] TaillesEnUsage =
    [
        (Texte, CorpsDuTexte),
        (Gras, CorpsDuTexte),
        (Titre, [17, 18, 20, 22, 24, 26, 28, 30, 32, 34, 38, 40, 44, 46, 52, 56, 60, 64, 72, 92, 118, 150]),
    ];

    public static Police Choisir(float corps, Graisse graisse) =>
        corps >= CorpsDesTitres ? Titre : graisse == Graisse.Gras ? Gras : Texte;

    /// <summary>Gives a text a size and the font that goes with it.</summary>
    public static void Appliquer(Texte texte, float corps, Graisse graisse) =>
        (texte.Corps, texte.Police) = (corps, Choisir(corps, graisse));

    /// <summary>
    /// Draws the characters at every size in use ahead, glyph by glyph, a few milliseconds a frame, so that no screen waits
    /// on its glyphs once shown.
    /// </summary>
    /// <param name="pixelsParUnite">Those of a canvas fitted to the screen.</param>
    /// <param name="tranche">What the frame under way can spare.</param>
    public static IEnumerable<Attente> Ranger(float pixelsParUnite, Func<TimeSpan> tranche)
    {
        long debut = Stopwatch.GetTimestamp();
        foreach ((Police police, int[] tailles) in TaillesEnUsage)
        {
            foreach (int corps in tailles)
            {
                foreach (Rune caractere in Caracteres.EnumerateRunes())
                {
                    if (!police.Preparer(caractere, corps * pixelsParUnite))
                        yield break;

                    if (Stopwatch.GetElapsedTime(debut) < tranche())
                        continue;

                    yield return Attente.Image;
                    debut = Stopwatch.GetTimestamp();
                }
            }
        }
    }
}
