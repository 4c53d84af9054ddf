namespace Corvalet.Simulation;

/// <summary>The wind (a direction in the track's plane, and a force) and the state of the ground.</summary>
/// <param name="DrainTerrain">The ground's factor on the breath spent.</param>
public readonly record struct Meteo(double VentX, double VentY, double VentForce, bool Humide, double DrainTerrain)
{
    public static readonly Meteo Calme = new(VentX: 0, VentY: 0, VentForce: 0, Humide: false, DrainTerrain: 1);

    /// <summary>The wind felt on a heading; positive from behind.</summary>
    internal double VentSur(double cap) => VentForce * (Math.Cos(cap) * VentX + Math.Sin(cap) * VentY) / 100;
}
