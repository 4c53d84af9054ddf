/*
 * Computes the menu's crowd and wind sample by sample from seeded random noise. Each public method
 * gives Boucle a function of time that also keeps filter state between calls, so samples must be
 * asked for once each and in order. MusiqueMenu borrows the sample rate and the white noise.
 */
using Corvalet.Engine;
using Corvalet.Simulation;

namespace Corvalet.Menu;

/// <summary>The two loops of noise under the menu.</summary>
internal static class BruitsMenu
{
    /// <summary>
    /// MusiqueMenu's samples per beat are worked out for this rate, and the filters here act per
    /// sample, so changing it alters both tempo and tone.
    /// </summary>
    public const int Frequence = 22_050;

    /// <summary>Pink noise, which swells slowly.</summary>
    public static ClipSonore Rumeur()
    {
        var tirage = new Generateur(20_260_918);
        (float grave, float medium, float aigu) = (0f, 0f, 0f);
        return Boucle("Rumeur", secondes: 9, fondu: Frequence / 2, t =>
        {
            float blanc = Blanc(tirage);
            grave = 0.99765f * grave + 0.099046f * blanc;
            medium = 0.963f * medium + 0.2965164f * blanc;
            aigu = 0.57f * aigu + 1.0526913f * blanc;
            // The product of the sines stays within -1 and 1, which keeps the swell between 0.44
            // and 1.
            float houle = 0.72f + 0.28f * MathF.Sin(0.55f * t) * MathF.Sin(0.21f * t + 0.7f);
            return 0.09f * (grave + medium + aigu + 0.1848f * blanc) * houle;
        });
    }

    public static ClipSonore Vent()
    {
        var tirage = new Generateur(777);
        float air = 0f;
        return Boucle("Vent", secondes: 11, fondu: Frequence, t =>
        {
            // Moving only 2 % of the way to each new value smooths the noise into a low rumble,
            // roughly below 70 Hz.
            air += 0.02f * (Blanc(tirage) - air);
            return 1.6f * air * (0.55f + 0.45f * MathF.Sin(0.33f * t + 1.6f * MathF.Sin(0.11f * t)));
        });
    }

    public static float Blanc(Generateur tirage) => (float)tirage.Reel(-1, 1);

    private static ClipSonore Boucle(string nom, int secondes, int fondu, Func<float, float> onde)
    {
        float[] echantillons = new float[secondes * Frequence];
        for (int i = 0; i < echantillons.Length; i++)
            echantillons[i] = onde((float)i / Frequence);

        Boucler(echantillons, fondu);
        return new ClipSonore(nom, echantillons, Frequence);
    }

    /// <summary>Blends the last samples into the first, so that the loop ends at the level it starts at.</summary>
    private static void Boucler(float[] echantillons, int fondu)
    {
        Span<float> fin = echantillons.AsSpan(^fondu);
        for (int i = 0; i < fondu; i++)
            fin[i] = float.Lerp(fin[i], echantillons[i], (float)i / fondu);
    }
}
