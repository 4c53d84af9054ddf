using System.Numerics;
using Corvalet.Engine;
using SDL;
using static SDL.SDL3;

namespace Corvalet.Desktop;

/// <summary>Feeds the engine's mouse and touch screen. SDL counts from the top, the engine from the bottom.</summary>
internal sealed class PointeursSdl(FenetreGl fenetre, Souris souris, Tactile tactile)
{
    /// <summary>
    /// Some X servers hand one click over twice, well under a millisecond apart. No hand clicks again that fast, and the copy
    /// would land on whatever the first click opened.
    /// </summary>
    private const ulong EchoNs = 10_000_000;

    private (SDLButton Bouton, ulong Instant, float X, float Y) _dernierRelache;
    private SDLButton? _echo;

    public void Recevoir(in SDL_MouseMotionEvent mouvement) => Deplacer(mouvement.x, mouvement.y);

    public void Recevoir(in SDL_MouseButtonEvent clic)
    {
        Deplacer(clic.x, clic.y);
        if (clic.Button is not (SDLButton.SDL_BUTTON_LEFT or SDLButton.SDL_BUTTON_RIGHT) || EstUnEcho(clic))
            return;

        if (!clic.down)
            _dernierRelache = (clic.Button, clic.timestamp, clic.x, clic.y);

        souris.Regler(clic.Button == SDLButton.SDL_BUTTON_LEFT ? BoutonSouris.Gauche : BoutonSouris.Droit, clic.down);
    }

    public void Recevoir(in SDL_TouchFingerEvent doigt)
    {
        if (EstUnPave(doigt.touchID))
            return;

        Moteur.Appareil.EcranTactile = true;
        bool pose = doigt.type is SDL_EventType.SDL_EVENT_FINGER_DOWN or SDL_EventType.SDL_EVENT_FINGER_MOTION;
        tactile.Regler((long)doigt.fingerID, new Vector2(doigt.x, 1f - doigt.y) * Moteur.Fenetre.Taille, pose);
    }

    /// <summary>A press that repeats the last click, where and almost when it was made; then the release that goes with it.</summary>
    private bool EstUnEcho(in SDL_MouseButtonEvent clic)
    {
        if (!clic.down)
        {
            bool echo = _echo == clic.Button;
            _echo = echo ? null : _echo;
            return echo;
        }

        (SDLButton bouton, ulong instant, float x, float y) = _dernierRelache;
        if (bouton != clic.Button || (x, y) != (clic.x, clic.y) || clic.timestamp - instant >= EchoNs)
            return false;

        _echo = clic.Button;
        return true;
    }

    /// <summary>A touch pad reports fingers too, but they stand for no place in the window.</summary>
    private static bool EstUnPave(SDL_TouchID appareil) => SDL_GetTouchDeviceType(appareil)
        is SDL_TouchDeviceType.SDL_TOUCH_DEVICE_INDIRECT_ABSOLUTE or SDL_TouchDeviceType.SDL_TOUCH_DEVICE_INDIRECT_RELATIVE;

    private void Deplacer(float x, float y) =>
        souris.Deplacer(new Vector2(x * fenetre.Densite, Moteur.Fenetre.Hauteur - 1f - y * fenetre.Densite));
}
