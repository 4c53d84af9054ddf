using Corvalet.Simulation;

namespace Corvalet.World;

/// <summary>The stretch of the lap in front of a grandstand, which nothing tall may hide.</summary>
public readonly record struct ZoneTribune(double Centre, double DemiLongueur, double Tour)
{
    public static ZoneTribune Generique(Piste piste) => new(piste.SFin - 97, 103, piste.C);

    public static ZoneTribune DuSite(Piste piste) => new(piste.SFin - 75, 105, piste.C);

    /// <summary>Whether an abscissa of any lap lies in the zone, widened by so many metres at each end.</summary>
    public bool Contient(double s, double marge) => Math.Abs(Math.IEEERemainder(s - Centre, Tour)) < DemiLongueur + marge;
}
