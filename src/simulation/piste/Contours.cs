/*
 * Makes closed lines of points about 4 m apart. Lisser softens an outline with Adoucir and runs a
 * Catmull-Rom spline through it, while Ovale samples PointOvale along the lap. Both finish in
 * CommencerA, which turns the list so that another point comes first. The last point does not
 * repeat the first: EnBoucle joins the ends by wrapping indexes.
 */
using Sommet = (double X, double Y);

namespace Corvalet.Simulation;

/// <summary>The closed polylines that tracks follow: smoothed outlines and ovals.</summary>
internal static class Contours
{
    /// <summary>Metres between two points of the lines made here.</summary>
    private const double Espacement = 4;

    private const int SommetsMinPourAdoucir = 8;

    /// <summary>A spline through the softened outline, starting one point after its first vertex.</summary>
    public static Sommet[] Lisser(IReadOnlyList<Sommet> sommets)
    {
        IReadOnlyList<Sommet> doux = Adoucir(sommets, passes: 4);
        List<Sommet> points = [];
        for (int i = 0; i < doux.Count; i++)
        {
            Sommet suivant = EnBoucle(doux, i + 1);
            // At least two points per side, however short; a side of 14 m gives 3.5, rounded to 4
            // points.
            int nombre = Math.Max(2, (int)Math.Round(Distance(doux[i], suivant) / Espacement));
            // Stops short of t = 1, since that point is the start of the next side and would
            // appear twice.
            for (int j = 0; j < nombre; j++)
                points.Add(Catmull(EnBoucle(doux, i - 1), doux[i], suivant, EnBoucle(doux, i + 2), (double)j / nombre));
        }

        return CommencerA(points, 1);
    }

    /// <summary>An oval that starts just past the end of its first straight.</summary>
    public static Sommet[] Ovale(double droite, double rayon, bool cordeAGauche)
    {
        List<Sommet> points = [];
        for (double s = 0; s < 2 * droite + 2 * Math.PI * rayon; s += Espacement)
        {
            (double x, double y) = PointOvale(droite, rayon, s);
            points.Add((x, cordeAGauche ? y : -y));
        }

        // With a straight of 100 m, index 26 is the point at 104 m, 4 m into the bend.
        return CommencerA(points, (int)Math.Round(droite / Espacement) + 1);
    }

    /// <summary>Taubin smoothing: each pass shrinks then swells the outline, which keeps its size.</summary>
    public static IReadOnlyList<Sommet> Adoucir(IReadOnlyList<Sommet> sommets, int passes)
    {
        if (sommets.Count < SommetsMinPourAdoucir)
            return sommets;

        for (int passe = 0; passe < passes; passe++)
            sommets = RapprocherDesVoisins(RapprocherDesVoisins(sommets, 0.52), -0.54);

        return sommets;
    }

    /// <summary>
    /// The remainder of a negative number is negative in C#, hence the added Count: -1 in a loop of
    /// 5 gives 4. An empty loop throws.
    /// </summary>
    public static T EnBoucle<T>(IReadOnlyList<T> boucle, int i) => boucle[(i % boucle.Count + boucle.Count) % boucle.Count];

    public static double Distance(Sommet a, Sommet b) => Math.Sqrt((b.X - a.X) * (b.X - a.X) + (b.Y - a.Y) * (b.Y - a.Y));

    private static Sommet[] RapprocherDesVoisins(IReadOnlyList<Sommet> sommets, double facteur)
    {
        // A new array, so that neighbours are read at their old positions throughout the pass.
        var resultat = new Sommet[sommets.Count];
        for (int i = 0; i < resultat.Length; i++)
        {
            Sommet avant = EnBoucle(sommets, i - 1);
            Sommet apres = EnBoucle(sommets, i + 1);
            resultat[i] = (
                Piste.Interpoler(sommets[i].X, (avant.X + apres.X) / 2, facteur),
                Piste.Interpoler(sommets[i].Y, (avant.Y + apres.Y) / 2, facteur));
        }

        return resultat;
    }

    private static Sommet Catmull(Sommet p0, Sommet p1, Sommet p2, Sommet p3, double t) =>
        (Catmull(p0.X, p1.X, p2.X, p3.X, t), Catmull(p0.Y, p1.Y, p2.Y, p3.Y, t));

    /// <summary>
    /// Gives p1 at t = 0 and p2 at t = 1; p0 and p3 only shape the curve between.
    /// </summary>
    private static double Catmull(double p0, double p1, double p2, double p3, double t) =>
        0.5 * (2 * p1 + (p2 - p0) * t + (2 * p0 - 5 * p1 + 4 * p2 - p3) * (t * t) + (3 * p1 - p0 - 3 * p2 + p3) * (t * t * t));

    /// <summary>
    /// Four stretches in turn: straight, half circle, straight back, half circle home to (0, 0).
    /// </summary>
    private static Sommet PointOvale(double droite, double rayon, double s)
    {
        double demiCercle = Math.PI * rayon;
        if (s < droite)
            return (s, 0);

        if (s < droite + demiCercle)
        {
            double angle = (s - droite) / rayon;
            return (droite + rayon * Math.Sin(angle), (1 - Math.Cos(angle)) * rayon);
        }

        if (s < 2 * droite + demiCercle)
            return (droite - (s - droite - demiCercle), 2 * rayon);

        double angleRetour = (s - 2 * droite - demiCercle) / rayon;
        return (-rayon * Math.Sin(angleRetour), 2 * rayon - (1 - Math.Cos(angleRetour)) * rayon);
    }

    private static Sommet[] CommencerA(List<Sommet> points, int premier) =>
        [.. points.Select((_, i) => EnBoucle(points, premier + i))];
}
