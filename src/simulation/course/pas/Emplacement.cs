namespace Corvalet.Simulation;

/// <summary>Where a runner is on the track before it moves.</summary>
internal readonly struct Emplacement
{
    public Emplacement(Piste piste, Coureur coureur)
    {
        Abscisse = piste.S0 + coureur.X;
        Virage = piste.EnVirage(Abscisse);
        Detour = Virage ? piste.CourbureSur(Abscisse) * coureur.Lat * piste.LargeurLigne : 0;
    }

    public double Abscisse { get; }

    public bool Virage { get; }

    /// <summary>The extra ground covered by running wide in a bend, as a share of the distance at the rail.</summary>
    public double Detour { get; }

    /// <summary>Metres gained along the rail for each metre run.</summary>
    public double Progression => 1 / (1 + Detour);
}
