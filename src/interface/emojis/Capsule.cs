using System.Numerics;
using Corvalet.Engine;

namespace Corvalet.Interface;

/// <summary>The points within a radius of a segment.</summary>
internal readonly record struct Capsule(Vector2 A, Vector2 B, float Rayon)
{
    /// <summary>To its edge; negative inside.</summary>
    public float Distance(Vector2 point) => Ecart(point).Length() - Rayon;

    /// <summary>From the nearest point of the segment.</summary>
    public Vector2 Ecart(Vector2 point) =>
        point - Vector2.Lerp(A, B, Calcul.Borner01(Vector2.Dot(point - A, B - A) / Vector2.DistanceSquared(A, B)));
}
