using System.Numerics;

namespace Corvalet.World;

/// <summary>A point of a jacket or a cap, as a pattern sees it.</summary>
/// <param name="Position">In the body's frame: x right, y up, z forward.</param>
/// <param name="Bras">How much the point belongs to a sleeve, from 0 to 1.</param>
/// <param name="Epaule">How much it belongs to a shoulder.</param>
internal readonly record struct PointTenue(Vector3 Position, float Bras = 0f, float Epaule = 0f)
{
    public bool SurManche => Bras > 0.5f;

    public bool SurCorps => Bras < 0.5f;

    /// <summary>The point of a triangle that has these weights on its corners.</summary>
    public static PointTenue Entre(in PointTenue a, in PointTenue b, in PointTenue c, Vector3 poids) => new(
        a.Position * poids.X + b.Position * poids.Y + c.Position * poids.Z,
        Vector3.Dot(new Vector3(a.Bras, b.Bras, c.Bras), poids),
        Vector3.Dot(new Vector3(a.Epaule, b.Epaule, c.Epaule), poids));
}
