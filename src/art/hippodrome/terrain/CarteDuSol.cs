/*
 * Paints a tiling map of the site that tints both turf and cinder. Peindre lays a mottled ground
 * in pixels, then replays at each corner a picture that Enregistrer has recorded once, in metres.
 * An instance lives only for that recording: its methods draw on the recorder's canvas, which is
 * not to be used after EndRecording. Their order matters, since Herser lays an opaque ground over
 * whatever the earlier steps put on the pistes.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Corvalet.Engine;
using Corvalet.Simulation;
using Corvalet.World;
using SkiaSharp;

namespace Corvalet.Art;

/// <summary>
/// One picture of the whole site that shades its tiling turf and cinder, about the mid-grey that changes nothing: dry patches,
/// the passes of the mower and of the harrow, and the shade of the trees, which shadow maps only give near the camera.
/// </summary>
internal sealed class CarteDuSol
{
    /// <summary>The metres that the picture covers.</summary>
    public const float Etendue = 1024f;

    private const int Cote = 1024;
    private const double Tonte = 5;
    private const float Herse = 2.6f;

    /// <summary>The metres of infield that are mown across, like the outer verge.</summary>
    private const double Bordure = 15.5;

    /// <summary>The picture tiles from the world's origin, so the site, which lies about it, is painted at each corner.</summary>
    private static readonly SKPoint[] Origines = [new(0f, 0f), new(Cote, 0f), new(0f, Cote), new(Cote, Cote)];

    private static readonly Couleur Tondu = new(0.68f, 0.66f, 0.6f, 0.3f);
    private static readonly Couleur Use = new(0.7f, 0.57f, 0.57f, 0.3f);
    private static readonly Couleur Poussiereux = new(0.69f, 0.66f, 0.62f);
    private static readonly Couleur Humide = Couleur.Gris(0.33f);
    private static readonly Couleur Ombrage = new(0.2f, 0.24f, 0.33f, 0.6f);

    private readonly PlanDuSite _plan;
    private readonly SKCanvas _toile;

    private CarteDuSol(PlanDuSite plan, SKCanvas toile) => (_plan, _toile) = (plan, toile);

    public static Texture Peindre(PlanDuSite plan, Boisement boisement) => Texture.Peindre("Carte du sol", Cote, Cote, toile =>
    {
        const float Echelle = Cote / Etendue;
        using SKPicture site = Enregistrer(plan, boisement);
        using SKShader prairie = Carreaux(TexturesDeSol.Marbrure(0.3f, 0.18f), Cote / 4f);
        using var fond = new SKPaint { Shader = prairie };
        toile.DrawPaint(fond);
        foreach (SKPoint origine in Origines)
            toile.DrawPicture(site, SKMatrix.CreateScaleTranslation(Echelle, -Echelle, origine.X, origine.Y));
    }, repetee: true);

    /// <summary>In metres, x east and y north.</summary>
    private static SKPicture Enregistrer(PlanDuSite plan, Boisement boisement)
    {
        using var enregistreur = new SKPictureRecorder();
        var carte = new CarteDuSol(plan, enregistreur.BeginRecording(new SKRect(-Etendue, -Etendue, Etendue, Etendue)));
        carte.TondreLesBordures();
        carte.TondreLaPelouse();
        carte.UserLesBords();
        // Shade goes over the mown and worn grass but before the cinder, so what falls on a piste
        // is covered again.
        carte.Ombrager(boisement.SurLHerbe);
        carte.Herser();
        return enregistreur.EndRecording();
    }

    private static SKPoint Plan(Vector3 point) => new(point.X, point.Z);

    private static SKPath Polygone(SKPoint[] coins)
    {
        using var trace = new SKPathBuilder();
        trace.AddPoly(coins, close: true);
        return trace.Detach();
    }

    /// <summary>
    /// Takes only abscissas that are exact multiples of 8, so a piste without any would give an
    /// empty path. Metres is the offset across the piste, and the caller disposes of the path.
    /// </summary>
    private static SKPath Boucle(Piste piste, double metres) =>
        Polygone([.. piste.Abscisses.Where(s => s % 8 == 0).Select(s => Plan(piste.En(s, metres)))]);

    /// <summary>
    /// Cote is the side of one tile in the units of the canvas drawn on: pixels for the ground in
    /// Peindre, metres within the recording. The shader holds its own reference to the image, which
    /// can be disposed of here.
    /// </summary>
    private static SKShader Carreaux(Texture motif, float cote)
    {
        var format = new SKImageInfo(motif.Largeur, motif.Hauteur, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using SKImage image = SKImage.FromPixelCopy(format, MemoryMarshal.AsBytes(motif.Pixels.AsSpan()));
        var echelle = SKMatrix.CreateScale(cote / motif.Largeur, cote / motif.Hauteur);
        var filtre = new SKSamplingOptions(SKFilterMode.Linear);
        return image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, filtre, echelle);
    }

    private void Longer(Piste piste, double metres, float largeur, Couleur couleur, SKShader? motif = null)
    {
        using SKPath boucle = Boucle(piste, metres);
        using SKPaint encre = Pinceau.Encre(couleur);
        (encre.IsStroke, encre.StrokeWidth, encre.Shader) = (true, largeur, motif);
        _toile.DrawPath(boucle, encre);
    }

    /// <summary>Along a running surface, and so many metres beyond both its edges.</summary>
    private void Couvrir(Piste piste, float debord, Couleur couleur, SKShader? motif = null)
    {
        (double dedans, double dehors) = (Surfaces.BordInterieurDuSite, piste.Exterieur + Surfaces.DebordDuSite);
        // A single wide stroke along the middle: edges at -1 and 21 with a debord of 1.2 give a
        // centre of 10 and a width of 24.4, which spans -2.2 to 22.2.
        Longer(piste, (dedans + dehors) / 2, (float)(dehors - dedans) + 2f * debord, couleur, motif);
    }

    /// <summary>Stripes across the running direction, which give the runners their speed.</summary>
    private void TondreLesBordures()
    {
        using SKPaint encre = Pinceau.Encre(Tondu);
        int passes = (int)(_plan.Grande.C / (2 * Tonte));
        for (int passe = 0; passe < passes; passe++)
        {
            // Stripes share the lap evenly instead of keeping a pitch of exactly 10 metres, so the
            // last gap is no wider than the others: 1004 metres make 100 stripes, 10.04 apart.
            double s = _plan.Grande.C * passe / passes;
            SKPoint Coin(double avance, double metres) => Plan(_plan.Grande.En(s + avance, metres));

            using SKPath bande = Polygone([Coin(0, -Bordure), Coin(Tonte, -Bordure), Coin(Tonte, 60), Coin(0, 60)]);
            _toile.DrawPath(bande, encre);
        }
    }

    private void TondreLaPelouse()
    {
        using SKPaint encre = Pinceau.Encre(Tondu);
        using SKPath pelouse = Boucle(_plan.Grande, -Bordure);
        _toile.Save();
        // Clipped where the cross stripes of the verge begin, so the two patterns meet without
        // overlapping. The outline must be set before the canvas turns, and Restore lifts both for
        // the steps that follow.
        _toile.ClipPath(pelouse);
        _toile.RotateRadians((float)_plan.Grande.CapSur(0) + MathF.PI / 3f);
        for (float x = -Etendue / 2f; x < Etendue / 2f; x += 18f)
            _toile.DrawRect(x, -Etendue / 2f, 9f, Etendue, encre);

        _toile.Restore();
    }

    private void UserLesBords()
    {
        Longer(_plan.Grande, PisteMaillage.RouteInterieure, 4.6f, Use);
        // Herser covers the same surface with a debord of only 0.3, so 0.9 metres of this wear
        // stay visible along each edge.
        Couvrir(_plan.Grande, 1.2f, Use);
        Couvrir(_plan.Petite, 1.2f, Use);
    }

    private void Ombrager(IEnumerable<Plant> plants)
    {
        Vector3 soleil = new Soleil().Direction;
        // The shadow's run for each metre of height; it needs a sun off the horizon, as Y divides.
        Vector3 chute = -soleil.Horizontal() / soleil.Y;
        using SKShader tache = SKShader.CreateRadialGradient(
            default, 1f, [Pinceau.EnSkia(Ombrage), Pinceau.EnSkia(Ombrage with { A = 0f })], [0.55f, 1f], SKShaderTileMode.Clamp);
        using var encre = new SKPaint { Shader = tache };
        foreach (Plant plant in plants)
        {
            _toile.Save();
            // The ellipse is centred 0.45 of the way along the shadow and stretched by 0.35 of its
            // length plus the radius, so it starts about the foot and ends near the shadow's tip.
            // Its gradient is fixed to the unit disc and stretches with it.
            _toile.Translate(Plan(plant.Pied + chute * plant.Hauteur * 0.45f));
            _toile.RotateRadians(MathF.Atan2(chute.Z, chute.X));
            _toile.Scale(plant.Rayon + chute.Length() * plant.Hauteur * 0.35f, plant.Rayon * 1.3f);
            _toile.DrawCircle(0f, 0f, 1f, encre);
            _toile.Restore();
        }
    }

    /// <summary>The cinder is dusty under the rail, damp where the horses run, and banded by the harrow beyond.</summary>
    private void Herser()
    {
        using SKShader taches = Carreaux(TexturesDeSol.Marbrure(0.17f, 0f), 70f);
        // The large piste comes second, so its cinder lies on top wherever the two overlap.
        foreach (Piste piste in (Piste[])[_plan.Petite, _plan.Grande])
        {
            Couvrir(piste, 0.3f, Couleur.Blanc, taches);
            Longer(piste, -0.9, 1.5f, Poussiereux with { A = 0.45f });
            // Centred on 2.2 and 3.4 wide, the damp strip spans 0.5 to 3.9 metres; the dusty one
            // before it spans -1.65 to -0.15.
            Longer(piste, 2.2, 3.4f, Humide with { A = 0.16f });
            // Bands 2.6 wide leave gaps as wide: the first covers 4.3 to 6.9, the next 9.5 to
            // 12.1. The test is on a band's centre, so the last may reach 1.3 metres past
            // Exterieur. Opacity grows outwards, from 0.17 at 5.6 to 0.20 at 10.8.
            for (double metres = 5.6; metres < piste.Exterieur; metres += 2 * Herse)
                Longer(piste, metres, Herse, Poussiereux with { A = 0.14f + 0.006f * (float)metres });
        }
    }
}
