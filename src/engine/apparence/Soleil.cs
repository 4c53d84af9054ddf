using System.Numerics;

namespace Corvalet.Engine;

/// <summary>The one light that casts shadows.</summary>
public sealed class Soleil
{
    /// <summary>The light travels along this rotation's forward axis.</summary>
    public Quaternion Rotation { get; set; } = Rotations.Euler(38f, 112f, 0f);

    public Couleur Couleur { get; set; } = new(1f, 0.95f, 0.86f);

    public float Intensite { get; set; } = 1f;

    /// <summary>The share of the light that a shadow takes away.</summary>
    public float ForceOmbres { get; set; } = 1f;

    /// <summary>From the ground towards the sun.</summary>
    public Vector3 Direction => Rotation * -Vector3.UnitZ;
}
