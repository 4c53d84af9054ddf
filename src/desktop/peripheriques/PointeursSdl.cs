using System.Numerics;
using Corvalet.Engine;
using SDL;
using static SDL.SDL3;

namespace Corvalet.Desktop;

/// <summary>Feeds the engine's mouse and touch screen. SDL counts from the top, the engine from the bottom.</summary>
internal sealed class PointeursSdl(FenetreGl fenetre, Souris souris, Tactile tactile)
{
    public void Recevoir(in SDL_MouseMotionEvent mouvement) => Deplacer(mouvement.x, mouvement.y);

    public void Recevoir(in SDL_MouseButtonEvent clic)
    {
        Deplacer(clic.x, clic.y);
        if (clic.Button is SDLButton.SDL_BUTTON_LEFT or SDLButton.SDL_BUTTON_RIGHT)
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

    /// <summary>A touch pad reports fingers too, but they stand for no place in the window.</summary>
    private static bool EstUnPave(SDL_TouchID appareil) => SDL_GetTouchDeviceType(appareil)
        is SDL_TouchDeviceType.SDL_TOUCH_DEVICE_INDIRECT_ABSOLUTE or SDL_TouchDeviceType.SDL_TOUCH_DEVICE_INDIRECT_RELATIVE;

    private void Deplacer(float x, float y) =>
        souris.Deplacer(new Vector2(x * fenetre.Densite, Moteur.Fenetre.Hauteur - 1f - y * fenetre.Densite));
}
