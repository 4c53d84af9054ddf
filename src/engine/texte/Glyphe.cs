using System.Numerics;
using SkiaSharp;

namespace Corvalet.Engine;

/// <summary>The shape of one character in one font.</summary>
/// <param name="avance">How far it moves the pen, in ems.</param>
internal sealed class Glyphe(Police police, ushort numero, float avance)
{
    // Small glyphs get two texels a pixel across, so that they can stand between pixels and stay sharp.
    private const int CorpsMaxSurechantillonne = 96;

    public Police Police { get; } = police;

    public ushort Numero { get; } = numero;

    public float Avance { get; } = avance;

    /// <summary>Paints it in white from a point of the baseline.</summary>
    public void Peindre(SKCanvas canevas, Vector2 origine, float corps)
    {
        using SKFont fonte = Fonte(corps, 1f, ajuste: false);
        Peindre(canevas, origine, fonte);
    }

    /// <summary>
    /// Its coverage at a size in pixels, row by row from the bottom, and where that lies from the pen, in pixels; none for a
    /// blank.
    /// </summary>
    /// <param name="ajuste">The picture is to be drawn row for row, and is fitted to the pixels.</param>
    public (byte[] Texels, int Largeur, Rectangle Boite)? Tramer(int corps, bool ajuste)
    {
        int finesse = ajuste && corps <= CorpsMaxSurechantillonne ? 2 : 1;
        using SKFont fonte = Fonte(corps, finesse, ajuste);
        fonte.MeasureText([Numero], out SKRect encre);
        if (encre.IsEmpty)
            return null;

        SKRectI boite = SKRectI.Ceiling(encre, outwards: true);
        boite.Inflate(1, 1);
        var origine = new Vector2(-boite.Left, -boite.Top);
        Pixel[] pixels = Texture.Peindre("Glyphe", boite.Width, boite.Height, canevas => Peindre(canevas, origine, fonte)).Pixels;
        float gauche = boite.Left - (finesse - 1f) / 2f;
        var place = new Rectangle(gauche / finesse, -boite.Bottom, (float)boite.Width / finesse, boite.Height);
        return (Etaler(pixels, finesse), boite.Width, place);
    }

    /// <summary>Gives each texel the coverage of a whole pixel, so that a stem weighs the same wherever it falls.</summary>
    private static byte[] Etaler(ReadOnlySpan<Pixel> pixels, int finesse)
    {
        byte[] couverture = new byte[pixels.Length];
        for (int i = 0; i < pixels.Length; i++)
            couverture[i] = (byte)((pixels[i].A + pixels[Math.Max(0, i + 1 - finesse)].A) / 2);

        return couverture;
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
    private SKFont Fonte(float corps, float finesse, bool ajuste) => new(Police.Fonte, corps, finesse)
    {
        Hinting = ajuste ? SKFontHinting.Slight : SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
        Subpixel = true,
    };
}
