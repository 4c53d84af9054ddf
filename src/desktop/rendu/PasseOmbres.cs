using System.Numerics;
using System.Runtime.InteropServices;
using Corvalet.Engine;
using Silk.NET.OpenGL;
using Texture = Corvalet.Engine.Texture;

namespace Corvalet.Desktop;

/// <summary>Draws the shadow maps, side by side in one texture.</summary>
internal sealed class PasseOmbres(Carte carte, Surfaces surfaces) : IDisposable
{
    // Rough drawing leaves out the shadow of whatever looks smaller than this, in radians.
    private const float DetailSommaire = 0.05f;

    // Maps drawn from a camera that has since moved by more than this share of the nearer one's radius would leave shadows
    // out at their edges, where they fade.
    private const float Derive = 0.05f;

    private readonly Cible _cartes = new(carte.Gl);
    private readonly List<Element> _retenus = [];
    private readonly List<Portee> _portees = [];
    private Vue? _vue;
    private Cascades _dessinees;
    private Vector3 _camera;
    private bool _sommaire;

    public void Dessiner(Vue vue, in Cascades cascades)
    {
        _vue = null;
        if (cascades.Nombre == 0)
            return;

        GL gl = carte.Gl;
        _cartes.Viser(new FormatCible(cascades.Texels * cascades.Nombre, cascades.Texels, Couleur: null, Profondeur: true));
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Less);
        gl.DepthMask(true);
        gl.ClearDepth(1d);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        for (int numero = 0; numero < cascades.Nombre; numero++)
        {
            ReadOnlySpan<Element> elements = Retenir(vue, cascades, numero);
            gl.Viewport(numero * cascades.Texels, 0, (uint)cascades.Texels, (uint)cascades.Texels);
            surfaces.Preparer(elements, vue.Position);
            surfaces.DessinerOmbres(elements, numero);
        }

        // The scene turns the depth test on for itself; the finishing and the overlay, which may come next, draw without it.
        gl.Disable(EnableCap.DepthTest);
        carte.CompterObjetsAOmbre(vue.Ombres.Length);
        Lier();
        (_vue, _dessinees, _camera, _sommaire) = (vue, cascades, vue.Position, vue.Reglages.Sommaire);
        _portees.Clear();
        foreach (ref readonly Element portee in vue.Ombres)
            _portees.Add(Portee.De(portee));
    }

    /// <summary>
    /// What the maps drawn last are worth to this frame, and those maps looked up from its camera. They hold if they are this
    /// frame's but for the camera's few steps: those of the same view, drawn as roughly, under the same sun, and with every
    /// caster where it was and as it was. Maps that hold are bound, and their casters counted.
    /// </summary>
    public Reprise Reprendre(Vue vue, in Cascades cascades, out Cascades dessinees)
    {
        dessinees = _dessinees.VuesApres(vue.Position - _camera);
        if (vue != _vue || vue.Reglages.Sommaire != _sommaire || cascades.Nombre == 0 || !cascades.CommeCelles(_dessinees)
            || (vue.Position - _camera).Length() > Derive / _dessinees.Proche.Z
            || !Immobiles(vue.Ombres))
            return Reprise.Perimee;

        Lier();
        carte.CompterObjetsAOmbre(vue.Ombres.Length);
        return Memes(dessinees.Proche, cascades.Proche) && Memes(dessinees.Lointaine, cascades.Lointaine)
            ? Reprise.Actuelle
            : Reprise.Anterieure;
    }

    public void Dispose() => _cartes.Dispose();

    /// <summary>Whether two maps cover the same squares of the world, up to the rounding of where the camera stands.</summary>
    private static bool Memes(Vector4 a, Vector4 b) => Vector2.Distance(a.AsVector2(), b.AsVector2()) < 0.1f * b.W;

    private void Lier() => carte.Lier(Unite.CarteOmbres, _cartes.Profondeur);

    /// <summary>
    /// Whether the casters are those of the maps drawn last, each where it was and as it was. A skinned one may have moved its
    /// bones: only one without bones can be known to stand still.
    /// </summary>
    private bool Immobiles(ReadOnlySpan<Element> portees)
    {
        if (portees.Length != _portees.Count)
            return false;

        for (int i = 0; i < portees.Length; i++)
        {
            ref readonly Element portee = ref portees[i];
            if (portee.Os is not null || Portee.De(portee) != _portees[i])
                return false;
        }

        return true;
    }

    private ReadOnlySpan<Element> Retenir(Vue vue, in Cascades cascades, int numero)
    {
        _retenus.Clear();
        foreach (ref readonly Element element in vue.Ombres)
        {
            if (vue.Reglages.Sommaire && element.Bornes.Demi.Length() < DetailSommaire * element.Distance)
                continue;

            if (cascades.Touche(numero, element.Bornes with { Centre = element.Bornes.Centre - vue.Position }))
                _retenus.Add(element);
        }

        return CollectionsMarshal.AsSpan(_retenus);
    }

    /// <summary>
    /// All that the maps take of a caster. Its material may have changed in place since, so what of it they read is kept by
    /// value, and so is the version of its picture, whose pixels a cut-out leaves holes by.
    /// </summary>
    private readonly record struct Portee(
        Maillage Maillage,
        Plage Plage,
        Matrix4x4 Matrice,
        Bornes Bornes,
        Texture? Texture,
        int Version,
        Couleur Couleur,
        Rectangle Cadre,
        Opacite Opacite,
        bool DeuxFaces)
    {
        public static Portee De(in Element element) => new(
            element.Maillage,
            element.Plage,
            element.Matrice,
            element.Bornes,
            element.Texture,
            element.Texture?.Version ?? 0,
            element.Couleur,
            element.Cadre,
            element.Materiau.Opacite,
            element.Materiau.DeuxFaces);
    }
}

/// <summary>What the shadow maps drawn last are worth to a frame.</summary>
internal enum Reprise
{
    /// <summary>Nothing: the frame draws its own before its scene.</summary>
    Perimee,

    /// <summary>They stand in for the frame's own, which are drawn after its scene, for the next one.</summary>
    Anterieure,

    /// <summary>They cover what the frame's own would, from where they would: there is nothing to draw again.</summary>
    Actuelle,
}
