using System.Numerics;
using Corvalet.Engine;
using Corvalet.Simulation;

namespace Corvalet.World;

/// <summary>
/// Where a neighbouring track meets the main one. Neither has a cross slope, so the neighbour's edge can hang more than a
/// metre over the main track's inside lanes and its road; unless it is the one being run, it is cambered down to them.
/// </summary>
public static class Raccord
{
    /// <summary>The camber lies between these metres from the main track's line; the road is beyond its foot.</summary>
    private const float HautDuDevers = -32f;

    private const float PiedDuDevers = -13f;

    /// <summary>A point at the level of a neighbouring track, brought down onto the camber.</summary>
    public static Vector3 Abaisser(Piste grande, Vector3 point)
    {
        Situation ou = grande.Situer(point);
        float surplomb = MathF.Max(0f, point.Y - (float)grande.ZSur(ou.Abscisse));
        return point - Vector3.UnitY * surplomb * Calcul.Adoucir(HautDuDevers, PiedDuDevers, (float)ou.Lateral);
    }
}
