/*
 * Each draw advances a single state, so equal seeds replay equal sequences.
 */
namespace Corvalet.Simulation;

/// <summary>The catalogue's own generator (SplitMix64). Each call is one draw.</summary>
internal sealed class Hasard(ulong graine)
{
    private ulong _etat = graine;

    /// <summary>
    /// The top 53 bits fit a double exactly, giving [0, 1).
    /// </summary>
    public double Reel() => (Suivant() >> 11) / (double)(1UL << 53);

    /// <summary>
    /// Needs n ≥ 1: zero would return -1.
    /// </summary>
    public int Entier(int n) => Math.Min(n - 1, (int)(Reel() * n));

    private ulong Suivant()
    {
        unchecked
        {
            ulong z = _etat += 0x9E3779B97F4A7C15;
            z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9;
            z = (z ^ (z >> 27)) * 0x94D049BB133111EB;
            return z ^ (z >> 31);
        }
    }
}
