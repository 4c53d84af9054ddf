/*
 * Derives the window's target frame rate and sleep permission from the race flag, the battery and
 * the player's setting, on mobile devices only.
 */
using Corvalet.Engine;

namespace Corvalet.Shell;

/// <summary>Spares a mobile device's battery: the full frame rate and a screen kept awake are for races only.</summary>
internal sealed class Sobriete
{
    private const int CadenceReduite = 30;
    private const int CadencePleine = 60;
    private const float SeuilBatterie = 0.2f;

    public bool EnCourse
    {
        get;
        set
        {
            // Repeating the same value each frame stops here, without touching the window.
            if (value == field)
                return;

            field = value;
            Appliquer();
        }
    }

    private static bool BatterieFaible => Moteur.Appareil is { Batterie: >= 0f and < SeuilBatterie, EnCharge: false };

    public static int CadenceValide(int images) => images == CadenceReduite ? CadenceReduite : CadencePleine;

    public void Appliquer()
    {
        if (!Moteur.Appareil.Mobile)
            return;

        // With 60 chosen, a race at 0.15 of charge and unplugged targets 30, yet the screen stays
        // awake.
        Moteur.Fenetre.CadenceVisee = EnCourse && !BatterieFaible ? Reglages.ImagesParSeconde : CadenceReduite;
        Moteur.Fenetre.VeillePermise = !EnCourse;
    }
}
