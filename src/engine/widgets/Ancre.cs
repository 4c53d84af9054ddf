using System.Numerics;

namespace Corvalet.Engine;

/// <summary>The nine points of a rectangle, in fractions of it: anchors, pivots and the alignments of a text.</summary>
public static class Ancre
{
    public static readonly Vector2 HautGauche = new(0f, 1f);
    public static readonly Vector2 Haut = new(0.5f, 1f);
    public static readonly Vector2 HautDroite = new(1f, 1f);
    public static readonly Vector2 Gauche = new(0f, 0.5f);
    public static readonly Vector2 Centre = new(0.5f, 0.5f);
    public static readonly Vector2 Droite = new(1f, 0.5f);
    public static readonly Vector2 BasGauche = new(0f, 0f);
    public static readonly Vector2 Bas = new(0.5f, 0f);
    public static readonly Vector2 BasDroite = new(1f, 0f);
}
