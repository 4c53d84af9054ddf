/*
 * Resamples a profile, keyed by fractions of the lap, at points 4 m apart. At each point the
 * ground is first drawn towards a straight ramp inside the levelled section; the raised height is
 * added afterwards, so levelling does not flatten it.
 */
namespace Corvalet.Simulation;

/// <summary>The earthworks that turn the ground into the surface of a track: a levelled section and raised ones.</summary>
internal static class Terrassement
{
    private const double MetresParLigne = 4;

    /// <summary>Metres over which a levelled section blends into the ground at each end.</summary>
    private const double Raccord = 40;

    public static ProfilAltitude Remodeler(
        ProfilAltitude profil,
        double tour,
        IReadOnlyList<(double Abscisse, double Hauteur)>? rehausse,
        (double Debut, double Fin)? replat)
    {
        var lignes = new (double Fraction, double Altitude)[Math.Max(2, (int)Math.Ceiling(tour / MetresParLigne) + 1)];
        for (int i = 0; i < lignes.Length; i++)
        {
            // The last point is pinned to exactly 1: a lap of 1286 m gives 323 points, the last
            // only 2 m after the one before.
            double fraction = i == lignes.Length - 1 ? 1 : Math.Min(1, MetresParLigne * i / tour);
            double s = fraction * tour;
            double z = profil.Altitude(fraction);
            if (replat is var (debut, fin) && debut < s && s < fin)
                z += PoidsDuReplat(s, debut, fin) * (Rampe(profil, tour, s, debut, fin) - z);

            lignes[i] = (fraction, z + HauteurRehausse(rehausse ?? [], s));
        }

        return new ProfilAltitude([.. lignes]);
    }

    private static double HauteurRehausse(IReadOnlyList<(double Abscisse, double Hauteur)> rehausse, double s)
    {
        for (int i = 1; i < rehausse.Count; i++)
        {
            (double s0, double h0) = rehausse[i - 1];
            (double s1, double h1) = rehausse[i];
            // Needs ascending abscissas; s1 > s0 skips pairs at the same abscissa, which would
            // divide by zero.
            if (s0 <= s && s <= s1 && s1 > s0)
                return h0 + (s - s0) * (h1 - h0) / (s1 - s0);
        }

        return 0;
    }

    private static double Rampe(ProfilAltitude profil, double tour, double s, double debut, double fin)
    {
        double z0 = profil.Altitude(debut / tour);
        double z1 = profil.Altitude(fin / tour);
        return z0 + (z1 - z0) * (s - debut) / (fin - debut);
    }

    private static double PoidsDuReplat(double s, double debut, double fin)
    {
        // Smoothstep: 0 at either end, 0.5 at 20 m inside, 1 from 40 m; a section under 80 m never
        // reaches the full ramp.
        double w = Math.Min(1, Math.Min(s - debut, fin - s) / Raccord);
        return w * w * (3 - 2 * w);
    }
}
