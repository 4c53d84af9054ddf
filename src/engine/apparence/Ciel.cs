using System.Numerics;

namespace Corvalet.Engine;

/// <summary>The sky: a gradient, the sun's glow and drifting clouds.</summary>
public sealed record Ciel
{
    public string Nom { get; init; } = "Ciel";

    public Couleur Zenith { get; init; } = new(0.21f, 0.43f, 0.70f);

    public Couleur Horizon { get; init; } = new(0.70f, 0.78f, 0.86f);

    /// <summary>Below the horizon.</summary>
    public Couleur Sol { get; init; } = new(0.62f, 0.70f, 0.76f);

    /// <summary>The colour of the sun's disc and of the clouds that it lights.</summary>
    public Couleur CouleurSoleil { get; init; } = new(1f, 0.97f, 0.92f);

    /// <summary>Towards the disc; none follows the scene's sun.</summary>
    public Vector3? DirSoleil { get; init; }

    /// <summary>The share of the sky that clouds cover.</summary>
    public float Couverture { get; init; } = 0.45f;

    public float Exposition { get; init; } = 1f;
}
