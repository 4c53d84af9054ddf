using System.Numerics;

namespace Corvalet.Engine;

/// <summary>One square that faces the camera, in the world.</summary>
public record struct Particule(Vector3 Position, float Taille, Couleur Couleur)
{
    public Vector3 Vitesse { get; set; }

    /// <summary>About the line of sight, in radians.</summary>
    public float Angle { get; set; }

    public float Age { get; set; }

    public float Duree { get; set; } = float.PositiveInfinity;
}
