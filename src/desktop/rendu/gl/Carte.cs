using Corvalet.Engine;
using Silk.NET.OpenGL;
using Texture = Corvalet.Engine.Texture;

namespace Corvalet.Desktop;

/// <summary>
/// The graphics card as the passes share it: its programs, its copies of meshes and textures, and the frame's counters.
/// </summary>
internal sealed class Carte : IDisposable
{
    // A software renderer fills no pixel of a call before a flush, and sets up every triangle on the thread that draws. Handed
    // this many triangles at a time, its other threads fill while this one goes on. Each flush wakes them all and has them
    // meet again once done, which costs more than it gains when flushes come every few thousand triangles.
    private const int TrianglesParEnvoi = 16000;

    private readonly Dictionary<(string, int), Programme> _programmes = [];
    private readonly Dictionary<Maillage, MaillageGl> _maillages = [];
    private readonly Dictionary<Texture, TextureGl> _textures = [];
    private readonly uint _sansSommets;
    private readonly Variantes _variantesCommunes;
    private readonly bool _anisotropie;
    private readonly ChronoPasses _chrono;
    private Compteurs _compteurs;
    private Passe? _passe;
    private int _nonEnvoyes;

    /// <param name="openGl41">
    /// True draws as a driver of OpenGL 4.1 at most must, as on macOS: without a 0-to-1 depth range, and with no call that
    /// starts at a given instance.
    /// </param>
    public Carte(GL gl, bool openGl41)
    {
        Gl = gl;
        _sansSommets = gl.GenVertexArray();
        _chrono = new ChronoPasses(gl);
        Logiciel = Machine.EstLogiciel(gl);
        _anisotropie = gl.IsExtensionPresent("GL_EXT_texture_filter_anisotropic") && !Logiciel;
        PremierExemplaire = !openGl41 && (Version(gl) >= 42 || gl.IsExtensionPresent("GL_ARB_base_instance"));
        if (!openGl41 && gl.IsExtensionPresent("GL_ARB_clip_control"))
        {
            gl.ClipControl(ClipControlOrigin.LowerLeft, ClipControlDepth.ZeroToOne);
            _variantesCommunes = Variantes.ProfondeurNative;
        }

        // Every shader writes premultiplied colours, and the alpha under them stays.
        gl.BlendFuncSeparate(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.Zero, BlendingFactor.One);
    }

    public GL Gl { get; }

    /// <summary>Whether the driver draws on the processor.</summary>
    public bool Logiciel { get; }

    /// <summary>Whether a call can start at a given instance, where OpenGL 3.3 points the attributes at it instead.</summary>
    public bool PremierExemplaire { get; }

    /// <inheritdoc cref="ReglagesRendu.Sommaire"/>
    public bool Sommaire { get; set; }

    /// <summary>Those of the frame under way, with the card's times of the last frame it has told.</summary>
    public Compteurs Compteurs
    {
        get
        {
            Compteurs compteurs = _compteurs with
            {
                TempsCarte = _chrono.TempsCarteTotal,
                Presentation = _chrono.TempsPresentation,
            };
            for (int i = 0; i < ParPasse.Nombre; i++)
            {
                compteurs.Passes[i] = compteurs.Passes[i] with
                {
                    TempsCarte = _chrono.TempsCarte[i].TempsCarte,
                    TempsProcesseur = _chrono.TempsProcesseur[i].TempsProcesseur,
                    TempsAttente = _chrono.TempsProcesseur[i].TempsAttente,
                };
            }

            return compteurs;
        }
    }

    /// <inheritdoc cref="ChronoPasses.CommencerImage"/>
    public void CommencerImage(bool detaillee)
    {
        (_compteurs, _passe) = (default, null);
        _chrono.CommencerImage(detaillee);
    }

    /// <summary>What is drawn from now on belongs to this pass, until the next one.</summary>
    public void Entamer(Passe passe)
    {
        if (passe == _passe)
            return;

        _passe = passe;
        _chrono.Entamer(passe);
    }

    /// <inheritdoc cref="ChronoPasses.Presenter"/>
    public void Presenter(Action montrer)
    {
        _passe = null;
        _chrono.Presenter(montrer);
    }

    public void FinirImage() => _chrono.FinirImage();

    public void CompterChangementDeMatiere() => _compteurs.ChangementsDeMatiere++;

