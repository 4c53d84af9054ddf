using System.Numerics;

namespace Corvalet.Art;

/// <summary>Shapes are drawn for the right side, +1, and mirrored for the left, −1.</summary>
internal static class Symetrie
{
    public static ReadOnlySpan<int> Cotes => [-1, 1];

    public static Matrix4x4 Miroir(int cote) => Matrix4x4.CreateScale(cote, 1f, 1f);
}
