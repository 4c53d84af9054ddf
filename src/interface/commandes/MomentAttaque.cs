using Corvalet.Engine;

namespace Corvalet.Interface;

/// <summary>The beat by which every device calls for the attack.</summary>
internal static class MomentAttaque
{
    /// <summary>Below it, a reserve is shown as spent.</summary>
    public const float ReserveBasse = 0.15f;

    /// <summary>From 0 to 1 and back, about once a second.</summary>
    public static float Battement => 0.5f + 0.5f * MathF.Sin(6f * Moteur.Temps.EcouleReel);

    public static Couleur Appel => Couleur.Melanger(Palette.Or, Palette.Vert, Battement);
}
