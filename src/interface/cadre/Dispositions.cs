using static Corvalet.Engine.Ancre;

namespace Corvalet.Interface;

/// <summary>
/// The place of every panel, in one table because each depends on its neighbours. There are at least 1920 × 1080 units on a
/// desktop and 1440 × 767 on a touch screen, whose bottom belongs to the controls; upright, 1080 × 1920 and 810 × 1440.
/// </summary>
internal static class Dispositions
{
    private const float PetitPanneau = 0.72f;
    private const float PanneauDiscret = 0.6f;

    // The left column

    public static readonly Disposition Place = new(
        Bureau: new(HautGauche, 32, -32),
        Tactile: new(HautGauche, 32, -32, PetitPanneau),
        TactilePortrait: new(HautGauche, 24, -134, PetitPanneau));

    public static readonly Disposition Chrono = new(
        Bureau: new(HautGauche, 32, -220),
        Tactile: new(HautGauche, 24, -793, PetitPanneau)); // Shown only upright.

    public static readonly Disposition TableauDeBord = new(
        Bureau: new(BasGauche, 32, 34),
        Tactile: new(HautGauche, 32, -195, 0.85f),
        BureauPortrait: new(BasGauche, 32, 34, 0.88f),
        TactilePortrait: new(HautGauche, 24, -294, PanneauDiscret));

    public static readonly Disposition Radar = new(
        Bureau: new(HautGauche, 32, -368),
        Tactile: new(HautGauche, 32, -375, PetitPanneau),
        TactilePortrait: new(HautGauche, 24, -422, PetitPanneau));

    /// <summary>A left-handed player has his attack pad where the radar would be.</summary>
    public static readonly Disposition RadarGaucher = Radar with { Tactile = new(HautDroite, -32, -440, 0.63f) };

    public static readonly Disposition Terrain = new(
        Bureau: new(HautGauche, 32, -213),
        Tactile: new(HautDroite, -32, -300, 0.9f),
        TactilePortrait: new(BasGauche, 28, 594, 0.9f));

    // The right column

    public static readonly Disposition Classement = new(
        Bureau: new(HautDroite, -32, -32),
        Tactile: new(HautDroite, -32, -272, 0.82f),
        TactilePortrait: new(HautGauche, 24, -639, PanneauDiscret));

    public static readonly Disposition Camera = new(
        Bureau: new(Bas, 0, 44),
        Tactile: new(HautDroite, -32, -32),
        BureauPortrait: new(BasGauche, 32, 316),
        TactilePortrait: new(HautDroite, -32, -134));

    public static readonly Disposition Menu = new(
        Bureau: default, // Escape does it.
        Tactile: new(HautDroite, -32, -112),
        TactilePortrait: new(HautDroite, -32, -214));

    public static readonly Disposition Partants = new(
        Bureau: new(HautDroite, -32, -432),
        Tactile: new(HautDroite, -32, -192),
        TactilePortrait: new(HautDroite, -32, -294));

    // The middle, from the top down

    public static readonly Disposition MiseEnLigne = new(
        Bureau: new(Haut, 0, -32),
        Tactile: new(Haut, 0, -32, 0.87f),
        BureauPortrait: new(Haut, 0, -776),
        TactilePortrait: new(Bas, 0, 410));

    public static readonly Disposition Annonce = new(
        Bureau: new(Haut, 0, -94),
        Tactile: new(Haut, 0, -116),
        BureauPortrait: new(Haut, 0, -680),
        TactilePortrait: new(Bas, 0, 392));

    public static readonly Disposition AnnonceAvantDepart = Annonce with { Bureau = new(Haut, 0, -228) };

    public static readonly Disposition Pieces = new(
        Bureau: new(Haut, 0, -196),
        Tactile: new(Haut, 0, -204),
        BureauPortrait: new(Haut, 0, -800),
        TactilePortrait: new(HautDroite, -24, -800, 0.85f));

    public static readonly Disposition CompteARebours = new(
        Bureau: new(Centre, 0, 110),
        Tactile: new(Haut, 0, -284, 0.65f),
        BureauPortrait: new(Centre, 0, -120),
        TactilePortrait: new(Haut, 0, -470, 0.73f));

    /// <summary>In the sky: lower down it would hide the player's own driver.</summary>
    public static readonly Disposition Commentaire = new(
        Bureau: new(Haut, 0, -32),
        Tactile: new(Haut, 0, -32),
        BureauPortrait: new(Bas, 0, 490),
        TactilePortrait: new(Haut, 0, -24));

    public static readonly Disposition CommentaireAvantDepart =
        Commentaire with { Bureau = new(Bas, 0, 360), Tactile = new(Haut, 30, -195) };

    public static readonly Disposition Frottement = new(
        Bureau: new(Bas, 0, 176),
        Tactile: new(Bas, 0, 396),
        BureauPortrait: new(Bas, 0, 560),
        TactilePortrait: new(Bas, 0, 474));

    public static readonly Disposition Spectateur = new(
        Bureau: new(Bas, 0, 102),
        Tactile: new(Bas, 0, 170),
        BureauPortrait: new(Bas, 0, 642));

    /// <summary>While the touch controls still show.</summary>
    public static readonly Disposition SpectateurAuxCommandes =
        Spectateur with { Tactile = new(Bas, 0, 322), TactilePortrait = new(Bas, 0, 476) };

    public static readonly Disposition Aide = new(Bureau: new(Bas, 0, 6), Tactile: default);

    // After the post

    /// <summary>On an upright screen the banner of the winnings reaches the corner.</summary>
    public static readonly Disposition PlaceALArrivee =
        Place with { BureauPortrait = new(HautGauche, 32, -180), TactilePortrait = new(HautGauche, 24, -174, PetitPanneau) };

    /// <summary>Under the banner of the winnings.</summary>
    public static readonly Disposition Arrivee = new(
        Bureau: new(Centre, 0, -64, 0.92f),
        Tactile: new(Haut, 0, -130, 0.67f),
        BureauPortrait: new(Centre, 0, 20),
        TactilePortrait: new(Centre, 0, 20));

    /// <summary>Beside the meeting's board, or above it.</summary>
    public static readonly Disposition ArriveeEnLigne = new(
        Bureau: new(Centre, -455, 20),
        Tactile: new(Centre, -341, 15, 0.75f),
        BureauPortrait: new(Centre, 0, 400, 0.9f),
        TactilePortrait: new(Centre, 0, 290, 0.9f));

    /// <summary>Clear of the figures on the podium.</summary>
    public static readonly Disposition PiecesAuPodium =
        new(Bureau: new(Haut, 0, -172), Tactile: new(Haut, 0, -130), TactilePortrait: new(Haut, 0, -300));

    /// <summary>Clear of the meeting's board too.</summary>
    public static readonly Disposition PiecesAuPodiumEnLigne =
        PiecesAuPodium with { Bureau = new(HautGauche, 32, -32), Tactile = new(HautGauche, 32, -32) };

    public static readonly Disposition Podium = new(
        Bureau: new(Bas, 0, 60),
        Tactile: new(Bas, 0, 24, 0.8f),
        BureauPortrait: new(Bas, 0, 120, 0.95f),
        TactilePortrait: new(Bas, 0, 120, 0.95f));
}
