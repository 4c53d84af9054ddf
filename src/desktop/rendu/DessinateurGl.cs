using Corvalet.Engine;
using Silk.NET.OpenGL;
using Texture = Corvalet.Engine.Texture;

namespace Corvalet.Desktop;

/// <summary>The OpenGL 3.3 renderer: the order of the passes.</summary>
public sealed class DessinateurGl : IDessinateur, IDisposable
{
    // A frame takes one of these orders. Showing the frame before waits for its last pixels, which a software renderer fills
    // meanwhile: whatever can be set up comes before that wait.

    /// <summary>Without a camera, a black picture under the overlay.</summary>
    private static readonly Etape[] EnNoir = [Etape.MontrerLaPrecedente, Etape.Noir, Etape.Surimpression];

    /// <summary>The scene looks up the shadow maps of its own frame, so waits for them.</summary>
    private static readonly Etape[] OmbresDAbord =
        [Etape.Ombres, Etape.MontrerLaPrecedente, Etape.Scene, Etape.Finition, Etape.Surimpression];

    /// <summary>
    /// Where nothing that casts a shadow has moved, the scene looks up the maps of the frame before, which are done: it is set
    /// up while the driver's threads fill that frame, and this frame's maps are drawn after it, for the next one.
    /// </summary>
    private static readonly Etape[] SceneDAbord =
        [Etape.Scene, Etape.MontrerLaPrecedente, Etape.Ombres, Etape.Finition, Etape.Surimpression];

    /// <summary>The same, where the maps of the frame before cover what this frame's would: none are drawn.</summary>
    private static readonly Etape[] OmbresGardees = [Etape.Scene, Etape.MontrerLaPrecedente, Etape.Finition, Etape.Surimpression];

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
        CoteTextureMax = gl.GetInteger(GetPName.MaxTextureSize);
    }

    public int CoteTextureMax { get; }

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
        Etape[] ordre = EnNoir;

        // The maps that this frame draws, and those that its scene looks up.
        Cascades cascades = default, lues = default;
        ConstantesImage constantes = default, constantesLues = default;
        if (vue.Camera is { } camera)
        {
            cascades = new Cascades(vue);
            constantes = ConstantesImage.De(vue, camera, cascades);
            Reprise reprise = sortie == 0 && _aMontrer ? _ombres.Reprendre(vue, cascades, out lues) : Reprise.Perimee;
            ordre = reprise switch
            {
                Reprise.Anterieure => SceneDAbord,
                Reprise.Actuelle => OmbresGardees,
                _ => OmbresDAbord,
            };
            if (reprise == Reprise.Perimee)
                (lues, constantesLues) = (cascades, constantes);
            else
                constantesLues = ConstantesImage.De(vue, camera, lues);
        }

        Cible? scene = null;
        foreach (Etape etape in ordre)
        {
            switch (etape)
            {
                case Etape.Ombres:
                    // The maps that this frame draws need not be those that its scene looks up: each has its own constants,
                    // and the finishing takes the scene's.
                    _carte.Entamer(Passe.Ombres);
                    Poser(_constantesDesOmbres, constantes);
                    _ombres.Dessiner(vue, cascades);
                    break;
                case Etape.MontrerLaPrecedente when sortie == 0:
                    MontrerLeReste();
                    break;
                case Etape.Scene:
                    Poser(_constantes, constantesLues);
                    scene = _scene.Dessiner(vue, vue.Camera!, lues);
                    break;
                case Etape.Finition:
                    // Those of the scene.
                    _gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, _constantes);
                    _carte.Entamer(Passe.Finition);
                    _finition.Dessiner(vue, scene!, constantes, sortie);
                    break;
                case Etape.Noir:
                    _carte.Viser(sortie, vue);
                    _gl.ClearColor(0f, 0f, 0f, 1f);
                    _gl.Clear(ClearBufferMask.ColorBufferBit);
                    break;
                case Etape.Surimpression:
                    _carte.Entamer(Passe.Surimpression);
                    _surimpression.Dessiner(vue, arrierePlanPose: scene is not null);
                    break;
            }
        }

        _carte.FinirImage();

        // The pixels of the last pass are filled while the next frame moves the world on, rather than from its shadows.
        _carte.Envoyer();
    }

    /// <summary>Binds a buffer of the frame's constants, with these in it.</summary>
    private void Poser(uint tampon, in ConstantesImage constantes)
    {
        _gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, tampon);
        _gl.BufferData(
            BufferTargetARB.UniformBuffer, new ReadOnlySpan<ConstantesImage>(in constantes), BufferUsageARB.StreamDraw);
    }

    private enum Etape
    {
        Ombres,

        /// <summary>The frame before, where it waits to be shown.</summary>
        MontrerLaPrecedente,

        /// <summary>The scene, on the maps it looks up.</summary>
        Scene,

        Finition,

        /// <summary>In place of the scene and its finishing, where there is no camera.</summary>
        Noir,

        Surimpression,
    }
}
