/*
 * Feeds made-up SDL events and virtual gamepads to a desktop host and reads what the engine makes
 * of them. Events are pushed first and take effect in the next frame played; Lire plays that frame
 * and reads the state in the middle of it, where presses and releases of that one frame can be
 * seen. The Pousser helpers build the events, and BrancherUneManette attaches a pad whose rumble
 * comes back through a static field.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Corvalet.Engine;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Corvalet.Desktop.Tests;

public sealed unsafe class PeripheriquesTests : IDisposable
{
    /// <summary>
    /// Static because SDL calls Vibrer through a bare function pointer, with no test instance to
    /// write to.
    /// </summary>
    private static (ushort Grave, ushort Aigu) _moteurs;

    /// <summary>
    /// xUnit creates the class anew for each test, so no key, finger or pad is carried over from
    /// another one.
    /// </summary>
    private readonly Bureau _bureau = new();

    private static Clavier Clavier => Moteur.Entrees.Clavier;

    public void Dispose() => _bureau.Dispose();

    [Theory]
    [InlineData(SDL_Scancode.SDL_SCANCODE_Q, Touche.Q)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_Z, Touche.Z)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_0, Touche.Chiffre0)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_KP_ENTER, Touche.EntreePave)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_F5, Touche.Autre)]
    public void UneToucheCompteParSaPlaceMemeRelacheeDansLImage(SDL_Scancode place, Touche touche)
    {
        // The letter is A in every case, so only the scancode can lead to the expected key.
        PousserTouche(SDL_EVENT_KEY_DOWN, place, SDL_Keycode.SDLK_A);
        PousserTouche(SDL_EVENT_KEY_UP, place, SDL_Keycode.SDLK_A);

        // Down and up fall in the same frame: the press must still be reported, although the key
        // is no longer held.
        Assert.Equal((true, false), _bureau.Lire(() => (Clavier.Appuye(touche), Clavier.Tenu(touche))));
        // A press lasts for one frame only.
        Assert.False(_bureau.Lire(() => Clavier.UnAppui));
    }

    [Fact]
    public void DansUnChampLEffacementSeRepeteMaisPasLEntreeQuiLAOuvert()
    {
        PousserTouche(SDL_EVENT_KEY_DOWN, SDL_Scancode.SDL_SCANCODE_RETURN, SDL_Keycode.SDLK_RETURN);
        // Return goes down before the field opens, as when that key is what opened it.
        _bureau.Avancer();
        Clavier.SaisieOuverte = true;
        // The repeat comes from the Return still held from before, so it must not type a line
        // break. Backspace was first pressed inside the field, so both its press and its repeat
        // count.
        PousserTouche(SDL_EVENT_KEY_DOWN, SDL_Scancode.SDL_SCANCODE_RETURN, SDL_Keycode.SDLK_RETURN, repetee: true);
        PousserTouche(SDL_EVENT_KEY_DOWN, SDL_Scancode.SDL_SCANCODE_BACKSPACE, SDL_Keycode.SDLK_BACKSPACE);
        PousserTouche(SDL_EVENT_KEY_DOWN, SDL_Scancode.SDL_SCANCODE_BACKSPACE, SDL_Keycode.SDLK_BACKSPACE, repetee: true);
        _bureau.Avancer();

        Assert.Equal("\b\b", _bureau.Frappes);
    }

    [Fact]
    public void PerdreLeFocusRelacheLesTouches()
    {
        List<bool> focus = [];
        Moteur.Fenetre.FocusChange += focus.Add;
        PousserTouche(SDL_EVENT_KEY_DOWN, SDL_Scancode.SDL_SCANCODE_UP, SDL_Keycode.SDLK_UP);
        Assert.True(_bureau.Lire(() => Clavier.Tenu(Touche.Haut)));

        // No key-up event follows, because the system sends it to another window; the host has to
        // release the key itself.
        Bureau.Pousser(new SDL_Event { type = (uint)SDL_EVENT_WINDOW_FOCUS_LOST });

        Assert.Equal((false, true), _bureau.Lire(() => (Clavier.Tenu(Touche.Haut), Clavier.Relache(Touche.Haut))));
        Assert.Equal([false], focus);
    }

    [Fact]
    public void ChaqueDoigtEstSuiviDepuisLeBasDeLaFenetre()
    {
        // SDL gives fingers as fractions of the window from the top left, while the engine counts
        // pixels from the bottom left. In a window of 640 by 400, (0.25, 0.25) becomes (160, 300).
        PousserDoigt(SDL_EVENT_FINGER_DOWN, 1, 0.25f, 0.25f);
        PousserDoigt(SDL_EVENT_FINGER_DOWN, 2, 1f, 1f);
        _bureau.Avancer();
        PousserDoigt(SDL_EVENT_FINGER_MOTION, 1, 0.5f, 0.25f);
        PousserDoigt(SDL_EVENT_FINGER_CANCELED, 2, 1f, 1f);

        // Finger 1 went from x = 160 to 320, hence a movement of 160 this frame. Finger 2 was
        // cancelled, which counts as a release where it stood.
        Doigt[] attendus =
        [
            new(1, new(320f, 300f), new(160f, 300f), new(160f, 0f), Appuye: false, Relache: false),
            new(2, new(640f, 0f), new(640f, 0f), Vector2.Zero, Appuye: false, Relache: true),
        ];
        Assert.Equal(attendus, _bureau.Lire(() => Moteur.Entrees.Tactile.Doigts.ToArray()));
        // A released finger stays listed for the frame of its release and is gone in the next.
        Assert.Equal(1, _bureau.Lire(() => Moteur.Entrees.Tactile.Doigts.Length));
        Assert.True(Moteur.Appareil.EcranTactile);
    }

    /// <summary>A copy of a click, delivered a fraction of a millisecond after it, would land on the page that it opened.</summary>
    [Theory]
    [InlineData(0.2f, 0f, 1)]
    [InlineData(80f, 0f, 2)]
    [InlineData(0.2f, 30f, 2)]
    public void UnClicRepeteAussitotAuMemeEndroitNeCompteQuUneFois(float apresMs, float ailleurs, int clics)
    {
        const ulong Depart = 1_000_000_000;
        // SDL timestamps are in nanoseconds: 0.2 ms is 200,000.
        var instant = (ulong)(apresMs * 1_000_000f);
        PousserClic(SDL_EVENT_MOUSE_BUTTON_DOWN, Depart, 100f);
        PousserClic(SDL_EVENT_MOUSE_BUTTON_UP, Depart + 50_000, 100f);
        // The second press follows the first release by the tested delay. Only a press both that
        // close in time and near in place is dropped; 80 ms later or 30 units away, it is a click
        // of its own.
        PousserClic(SDL_EVENT_MOUSE_BUTTON_DOWN, Depart + 50_000 + instant, 100f + ailleurs);
        PousserClic(SDL_EVENT_MOUSE_BUTTON_UP, Depart + 100_000 + instant, 100f + ailleurs);

        int appuis = 0;
        // Two real clicks may be spread over successive frames, so the presses are added up over
        // three.
        for (int image = 0; image < 3; image++)
            appuis += _bureau.Lire(() => Moteur.Entrees.Souris.Appuye(BoutonSouris.Gauche)) ? 1 : 0;

        Assert.Equal(clics, appuis);
        // Dropping the copy must not leave the button held down.
        Assert.False(Moteur.Entrees.Souris.Tenu(BoutonSouris.Gauche));
    }

    [Fact]
    public void UneManetteBrancheeEnJeuRepondEtVibre()
    {
        SDL_Joystick* manette = SDL_GetJoystickFromID(BrancherUneManette());
        SDL_SetJoystickVirtualButton(manette, (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_LEFT, true);
        // SDL's vertical axis points down, so its minimum is a stick pushed fully up and reads as
        // +1.
        SDL_SetJoystickVirtualAxis(manette, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, short.MinValue);
        // 2000 out of 32,767 is about 6% of the travel, small enough to be read as a stick at
        // rest.
        SDL_SetJoystickVirtualAxis(manette, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTX, 2000);
        SDL_SetJoystickVirtualAxis(manette, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER, short.MaxValue);
        Manette lue = Moteur.Entrees.Manette!;
        lue.Moteurs = (1f, 0.5f);

        Assert.True(_bureau.Lire(() => lue.Appuye(BoutonManette.CroixGauche)));
        Assert.Equal((Vector2.UnitY, Vector2.Zero), (lue.StickGauche, lue.StickDroit));
        Assert.Equal((0f, 1f), (lue.GachetteGauche, lue.GachetteDroite));
        // Strengths from 0 to 1 are scaled to 16 bits: 0.5 × 65,535 = 32,767.5, cut to 32,767.
        Assert.Equal((65_535, 32_767), _moteurs);

        // The motors must be told to stop, not just left without a new order.
        lue.Moteurs = default;
        _bureau.Avancer();
        Assert.Equal(default, _moteurs);
    }

    [Fact]
    public void LaManetteQuiResteRelaieCelleQuOnDebranche()
    {
        SDL_JoystickID premiere = BrancherUneManette();
        SDL_JoystickID seconde = BrancherUneManette();
        // The button is pressed on the second pad only, so it shows which of the two the engine is
        // listening to.
        SDL_SetJoystickVirtualButton(SDL_GetJoystickFromID(seconde), (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH, true);
        Assert.True(_bureau.Lire(() => Moteur.Entrees.Manette!.Tenu(BoutonManette.Sud)));

        SDL_DetachVirtualJoystick(seconde);
        // With no pad left the value would be null, which Assert.False rejects. A plain false
        // shows that the first pad has taken over.
        Assert.False(_bureau.Lire(() => Moteur.Entrees.Manette?.Tenu(BoutonManette.Sud)));

        SDL_DetachVirtualJoystick(premiere);
        Assert.Null(_bureau.Lire(() => Moteur.Entrees.Manette));
    }

    /// <summary>
    /// The down flag is derived from the event type, so the two cannot disagree.
    /// </summary>
    private static void PousserTouche(SDL_EventType type, SDL_Scancode place, SDL_Keycode lettre, bool repetee = false) =>
        Bureau.Pousser(new SDL_Event
        {
            key = new() { type = type, scancode = place, key = lettre, down = type == SDL_EVENT_KEY_DOWN, repeat = repetee },
        });

    private static void PousserClic(SDL_EventType type, ulong instant, float x) =>
        Bureau.Pousser(new SDL_Event
        {
            button = new()
            {
                type = type,
                timestamp = instant,
                button = (byte)SDLButton.SDL_BUTTON_LEFT,
                down = type == SDL_EVENT_MOUSE_BUTTON_DOWN,
                x = x,
                y = 50f,
            },
        });

    private static void PousserDoigt(SDL_EventType type, ulong doigt, float x, float y) =>
        Bureau.Pousser(new SDL_Event { tfinger = new() { type = type, fingerID = (SDL_FingerID)doigt, x = x, y = y } });

    /// <summary>
    /// Called from native code, so it must be static, take only plain values and use the C calling
    /// convention. Returning true tells SDL that the rumble was accepted.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool Vibrer(nint _, ushort grave, ushort aigu)
    {
        _moteurs = (grave, aigu);
        return true;
    }

    /// <summary>
    /// Attaches a virtual gamepad and returns its id once the host has had time to notice it.
    /// </summary>
    private SDL_JoystickID BrancherUneManette()
    {
        // SDL expects the size of the structure as its version. Six axes cover two sticks and two
        // triggers.
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = 6,
            nbuttons = 15,
            Rumble = &Vibrer,
        };
        SDL_JoystickID manette = SDL_AttachVirtualJoystick(&description);
        // SDL_GetJoystickFromID finds only a pad that is already open, so the host must handle the
        // arrival before a caller uses the id.
        _bureau.Avancer();
        _bureau.Avancer();
        return manette;
    }
}
