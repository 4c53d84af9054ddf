/*
 * Resamples a closed polyline every Piste.Pas metres and gives each sample a tangent, an outward
 * normal and a curvature. Echantillonner measures the sides, Parcourir walks them to place the
 * samples, and Orienter derives the directions from neighbouring samples. Neighbours are looked up
 * through Contours.EnBoucle, since the last sample is followed by the first.
 */
using Sommet = (double X, double Y);

namespace Corvalet.Simulation;

/// <summary>Turns a closed polyline into the evenly spaced samples of a track.</summary>
internal static class Echantillonnage
{
    /// <summary>Samples on each side over which the curvature is measured.</summary>
    private const int PorteeCourbure = 6;

    public static (ImmutableArray<Piste.Point> Table, double Longueur) Echantillonner(IReadOnlyList<Sommet> sommets)
    {
        double[] segments = new double[sommets.Count];
        double longueur = 0;
        for (int i = 0; i < segments.Length; i++)
        {
            segments[i] = Contours.Distance(sommets[i], Contours.EnBoucle(sommets, i + 1));
            longueur += segments[i];
        }

        return (Orienter(Parcourir(sommets, segments, longueur)), longueur);
    }

    private static List<Sommet> Parcourir(IReadOnlyList<Sommet> sommets, double[] segments, double longueur)
    {
        // Samples fall at 0, 2, 4 m and so on, strictly below the length, so the gap back to the
        // first is whatever remains: a 401 m line gives 201 samples and a last gap of 1 m.
        List<Sommet> positions = [];
        int segment = 0;
        double avance = 0;
        for (double s = 0; s < longueur; s += Piste.Pas)
        {
            // A loop and not a single test, since one step may cross several short sides.
            while (avance > segments[segment])
            {
                avance -= segments[segment];
                segment = (segment + 1) % segments.Length;
            }

            // Repeated vertices make a side of zero length, which must not be divided by.
            double f = segments[segment] > 0 ? avance / segments[segment] : 0;
            Sommet a = sommets[segment];
            Sommet b = Contours.EnBoucle(sommets, segment + 1);
            positions.Add((Piste.Interpoler(a.X, b.X, f), Piste.Interpoler(a.Y, b.Y, f)));
            avance += Piste.Pas;
        }

        return positions;
    }

    private static ImmutableArray<Piste.Point> Orienter(List<Sommet> positions)
    {
        // The right of the running direction is outward on a counter-clockwise line; the sign
        // flips it otherwise. Heading (1, 0) gives (0, -1) or (0, 1).
        double sens = AireSignee(positions) > 0 ? 1 : -1;
        Sommet[] tangentes = [.. positions.Select((_, i) => Tangente(positions, i))];
        double[] caps = [.. tangentes.Select(t => Math.Atan2(t.Y, t.X))];
        return [.. tangentes.Select((t, i) =>
            new Piste.Point(positions[i].X, positions[i].Y, t.X, t.Y, sens * t.Y, -sens * t.X, Courbure(caps, i)))];
    }

    /// <summary>Positive when the line runs counter-clockwise.</summary>
    private static double AireSignee(List<Sommet> positions) =>
        positions.Select((a, i) => ProduitVectoriel(a, Contours.EnBoucle(positions, i + 1))).Sum() / 2;

    private static double ProduitVectoriel(Sommet a, Sommet b) => a.X * b.Y - b.X * a.Y;

    private static Sommet Tangente(List<Sommet> positions, int i)
    {
        Sommet avant = Contours.EnBoucle(positions, i - 1);
        Sommet apres = Contours.EnBoucle(positions, i + 1);
        double norme = Contours.Distance(avant, apres);
        return norme > 0 ? ((apres.X - avant.X) / norme, (apres.Y - avant.Y) / norme) : (0, 0);
    }

    private static double Courbure(double[] caps, int i)
    {
        // Headings jump by a full turn at ±π: 3.1 and -3.1 differ by 6.2, which is folded to about
        // 0.08.
        double angle = Math.Abs(Contours.EnBoucle(caps, i + PorteeCourbure) - Contours.EnBoucle(caps, i - PorteeCourbure));
        if (angle > Math.PI)
            angle = 2 * Math.PI - angle;

        return angle / (2 * PorteeCourbure * Piste.Pas);
    }
}
