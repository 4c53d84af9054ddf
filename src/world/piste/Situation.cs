namespace Corvalet.World;

/// <summary>A point of the ground as a track sees it from its nearest sample. Lengths are metres.</summary>
/// <param name="Lateral">From the track's line, positive outwards.</param>
/// <param name="Distance">To the sample itself.</param>
public readonly record struct Situation(int Echantillon, double Abscisse, double Lateral, double Distance);
