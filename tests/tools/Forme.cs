/*
 * Holds four named screens and turns any of them into command-line options for a launched game or
 * into settings forced on a headless host.
 */
using Corvalet.Engine;
using Corvalet.Shell;

namespace Corvalet.Tools.Tests;

/// <summary>A screen that the whole interface must suit. A phone has a notch.</summary>
/// <param name="Dossier">Where the interface check leaves its photographs.</param>
public sealed record Forme(int Largeur, int Hauteur, string Dossier)
{
    public static Dictionary<string, Forme> Toutes { get; } = new()
    {
        ["720p"] = new(1280, 720, "ordinateur"),
        ["1080p"] = new(1920, 1080, "ordinateur"),
        ["upright"] = new(590, 1278, "telephone-debout"),
        ["lying"] = new(1278, 590, "telephone-couche"),
    };

    public static TheoryData<string> Noms => [.. Toutes.Keys];

    public string[] Options =>
    [
        "-fenetre", $"{Largeur}x{Hauteur}",
        .. Telephone ? ["-telephone", "-encoche", Debout ? "-portrait" : "-paysage"] : Array.Empty<string>(),
    ];

    /// <summary>
    /// Any folder but "ordinateur" means a phone, so a new desktop screen must reuse exactly that
    /// name.
    /// </summary>
    private bool Telephone => Dossier != "ordinateur";

    private bool Debout => Largeur < Hauteur;

    public void Imposer(HoteSansEcran hote)
    {
        hote.Fenetre.Redimensionner(Largeur, Hauteur);
        // Written for desktop screens too, so that a value forced by an earlier phone does not
        // linger.
        Ecran.ForceTactile = Telephone;
        if (Telephone)
            ZoneSure.ImposerCelleDunIPhone(Debout);
    }
}
