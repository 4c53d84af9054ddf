using System.Globalization;
using Corvalet.Engine;
using SDL;
using static SDL.SDL3;

namespace Corvalet.Desktop;

/// <summary>The size that the window opens at.</summary>
internal static class TailleFenetre
{
    private const string Option = "-fenetre";
    private const int CoteMax = 16_384;
    private const int LargeurUsuelle = 1280;
    private const int HauteurUsuelle = 720;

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
