/*
 * Carries SDL's events to the engine once per frame. Preparer sets hints and must run before SDL
 * starts; the constructor reads Moteur.Entrees, so the engine's inputs must exist by then. Relever
 * then polls the queue, and Distribuer hands each event to the keyboard, pointer or gamepad class,
 * or to SuivreLaFenetre for what concerns the window or quitting. State that no event carries,
 * such as stick positions, is read after the queue.
 */
using Corvalet.Engine;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Corvalet.Desktop;

/// <summary>Empties SDL's queue into the running engine, between two frames.</summary>
internal sealed class Evenements(FenetreGl fenetre) : IDisposable
{
    private readonly ClavierSdl _clavier = new(fenetre, Moteur.Entrees.Clavier);
    private readonly PointeursSdl _pointeurs = new(fenetre, Moteur.Entrees.Souris, Moteur.Entrees.Tactile);
    private readonly ManettesSdl _manettes = new(Moteur.Entrees);
    private bool _enPause;

    /// <summary>What SDL must know before it starts.</summary>
    public static void Preparer()
    {
        // Otherwise SDL may catch SIGINT and SIGTERM itself and turn them into quit events, in
        // competition with SignauxDArret.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        // The click that brings the window to the front also reaches the game, instead of being
        // spent on the focus.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // The game tells a finger from the mouse, and must not get one gesture twice.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0");
    }

    public unsafe void Relever()
    {
        // Done before polling, so that this frame's key presses are judged by the field that is
        // open now.
        _clavier.SuivreLaSaisie();
        SDL_Event evenement;
        while (SDL_PollEvent(&evenement))
        {
            Distribuer(evenement);

            // A frame holds one position of the mouse: however slow it was, a click must be seen where it was made.
            if (evenement.Type == SDL_EVENT_MOUSE_BUTTON_UP)
                break;
        }

        // Runs even when a mouse release cut the loop short; the events left in the queue wait for
        // the next call.
        _manettes.Actualiser();
        // Read from the window's flags each time, because a window covered by others has no case
        // in SuivreLaFenetre.
        Moteur.Fenetre.Masquee = fenetre.Masquee;
    }

    public void Dispose() => _manettes.Dispose();

    /// <summary>
    /// Without this, a key held while switching windows would stay down in the engine until pressed
    /// and released again.
    /// </summary>
    private static void PerdreLeFocus()
    {
        // Their releases will go to another window.
        Moteur.Entrees.Clavier.ToutRelacher();
        Moteur.Entrees.Souris.ToutRelacher();
        Moteur.Fenetre.SignalerFocus(false);
    }

    private void Distribuer(in SDL_Event evenement)
    {
        switch (evenement.Type)
        {
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                _clavier.Recevoir(evenement.key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                _clavier.Recevoir(evenement.text);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                _pointeurs.Recevoir(evenement.motion);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                _pointeurs.Recevoir(evenement.button);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                _pointeurs.Recevoir(evenement.tfinger);
                break;
            case SDL_EVENT_GAMEPAD_ADDED:
                _manettes.Brancher(evenement.gdevice.which);
                break;
            case SDL_EVENT_GAMEPAD_REMOVED:
                // For gamepad events, which holds the joystick's instance id, the same key that
                // Brancher stored.
                _manettes.Debrancher(evenement.gdevice.which);
                break;
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP:
                _manettes.Recevoir(evenement.gbutton);
                break;
            default:
                SuivreLaFenetre(evenement);
                break;
        }
    }

    private void SuivreLaFenetre(in SDL_Event evenement)
    {
        switch (evenement.Type)
        {
            case SDL_EVENT_QUIT:
                Moteur.Quitter();
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                // data1 and data2 are the new width and height in pixels, not in window units,
                // which differ on a dense screen.
                Moteur.Fenetre.Redimensionner(evenement.window.data1, evenement.window.data2);
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                Moteur.Entrees.Souris.SortirDeLaFenetre();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED:
                Moteur.Fenetre.SignalerFocus(true);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                PerdreLeFocus();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                // Restored and maximized both mean visible again, so either one ends the pause.
                SignalerLaPause(evenement.Type == SDL_EVENT_WINDOW_MINIMIZED);
                break;
        }
    }

    private void SignalerLaPause(bool pause)
    {
        // Only changes are passed on: maximizing a window that was never minimized gives false
        // while _enPause is already false, and the engine hears nothing.
        if (_enPause != pause)
            Moteur.Fenetre.SignalerPause(pause);

        _enPause = pause;
    }
}
