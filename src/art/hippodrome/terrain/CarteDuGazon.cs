/*
 * Paints a tiling map of the site's turf at two pixels a metre, as tints laid over a mottled
 * ground. The public Peindre hands the private one to the texture, which lays the ground in
 * pixels, then switches to metres and draws stripes, wear and tree shade once for each corner.
 * Plan turns world positions into that plane, dropping their height. The tints are translucent, so
 * their order shows: shade comes last and darkens the rest.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Corvalet.Engine;
using Corvalet.Simulation;
using Corvalet.World;
using SkiaSharp;

namespace Corvalet.Art;

/// <summary>
/// One picture of the whole site that shades its turf: dry patches, the mower's stripes, wear along the rails, and the shade
/// of the trees, which shadow maps only give near the camera.
/// </summary>
internal sealed class CarteDuGazon(PlanDuSite plan, Boisement boisement)
{
    /// <summary>The metres that the picture covers.</summary>
    public const float Etendue = 1024f;

    private const int Cote = 2048;
    private const double Tonte = 5;
    private const double Bordure = 15.5;

    /// <summary>The picture tiles from the world's origin, so the site, which lies about it, is painted at each corner.</summary>
    private static readonly SKPoint[] Origines = [new(0f, 0f), new(Etendue, 0f), new(0f, Etendue), new(Etendue, Etendue)];

    private static readonly Couleur Tondu = new(0.68f, 0.66f, 0.6f, 0.3f);
    private static readonly Couleur Use = new(0.72f, 0.52f, 0.62f, 0.4f);
    private static readonly Couleur Ombrage = new(0.2f, 0.24f, 0.33f, 0.6f);

    public Texture Peindre() => Texture.Peindre("Carte du gazon", Cote, Cote, Peindre, repetee: true);

    private static SKPoint Plan(Vector3 point) => new(point.X, point.Z);

    private static SKPath Polygone(SKPoint[] coins)
    {
        using var trace = new SKPathBuilder();
        trace.AddPoly(coins, close: true);
        return trace.Detach();
    }

    /// <summary>
    /// Keeps the piste's abscissas that are exact multiples of 8, for a lighter outline; AddPoly
    /// closes the loop. The caller owns the path and must dispose of it.
    /// </summary>
    private static SKPath Boucle(Piste piste, double metres) =>
        Polygone([.. piste.Abscisses.Where(s => s % 8 == 0).Select(s => Plan(piste.En(s, metres)))]);

    private static void Longer(SKCanvas toile, Piste piste, double metres, float largeur, Couleur couleur)
    {
        using SKPath boucle = Boucle(piste, metres);
        using SKPaint encre = Pinceau.Encre(couleur);
        (encre.IsStroke, encre.StrokeWidth) = (true, largeur);
        toile.DrawPath(boucle, encre);
    }

    private static void Marbrer(SKCanvas toile)
    {
        Texture marbrure = TexturesDeSol.Marbrure(0.3f, 0.18f);
        var format = new SKImageInfo(marbrure.Largeur, marbrure.Hauteur, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using SKImage image = SKImage.FromPixelCopy(format, MemoryMarshal.AsBytes(marbrure.Pixels.AsSpan()));
        using SKShader carreaux = image.ToShader(
            SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, new SKSamplingOptions(SKFilterMode.Linear), SKMatrix.CreateScale(2f, 2f));
        using var encre = new SKPaint { Shader = carreaux };
        toile.DrawPaint(encre);
    }

    private void Peindre(SKCanvas toile)
    {
        Marbrer(toile);
        const float Echelle = Cote / Etendue;
        foreach (SKPoint origine in Origines)
        {
            // World z runs up the picture, hence the negative scale. Setting the matrix outright
            // also drops the last corner's.
            toile.SetMatrix(SKMatrix.CreateScaleTranslation(Echelle, -Echelle, origine.X * Echelle, origine.Y * Echelle));
            Tondre(toile);
            User(toile);
            Ombrager(toile);
        }
    }

    /// <summary>Stripes across the verges, which give the runners their speed, and long ones over the middle of the infield.</summary>
    private void Tondre(SKCanvas toile)
    {
        using SKPaint encre = Pinceau.Encre(Tondu);
        // Rounding down and then sharing out the length closes the ring without a seam: a lap of
        // 1004 metres gets 100 stripes at a pitch of 10.04, each 5 wide. A lap under 10 metres
        // gets none.
        int passes = (int)(plan.Grande.C / (2 * Tonte));
        for (int passe = 0; passe < passes; passe++)
        {
            double s = plan.Grande.C * passe / passes;
            SKPoint Coin(double avance, double metres) => Plan(plan.Grande.En(s + avance, metres));

            using SKPath bande = Polygone([Coin(0, -Bordure), Coin(Tonte, -Bordure), Coin(Tonte, 60), Coin(0, 60)]);
            toile.DrawPath(bande, encre);
        }

        using SKPath milieu = Boucle(plan.Grande, -Bordure);
        toile.Save();
        // The clip comes before the rotation, which would otherwise turn the outline too. Restore
        // undoes both, or wear and shade would be confined to the infield.
        toile.ClipPath(milieu, antialias: true);
        toile.RotateRadians((float)plan.Grande.CapSur(0) + MathF.PI / 3f);
        for (float x = -Etendue / 2f; x < Etendue / 2f; x += 18f)
            toile.DrawRect(x, -Etendue / 2f, 9f, Etendue, encre);

        toile.Restore();
    }

    private void User(SKCanvas toile)
    {
        Longer(toile, plan.Grande, PisteMaillage.RouteInterieure, 4.6f, Use);
        foreach (Piste piste in (Piste[])[plan.Grande, plan.Petite])
            Longer(toile, piste, (piste.Exterieur - 1) / 2, (float)piste.Exterieur + 3.4f, Use);
    }

    private void Ombrager(SKCanvas toile)
    {
        Vector3 soleil = new Soleil().Direction;
        // How far a shadow runs for each metre of height. The sun must not be on the horizon,
        // where Y is zero.
        Vector3 chute = -soleil.Horizontal() / soleil.Y;
        using SKShader tache = SKShader.CreateRadialGradient(
            default, 1f, [Pinceau.EnSkia(Ombrage), Pinceau.EnSkia(Ombrage with { A = 0f })], [0.55f, 1f], SKShaderTileMode.Clamp);
        using var encre = new SKPaint { Shader = tache };
        foreach (Plant plant in boisement.SurLHerbe)
        {
            toile.Save();
            toile.Translate(Plan(plant.Pied + chute * plant.Hauteur * 0.45f));
            toile.RotateRadians(MathF.Atan2(chute.Z, chute.X));
            // The unit disc becomes an ellipse along the shadow. With chute 1 metre long, a plant
            // 10 high and 3 in radius gets a centre 4.5 metres out and a half-length of 6.5, so
            // the shade reaches from 2 metres behind the foot to 11 beyond it.
            toile.Scale(plant.Rayon + chute.Length() * plant.Hauteur * 0.35f, plant.Rayon * 1.3f);
            toile.DrawCircle(0f, 0f, 1f, encre);
            toile.Restore();
        }
    }
}
