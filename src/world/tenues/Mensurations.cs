using System.Numerics;
using Corvalet.Engine;

namespace Corvalet.World;

/// <summary>Where a jacket or a cap lies in the body's frame, and its size, to which patterns are scaled.</summary>
/// <param name="Base">The middle of the garment, at the height of its lowest point.</param>
internal readonly record struct Mensurations(Vector3 Base, float Hauteur, float Largeur)
{
    private const float TailleMinimale = 0.0001f;

    public static Mensurations De(in Bornes bornes) => new(
        bornes.Centre with { Y = bornes.Min.Y },
        MathF.Max(2f * bornes.Demi.Y, TailleMinimale),
        MathF.Max(2f * bornes.Demi.X, TailleMinimale));
}
