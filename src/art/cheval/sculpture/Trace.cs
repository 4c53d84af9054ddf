using System.Numerics;

namespace Corvalet.Art;

/// <summary>A smooth line through points, which lie at even steps of a parameter that goes from 0 to 1.</summary>
internal sealed class Trace(params Vector3[] points)
{
    public Vector3 this[float t]
    {
        get
        {
            float place = t * (points.Length - 1);
            int i = Math.Min((int)place, points.Length - 2);
            (Vector3 de, Vector3 a, float u) = (points[i], points[i + 1], place - i);
            Vector3 courbure = (1f - u) * (Tangente(i) - (a - de)) - u * (Tangente(i + 1) - (a - de));
            return Vector3.Lerp(de, a, u) + u * (1f - u) * courbure;
        }
    }

    /// <summary>The ends of this many pieces.</summary>
    public IEnumerable<Vector3> Decouper(int troncons) =>
        Enumerable.Range(0, troncons + 1).Select(i => this[(float)i / troncons]);

    private Vector3 Tangente(int i)
    {
        (int avant, int apres) = (Math.Max(i - 1, 0), Math.Min(i + 1, points.Length - 1));
        return (points[apres] - points[avant]) / (apres - avant);
    }
}
