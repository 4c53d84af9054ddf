using System.Numerics;
using Corvalet.Simulation;

namespace Corvalet.World;

/// <summary>Short ways from a track to the world, and back from a point of the world to a track.</summary>
public static class Geometrie
{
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
            ReadOnlySpan<Piste.Point> table = piste.Table.AsSpan();
            (int proche, double carreMin) = (0, double.MaxValue);
            for (int i = 0; i < table.Length; i++)
            {
                (double x, double y) = (point.X - table[i].X, point.Z - table[i].Y);
                if (x * x + y * y < carreMin)
                    (proche, carreMin) = (i, x * x + y * y);
            }

            Piste.Point p = table[proche];
            (double dx, double dy) = (point.X - p.X, point.Z - p.Y);
            return new Situation(proche, proche * Piste.Pas + dx * p.Tx + dy * p.Ty, dx * p.Nx + dy * p.Ny, Math.Sqrt(carreMin));
        }

        /// <summary>The metres from one of this track's samples to the nearest of another's.</summary>
        public double Ecart(int echantillon, Piste autre) => autre.Situer(piste.En(echantillon * Piste.Pas, 0)).Distance;
    }
}
