/*
 * Keeps every plugged gamepad open but shows the engine one, through Entrees.Manette. Brancher and
 * Debrancher maintain the list of open gamepads, Recevoir applies button events and may change the
 * active one, and Actualiser polls sticks and triggers and renews the vibration once per frame.
 * Every change of gamepad goes through Choisir, which keeps _active and Entrees.Manette in step:
 * both set, or both null.
 */
using System.Numerics;
using Corvalet.Engine;
using SDL;
using static SDL.SDL_GamepadAxis;
using static SDL.SDL_GamepadButton;
using static SDL.SDL3;

namespace Corvalet.Desktop;

/// <summary>Follows the gamepads as they come and go. The engine sees one: the last on which a button was pressed.</summary>
internal sealed unsafe class ManettesSdl : IDisposable
{
    private const float ZoneMorte = 0.125f;
    private const float Butee = 0.925f;

    // Renewed every frame, so the motors stop by themselves if the game freezes.
    private const uint MillisecondesDeVibration = 250;

    private static readonly Dictionary<SDL_GamepadButton, BoutonManette> Boutons = new()
    {
        [SDL_GAMEPAD_BUTTON_SOUTH] = BoutonManette.Sud,
        [SDL_GAMEPAD_BUTTON_EAST] = BoutonManette.Est,
        [SDL_GAMEPAD_BUTTON_WEST] = BoutonManette.Ouest,
        [SDL_GAMEPAD_BUTTON_NORTH] = BoutonManette.Nord,
        [SDL_GAMEPAD_BUTTON_DPAD_UP] = BoutonManette.CroixHaut,
        [SDL_GAMEPAD_BUTTON_DPAD_DOWN] = BoutonManette.CroixBas,
        [SDL_GAMEPAD_BUTTON_DPAD_LEFT] = BoutonManette.CroixGauche,
        [SDL_GAMEPAD_BUTTON_DPAD_RIGHT] = BoutonManette.CroixDroite,
        [SDL_GAMEPAD_BUTTON_LEFT_SHOULDER] = BoutonManette.EpauleGauche,
        [SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER] = BoutonManette.EpauleDroite,
        [SDL_GAMEPAD_BUTTON_BACK] = BoutonManette.Select,
        [SDL_GAMEPAD_BUTTON_START] = BoutonManette.Start,
    };

    private readonly Entrees _entrees;
    /// <summary>
    /// In order of arrival; the first takes over when the active gamepad is unplugged.
    /// </summary>
    private readonly List<SDL_JoystickID> _branchees = [];
    private SDL_Gamepad* _active;

    public ManettesSdl(Entrees entrees)
    {
        _entrees = entrees;
        // A failure is only logged, and the game goes on without gamepads.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD))
            Moteur.Journal.Avertir("Manettes indisponibles : " + SDL_GetError());
    }

    public void Brancher(SDL_JoystickID manette)
    {
        // SDL counts the openings of a gamepad, and Debrancher closes once, so a second
        // announcement must not open it again.
        if (_branchees.Contains(manette) || SDL_OpenGamepad(manette) is null)
            return;

        _branchees.Add(manette);
        if (_active is null)
            Choisir(SDL_GetGamepadFromID(manette));
    }

    public void Debrancher(SDL_JoystickID manette)
    {
        if (!_branchees.Remove(manette))
            return;

        SDL_Gamepad* partie = SDL_GetGamepadFromID(manette);
        // A successor is chosen before the close, so that _active does not point to a freed
        // gamepad.
        if (partie == _active)
            Choisir(_branchees.Count > 0 ? SDL_GetGamepadFromID(_branchees[0]) : null);

        SDL_CloseGamepad(partie);
    }

    public void Recevoir(in SDL_GamepadButtonEvent appui)
    {
        SDL_Gamepad* manette = SDL_GetGamepadFromID(appui.which);
        // Only a press changes the active gamepad; letting go of a button on another one does not.
        // The press that makes the change is also delivered, since the next test compares with the
        // new _active.
        if (appui.down && manette is not null && manette != _active)
            Choisir(manette);

        if (manette == _active && Boutons.TryGetValue(appui.Button, out BoutonManette bouton))
            _entrees.Manette?.Regler(bouton, appui.down);
    }

    /// <summary>Reads the sticks and triggers, and drives the motors.</summary>
    public void Actualiser()
    {
        // Null means that no gamepad is active, so the calls below do not get a null _active.
        if (_entrees.Manette is not { } manette)
            return;

        manette.StickGauche = Stick(SDL_GAMEPAD_AXIS_LEFTX, SDL_GAMEPAD_AXIS_LEFTY);
        manette.StickDroit = Stick(SDL_GAMEPAD_AXIS_RIGHTX, SDL_GAMEPAD_AXIS_RIGHTY);
        manette.GachetteGauche = Axe(SDL_GAMEPAD_AXIS_LEFT_TRIGGER);
        manette.GachetteDroite = Axe(SDL_GAMEPAD_AXIS_RIGHT_TRIGGER);
        SDL_RumbleGamepad(_active, Regime(manette.Moteurs.Grave), Regime(manette.Moteurs.Aigu), MillisecondesDeVibration);
    }

    public void Dispose() => SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    /// <summary>
    /// The cast drops the fraction: 0.5 gives 32767.
    /// </summary>
    private static ushort Regime(float vitesse) => (ushort)(Calcul.Borner01(vitesse) * ushort.MaxValue);

    private void Choisir(SDL_Gamepad* manette)
    {
        _active = manette;
        // A new Manette starts afresh, so buttons held on the former gamepad do not carry over.
        _entrees.Manette = manette is null ? null : new Manette();
    }

    private float Axe(SDL_GamepadAxis axe) => (float)SDL_GetGamepadAxis(_active, axe) / short.MaxValue;

    private Vector2 Stick(SDL_GamepadAxis x, SDL_GamepadAxis y)
    {
        // SDL counts a stick's y downwards, hence the minus sign: up is positive for the engine.
        var brut = new Vector2(Axe(x), -Axe(y));
        // The dead zone applies to the length of the whole vector, not to each axis, so a slight
        // tilt off an axis keeps its direction.
        float course = Calcul.Rampe(ZoneMorte, Butee, brut.Length());
        // Normalizing a zero vector would give NaN, so a stick without travel returns zero
        // directly.
        return course > 0f ? Vector2.Normalize(brut) * course : Vector2.Zero;
    }
}
