/*
 * Passes SDL's key events to the engine's Clavier along two paths: Regler records which keys are
 * down, by their place on the keyboard, and Frapper receives typed characters. SuivreLaSaisie
 * copies the engine's open-field state into _saisie and switches SDL's text input to match. It has
 * to be called regularly, since Recevoir relies on that copy to decide whether Enter, Escape and
 * Backspace count as text.
 */
using Corvalet.Engine;
using SDL;
using static SDL.SDL_Scancode;
using static SDL.SDL3;

namespace Corvalet.Desktop;

/// <summary>Feeds the engine's keyboard: keys by their place, and text while a field asks for it.</summary>
internal sealed unsafe class ClavierSdl(FenetreGl fenetre, Clavier clavier)
{
    private static readonly Dictionary<SDL_Scancode, Touche> TouchesNommees = new()
    {
        [SDL_SCANCODE_UP] = Touche.Haut,
        [SDL_SCANCODE_DOWN] = Touche.Bas,
        [SDL_SCANCODE_LEFT] = Touche.Gauche,
        [SDL_SCANCODE_RIGHT] = Touche.Droite,
        [SDL_SCANCODE_SPACE] = Touche.Espace,
        [SDL_SCANCODE_RETURN] = Touche.Entree,
        [SDL_SCANCODE_KP_ENTER] = Touche.EntreePave,
        [SDL_SCANCODE_ESCAPE] = Touche.Echap,
        [SDL_SCANCODE_TAB] = Touche.Tab,
        [SDL_SCANCODE_BACKSPACE] = Touche.RetourArriere,
        [SDL_SCANCODE_LSHIFT] = Touche.MajGauche,
        [SDL_SCANCODE_RSHIFT] = Touche.MajDroite,
    };

    /// <summary>
    /// Looked up by keycode, so these follow the user's layout, unlike the scancodes above. SDL
    /// sends no text event for them, hence the characters made here.
    /// </summary>
    private static readonly Dictionary<SDL_Keycode, char> Commandes = new()
    {
        [SDL_Keycode.SDLK_BACKSPACE] = Clavier.Effacement,
        [SDL_Keycode.SDLK_RETURN] = Clavier.Validation,
        [SDL_Keycode.SDLK_KP_ENTER] = Clavier.Validation,
        [SDL_Keycode.SDLK_ESCAPE] = Clavier.Abandon,
    };

    private bool _saisie;

    public void Recevoir(in SDL_KeyboardEvent touche)
    {
        // F11 stops here, press and release alike, so the engine sees neither. Ignoring repeats
        // keeps a held key from flipping the window back and forth.
        if (touche.scancode == SDL_SCANCODE_F11)
        {
            if (touche.down && !touche.repeat)
                fenetre.BasculerPleinEcran();

            return;
        }

        if (!touche.repeat)
            clavier.Regler(Nommer(touche.scancode), touche.down);

        // Only erasing repeats: the held Enter that opened a field must not validate it.
        if (_saisie && touche.down && Commandes.TryGetValue(touche.key, out char commande)
            && (!touche.repeat || commande == Clavier.Effacement))
        {
            clavier.Frapper(commande.ToString());
        }
    }

    public void Recevoir(SDL_TextInputEvent saisie) => clavier.Frapper(saisie.GetText() ?? "");

    /// <summary>Dead keys and input methods swallow key presses, so they are on only while a field is open.</summary>
    public void SuivreLaSaisie()
    {
        // SDL is called only when the state changes, not at each frame.
        if (_saisie == clavier.SaisieOuverte)
            return;

        _saisie = clavier.SaisieOuverte;
        if (_saisie)
            SDL_StartTextInput(fenetre.Poignee);
        else
            SDL_StopTextInput(fenetre.Poignee);
    }

    /// <summary>
    /// Both ranges need Touche to follow the scancode order, where 0 comes after 9: SDL_SCANCODE_3
    /// gives Chiffre1 + 2, and SDL_SCANCODE_0 gives Chiffre1 + 9.
    /// </summary>
    private static Touche Nommer(SDL_Scancode code) => code switch
    {
        >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => Touche.A + (code - SDL_SCANCODE_A),
        >= SDL_SCANCODE_1 and <= SDL_SCANCODE_0 => Touche.Chiffre1 + (code - SDL_SCANCODE_1),
        _ => TouchesNommees.GetValueOrDefault(code, Touche.Autre),
    };
}
