using Corvalet.Engine;
using Corvalet.Shell;
using SkiaSharp;

namespace Corvalet.Art;

/// <summary>The few strokes that painted textures are made of. Lengths are the canvas's own, y down.</summary>
internal static class Pinceau
{
    public static SKPaint Encre(Couleur couleur) => new() { Color = EnSkia(couleur), IsAntialias = true };

    public static SKColor EnSkia(Pixel pixel) => new(pixel.R, pixel.G, pixel.B, pixel.A);

    extension(SKCanvas toile)
    {
        public void Pave(float x, float y, float largeur, float hauteur, Couleur couleur, float arrondi = 0f)
        {
            using SKPaint encre = Encre(couleur);
            toile.DrawRoundRect(x, y, largeur, hauteur, arrondi, arrondi, encre);
        }

        /// <summary>A rectangle that fades from its top colour to its bottom one.</summary>
        public void Degrade(float x, float y, float largeur, float hauteur, Couleur haut, Couleur bas)
        {
            using SKShader fondu = SKShader.CreateLinearGradient(
                new SKPoint(x, y), new SKPoint(x, y + hauteur), [EnSkia(haut), EnSkia(bas)], SKShaderTileMode.Clamp);
            using var encre = new SKPaint { Shader = fondu };
            toile.DrawRect(x, y, largeur, hauteur, encre);
        }

        public void Ovale(float x, float y, float rayonX, float rayonY, Couleur couleur)
        {
            using SKPaint encre = Encre(couleur);
            toile.DrawOval(x, y, rayonX, rayonY, encre);
        }

        public void Disque(float x, float y, float rayon, Couleur couleur) => toile.Ovale(x, y, rayon, rayon, couleur);

        /// <summary>A line with round ends through some points.</summary>
        public void Trait(float epaisseur, Couleur couleur, params SKPoint[] points)
        {
            using SKPaint encre = Encre(couleur);
            (encre.StrokeWidth, encre.StrokeCap) = (epaisseur, SKStrokeCap.Round);
            toile.DrawPoints(SKPointMode.Polygon, points, encre);
        }

        /// <summary>Capitals centred on a point, made smaller if they would be wider than allowed.</summary>
        public void Inscrire(string texte, float x, float y, float corps, Couleur couleur, float largeurMax = float.MaxValue)
        {
            using var police = new SKFont(Polices.Titre.Fonte, corps) { Subpixel = true };
            police.Size *= MathF.Min(1f, largeurMax / police.MeasureText(texte));
            using SKPaint encre = Encre(couleur);
            toile.DrawText(texte, x, y + police.Size * 0.35f, SKTextAlign.Center, police, encre);
        }
    }
}
