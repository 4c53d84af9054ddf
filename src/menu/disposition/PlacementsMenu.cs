using System.Numerics;
using Corvalet.Engine;
using Corvalet.Shell;

namespace Corvalet.Menu;

/// <summary>
/// How a page places its widgets; y runs up from the top edge, so it is negative:
/// <code>bouton.Poser(112, -400, 240, 60).Debout(112, -480, 1000, 96).Couche(112, -300, 420, 88);</code>
/// </summary>
internal static class PlacementsMenu
{
    /// <summary>By the top-left corner, from the parent's.</summary>
    public static T Poser<T>(this T cadre, float x, float y, float largeur, float hauteur)
        where T : Cadre => cadre.Placer(Ancre.HautGauche, x, y, largeur, hauteur);

    public static ChampTexte Poser(this ChampTexte champ, float x, float y, float largeur, float hauteur) =>
        champ.Placer(Ancre.HautGauche, x, y, largeur, hauteur);

    /// <summary>By the middle of the top edge, from the parent's.</summary>
    public static T Centrer<T>(this T cadre, float x, float y, float largeur, float hauteur)
        where T : Cadre => cadre.Placer(Ancre.Haut, x, y, largeur, hauteur);

    /// <summary>How far the bottom edge of a frame that hangs from its parent's top is below it.</summary>
    public static float Profondeur(this Cadre cadre) => cadre.Hauteur - cadre.Y;

    /// <summary>The frame's place on an upright touch screen, from the same anchor.</summary>
    public static T Debout<T>(this T cadre, float x, float y, float largeur, float hauteur)
        where T : Cadre
    {
        Places.De(cadre).Debout = (new Vector2(x, y), new Vector2(largeur, hauteur));
        return cadre;
    }

    /// <summary>The frame's place on a lying touch screen, from the same anchor.</summary>
    public static T Couche<T>(this T cadre, float x, float y, float largeur, float hauteur)
        where T : Cadre
    {
        Places.De(cadre).Couche = (new Vector2(x, y), new Vector2(largeur, hauteur));
        return cadre;
    }

    /// <summary>The frame's place on a touch screen, whichever way it is held.</summary>
    public static T AuDoigt<T>(this T cadre, float x, float y, float largeur, float hauteur)
        where T : Cadre => cadre.Debout(x, y, largeur, hauteur).Couche(x, y, largeur, hauteur);
}
