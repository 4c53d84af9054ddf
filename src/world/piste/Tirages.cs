/*
 * Extends a Generateur with a single-precision draw between two bounds and an index-based pick
 * from a list.
 */
using Corvalet.Simulation;

namespace Corvalet.World;

/// <summary>The draws that lay out scenery.</summary>
public static class Tirages
{
    extension(Generateur hasard)
    {
        public float Entre(double min, double max) => (float)hasard.Reel(min, max);

        public T Parmi<T>(IReadOnlyList<T> choix) => choix[hasard.Entier(choix.Count)];
    }
}
