using System.Numerics;
using Corvalet.Engine;

namespace Corvalet.World;

/// <summary>The flat shapes that patterns are made of.</summary>
internal static class Figures
{
    private const float CreuxDEtoile = 0.45f;

    // The normals of the two mirrors that fold a five-pointed star onto its top point.
    private static readonly Vector2 PliDroit = new(0.809017f, -0.58778524f);
    private static readonly Vector2 PliGauche = new(-0.809017f, -0.58778524f);

    /// <summary>In every other band of a width, the first one from 0 being left out.</summary>
    public static bool Impair(float valeur, float largeur) => ((int)MathF.Floor(valeur / largeur) & 1) == 1;

    public static bool Damier(float x, float y, float cote) => Impair(x, cote) != Impair(y, cote);

    public static bool Losanges(float x, float y, float diagonale) => Damier(y + x, y - x, diagonale);

    /// <summary>In one of the dots that lie in the middle of the cells of a grid; the radius is a share of the pitch.</summary>
    public static bool Pois(float x, float y, float pas, float rayon) =>
        new Vector2(Calcul.Boucler(x / pas, 1f) - 0.5f, Calcul.Boucler(y / pas, 1f) - 0.5f).LengthSquared() < rayon * rayon;

    /// <summary>In the five-pointed star about the origin that has one point straight up.</summary>
    public static bool Etoile(float x, float y, float rayon)
    {
        Vector2 p = Replier(Replier(new Vector2(MathF.Abs(x), y), PliDroit), PliGauche);
        var bord = new Vector2(-CreuxDEtoile * PliDroit.Y, CreuxDEtoile * PliDroit.X - 1f);
        return bord.X * (p.Y - rayon) < bord.Y * MathF.Abs(p.X);
    }

    /// <summary>In one of the stars of a grid that has one at the origin.</summary>
    public static bool Etoiles(float x, float y, float pas, float rayon) =>
        Etoile(Calcul.Boucler(x + pas / 2f, pas) - pas / 2f, Calcul.Boucler(y + pas / 2f, pas) - pas / 2f, rayon);

    private static Vector2 Replier(Vector2 p, Vector2 normale) => p - 2f * MathF.Max(Vector2.Dot(normale, p), 0f) * normale;
}
