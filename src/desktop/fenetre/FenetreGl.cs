using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Corvalet.Desktop;

/// <summary>
/// A window and its OpenGL 3.3 core context, current on the thread that opened it. The default framebuffer holds colour only:
/// the renderer brings its own depth and samples.
/// </summary>
public sealed unsafe class FenetreGl : IDisposable
{
    private const string Titre = "Corvalet";
    private const string PiloteHorsEcran = "offscreen";
    private const string PilotesSansWayland = "x11,kmsdrm";

    private const SDL_WindowFlags DrapeauxDuJeu =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    private static readonly (SDL_GLAttr Attribut, int Valeur)[] Attributs =
    [
        (SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3),
        (SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3),
        (SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE),
        (SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG),
        (SDL_GLAttr.SDL_GL_RED_SIZE, 8),
        (SDL_GLAttr.SDL_GL_GREEN_SIZE, 8),
        (SDL_GLAttr.SDL_GL_BLUE_SIZE, 8),
        (SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0),
        (SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0),
        (SDL_GLAttr.SDL_GL_STENCIL_SIZE, 0),
        (SDL_GLAttr.SDL_GL_MULTISAMPLEBUFFERS, 0),
    ];

    private readonly SDL_GLContextState* _contexte;

    private FenetreGl(int largeur, int hauteur, SDL_WindowFlags drapeaux)
    {
        foreach ((SDL_GLAttr attribut, int valeur) in Attributs)
            SDL_GL_SetAttribute(attribut, valeur);

        Poignee = SDL_CreateWindow(Titre, largeur, hauteur, drapeaux | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        _contexte = Poignee is null ? null : SDL_GL_CreateContext(Poignee);
        if (_contexte is null)
        {
            string cause = SDL_GetError() ?? "";
            Fermer();
            throw new DemarrageImpossibleException($"OpenGL 3.3 est introuvable sur cette machine ({cause}).");
        }

        Gl = GL.GetApi(nom => SDL_GL_GetProcAddress(nom));
    }

    public GL Gl { get; }

    internal SDL_Window* Poignee { get; private set; }

    /// <summary>Why the window does not have the size that the command line asked for.</summary>
    internal string? RemarqueSurLaTaille { get; private init; }

    /// <summary>The driver agreed to wait for the screen between frames.</summary>
    internal bool Synchronisee { get; private set; }

    internal bool Masquee => Est(SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED);

    /// <summary>Pixels for each unit of the window's own coordinates.</summary>
    internal float Densite => SDL_GetWindowPixelDensity(Poignee);

    internal (int Largeur, int Hauteur) Pixels
    {
        get
        {
            int largeur, hauteur;
            SDL_GetWindowSizeInPixels(Poignee, &largeur, &hauteur);
            return (largeur, hauteur);
        }
    }

    /// <summary>The refresh rate of the screen that the window is on, in hertz; 0 when it does not tell.</summary>
    internal float FrequenceEcran
    {
        get
        {
            SDL_DisplayMode* mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Poignee));
            return mode is null ? 0f : mode->refresh_rate;
        }
    }

    /// <summary>A context that needs no display.</summary>
    public static FenetreGl HorsEcran(int largeur = 1280, int hauteur = 720)
    {
        DemarrerLaVideo(PiloteHorsEcran);
        return new FenetreGl(largeur, hauteur, 0);
    }

    /// <summary>The game's window, centred on the main screen.</summary>
    /// <param name="pixels">None picks a size that suits the screen; a size is fitted to the screen.</param>
    internal static FenetreGl Ouvrir((int Largeur, int Hauteur)? pixels)
    {
        DemarrerLaVideo(WaylandInjoignable() ? PilotesSansWayland : null);
        RefuserUnEcranFactice();
        string? remarque = null;
        if (pixels is { } demandee)
            pixels = TailleFenetre.Ajuster(demandee, TailleFenetre.Place(), out remarque);

        (int largeur, int hauteur) = pixels ?? TailleFenetre.ParDefaut();
        var fenetre = new FenetreGl(largeur, hauteur, DrapeauxDuJeu) { RemarqueSurLaTaille = remarque };

        // Some systems size a window in points rather than pixels.
        float densite = SDL_GetWindowPixelDensity(fenetre.Poignee);
        if (pixels is not null && densite > 1f)
            SDL_SetWindowSize(fenetre.Poignee, (int)MathF.Ceiling(largeur / densite), (int)MathF.Ceiling(hauteur / densite));

        SDL_SetWindowPosition(fenetre.Poignee, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
        SDL_ShowWindow(fenetre.Poignee);
        fenetre.Synchronisee = SDL_GL_SetSwapInterval(1);
        return fenetre;
    }

    internal void Presenter() => SDL_GL_SwapWindow(Poignee);

    internal void BasculerPleinEcran() => SDL_SetWindowFullscreen(Poignee, !Est(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    public void Dispose()
    {
        if (Poignee is null)
            return;

        Gl.Dispose();
        SDL_GL_DestroyContext(_contexte);
        Fermer();
    }

    /// <param name="pilotes">The drivers to try, in order; none lets SDL choose, or whoever set its hint.</param>
    private static void DemarrerLaVideo(string? pilotes = null)
    {
        if (pilotes is not null)
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, pilotes, SDL_HintPriority.SDL_HINT_OVERRIDE);

        try
        {
            if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
                throw new DemarrageImpossibleException($"Aucun écran n'est disponible ({SDL_GetError()}).");
        }
        finally
        {
            if (pilotes is not null)
                SDL_ResetHint(SDL_HINT_VIDEO_DRIVER);
        }
    }

    /// <summary>
    /// Without a session's runtime folder no Wayland compositor can be reached, and its library would say so on the error
    /// stream, ahead of the one line that explains a failed start. A driver asked for is left alone.
    /// </summary>
    private static bool WaylandInjoignable() =>
        OperatingSystem.IsLinux()
        && string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER))
        && Environment.GetEnvironmentVariable("WAYLAND_SOCKET") is null
        && !Path.IsPathRooted(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))
        && !Path.IsPathRooted(Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR"));

    /// <summary>With no display, SDL may fall back on a driver that shows nothing, which only a request can justify.</summary>
    private static void RefuserUnEcranFactice()
    {
        if (SDL_GetCurrentVideoDriver() != PiloteHorsEcran || !string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER)))
            return;

        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        throw new DemarrageImpossibleException("Aucun écran n'est disponible.");
    }

    private bool Est(SDL_WindowFlags drapeaux) => (SDL_GetWindowFlags(Poignee) & drapeaux) != 0;

    private void Fermer()
    {
        SDL_DestroyWindow(Poignee);
        Poignee = null;
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
