using System.Numerics;
using System.Runtime.InteropServices;

namespace Corvalet.Engine;

/// <summary>The flat quads drawn over the scene, in order. Neighbours with one texture make one batch.</summary>
public sealed class Surimpression
{
    // In pixels: how far a corner may stand from the window's and still be taken for it.
    private const float Jeu = 1f / 64f;

    private readonly List<SommetPlat> _sommets = [];
    private readonly List<(Texture Texture, Plage Quads)> _lots = [];
    private Vector2 _fenetre;

    /// <summary>Four a quad, going round it.</summary>
    public ReadOnlySpan<SommetPlat> Sommets => CollectionsMarshal.AsSpan(_sommets);

    public ReadOnlySpan<(Texture Texture, Plage Quads)> Lots => CollectionsMarshal.AsSpan(_lots);

    /// <summary>
    /// The first quad, when it covers the whole window. A renderer may lay it as it finishes the picture, in the pass that
    /// writes the window, and draw only the quads after it: that spares a software renderer a layer of the window's pixels.
    /// </summary>
    public ArrierePlan? ArrierePlan { get; private set; }

    /// <param name="quads">Four corners a quad, going round it either way.</param>
    public void Ajouter(Texture texture, ReadOnlySpan<SommetPlat> quads)
    {
        if (_sommets.Count == 0)
            ArrierePlan = Couvrant(texture, quads);

        if (_lots.Count == 0 || _lots[^1].Texture != texture)
            _lots.Add((texture, new Plage(_sommets.Count / 4, 0)));

        _sommets.AddRange(quads);
        Plage plage = _lots[^1].Quads;
        _lots[^1] = (texture, plage with { Nombre = plage.Nombre + quads.Length / 4 });
    }

    /// <param name="fenetre">Its size in pixels.</param>
    internal void Vider(Vector2 fenetre)
    {
        _sommets.Clear();
        _lots.Clear();
        (_fenetre, ArrierePlan) = (fenetre, null);
    }

    /// <summary>The picture of the first quad, if that quad alone covers the window with one colour, its texture unturned.</summary>
    private ArrierePlan? Couvrant(Texture texture, ReadOnlySpan<SommetPlat> quads)
    {
        if (quads.Length != 4 || _fenetre.X <= 0f || _fenetre.Y <= 0f)
            return null;

        Vector4 uv = default;
        foreach (SommetPlat coin in quads)
        {
            Vector2 place = coin.Position / _fenetre;
            Vector2 bout = Vector2.Round(place);
            if (coin.Couleur != quads[0].Couleur || Vector2.Abs(place - bout) * _fenetre is { X: > Jeu } or { Y: > Jeu })
                return null;

            if (bout == Vector2.Zero)
                uv = uv with { X = coin.Uv.X, Y = coin.Uv.Y };
            else if (bout == Vector2.One)
                uv = uv with { Z = coin.Uv.X, W = coin.Uv.Y };
        }

        // Each corner must sit where its own and the texture's axes cross, and each corner of the window have one.
        Span<bool> vus = stackalloc bool[4];
        foreach (SommetPlat coin in quads)
        {
            Vector2 bout = Vector2.Round(coin.Position / _fenetre);
            var attendu = new Vector2(bout.X == 0f ? uv.X : uv.Z, bout.Y == 0f ? uv.Y : uv.W);
            if (Vector2.Distance(attendu, coin.Uv) > 1e-6f)
                return null;

            vus[(int)(bout.X + 2f * bout.Y)] = true;
        }

        return vus.Contains(false) ? null : new ArrierePlan(texture, uv, quads[0].Couleur);
    }
}

/// <summary>A picture stretched over the whole window under the overlay.</summary>
/// <param name="Cadre">Where in the texture the window's bottom left corner falls (xy), and its top right (zw).</param>
/// <param name="Couleur">What its texels are multiplied by.</param>
public readonly record struct ArrierePlan(Texture Texture, Vector4 Cadre, Pixel Couleur);
