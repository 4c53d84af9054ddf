using System.Globalization;
using Corvalet.Engine;
using SDL;
using static System.FormattableString;
using static SDL.SDL3;

namespace Corvalet.Desktop;

/// <summary>The size that the window opens at.</summary>
internal static class TailleFenetre
{
    private const string Option = "-fenetre";
    private const int CoteMax = 16_384;
    private const int LargeurUsuelle = 1280;
    private const int HauteurUsuelle = 720;

    /// <summary>
    /// Pixels of either side below which the interface is not laid out: the narrowest screen that it is checked on is a
    /// phone 393 points across, and a desktop window has a pixel for each point.
    /// </summary>
    private const int CoteMin = 393;

    /// <summary>The pixels that the command line asks for, if it does.</summary>
    public static (int Largeur, int Hauteur)? Demandee(Lancement lancement)
    {
        if (!lancement.Option(Option))
            return null;

        string? taille = lancement.Valeur(Option);
        if (taille?.Split('x', 'X') is [var x, var y] && Cote(x) is int largeur and > 0 && Cote(y) is int hauteur and > 0)
        {
            if (largeur <= CoteMax && hauteur <= CoteMax)
                return (largeur, hauteur);

            string plus = string.Create(CultureInfo.InvariantCulture, $"{CoteMax}x{CoteMax}");
            throw new DemarrageImpossibleException($"{Option} {taille} : la fenêtre est trop grande, {plus} au plus.");
        }

        throw new DemarrageImpossibleException($"{Option} attend une taille en pixels, par exemple {Option} 1280x720.");
    }

    /// <summary>
    /// The size asked for, shrunk to the room that the screen leaves to windows with its shape kept, then brought up to the
    /// smallest that the interface is laid out for, as far as the screen allows.
    /// </summary>
    /// <param name="place">The room on the screen, in pixels; none when the screen does not tell.</param>
    /// <param name="remarque">Why the window does not have the size asked for.</param>
    public static (int Largeur, int Hauteur) Ajuster(
        (int Largeur, int Hauteur) demandee, (int Largeur, int Hauteur)? place, out string? remarque)
    {
        (int largeur, int hauteur) = demandee;
        (int largeurMax, int hauteurMax) = place ?? (CoteMax, CoteMax);
        string? raison = null;
        if (largeur > largeurMax || hauteur > hauteurMax)
        {
            double echelle = Math.Min((double)largeurMax / largeur, (double)hauteurMax / hauteur);
            (largeur, hauteur) = ((int)(largeur * echelle), (int)(hauteur * echelle));
            raison = "plus grande que l'écran";
        }

        if (largeur < CoteMin || hauteur < CoteMin)
        {
            largeur = Math.Max(largeur, Math.Min(CoteMin, largeurMax));
            hauteur = Math.Max(hauteur, Math.Min(CoteMin, hauteurMax));
            raison ??= "trop petite pour l'interface";
        }

        remarque = (largeur, hauteur) == demandee
            ? null
            : Invariant($"{Option} {demandee.Largeur}x{demandee.Hauteur} : {raison}, le jeu prend {largeur}x{hauteur}");
        return (largeur, hauteur);
    }

    /// <summary>What the main screen leaves to windows, in pixels; none when it does not tell.</summary>
    public static unsafe (int Largeur, int Hauteur)? Place()
    {
        SDL_DisplayID ecran = SDL_GetPrimaryDisplay();
        SDL_Rect place;
        if (!SDL_GetDisplayUsableBounds(ecran, &place) || place.w <= 0 || place.h <= 0)
            return null;

        SDL_DisplayMode* mode = SDL_GetDesktopDisplayMode(ecran);
        float densite = mode is null ? 1f : MathF.Max(1f, mode->pixel_density);
        return ((int)(place.w * densite), (int)(place.h * densite));
    }

    /// <summary>The usual size at the screen's zoom, or less where that would not fit.</summary>
    public static unsafe (int Largeur, int Hauteur) ParDefaut()
    {
        SDL_DisplayID ecran = SDL_GetPrimaryDisplay();
        float echelle = MathF.Max(1f, SDL_GetDisplayContentScale(ecran));
        SDL_Rect place;
        if (SDL_GetDisplayUsableBounds(ecran, &place))
            echelle = MathF.Min(echelle, MathF.Min((float)place.w / LargeurUsuelle, (float)place.h / HauteurUsuelle));

        return ((int)(LargeurUsuelle * echelle), (int)(HauteurUsuelle * echelle));
    }

    /// <summary>A side in pixels; more than any window has when its digits overflow, none when it is not a number.</summary>
    private static int? Cote(string texte) => texte.Length > 0 && texte.All(char.IsAsciiDigit)
        ? int.TryParse(texte, NumberStyles.None, CultureInfo.InvariantCulture, out int n) ? n : int.MaxValue
        : null;
}
