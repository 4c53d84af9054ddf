using Corvalet.Engine;

namespace Corvalet.Shell;

/// <summary>Keeps its frame on the part of the screen that no notch or system bar covers.</summary>
public sealed class ZoneSure : Comportement
{
    private static readonly Rectangle EncocheEnPortrait = new(0f, 0.039906103f, 1f, 0.89084506f);
    private static readonly Rectangle EncocheEnPaysage = new(0.069248825f, 0.053435113f, 0.86150235f, 0.9465649f);

    /// <summary>Stands in for the real safe area, in fractions of the screen, for the interface check.</summary>
    public static Rectangle? Imposee
    {
        get => Moteur.Unique<Forcage>().Zone;
        set => Moteur.Unique<Forcage>().Zone = value;
    }

    /// <summary>A new frame on the safe area, under which the whole interface of the canvas goes.</summary>
    public static Cadre Poser(Toile toile)
    {
        var zone = new Cadre("Zone sûre", toile);
        zone.Ajouter(new ZoneSure());
        return zone;
    }

    /// <summary>Imposes the safe area of a notched phone of 393 × 852 points.</summary>
    public static void ImposerCelleDunIPhone(bool portrait) => Imposee = portrait ? EncocheEnPortrait : EncocheEnPaysage;

    protected override void SurActivation() => SurImage();

    protected override void SurImage()
    {
        Rectangle zone = Imposee ?? Reelle(Moteur.Fenetre);
        ((Cadre)Noeud).Ancrer(zone.Min, zone.Max);
    }

    /// <summary>In fractions of the screen; all of it when the device reports something implausible.</summary>
    private static Rectangle Reelle(Fenetre fenetre)
    {
        var zone = Rectangle.Entre(fenetre.ZoneSure.Min / fenetre.Taille, fenetre.ZoneSure.Max / fenetre.Taille);
        bool plausible = zone is { X: >= 0f, Y: >= 0f, Max: { X: <= 1f, Y: <= 1f }, Largeur: >= 0.5f, Hauteur: >= 0.5f };
        return plausible ? zone : Rectangle.Unite;
    }

    private sealed class Forcage
    {
        public Rectangle? Zone { get; set; }
    }
}
