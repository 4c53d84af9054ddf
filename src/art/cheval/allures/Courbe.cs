/*
 * Interpolates between neighbouring keys by a cubic whose slopes come from Tangente. Keys must be
 * in ascending order of phase, for the search and the slopes rely on it.
 */
using Corvalet.Engine;

namespace Corvalet.Art;

/// <summary>A smooth loop through keys at phases from 0 up to 1. It never overshoots, so a planted hoof does not sink.</summary>
internal sealed class Courbe((float Phase, float Valeur)[] cles)
{
    public float this[float phase]
    {
        get
        {
            phase = Calcul.Boucler(phase, 1f);
            int i = Array.FindLastIndex(cles, cle => cle.Phase <= phase);
            float duree = Cle(i + 1).Phase - Cle(i).Phase;
            float t = (phase - Cle(i).Phase) / duree;
            // Zero at t = 0 and t = 1, so the curve still passes through its keys.
            float elan = duree * t * (1f - t) * ((1f - t) * Tangente(i) - t * Tangente(i + 1));
            return float.Lerp(Cle(i).Valeur, Cle(i + 1).Valeur, Calcul.Adoucir(t)) + elan;
        }
    }

    private (float Phase, float Valeur) Cle(int rang)
    {
        (int tour, int i) = Math.DivRem(rang + cles.Length, cles.Length);
        // With a last key at 0.9, rank -1 gives phase -0.1.
        return (cles[i].Phase + tour - 1, cles[i].Valeur);
    }

    private float Pente(int rang) => (Cle(rang + 1).Valeur - Cle(rang).Valeur) / (Cle(rang + 1).Phase - Cle(rang).Phase);

    private float Tangente(int rang)
    {
        (float avant, float apres) = (Pente(rang - 1), Pente(rang));
        // The harmonic mean leans to the gentler slope: 1 and 3 give 1.5. A peak or a level
        // stretch gets 0.
        return avant * apres > 0f ? 2f * avant * apres / (avant + apres) : 0f;
    }
}
