namespace Corvalet.Simulation;

/// <summary>
/// The seeded generator (Knuth's subtractive method). Saves and meetings carry seeds rather than what was drawn from
/// them, so its sequence must never change, down to the last bit.
/// </summary>
public sealed class Generateur
{
    private const int Module = int.MaxValue;
    private const int Amorce = 161803398;
    private const int Taille = 55;

    private readonly int[] _etat = new int[Taille + 1]; // Cell 0 is never read.
    private int _a;
    private int _b = 21;

    public Generateur(int graine)
    {
        Semer(graine == int.MinValue ? int.MaxValue : Math.Abs(graine));
        for (int tour = 0; tour < 4; tour++)
            Brasser();
    }

    /// <summary>A generator for draws that nobody will need to replay.</summary>
    public static Generateur SurHorloge()
    {
#pragma warning disable RS0030 // The one place where the clock may enter: the caller asked for it.
        return new Generateur(unchecked((int)DateTime.UtcNow.Ticks));
#pragma warning restore RS0030
    }

    /// <summary>One draw in [0, 1).</summary>
    public double Reel() => Suivant() / (double)Module;

    /// <summary>One draw in [min, max).</summary>
    public double Reel(double min, double max) => (max - min) * Reel() + min;

    /// <summary>One draw in [0, n).</summary>
    public int Entier(int n) => (int)(Reel() * n);

    /// <summary>One draw in [min, max).</summary>
    public int Entier(int min, int max) => (int)(min + (long)(Reel() * ((long)max - min)));

    /// <summary>A standard normal value, from two draws.</summary>
    public double Gauss()
    {
        double rayon = Math.Sqrt(-2 * Math.Log(1 - Reel()));
        return rayon * Math.Cos(2 * Math.PI * Reel());
    }

    private void Semer(int graine)
    {
        int precedent = _etat[Taille] = Amorce - graine;
        int courant = 1;
        for (int i = 1; i < Taille; i++)
        {
            _etat[21 * i % Taille] = courant;
            (precedent, courant) = (courant, Soustraire(precedent, courant));
        }
    }

    private void Brasser()
    {
        for (int i = 1; i <= Taille; i++)
            _etat[i] = Soustraire(_etat[i], _etat[1 + (i + 30) % Taille]);
    }

    private int Suivant()
    {
        _a = _a % Taille + 1;
        _b = _b % Taille + 1;
        return _etat[_a] = Math.Min(Soustraire(_etat[_a], _etat[_b]), Module - 1);
    }

    private static int Soustraire(int a, int b)
    {
        int difference = unchecked(a - b);
        return difference < 0 ? difference + Module : difference;
    }
}
