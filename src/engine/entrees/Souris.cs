using System.Numerics;

namespace Corvalet.Engine;

/// <summary>The mouse, in pixels from the bottom-left corner of the window.</summary>
public sealed class Souris : Boutons<BoutonSouris>
{
    private static readonly Vector2 HorsFenetre = new(-1f, -1f);

    internal Souris()
    {
    }

    /// <summary>Outside the window until the mouse first moves.</summary>
    public Vector2 Position { get; private set; } = HorsFenetre;

    /// <summary>How far it moved in this frame.</summary>
    public Vector2 Deplacement { get; private set; }

    public void Deplacer(Vector2 position)
    {
        if (Position != HorsFenetre)
            Deplacement += position - Position;

        Position = position;
    }

    public void SortirDeLaFenetre() => Position = HorsFenetre;

    internal override void FinirImage()
    {
        base.FinirImage();
        Deplacement = Vector2.Zero;
    }
}
