using System.Numerics;
using Corvalet.Engine;

namespace Corvalet.Support;

/// <summary>Measures what was heard.</summary>
public static class Oreille
{
    public static ClipSonore Ecouter(this HoteSansEcran hote, float secondes) =>
        hote.Ecouter(() => hote.AvancerSecondes(secondes));

    public static float Crete(this ClipSonore clip) => clip.Echantillons.Max(MathF.Abs);

    /// <summary>The root mean square.</summary>
    public static float Niveau(this ClipSonore clip) => MathF.Sqrt(clip.Echantillons.Average(x => x * x));

    /// <summary>How far the part of the sound above a frequency lies under the whole of it, in decibels.</summary>
    public static double DecibelsAuDessus(this ClipSonore clip, float hertz)
    {
        const int Taille = 4096;
        int premiere = (int)MathF.Ceiling(hertz * Taille / clip.Frequence);
        Complex[] bloc = new Complex[Taille];
        (double dessus, double tout) = (0, 0);
        for (int canal = 0; canal < clip.Canaux; canal++)
        {
            // Half-overlapping blocks under a Hann window, which lets nothing of the loud low notes leak up into the highs.
            for (int debut = 0; (debut + Taille) * clip.Canaux <= clip.Echantillons.Length; debut += Taille / 2)
            {
                for (int i = 0; i < Taille; i++)
                    bloc[i] = clip.Echantillons[(debut + i) * clip.Canaux + canal] * (1 - Math.Cos(Math.Tau * i / Taille)) / 2;

                Transformer(bloc);
                for (int k = 1; k <= Taille / 2; k++)
                {
                    double energie = bloc[k].Magnitude * bloc[k].Magnitude;
                    (dessus, tout) = (dessus + (k >= premiere ? energie : 0), tout + energie);
                }
            }
        }

        return 10 * Math.Log10(dessus / tout);
    }

    public static ClipSonore Extrait(this ClipSonore clip, float debut, float duree)
    {
        int premier = (int)(debut * clip.Frequence) * clip.Canaux;
        int nombre = (int)(duree * clip.Frequence) * clip.Canaux;
        return new ClipSonore(clip.Nom, clip.Echantillons[premier..(premier + nombre)], clip.Frequence, clip.Canaux);
    }

    /// <summary>The discrete Fourier transform in place, of a length that is a power of two.</summary>
    private static void Transformer(Complex[] x)
    {
        int n = x.Length;
        for (int i = 1, j = 0; i < n; i++)
        {
            int bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1)
                j ^= bit;

            j ^= bit;
            if (i < j)
                (x[i], x[j]) = (x[j], x[i]);
        }

        for (int longueur = 2; longueur <= n; longueur <<= 1)
        {
            Complex pas = Complex.FromPolarCoordinates(1, -Math.Tau / longueur);
            for (int debut = 0; debut < n; debut += longueur)
            {
                Complex tour = Complex.One;
                for (int k = 0; k < longueur / 2; k++, tour *= pas)
                {
                    (Complex a, Complex b) = (x[debut + k], x[debut + k + longueur / 2] * tour);
                    (x[debut + k], x[debut + k + longueur / 2]) = (a + b, a - b);
                }
            }
        }
    }
}
