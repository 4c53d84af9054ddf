using System.Numerics;
using Corvalet.Simulation;

namespace Corvalet.World;

/// <summary>Short ways from a track to the world, and back from a point of the world to a track.</summary>
public static class Geometrie
{
    /// <summary>Samples between two probes of the rough search that bounds the exact one.</summary>
    private const int PasDuSondage = 32;

    extension(Piste piste)
    {
        /// <summary>The world point at an abscissa, so many metres outwards and above the surface.</summary>
        public Vector3 En(double s, double metres, double hauteur = 0) => PisteMaillage.MondeMetres(piste, s, metres, hauteur);

        /// <summary>Level, facing the running direction.</summary>
        public Quaternion Cap(double s) => PisteMaillage.Orientation(piste, s, 0);

        /// <summary>The level unit vector across the track, away from the infield.</summary>
        public Vector3 Dehors(double s) => Vector3.Normalize(piste.En(s, 1) - piste.En(s, 0));

        public double Exterieur => PisteMaillage.BordExterieur(piste);

        /// <summary>The abscissa of each sample.</summary>
        public IEnumerable<double> Abscisses => Enumerable.Range(0, piste.Table.Length).Select(i => i * Piste.Pas);

        /// <summary>Where a point lies, seen from above, against the nearest sample (the first of equals).</summary>
        public Situation Situer(Vector3 point)
        {
            int proche = PlusProche(piste.Table.AsSpan(), point);
            Piste.Point p = piste.Table[proche];
            (double dx, double dy) = (point.X - p.X, point.Z - p.Y);
            return new Situation(proche, proche * Piste.Pas + dx * p.Tx + dy * p.Ty, dx * p.Nx + dy * p.Ny, Distance(p, point));
        }

        /// <summary>The metres from one of this track's samples to the nearest of another's.</summary>
        public double Ecart(int echantillon, Piste autre) => autre.Situer(piste.En(echantillon * Piste.Pas, 0)).Distance;
    }

    private static int PlusProche(ReadOnlySpan<Piste.Point> table, Vector3 point)
    {
        double borne = double.MaxValue;
        for (int i = 0; i < table.Length; i += PasDuSondage)
            borne = Math.Min(borne, Distance(table[i], point));

        (int proche, double minimum) = (0, double.MaxValue);
        for (int i = 0; i < table.Length; i++)
        {
            double distance = Distance(table[i], point);
            if (distance < minimum)
                (proche, minimum) = (i, distance);

            // Each sample is at most one step nearer than the one before: those that cannot win are skipped.
            i += Math.Max(0, (int)((distance - Math.Min(borne, minimum)) / Piste.Pas) - 1);
        }

        return proche;
    }

    private static double Distance(in Piste.Point echantillon, Vector3 point)
    {
        (double dx, double dy) = (point.X - echantillon.X, point.Z - echantillon.Y);
        return Math.Sqrt(dx * dx + dy * dy);
    }
}