    public void CompterObjetsAOmbre(int nombre) => _compteurs.ObjetsAOmbre = nombre;

    public Programme Utiliser(string sommets, string fragments, Variantes variantes = default)
    {
        variantes |= _variantesCommunes | Variantes.Sommaire.Si(Sommaire);
        if (!_programmes.TryGetValue((fragments, (int)variantes), out Programme? programme))
        {
            programme = new Programme(Gl, sommets, fragments, variantes);
            _programmes[(fragments, (int)variantes)] = programme;
        }

        Gl.UseProgram(programme.Id);
        return programme;
    }

    public MaillageGl Lier(Maillage maillage)
    {
        if (!_maillages.TryGetValue(maillage, out MaillageGl? copie))
            _maillages[maillage] = copie = new MaillageGl(Gl, maillage);

        Gl.BindVertexArray(copie.Id);
        return copie;
    }

    public void Lier(Unite unite, Texture texture)
    {
        Gl.ActiveTexture(TextureUnit.Texture0 + (int)unite);
        if (!_textures.TryGetValue(texture, out TextureGl? copie))
            _textures[texture] = copie = new TextureGl(Gl, texture, _anisotropie);

        copie.Lier(Sommaire);
    }

    public void Lier(Unite unite, CouvertureGl copie, Couverture page)
    {
        Gl.ActiveTexture(TextureUnit.Texture0 + (int)unite);
        copie.Lier(page);
    }

    public void Lier(Unite unite, uint texture)
    {
        Gl.ActiveTexture(TextureUnit.Texture0 + (int)unite);
        Gl.BindTexture(TextureTarget.Texture2D, texture);
    }

    /// <summary>Makes a framebuffer of the size of the view the target of what is drawn next.</summary>
    public void Viser(uint sortie, Vue vue)
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, sortie);
        Gl.Viewport(0, 0, (uint)vue.Largeur, (uint)vue.Hauteur);
    }

    public void Activer(EnableCap capacite, bool actif)
    {
        if (actif)
            Gl.Enable(capacite);
        else
            Gl.Disable(capacite);
    }

    /// <summary>Runs the current program over the whole target.</summary>
    public void Couvrir()
    {
        Gl.Disable(EnableCap.CullFace);
        Gl.BindVertexArray(_sansSommets);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        Compter(1);
    }

    /// <summary>Counts a call, and on a software renderer sends those not yet sent once they are enough.</summary>
    public void Compter(int triangles)
    {
        if (Logiciel && (_nonEnvoyes += triangles) >= TrianglesParEnvoi)
            Envoyer();

        _compteurs.Lots++;
        _compteurs.Triangles += triangles;
        ref ComptesPasse passe = ref _compteurs.Passes[(int)(_passe ?? Passe.Opaque)];
        passe = passe with { Lots = passe.Lots + 1, Triangles = passe.Triangles + triangles };
    }

    /// <summary>On a software renderer, hands its threads the calls not yet sent.</summary>
    public void Envoyer()
    {
        if (!Logiciel)
            return;

        Gl.Flush();
        _nonEnvoyes = 0;
    }

    /// <summary>Frees the copies of all else. Whatever is drawn again is simply copied again.</summary>
    public void NeGarderQue(ICollection<Maillage> maillages, ICollection<Texture> textures)
    {
        Liberer(_maillages, maillages);
        Liberer(_textures, textures);
        if (Logiciel)
            Allocateur.Rendre();
    }

    public void Dispose()
    {
        NeGarderQue([], []);
        Liberer(_programmes, []);
        Gl.DeleteVertexArray(_sansSommets);
        _chrono.Dispose();
    }

    /// <summary>Its major version and minor, as 33 for 3.3.</summary>
    private static int Version(GL gl) =>
        10 * gl.GetInteger(GetPName.MajorVersion) + gl.GetInteger(GetPName.MinorVersion);

    private static void Liberer<TCle, TCopie>(Dictionary<TCle, TCopie> copies, ICollection<TCle> gardes)
        where TCle : notnull
        where TCopie : IDisposable
    {
        foreach ((TCle cle, TCopie copie) in copies)
        {
            if (gardes.Contains(cle))
                continue;

            copie.Dispose();
            copies.Remove(cle);
        }
    }
}
