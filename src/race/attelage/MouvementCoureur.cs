namespace Corvalet.Race;

/// <summary>How a runner is going in this frame.</summary>
/// <param name="Phase">The stride phase, which grows with the distance run.</param>
/// <param name="Vitesse">In m/s.</param>
/// <param name="Libre">It may head any way, as in the warm-up and the line-up, rather than along the track.</param>
public readonly record struct MouvementCoureur(
    double Phase, double Vitesse, bool Galop = false, bool Attaque = false, bool Libre = false)
{
    public const double PhaseParMetre = 0.9;

    /// <summary>The metres run.</summary>
    public double Distance => Phase / PhaseParMetre;
}
