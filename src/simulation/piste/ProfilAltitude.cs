namespace Corvalet.Simulation;

/// <summary>The altitude (m) along a lap, as rows of ascending fractions of the lap joined by a cosine easing.</summary>
public sealed class ProfilAltitude(ImmutableArray<(double Fraction, double Altitude)> lignes)
{
    public static readonly ProfilAltitude Plat = new([(0, 0), (1, 0)]);

    public ImmutableArray<(double Fraction, double Altitude)> Lignes { get; } = lignes;

    public double Altitude(double fraction)
    {
        for (int i = 1; i < Lignes.Length; i++)
        {
            if (Lignes[i].Fraction < fraction)
                continue;

            (double f0, double z0) = Lignes[i - 1];
            (double f1, double z1) = Lignes[i];
            return f1 > f0 ? z0 + (z1 - z0) * (0.5 - 0.5 * Math.Cos(Math.PI * (fraction - f0) / (f1 - f0))) : z0;
        }

        return Lignes.IsEmpty ? 0 : Lignes[^1].Altitude;
    }
}
