/*
 * Renders the solid batches, the sky and the translucent batches into a target that the pass owns,
 * and returns it. Dessiner sizes the target from the view's settings, clears it, has Surfaces
 * prepare the visible elements once, then draws the layers from that one preparation. With
 * multisampling, drawing goes to a second target, resolved at the end into the returned one. The
 * next call draws into the same target, so the picture must be read before then.
 */
using System.Numerics;
using Corvalet.Engine;
using Silk.NET.OpenGL;
using Texture = Corvalet.Engine.Texture;

namespace Corvalet.Desktop;

/// <summary>
/// Draws the light of the scene: the scenery, the sky behind it, the runners, then what lets the light through.
/// </summary>
internal sealed class PasseScene(Carte carte, Surfaces surfaces) : IDisposable
{
    // Widths of the cloud texture a second.
    private const float Vent = 0.0004f;

    private readonly Cible _scene = new(carte.Gl);
    private readonly Cible _echantillons = new(carte.Gl);

    public static Texture Nuages { get; } = Texture.Calculer("Nuages", 512, 512, repetee: true, couleur: (u, v) =>
        new Couleur(Bruit.Fractal(u, v, 6, 6, 4), Bruit.Fractal(u, v, 48, 48, 3, graine: 9), Bruit.Fractal(u, v, 6, 6, 3)));

    /// <returns>The picture, with its depth.</returns>
    public Cible Dessiner(Vue vue, Camera camera, in Cascades cascades)
    {
        GL gl = carte.Gl;
        FormatCible format = Format(vue, camera);
        Cible cible = format.Echantillons > 1 ? _echantillons : _scene;
        carte.Entamer(Passe.Opaque);
        cible.Viser(format);
        Effacer(camera.Fond.Lineaire);

        surfaces.Preparer(vue.Visibles, vue.Position);
        surfaces.Dessiner(vue.Visibles, cascades, Couche.Decor);
        surfaces.Dessiner(vue.Visibles, cascades, Couche.Acteurs);

        // Last of what is solid, the sky shades only the pixels that nothing covers.
        carte.Entamer(Passe.CielEtTranslucides);
        if (vue.Eclairage.Ciel is { } ciel)
            DessinerLeCiel(ciel, vue.Eclairage.Soleil);

        // Translucent surfaces still test depth, so solid ones hide them, but they write none, so
        // that they cannot hide one another.
        gl.DepthMask(false);
        gl.Enable(EnableCap.Blend);
        surfaces.Dessiner(vue.Visibles, cascades, Couche.Translucides);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.DepthTest);

        if (cible != _scene)
        {
            carte.Entamer(Passe.Finition);
            cible.Resoudre(_scene);
        }

        return _scene;
    }

    public void Dispose()
    {
        _scene.Dispose();
        _echantillons.Dispose();
    }

    /// <summary>
    /// A width of 1000 at a scale of 0.5 gives 500, and the floor of 1 keeps a tiny view from an
    /// empty target. An Msaa of 8 is held to 4; 0 becomes 1, which needs no resolving.
    /// </summary>
    private static FormatCible Format(Vue vue, Camera camera) => new(
        Math.Max(1, (int)MathF.Round(vue.Largeur * vue.Reglages.Echelle)),
        Math.Max(1, (int)MathF.Round(vue.Hauteur * vue.Reglages.Echelle)),
        vue.Reglages.Hdr ? InternalFormat.Rgba16f : InternalFormat.Rgba16,
        Profondeur: true,
        camera.AvecMsaa ? Math.Clamp(vue.Reglages.Msaa, 1, 4) : 1);

    private void Effacer(Vector3 fond)
    {
        GL gl = carte.Gl;
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Gequal);
        // A clear obeys the depth mask, which the last Dessiner left off: without this, the old
        // depth would stay.
        gl.DepthMask(true);
        // Depth runs backwards: the far end is 0 and nearer pixels are greater, as the test above
        // expects.
        gl.ClearDepth(0d);
        gl.ClearColor(fond.X, fond.Y, fond.Z, 1f);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    private void DessinerLeCiel(Ciel ciel, Soleil? soleil)
    {
        Programme programme = carte.Utiliser("ecran", "ciel");
        programme.Regler("uZenith", ciel.Zenith.Lineaire, ciel.Couverture);
        // The shift wraps below 1 because the texture repeats: after 3000 seconds, 1.2 becomes 0.2
        // and looks the same.
        programme.Regler("uHorizon", ciel.Horizon.Lineaire, Moteur.Temps.Ecoule * Vent % 1f);
        programme.Regler("uSol", ciel.Sol.Lineaire, ciel.Exposition);
        programme.Regler("uAstre", ciel.CouleurSoleil.Lineaire);
        programme.Regler("uDirAstre", (ciel.DirSoleil ?? soleil?.Direction ?? -Vector3.UnitY).Unitaire());
        carte.Lier(Unite.Texture, Nuages);
        carte.Couvrir();
    }
}
