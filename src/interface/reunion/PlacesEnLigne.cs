using System.Numerics;
using Corvalet.Engine;
using static Corvalet.Engine.Ancre;

namespace Corvalet.Interface;

/// <summary>Where the chat and the emojis stand, in the room that the other <see cref="Dispositions"/> leave them.</summary>
internal sealed record PlacesEnLigne(
    Disposition Chat, Disposition Emojis, Disposition Fil, Disposition ChatOuvert, Disposition Reactions)
{
    /// <summary>On a desktop, the field button joins their row and leaves its place to the lines of the chat.</summary>
    public static readonly Disposition Partants = Dispositions.Partants with { Bureau = new(HautDroite, -388, -380) };

    /// <summary>Clear of the meeting's board.</summary>
    public static readonly Disposition MenuALArrivee = new(Bureau: default, Tactile: new(HautDroite, -32, -24));

    public static readonly Disposition PaletteEmojis = new(
        Bureau: new(Haut, 0, -126),
        Tactile: new(Haut, 0, -280, 1.25f),
        BureauPortrait: new(Bas, 0, 760),
        TactilePortrait: new(Bas, 0, 760, 1.4f));

    public static readonly PlacesEnLigne EnCourse = new(
        Chat: new(
            Bureau: new(HautDroite, -32, -380),
            Tactile: new(HautDroite, -156, -112),
            TactilePortrait: new(HautDroite, -156, -214)),
        Emojis: new(
            Bureau: new(HautDroite, -210, -380),
            Tactile: new(HautDroite, -156, -192),
            TactilePortrait: new(HautDroite, -156, -294)),
        Fil: new(
            Bureau: new(HautDroite, -32, -428),
            Tactile: new(Haut, 0, -204),
            TactilePortrait: new(HautDroite, -32, -376, 0.88f)),
        ChatOuvert: new(
            Bureau: new(HautDroite, -566, -380),
            Tactile: new(Bas, 0, 8, 1.15f),
            BureauPortrait: new(HautDroite, -32, -620),
            TactilePortrait: new(Haut, 0, -546, 1.3f)),
        Reactions: new(
            Bureau: new(HautDroite, -566, -428),
            Tactile: new(HautGauche, 280, -465, 0.9f),
            BureauPortrait: new(HautDroite, -32, -970),
            TactilePortrait: new(HautDroite, -32, -546, 0.9f)));

    /// <summary>The start panel and the commentary fill the top of a lying touch screen.</summary>
    public static readonly PlacesEnLigne AvantDepart =
        EnCourse with { Fil = EnCourse.Fil with { Tactile = new(Haut, 0, -280, 0.88f) } };

    /// <summary>The two boards fill the middle; their margins are left.</summary>
    public static readonly PlacesEnLigne ALArrivee = new(
        Chat: new(Bureau: new(HautDroite, -40, -32), Tactile: new(HautDroite, -156, -24)),
        Emojis: new(Bureau: new(HautDroite, -40, -82), Tactile: new(HautDroite, -280, -24)),
        Fil: new(
            Bureau: new(HautDroite, -220, -16, 0.9f),
            Tactile: new(BasDroite, -32, 6, 0.72f),
            BureauPortrait: new(BasGauche, 32, 40),
            TactilePortrait: new(BasGauche, 24, 24, 0.9f)),
        ChatOuvert: new(
            Bureau: new(HautDroite, -40, -190),
            Tactile: new(HautDroite, -32, -110, 1.15f),
            TactilePortrait: new(Haut, 0, -110, 1.3f)),
        Reactions: new(
            Bureau: new(BasDroite, -40, 8, 0.9f),
            Tactile: new(HautDroite, -404, -10, 0.8f),
            TactilePortrait: new(BasDroite, -24, 16, 0.9f)));

    /// <summary>Places a button at the small size that they all take to make room for two more.</summary>
    public static void Serrer(Habillage habillage, Cadre bouton, Disposition disposition)
    {
        bouton.Taille = habillage.Tactile ? new Vector2(116f, 72f) : new Vector2(170f, 42f);
        habillage.Disposer(bouton, disposition);
    }
}
