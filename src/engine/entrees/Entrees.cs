namespace Corvalet.Engine;

/// <summary>The input devices as they stand in this frame. The host changes them between frames.</summary>
public sealed class Entrees
{
    internal Entrees()
    {
    }

    public Clavier Clavier { get; } = new();

    public Souris Souris { get; } = new();

    public Tactile Tactile { get; } = new();

    /// <summary>None while no gamepad is plugged in.</summary>
    public Manette? Manette { get; set; }

    /// <summary>None where the device has no on-screen keyboard.</summary>
    public IClavierVirtuel? ClavierVirtuel { get; set; }

    internal void FinirImage()
    {
        Clavier.FinirImage();
        Souris.FinirImage();
        Tactile.FinirImage();
        Manette?.FinirImage();
    }
}
