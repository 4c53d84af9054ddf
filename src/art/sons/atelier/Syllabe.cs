using System.Numerics;

namespace Corvalet.Art;

/// <summary>One breath of voice, which glides from a vowel to another.</summary>
/// <param name="Melodie">The pitch at the start, at the middle and at the end, as multiples of the speaker's own.</param>
internal readonly record struct Syllabe(float Duree, Vector4 Debut, Vector4 Fin, Vector3 Melodie)
{
    /// <summary>The share of its length over which it swells.</summary>
    public float Montee { get; init; } = 0.2f;

    /// <summary>The share of its length over which it dies.</summary>
    public float Chute { get; init; } = 0.4f;
}
