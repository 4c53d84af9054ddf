using System.Numerics;
using System.Runtime.InteropServices;
using Corvalet.Engine;
using Silk.NET.OpenGL;

namespace Corvalet.Desktop;

/// <summary>Draws a list of elements, instanced, into the picture or into a shadow map.</summary>
internal sealed unsafe class Surfaces(Carte carte) : IDisposable
{
    // Beyond these metres, rough drawing gives small things neither highlights nor shade.
    private const float PorteeDuSoin = 8f;

    // Poses are written to a new buffer at each preparation. Writing again into one that a call still on its way reads would
    // make a software renderer finish every call before it, as the shadows do before the scene; a frame's calls are all done
    // by the time these come round again.
    private const int Tampons = 8;

    private readonly Lots _lots = new();
    private readonly List<Exemplaire> _exemplaires = [];
    private readonly Vector4[] _os = new Vector4[3 * RenduArticule.OsAuPlus];
    private readonly uint[] _tampons = Creer(carte.Gl);
    private int _tampon;
    private Vector3 _camera;
    private Materiau? _dernierMateriau;

    private GL Gl => carte.Gl;

    /// <summary>Orders the elements and sends their poses to the card. The calls that follow take the same elements.</summary>
    public void Preparer(ReadOnlySpan<Element> elements, Vector3 camera)
    {
        _camera = camera;
        _lots.Former(elements);
        _exemplaires.Clear();
        foreach (int numero in _lots.Ordre)
            _exemplaires.Add(Exemplaire.De(elements[numero], camera));

        _tampon = (_tampon + 1) % Tampons;
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, _tampons[_tampon]);
        Gl.BufferData<Exemplaire>(
            BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(_exemplaires), BufferUsageARB.StreamDraw);
    }

    public void DessinerOmbres(ReadOnlySpan<Element> elements, int cascade)
    {
        foreach (Plage lot in _lots.Plages)
        {
            ref readonly Element element = ref elements[_lots.Ordre[lot.Debut]];
            Variantes variantes = element.Materiau.Opacite == Opacite.Decoupee
                ? Forme(element)
                : Forme(element) & Variantes.Articule;
            Programme programme = carte.Utiliser("surface", "surface", variantes | Variantes.CarteOmbres);
            programme.Regler("uCascade", cascade);
            Tracer(element, lot, programme, variantes);
        }
    }

    public void Dessiner(ReadOnlySpan<Element> elements, in Cascades cascades, Couche couche)
    {
        foreach (Plage lot in _lots.Plages)
        {
            ref readonly Element element = ref elements[_lots.Ordre[lot.Debut]];
            if (Lots.CoucheDe(element) != couche)
                continue;

            float distance = Distance(elements, lot);
            Variantes variantes = Forme(element) | Lumiere(element.Materiau) | Ombres(element, distance, cascades);
            if (carte.Sommaire && couche == Couche.Acteurs && distance > PorteeDuSoin)
                variantes &= ~(Variantes.Brillante | Variantes.Ombres);

            Programme programme = carte.Utiliser("surface", "surface", variantes);
            Habiller(element, programme);
            Tracer(element, lot, programme, variantes);
        }
    }

    public void Dispose() => Gl.DeleteBuffers(_tampons);

    private static uint[] Creer(GL gl)
    {
        var tampons = new uint[Tampons];
        gl.GenBuffers(tampons);
        return tampons;
    }

    private static Variantes Forme(in Element element) =>
        Variantes.Articule.Si(element is { Os: not null, Maillage.Poids: not null })
        | Variantes.Texture.Si(element.Texture is not null)
        | Variantes.Decoupee.Si(element is { Texture: not null, Materiau.Opacite: Opacite.Decoupee })
        | Variantes.Transparente.Si(element.Materiau.Opacite == Opacite.Transparente)
        | Variantes.Additive.Si(element.Materiau.Opacite == Opacite.Additive);

    private static Variantes Lumiere(Materiau materiau) =>
        Variantes.Variation.Si(materiau.Variation is not null)
        | Variantes.Eclairee.Si(!materiau.SansEclairage)
        | Variantes.Brillante.Si(materiau is { SansEclairage: false, Lisse: > 0f })
        | Variantes.Retournee.Si(materiau is { SansEclairage: false, DeuxFaces: true, Opacite: not Opacite.Decoupee });

    /// <summary>Only what comes within reach of the shadows looks them up.</summary>
    private static Variantes Ombres(in Element element, float distance, in Cascades cascades) =>
        (Variantes.Ombres | Variantes.DeuxCascades.Si(cascades.Nombre == 2))
        .Si(element is { RecoitOmbres: true, Materiau.SansEclairage: false } && distance < cascades.Distance);

    /// <summary>That of the nearest element of a batch.</summary>
    private float Distance(ReadOnlySpan<Element> elements, Plage lot)
    {
        float distance = float.MaxValue;
        foreach (int numero in _lots.Ordre.Slice(lot.Debut, lot.Nombre))
            distance = MathF.Min(distance, elements[numero].Distance);

        return distance;
    }

    private void Habiller(in Element element, Programme programme)
    {
        Materiau materiau = element.Materiau;
        float decor = Lots.CoucheDe(element) == Couche.Decor ? 1f : 0f;
        programme.Regler("uMatiere", new Vector4(materiau.Lisse, materiau.Metal, 1f / materiau.EtendueVariation, decor));
        programme.Regler("uEmission", materiau.Emission.Lineaire);
        if (materiau.Variation is not null)
            carte.Lier(Unite.Variation, materiau.Variation);

        if (materiau != _dernierMateriau)
            carte.CompterChangementDeMatiere();

        _dernierMateriau = materiau;
    }

    private void Tracer(in Element element, Plage lot, Programme programme, Variantes variantes)
    {
        if ((variantes & Variantes.Texture) != 0)
            carte.Lier(Unite.Texture, element.Texture!);

        if ((variantes & Variantes.Articule) != 0)
            EnvoyerLesOs(element.Os!, programme);

        carte.Activer(EnableCap.CullFace, !element.Materiau.DeuxFaces);
        Gl.FrontFace(Lots.EnMiroir(element) ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        MaillageGl copie = carte.Lier(element.Maillage);
        uint nombre = (uint)element.Plage.Nombre;
        void* debut = (void*)(element.Plage.Debut * sizeof(int));
        if (carte.PremierExemplaire)
        {
            // A driver checks the attributes again whenever they move: a software one, on the thread that draws.
            if (copie.Exemplaires != _tampons[_tampon])
            {
                PointerSur(0);
                copie.Exemplaires = _tampons[_tampon];
            }

            Gl.DrawElementsInstancedBaseInstance(
                PrimitiveType.Triangles, nombre, DrawElementsType.UnsignedInt, debut, (uint)lot.Nombre, (uint)lot.Debut);
        }
        else
        {
            PointerSur(lot.Debut);
            Gl.DrawElementsInstanced(PrimitiveType.Triangles, nombre, DrawElementsType.UnsignedInt, debut, (uint)lot.Nombre);
        }

        carte.Compter(element.Plage.Nombre / 3 * lot.Nombre);
    }

    private void EnvoyerLesOs(Matrix4x4[] os, Programme programme)
    {
        for (int i = 0; i < os.Length; i++)
        {
            Matrix4x4 lignes = Exemplaire.EnLignes(os[i], _camera);
            (_os[3 * i], _os[3 * i + 1], _os[3 * i + 2]) = (lignes.X, lignes.Y, lignes.Z);
        }

        programme.Regler("uOs", _os.AsSpan(0, 3 * os.Length));
    }

    /// <summary>Points the instances' attributes of the bound mesh at one of the poses sent last.</summary>
    private void PointerSur(int exemplaire)
    {
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, _tampons[_tampon]);
        for (uint i = 0; i < Exemplaire.Attributs; i++)
        {
            nint decalage = exemplaire * sizeof(Exemplaire) + (int)i * sizeof(Vector4);
            Gl.VertexAttribPointer(Exemplaire.PremierAttribut + i, 4, GLEnum.Float, false, (uint)sizeof(Exemplaire), decalage);
        }
    }
}
