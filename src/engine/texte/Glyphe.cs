using System.Numerics;
using SkiaSharp;

namespace Corvalet.Engine;

/// <summary>The shape of one character in one font.</summary>
/// <param name="avance">How far it moves the pen, in ems.</param>
internal sealed class Glyphe(Police police, ushort numero, float avance)
{
    // Small glyphs get two texels a pixel across, so that they can stand between pixels and stay sharp.
    private const int CorpsMaxSurechantillonne = 48;

    public Police Police { get; } = police;

    public ushort Numero { get; } = numero;

    public float Avance { get; } = avance;

    /// <summary>Paints it in white from a point of the baseline.</summary>
    public void Peindre(SKCanvas canevas, Vector2 origine, float corps)
    {
        using SKFont fonte = Fonte(corps, 1f);
        Peindre(canevas, origine, fonte);
    }

    /// <summary>Its picture at a size in pixels, and where that lies from the pen, in pixels; none for a blank.</summary>
    public (Texture Image, Rectangle Boite)? Tramer(int corps)
    {
        float finesse = corps <= CorpsMaxSurechantillonne ? 2f : 1f;
        using SKFont fonte = Fonte(corps, finesse);
        fonte.MeasureText([Numero], out SKRect encre);
        if (encre.IsEmpty)
            return null;

        SKRectI boite = SKRectI.Ceiling(encre, outwards: true);
        boite.Inflate(1, 1);
        var origine = new Vector2(-boite.Left, -boite.Top);
        Texture image = Texture.Peindre("Glyphe", boite.Width, boite.Height, canevas => Peindre(canevas, origine, fonte));
        foreach (ref Pixel pixel in image.Pixels.AsSpan())
            pixel = new Pixel(255, 255, 255, pixel.A);

        return (image, new Rectangle(boite.Left / finesse, -boite.Bottom, boite.Width / finesse, boite.Height));
    }

    private void Peindre(SKCanvas canevas, Vector2 origine, SKFont fonte)
    {
        using var encre = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var assembleur = new SKTextBlobBuilder();
        assembleur.AddRun([Numero], fonte);
        using SKTextBlob? forme = assembleur.Build();
        canevas.DrawText(forme, origine.X, origine.Y, encre);
    }

    /// <summary>Slight hinting sets the horizontal strokes on whole pixels and leaves the widths alone.</summary>
    private SKFont Fonte(float corps, float finesse) =>
        new(Police.Fonte, corps, finesse) { Hinting = SKFontHinting.Slight, Edging = SKFontEdging.Antialias, Subpixel = true };
}
