using Corvalet.Engine;
using Silk.NET.OpenGL;
using Texture = Corvalet.Engine.Texture;

namespace Corvalet.Desktop;

/// <summary>The OpenGL 3.3 renderer: the order of the passes.</summary>
public sealed class DessinateurGl : IDessinateur, IDisposable
{
    private readonly GL _gl;
    private readonly Carte _carte;
    private readonly Surfaces _surfaces;
    private readonly PasseOmbres _ombres;
    private readonly PasseScene _scene;
    private readonly PasseFinition _finition;
    private readonly PasseSurimpression _surimpression;
    private readonly Cible _pellicule;
    private readonly uint _constantes;
    private readonly uint _constantesDesOmbres;
    private readonly Action? _montrer;
    private bool _aMontrer;

    /// <param name="montrer">Shows the window's frame; none for a renderer that draws only into memory.</param>
    /// <param name="openGl41"><inheritdoc cref="Carte(GL, bool)" path="/param[@name='openGl41']"/></param>
    public DessinateurGl(GL gl, Action? montrer = null, bool openGl41 = false)
    {
        _gl = gl;
        _montrer = montrer;
        _carte = new Carte(gl, openGl41);
        _surfaces = new Surfaces(_carte);
        _ombres = new PasseOmbres(_carte, _surfaces);
        _scene = new PasseScene(_carte, _surfaces);
        _finition = new PasseFinition(_carte);
        _surimpression = new PasseSurimpression(_carte);
        _pellicule = new Cible(gl);
        _constantes = gl.GenBuffer();
        _constantesDesOmbres = gl.GenBuffer();
    }

    /// <summary>Those of the last frame drawn.</summary>
    public Compteurs Compteurs => _carte.Compteurs;

    public Compteurs Dessiner(Vue vue)
    {
        Dessiner(vue, sortie: 0);
        return Compteurs;
    }

    /// <summary>
    /// Shows the frame just drawn in the window. Showing waits for the frame's last pixel, so a software renderer shows it
    /// only once the next frame has moved the world on and set up its shadows, or its scene where the shadows of the frame
    /// before still hold: the driver's threads fill the last passes meanwhile, where the main one would otherwise wait for
    /// them, and they for it.
    /// </summary>
    public void Montrer()
    {
        _aMontrer = true;
        if (!_carte.Logiciel)
            MontrerLeReste();
    }

    /// <summary>Shows at once the frame that waits to be, if any.</summary>
    public void MontrerLeReste()
    {
        if (!_aMontrer)
            return;

        _aMontrer = false;
        if (_montrer is not null)
            _carte.Presenter(_montrer);
    }

    /// <summary>Draws a frame into memory, and leaves it there.</summary>
    public void DessinerHorsEcran(Vue vue)
    {
        _pellicule.Viser(new FormatCible(vue.Largeur, vue.Hauteur));
        Dessiner(vue, _pellicule.Id);
    }

    public Texture Photographier(Vue vue)
    {
        DessinerHorsEcran(vue);
        var photo = new Texture("Photo", vue.Largeur, vue.Hauteur);
        _gl.ReadPixels<Pixel>(0, 0, (uint)vue.Largeur, (uint)vue.Hauteur, PixelFormat.Rgba, PixelType.UnsignedByte, photo.Pixels);
        foreach (ref Pixel pixel in photo.Pixels.AsSpan())
            pixel = pixel with { A = byte.MaxValue };

        return photo;
    }

    public void NeGarderQue(Inventaire inventaire) => _carte.NeGarderQue(
        inventaire.Maillages,
        new HashSet<Texture>([.. inventaire.Textures, .. _surimpression.Textures, PasseScene.Nuages]));

    public void Dispose()
    {
        _gl.DeleteBuffers([_constantes, _constantesDesOmbres]);
        IDisposable[] parties = [_pellicule, _surimpression, _finition, _scene, _ombres, _surfaces, _carte];
        foreach (IDisposable partie in parties)
            partie.Dispose();
    }

    private void Dessiner(Vue vue, uint sortie)
    {
        _carte.CommencerImage(vue.PassesDetaillees);
        _carte.Sommaire = vue.Reglages.Sommaire;
        if (vue.Camera is { } camera)
            Filmer(vue, camera, sortie);
        else
            Noircir(vue, sortie);

        _carte.Entamer(Passe.Surimpression);
        _surimpression.Dessiner(vue, arrierePlanPose: vue.Camera is not null);
        _carte.FinirImage();

        // The pixels of the last pass are filled while the next frame moves the world on, rather than from its shadows.
        _carte.Envoyer();
    }

    private void Filmer(Vue vue, Camera camera, uint sortie)
    {
        var cascades = new Cascades(vue);
        var constantes = ConstantesImage.De(vue, camera, cascades);
        Cible scene;
        Cascades dessinees = default;
        Reprise reprise = sortie == 0 && _aMontrer ? _ombres.Reprendre(vue, cascades, out dessinees) : Reprise.Perimee;
        if (reprise != Reprise.Perimee)
        {
            // Showing the frame before waits for its last pixels, and the scene would wait for this frame's shadows, which
            // come after them. Where nothing that casts a shadow has moved, the scene looks up the maps of the frame before,
            // which are done: it is set up while the driver's threads fill that frame, which is shown only then, and this
            // frame's maps are drawn after it, for the next one, unless they would be those again.
            Poser(_constantes, ConstantesImage.De(vue, camera, dessinees));
            scene = _scene.Dessiner(vue, camera, dessinees);
            MontrerLeReste();
            if (reprise == Reprise.Actuelle)
            {
                _ombres.Garder(vue);
            }
            else
            {
                _carte.Entamer(Passe.Ombres);
                Poser(_constantesDesOmbres, constantes);
                _ombres.Dessiner(vue, cascades);
                _gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, _constantes);
            }
        }
        else
        {
            Poser(_constantes, constantes);
            _carte.Entamer(Passe.Ombres);
            _ombres.Dessiner(vue, cascades);
            if (sortie == 0)
                MontrerLeReste();

            scene = _scene.Dessiner(vue, camera, cascades);
        }

        _carte.Entamer(Passe.Finition);
        _finition.Dessiner(vue, scene, constantes, sortie);
    }

    /// <summary>Binds a buffer of the frame's constants, with these in it.</summary>
    private void Poser(uint tampon, in ConstantesImage constantes)
    {
        _gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, tampon);
        _gl.BufferData(
            BufferTargetARB.UniformBuffer, new ReadOnlySpan<ConstantesImage>(in constantes), BufferUsageARB.StreamDraw);
    }

    private void Noircir(Vue vue, uint sortie)
    {
        if (sortie == 0)
            MontrerLeReste();

        _carte.Viser(sortie, vue);
        _gl.ClearColor(0f, 0f, 0f, 1f);
        _gl.Clear(ClearBufferMask.ColorBufferBit);
    }
}
