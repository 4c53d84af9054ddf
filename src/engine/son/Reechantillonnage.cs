namespace Corvalet.Engine;

/// <summary>Reads a clip between its samples, along a cubic: straight lines would make the low-rate clips hiss.</summary>
internal static class Reechantillonnage
{
    /// <summary>Fills a buffer with the clip's channels in turn, from a frame on and by steps that need not be whole.</summary>
    public static void Lire(ClipSonore clip, double depart, double pas, bool boucle, Span<float> sortie)
    {
        (float[] e, int canaux, int trames) = (clip.Echantillons, clip.Canaux, clip.Trames);
        for (int canal = 0; canal < canaux; canal++)
        {
            double place = depart;
            for (int i = canal; i < sortie.Length; i += canaux, place += pas)
            {
                int trame = (int)place;
                float t = (float)(place - trame);
                int j = trame * canaux + canal;
                sortie[i] = trame >= 1 && trame < trames - 2
                    ? Cubique(e[j - canaux], e[j], e[j + canaux], e[j + 2 * canaux], t)
                    : PresDUnBout(clip, trame, canal, boucle, t);
            }
        }
    }

    private static float PresDUnBout(ClipSonore clip, int trame, int canal, bool boucle, float t)
    {
        return Cubique(Echantillon(trame - 1), Echantillon(trame), Echantillon(trame + 1), Echantillon(trame + 2), t);

        float Echantillon(int n)
        {
            if (boucle)
                n = (n + clip.Trames) % clip.Trames;

            return n >= 0 && n < clip.Trames ? clip.Echantillons[n * clip.Canaux + canal] : 0f;
        }
    }

    /// <summary>The Catmull-Rom spline, from b at 0 to c at 1.</summary>
    private static float Cubique(float a, float b, float c, float d, float t) =>
        b + 0.5f * t * (c - a + t * (2f * a - 5f * b + 4f * c - d + t * (3f * (b - c) + d - a)));
}
