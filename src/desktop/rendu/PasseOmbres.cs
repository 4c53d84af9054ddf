using System.Runtime.InteropServices;
using Corvalet.Engine;
using Silk.NET.OpenGL;

namespace Corvalet.Desktop;

/// <summary>Draws the shadow maps, side by side in one texture.</summary>
internal sealed class PasseOmbres(Carte carte, Surfaces surfaces) : IDisposable
{
    // Rough drawing leaves out the shadow of whatever looks smaller than this, in radians.
    private const float DetailSommaire = 0.05f;

    private readonly Cible _cartes = new(carte.Gl);
    private readonly List<Element> _retenus = [];

    public void Dessiner(Vue vue, in Cascades cascades)
    {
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
        carte.Lier(Unite.CarteOmbres, _cartes.Profondeur);
    }

    public void Dispose() => _cartes.Dispose();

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
