using System.Numerics;
using Corvalet.Engine;

namespace Corvalet.Art;

/// <summary>Smooth lines through points, which lie at even steps of a parameter that goes from 0 to 1.</summary>
internal static class Trace
{
    public static Vector4 Passer(ReadOnlySpan<Vector4> points, float v)
    {
        int dernier = points.Length - 1;
        int i = Math.Min((int)(v * dernier), dernier - 1);
        float t = v * dernier - i;
        (Vector4 de, Vector4 a) = (points[i], points[i + 1]);
        Vector4 depart = i > 0 ? (a - points[i - 1]) / 2f : a - de;
        Vector4 arrivee = i + 1 < dernier ? (points[i + 2] - de) / 2f : a - de;
        return Vector4.Lerp(de, a, Calcul.Adoucir(t)) + t * (1f - t) * ((1f - t) * depart - t * arrivee);
    }

    /// <summary>The ends of this many pieces of the line.</summary>
    public static IEnumerable<Vector3> Decouper(Vector3[] points, int troncons) =>
        Decouper(Array.ConvertAll(points, point => point.AsVector4()), troncons).Select(point => point.AsVector3());

    /// <summary>A tube along the line, each point having its radius as w.</summary>
    public static void Tube(Modeleur modeleur, Vector4[] points, int troncons, int cotes)
    {
        Vector4[] anneaux = [.. Decouper(points, troncons)];
        modeleur.Tube([.. anneaux.Select(anneau => anneau.AsVector3())], i => anneaux[i].W, cotes);
    }

    private static IEnumerable<Vector4> Decouper(Vector4[] points, int troncons) =>
        Enumerable.Range(0, troncons + 1).Select(i => Passer(points, (float)i / troncons));
}
