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

    /// <summary>What the larger titles and figures write: capitals, figures and their signs.</summary>
    private const string Capitales = "ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789 .,:!?'’-–—/%°·…&#ÀÂÄÇÉÈÊËÎÏÔÖÙÛÜŸŒÆ€";

    /// <summary>From this size in units up, titles are written in capitals.</summary>
    private const int CorpsDesCapitales = 52;

    private const float CorpsDesTitres = 40f;

    public static Police Gras { get; } = new("Polices/Barlow-SemiBold");

    public static Police Texte { get; } = new("Polices/Barlow-Medium", Gras);

    public static Police Titre { get; } = new("Polices/BarlowCondensed-Bold");

    private static readonly int[] CorpsDuTexte = [12, 13, 14, 15, 16, 17, 18, 19, 20, 21, 22, 23, 24, 25, 26, 27, 28, 30, 34, 36];

    /// <summary>The sizes that the screens write at, in units; the title font also writes the large figures.</summary>
    private static readonly (Police Police, int[] Corps)[] TaillesEnUsage =
    [
        (Texte, CorpsDuTexte),
        (Gras, CorpsDuTexte),
        (Titre, [17, 18, 20, 22, 24, 25, 26, 28, 30, 32, 33, 34, 36, 38, 40, 42, 44, 46, 52, 56, 60, 64, 72, 92, 96, 118, 138,
            150, 170]),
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
                string caracteres = corps >= CorpsDesCapitales ? Capitales : Caracteres;
                foreach (Rune caractere in caracteres.EnumerateRunes())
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
