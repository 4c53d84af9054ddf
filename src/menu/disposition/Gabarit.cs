using Corvalet.Shell;

namespace Corvalet.Menu;

/// <summary>The shapes of screen that the pages are laid out for, and the measures that they share, in canvas units.</summary>
internal static class Gabarit
{
    /// <summary>The left edge of a page's content.</summary>
    public const float Marge = 112f;

    /// <summary>The height of a control on a touch screen.</summary>
    public const float HauteurAuDoigt = 96f;

    /// <summary>The top of a page's content on a lying touch screen, where every unit of height counts.</summary>
    public const float HautCouche = -184f;

    /// <summary>A touch screen, held upright.</summary>
    public static bool EstDebout => Ecran.Tactile && Ecran.Portrait;

    /// <summary>A touch screen, lying on its side.</summary>
    public static bool EstCouche => Ecran.Tactile && !Ecran.Portrait;

    /// <summary>The width of a page's content on a lying touch screen.</summary>
    public static float LargeurCouche(float utile) => MathF.Min(utile - 120f, 1900f);

    /// <summary>A screen is a touch screen or not for the life of the menu, so this may be asked while a page is built.</summary>
    public static T Selon<T>(T bureau, T auDoigt) => Ecran.Tactile ? auDoigt : bureau;

    /// <summary>The answer changes when the screen turns: ask it while a page is laid out.</summary>
    public static T Selon<T>(T bureau, T debout, T couche) => Selon(bureau, Ecran.Portrait ? debout : couche);
}
