using Corvalet.Simulation;

namespace Corvalet.Race;

/// <summary>Where a runner is: metres from the start line, lanes, and the phase of its stride.</summary>
internal readonly record struct PoseCoureur(double X, double Lat, double Phase)
{
    public static PoseCoureur De(Coureur coureur) => new(coureur.X, coureur.Lat, coureur.Phase);

    public PoseCoureur Vers(in PoseCoureur suivante, double part) =>
        new(double.Lerp(X, suivante.X, part), double.Lerp(Lat, suivante.Lat, part), double.Lerp(Phase, suivante.Phase, part));
}
