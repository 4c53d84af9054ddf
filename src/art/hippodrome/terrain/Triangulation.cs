using System.Numerics;

namespace Corvalet.Art;

/// <summary>Delaunay's triangles between points of the ground, by Bowyer and Watson's insertion along a sweep in x.</summary>
internal static class Triangulation
{
    private const float Horizon = 1e5f;

    /// <returns>Triples of point numbers, each facing up.</returns>
    public static List<(int A, int B, int C)> Relier(IReadOnlyList<Vector3> sol)
    {
        int n = sol.Count;
        Vector3[] points = [.. sol, new(-Horizon, 0f, -Horizon), new(0f, 0f, Horizon), new(Horizon, 0f, -Horizon)];
        List<Maille> ouvertes = [Maille.Entre(points, n, n + 1, n + 2)];
        List<Maille> acquises = [];
        List<(int De, int A)> cavite = [];
        foreach (int nouveau in Enumerable.Range(0, n).OrderBy(i => points[i].X))
        {
            cavite.Clear();
            Evider(points[nouveau], ouvertes, acquises, cavite);
            foreach ((int de, int a) in cavite)
                ouvertes.Add(Maille.Entre(points, de, a, nouveau));
        }

        return [.. acquises.Concat(ouvertes).Where(m => m.A < n && m.B < n && m.C < n).Select(m => (m.A, m.B, m.C))];
    }

    /// <summary>Removes the triangles whose circle holds a point, and sets aside those that the sweep has left behind.</summary>
    private static void Evider(Vector3 point, List<Maille> ouvertes, List<Maille> acquises, List<(int De, int A)> cavite)
    {
        for (int i = ouvertes.Count - 1; i >= 0; i--)
        {
            Maille maille = ouvertes[i];
            (double dx, double dz) = (point.X - maille.X, point.Z - maille.Z);
            if (dx > 0 && dx * dx > maille.RayonCarre)
                acquises.Add(maille);
            else if (dx * dx + dz * dz < maille.RayonCarre)
                Border(cavite, [(maille.A, maille.B), (maille.B, maille.C), (maille.C, maille.A)]);
            else
                continue;

            ouvertes[i] = ouvertes[^1];
            ouvertes.RemoveAt(ouvertes.Count - 1);
        }
    }

    /// <summary>An edge met both ways lies inside the cavity; those left are its outline.</summary>
    private static void Border(List<(int De, int A)> cavite, ReadOnlySpan<(int De, int A)> aretes)
    {
        foreach ((int de, int a) in aretes)
        {
            if (!cavite.Remove((a, de)))
                cavite.Add((de, a));
        }
    }

    /// <summary>A triangle and the circle through its corners.</summary>
    private readonly record struct Maille(int A, int B, int C, double X, double Z, double RayonCarre)
    {
        public static Maille Entre(Vector3[] points, int a, int b, int c)
        {
            (double x, double z) = (points[c].X, points[c].Z);
            (double ax, double az, double bx, double bz) = (points[a].X - x, points[a].Z - z, points[b].X - x, points[b].Z - z);
            (double a2, double b2, double aire) = (ax * ax + az * az, bx * bx + bz * bz, 2 * (ax * bz - az * bx));
            (double dx, double dz) = ((bz * a2 - az * b2) / aire, (ax * b2 - bx * a2) / aire);
            return new Maille(a, b, c, x + dx, z + dz, dx * dx + dz * dz);
        }
    }
}
