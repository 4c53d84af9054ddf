using System.Numerics;

namespace Corvalet.Engine;

/// <summary>A rectangle from its bottom-left corner, y up.</summary>
public readonly record struct Rectangle(float X, float Y, float Largeur, float Hauteur)
{
    /// <summary>The whole of a texture.</summary>
    public static readonly Rectangle Unite = new(0f, 0f, 1f, 1f);

    public Vector2 Min => new(X, Y);

    public Vector2 Max => new(X + Largeur, Y + Hauteur);

    public Vector2 Taille => new(Largeur, Hauteur);

    public Vector2 Centre => Min + Taille / 2f;

    public static Rectangle Entre(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    /// <summary>The point at these fractions of the width and the height.</summary>
    public Vector2 Point(float u, float v) => new(X + Largeur * u, Y + Hauteur * v);

    /// <summary>Larger by a margin on every side.</summary>
    public Rectangle Elargir(Vector2 marge) => Entre(Min - marge, Max + marge);

    public Rectangle Unir(Rectangle autre) => Entre(Vector2.Min(Min, autre.Min), Vector2.Max(Max, autre.Max));

    /// <summary>The upright box around the transformed rectangle.</summary>
    public Rectangle Transformer(in Matrix3x2 matrice)
    {
        Vector2 centre = Vector2.Transform(Centre, matrice);
        Vector2 demi = (Vector2.Abs(matrice.X * Largeur) + Vector2.Abs(matrice.Y * Hauteur)) / 2f;
        return Entre(centre - demi, centre + demi);
    }

    public bool Contient(Vector2 point) => point.X >= X && point.Y >= Y && point.X < X + Largeur && point.Y < Y + Hauteur;
}
