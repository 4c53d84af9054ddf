using System.Numerics;

namespace Corvalet.Engine;

/// <summary>A box along the axes, from its centre and half its size.</summary>
public readonly record struct Bornes(Vector3 Centre, Vector3 Demi)
{
    public Vector3 Min => Centre - Demi;

    public Vector3 Max => Centre + Demi;

    public static Bornes Entre(Vector3 min, Vector3 max) => new((min + max) / 2f, (max - min) / 2f);

    public static Bornes Autour(ReadOnlySpan<Vector3> points)
    {
        if (points.IsEmpty)
            return default;

        Vector3 min = points[0];
        Vector3 max = min;
        foreach (Vector3 point in points)
        {
            min = Vector3.Min(min, point);
            max = Vector3.Max(max, point);
        }

        return Entre(min, max);
    }

    public Bornes Unir(Bornes autre) => Entre(Vector3.Min(Min, autre.Min), Vector3.Max(Max, autre.Max));

    /// <summary>The box that holds this one once it is transformed.</summary>
    public Bornes Transformer(in Matrix4x4 m) => new(
        Vector3.Transform(Centre, m),
        (Vector4.Abs(m.X) * Demi.X + Vector4.Abs(m.Y) * Demi.Y + Vector4.Abs(m.Z) * Demi.Z).AsVector3());

    /// <summary>From a point to the nearest point of the box; 0 inside it.</summary>
    public float Distance(Vector3 point) => Vector3.Max(Vector3.Abs(point - Centre) - Demi, Vector3.Zero).Length();
}
