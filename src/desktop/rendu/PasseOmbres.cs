using System.Numerics;
using System.Runtime.InteropServices;
using Corvalet.Engine;
using Silk.NET.OpenGL;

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
    private readonly List<Element> _portees = [];
    private Vue? _vue;
    private Cascades _dessinees;
    private Vector3 _camera;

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

        carte.CompterObjetsAOmbre(vue.Ombres.Length);
        Lier();
        (_vue, _dessinees, _camera) = (vue, cascades, vue.Position);
        _portees.Clear();
        _portees.AddRange(vue.Ombres);
    }

    /// <summary>
    /// The maps drawn last, looked up from this frame's camera, when they are this frame's but for the camera's few steps:
    /// those of the same view, under the same sun, and with every caster where it was, its pose and its picture.
    /// </summary>
    public bool Reprendre(Vue vue, in Cascades cascades, out Cascades dessinees)
    {
        dessinees = _dessinees.VuesApres(vue.Position - _camera);
        if (vue != _vue || cascades.Nombre == 0 || !cascades.CommeCelles(_dessinees)
            || (vue.Position - _camera).Length() > Derive / _dessinees.Proche.Z
            || !Immobiles(vue.Ombres))
            return false;

        Lier();
        return true;
    }

    public void Dispose() => _cartes.Dispose();

    private void Lier() => carte.Lier(Unite.CarteOmbres, _cartes.Profondeur);

    /// <summary>A skinned caster may have moved its bones: only one without bones can be known to stand still.</summary>
    private bool Immobiles(ReadOnlySpan<Element> portees)
    {
        if (portees.Length != _portees.Count)
            return false;

        for (int i = 0; i < portees.Length; i++)
        {
            if (portees[i].Os is not null || portees[i] with { Distance = 0f } != _portees[i] with { Distance = 0f })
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
}
