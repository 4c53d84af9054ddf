using System.Numerics;

namespace Corvalet.Engine;

/// <summary>A tinted picture, or a plain rectangle when it has none.</summary>
public class Image : Graphique
{
    public Image(string nom, Cadre parent, Couleur couleur, Sprite? sprite = null)
        : base(nom, parent) => (Couleur, Sprite, Capte) = (couleur, sprite, true);

    public Sprite? Sprite { get; set => Changer(ref field, value); }

    /// <summary>The picture keeps its shape, as large as fits the frame.</summary>
    public bool GardeAspect { get; set => Changer(ref field, value); }

    /// <summary>The share of a full turn that shows, clockwise from the top.</summary>
    public float Remplissage { get; set => Changer(ref field, Calcul.Borner01(value)); } = 1f;

    private protected sealed override void Tracer(in Pinceau pinceau, in Rectangle rectangle)
    {
        if (rectangle.Largeur <= 0f || rectangle.Hauteur <= 0f)
            return;

        if (Sprite is not { } sprite)
            TraceImage.Aplat(pinceau, rectangle);
        else if (Remplissage < 1f)
            TraceImage.Secteur(pinceau, Cadrer(rectangle, sprite), sprite.Texture, Remplissage);
        else if (sprite.Bordure > 0)
            TraceImage.EnNeuf(pinceau, rectangle, sprite);
        else
            TraceImage.Etiree(pinceau, Cadrer(rectangle, sprite), sprite.Texture);
    }

    private Rectangle Cadrer(in Rectangle rectangle, Sprite sprite)
    {
        if (!GardeAspect)
            return rectangle;

        Vector2 taille = new Vector2(sprite.Aspect, 1f) * MathF.Min(rectangle.Largeur / sprite.Aspect, rectangle.Hauteur);
        return Rectangle.Entre(-Pivot * taille, (Vector2.One - Pivot) * taille);
    }
}
