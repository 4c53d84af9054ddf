using Corvalet.Engine;
using Corvalet.Shell;

namespace Corvalet.Menu.Tests;

/// <summary>A screen that the menu must suit.</summary>
/// <param name="Suffixe">Of the pictures taken on it.</param>
public sealed record Forme(string Suffixe, int Largeur, int Hauteur, bool Telephone)
{
    public static readonly Forme Bureau = new("", 1920, 1080, Telephone: false);
    public static readonly Forme PetitBureau = new("-720p", 1280, 720, Telephone: false);
    public static readonly Forme Debout = new("-upright", 590, 1278, Telephone: true);
    public static readonly Forme Couche = new("-lying", 1278, 590, Telephone: true);

    public static IReadOnlyList<Forme> Toutes { get; } = [Bureau, PetitBureau, Debout, Couche];

    /// <summary>Gives a host this screen. A phone has a notch, and may be turned while the menu is open.</summary>
    public void Appliquer(HoteSansEcran hote)
    {
        hote.Fenetre.Redimensionner(Largeur, Hauteur);
        if (!Telephone)
            return;

        hote.Appareil.Systeme = Systeme.Android;
        ZoneSure.ImposerCelleDunIPhone(Largeur < Hauteur);
    }
}
