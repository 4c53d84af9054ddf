using System.Numerics;

namespace Corvalet.Engine;

/// <summary>How a moving node leaves particles behind it. Each pair is a range that is drawn from.</summary>
public sealed record Emission
{
    public required float ParMetre { get; init; }

    public required (float Min, float Max) Duree { get; init; }

    /// <summary>Along the node's forward axis, in metres a second.</summary>
    public required (float Min, float Max) Vitesse { get; init; }

    public required (float Min, float Max) Taille { get; init; }

    public required Couleur Couleur { get; init; }

    /// <summary>The size of the box about the node in which they are born.</summary>
    public Vector3 Boite { get; init; }

    /// <summary>The share of gravity that pulls them; negative makes them rise.</summary>
    public float Gravite { get; init; }

    /// <summary>What the size is multiplied by at birth and at death.</summary>
    public (float Debut, float Fin) Croissance { get; init; } = (1f, 1f);

    /// <summary>The share of the life spent fading in; the rest is spent fading out.</summary>
    public float Apparition { get; init; }
}
