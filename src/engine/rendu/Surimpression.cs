using System.Numerics;
using System.Runtime.InteropServices;

namespace Corvalet.Engine;

/// <summary>The flat quads drawn over the scene, in order. Neighbours that read one page make one batch.</summary>
public sealed class Surimpression
{
    // In pixels: how far a corner may stand from the window's and still be taken for it.
    private const float Jeu = 1f / 64f;

    private readonly List<SommetPlat> _sommets = [];
    private readonly List<Lot> _lots = [];
    private Vector2 _fenetre;

    /// <summary>Four a quad, going round it.</summary>
    public ReadOnlySpan<SommetPlat> Sommets => CollectionsMarshal.AsSpan(_sommets);

    /// <summary>
    /// The batches, each of glyphs or of pictures, so that each reads one page: a software renderer pays for every page that
    /// a batch reads, at each of its pixels.
    /// </summary>
    public ReadOnlySpan<Lot> Lots => CollectionsMarshal.AsSpan(_lots);

    /// <summary>The glyphs' page, which the batches without a texture read, as white with its coverage.</summary>
    public Couverture Couverture => Atlas.Commun.Glyphes;

    /// <summary>
    /// The first quad, when it covers the whole window. A renderer may lay it as it finishes the picture, in the pass that
    /// writes the window, and draw only the quads after it: that spares a software renderer a layer of the window's pixels.
    /// </summary>
    public ArrierePlan? ArrierePlan { get; private set; }

    /// <param name="texture">What the quads read; none, the glyphs' page.</param>
    /// <param name="quads">Four corners a quad, going round it either way.</param>
    public void Ajouter(Texture? texture, ReadOnlySpan<SommetPlat> quads)
    {
        if (_sommets.Count == 0)
            ArrierePlan = Couvrant(texture, quads);

        if (_lots.Count == 0 || _lots[^1].Texture != texture)
            _lots.Add(new Lot(texture, new Plage(_sommets.Count / 4, 0)));

        _sommets.AddRange(quads);
        Plage plage = _lots[^1].Quads;
        _lots[^1] = _lots[^1] with { Quads = plage with { Nombre = plage.Nombre + quads.Length / 4 } };
    }

    /// <param name="fenetre">Its size in pixels.</param>
    internal void Vider(Vector2 fenetre)
    {
        _sommets.Clear();
        _lots.Clear();
        (_fenetre, ArrierePlan) = (fenetre, null);
    }

    /// <summary>
    /// The picture of the first quad, if that quad alone covers the window with one colour: a rectangle square with the window,
    /// over which its texture runs unturned.
    /// </summary>
    private ArrierePlan? Couvrant(Texture? texture, ReadOnlySpan<SommetPlat> quads)
    {
        // The finishing looks up textures only.
        if (texture is null || quads.Length != 4 || _fenetre.X <= 0f || _fenetre.Y <= 0f)
            return null;

        (Vector2 min, Vector2 max) = (quads[0].Position, quads[0].Position);
        foreach (SommetPlat coin in quads)
            (min, max) = (Vector2.Min(min, coin.Position), Vector2.Max(max, coin.Position));

        if (min.X > Jeu || min.Y > Jeu || max.X < _fenetre.X - Jeu || max.Y < _fenetre.Y - Jeu)
            return null;

        // The texture's coordinates on each side, from any corner there; then every corner must agree with them.
        Span<float> bords = stackalloc float[4];
        foreach (SommetPlat coin in quads)
        {
            (bool droite, bool haut) = (Pres(coin.Position.X, max.X), Pres(coin.Position.Y, max.Y));
            (bords[droite ? 1 : 0], bords[haut ? 3 : 2]) = (coin.Uv.X, coin.Uv.Y);
        }

        Span<bool> vus = stackalloc bool[4];
        foreach (SommetPlat coin in quads)
        {
            (bool droite, bool haut) = (Pres(coin.Position.X, max.X), Pres(coin.Position.Y, max.Y));
            bool auCoin = (droite || Pres(coin.Position.X, min.X)) && (haut || Pres(coin.Position.Y, min.Y));
            var attendu = new Vector2(bords[droite ? 1 : 0], bords[haut ? 3 : 2]);
            if (!auCoin || coin.Couleur != quads[0].Couleur || Vector2.Distance(attendu, coin.Uv) > 1e-6f)
                return null;

            vus[(droite ? 1 : 0) + (haut ? 2 : 0)] = true;
        }

        if (vus.Contains(false))
            return null;

        // Where the window's own corners fall in the texture.
        Vector2 pente = new Vector2(bords[1] - bords[0], bords[3] - bords[2]) / (max - min);
        var origine = new Vector2(bords[0], bords[2]);
        Vector2 basGauche = origine - min * pente, hautDroit = origine + (_fenetre - min) * pente;
        return new ArrierePlan(texture, new Vector4(basGauche, hautDroit.X, hautDroit.Y), quads[0].Couleur);

        static bool Pres(float a, float b) => MathF.Abs(a - b) <= Jeu;
    }
}

/// <summary>Quads in a row that read one texture, or the glyphs' page where it has none.</summary>
public readonly record struct Lot(Texture? Texture, Plage Quads);

/// <summary>A picture stretched over the whole window under the overlay.</summary>
/// <param name="Cadre">Where in the texture the window's bottom left corner falls (xy), and its top right (zw).</param>
/// <param name="Couleur">What its texels are multiplied by.</param>
public readonly record struct ArrierePlan(Texture Texture, Vector4 Cadre, Pixel Couleur);
