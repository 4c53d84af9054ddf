namespace Corvalet.Simulation;

/// <summary>One runner's U-turn: away from the start along the outside, a half-circle, and back up its own lane.</summary>
/// <param name="XFin">Where it ends, m.</param>
/// <param name="LatFin">The lane in which it comes back.</param>
/// <param name="Centre">The lane about which the whole field turns.</param>
/// <param name="Aller">Length of the outward leg, m.</param>
/// <param name="Retour">Length of the return leg, m.</param>
internal readonly record struct TrajetVolte(double XFin, double LatFin, double Centre, double Aller, double Retour)
{
    /// <summary>Lanes: a horse cannot turn on the spot.</summary>
    private const double EcartMin = 0.3;

    /// <summary>The signed half-width of the turn, lanes.</summary>
    private double EcartVolte => Centre >= LatFin ? Math.Max(EcartMin, Centre - LatFin) : Math.Min(-EcartMin, Centre - LatFin);

    /// <summary>Puts a runner where it is after so many seconds. Each has its own speed, so that all end together.</summary>
    public void Poser(Coureur coureur, double temps, double largeurLigne)
    {
        double rayon = largeurLigne * Math.Abs(EcartVolte);
        double longueur = Aller + Math.PI * rayon + Retour;
        double parcouru = Math.Min(longueur, longueur * Math.Max(0, temps) / Depart.DureeVolte);
        (coureur.X, coureur.Lat) = Position(parcouru, rayon);
        coureur.LatCible = LatFin;
        coureur.VLat = 0;
        coureur.V = parcouru < longueur && temps > 0 ? longueur / Depart.DureeVolte : 0;
    }

    private (double X, double Lat) Position(double parcouru, double rayon)
    {
        double tournant = XFin - Retour;
        double demiCercle = Math.PI * rayon;
        if (parcouru <= Aller)
            return (tournant + Aller - parcouru, Centre + EcartVolte);

        if (parcouru > Aller + demiCercle)
            return (tournant + (parcouru - Aller - demiCercle), LatFin);

        double angle = (parcouru - Aller) / rayon;
        return (tournant - rayon * Math.Sin(angle), Centre + EcartVolte * Math.Cos(angle));
    }
}
