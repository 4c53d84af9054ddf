using System.Numerics;

namespace Corvalet.Engine;

/// <summary>Puts the quads of one graphic on the overlay.</summary>
/// <param name="Matrice">From the graphic's coordinates to pixels.</param>
/// <param name="Alpha">The opacity that the graphic inherits.</param>
/// <param name="Ombre">The colour that replaces every other, while a shadow or an outline is drawn.</param>
internal readonly record struct Pinceau(
    Surimpression Sortie, Matrix3x2 Matrice, Couleur Couleur, float Alpha, Couleur? Ombre = null)
{
    private const float Negligeable = 0.002f;

    /// <summary>Pixels a unit, along each of the graphic's axes.</summary>
    public Vector2 Finesse => new(float.Hypot(Matrice.M11, Matrice.M12), float.Hypot(Matrice.M21, Matrice.M22));

    /// <summary>What it draws can be seen.</summary>
    public bool Marque => Couleur.A * Alpha > Negligeable && MathF.Abs(Matrice.GetDeterminant()) > Negligeable * Negligeable;

    public Pinceau EnRelief(Couleur ombre, Vector2 decalage) =>
        this with { Ombre = ombre, Matrice = Matrice with { Translation = Vector2.Transform(decalage, Matrice) } };

    /// <param name="propre">The colour of a passage of text, which replaces the graphic's.</param>
    public Pixel Encre(Couleur? propre = null)
    {
        Couleur couleur = propre ?? Couleur;
        return (Ombre ?? couleur) with { A = couleur.A * (Ombre?.A ?? 1f) * Alpha };
    }

    /// <param name="texture">None for a glyph, on the glyphs' page.</param>
    public void Quad(Texture? texture, in Rectangle boite, in Rectangle uv, Pixel encre) => Sortie.Ajouter(texture,
    [
        Coin(boite.Min, uv.Min, encre),
        Coin(boite.Point(0f, 1f), uv.Point(0f, 1f), encre),
        Coin(boite.Max, uv.Max, encre),
        Coin(boite.Point(1f, 0f), uv.Point(1f, 0f), encre),
    ]);

    public SommetPlat Coin(Vector2 point, Vector2 uv, Pixel encre) => new(Vector2.Transform(point, Matrice), uv, encre);
}
