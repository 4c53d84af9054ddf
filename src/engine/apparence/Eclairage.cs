namespace Corvalet.Engine;

/// <summary>The light and the air of a scene. A new one is a fine afternoon.</summary>
public sealed class Eclairage
{
    public Soleil? Soleil { get; set; } = new();

    /// <summary>None leaves the camera's background colour.</summary>
    public Ciel? Ciel { get; set; } = new();

    /// <summary>The ambient light on a surface that faces up.</summary>
    public Couleur AmbianceCiel { get; set; } = new(0.37f, 0.42f, 0.50f);

    /// <summary>The ambient light on an upright surface.</summary>
    public Couleur AmbianceHorizon { get; set; } = new(0.40f, 0.41f, 0.42f);

    /// <summary>The ambient light on a surface that faces down.</summary>
    public Couleur AmbianceSol { get; set; } = new(0.27f, 0.26f, 0.23f);

    public Couleur CouleurBrouillard { get; set; } = new(0.70f, 0.78f, 0.86f);

    /// <summary>At d metres, e^−(density × d)² of a surface's own colour is left. 0 is clear air.</summary>
    public float DensiteBrouillard { get; set; } = 0.00045f;
}
