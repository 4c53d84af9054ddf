/*
 * Describes each small picture as a list of coats, which Couche.Peindre lays in order, so a later
 * coat hides an earlier one. Coordinates run from -1 to 1 with y up, as in Forme. Faces open with
 * Visage and add their features on top; the other pictures mostly get their outline from a larger
 * dark shape under a smaller bright one. Each method builds a new array, and Emojis calls it when
 * it has no painted texture yet.
 */
using Corvalet.Engine;
using static Corvalet.Interface.Forme;

namespace Corvalet.Interface;

/// <summary>The coats of paint of each emoji, and of the coin.</summary>
internal static class DessinsEmojis
{
    private static readonly Couleur Jaune = new(1f, 0.8f, 0.24f);
    private static readonly Couleur Bord = new(0.86f, 0.56f, 0.06f);
    private static readonly Couleur Brun = new(0.32f, 0.18f, 0.05f);
    private static readonly Couleur Bleu = new(0.35f, 0.72f, 1f);
    /// <summary>
    /// Partly transparent, so the coat beneath shows through; it comes last in the pictures that
    /// use it.
    /// </summary>
    private static readonly Couleur Reflet = new(1f, 1f, 1f, 0.7f);
    private static readonly Couleur Langue = new(0.9f, 0.32f, 0.36f);
    private static readonly Couleur Fume = new(0.1f, 0.1f, 0.13f);
    private static readonly Couleur Dore = new(1f, 0.78f, 0.15f);
    private static readonly Couleur Bronze = new(0.8f, 0.52f, 0.05f);
    private static readonly Couleur Frappe = new(0.85f, 0.58f, 0.08f);
    private static readonly Couleur Sommeil = new(0.35f, 0.45f, 0.95f);

    /// <summary>
    /// The smile is the part of a ring below -0.08: with centre 0.05, radius 0.5 and thickness
    /// 0.13, it reaches down to -0.515.
    /// </summary>
    public static Couche[] Content() =>
    [
        .. Visage(Bord, Jaune),
        new(Paire(Ellipse(0.32f, 0.25f, 0.1f, 0.16f)), Brun),
        new(Anneau(0f, 0.05f, 0.5f, 0.13f) & Dessous(-0.08f), Brun),
    ];

    public static Couche[] MortDeRire()
    {
        // Kept in a variable because it also clips the tongue, whose disc goes down to -0.74 while
        // the mouth ends at -0.6.
        Forme bouche = Disque(0f, -0.05f, 0.55f) & Dessous(-0.1f);
        return
        [
            .. Visage(Bord, Jaune),
            new(Paire(Anneau(0.32f, 0.12f, 0.16f, 0.1f) & Dessus(0.14f)), Brun),
            new(bouche, Brun),
            new(Disque(0f, -0.5f, 0.24f) & bouche, Langue),
            new(Paire(Ellipse(0.8f, 0.02f, 0.13f, 0.2f)), Bleu),
        ];
    }

    public static Couche[] Waouh() =>
    [
        .. Visage(Bord, Jaune),
        new(Paire(Disque(0.32f, 0.22f, 0.12f)), Brun),
        new(Paire(Anneau(0.32f, 0.3f, 0.28f, 0.07f) & Dessus(0.5f)), Brun),
        new(Ellipse(0f, -0.4f, 0.2f, 0.26f), Brun),
    ];

    /// <summary>
    /// The inner edges of the lenses stop at 0.04 on either side of the middle, and the narrow bar,
    /// 0.12 to each side, bridges that gap.
    /// </summary>
    public static Couche[] Cool() =>
    [
        .. Visage(Bord, Jaune),
        new(Paire(Rect(0.34f, 0.24f, 0.3f, 0.19f, 0.09f)), Fume),
        new(Rect(0f, 0.3f, 0.12f, 0.035f, 0.02f), Fume),
        new(Anneau(0f, 0.02f, 0.48f, 0.11f) & Dessous(-0.2f), Brun),
        new(Ellipse(-0.44f, 0.3f, 0.07f, 0.05f), Reflet),
    ];

    /// <summary>
    /// The brows drop towards the nose, from 0.55 to 0.34. The mouth is the top of a ring centred
    /// far below it, which turns the curve down.
    /// </summary>
    public static Couche[] Grrr() =>
    [
        .. Visage(new Couleur(0.7f, 0.14f, 0.08f), new Couleur(0.95f, 0.38f, 0.2f)),
        new(Paire(Trait(0.6f, 0.55f, 0.14f, 0.34f, 0.14f)), Brun),
        new(Paire(Disque(0.3f, 0.12f, 0.1f)), Brun),
        new(Anneau(0f, -0.78f, 0.46f, 0.12f) & Dessus(-0.45f), Brun),
    ];

    /// <summary>
    /// The brows rise towards the middle, the reverse of Grrr. The tear is not wrapped in Paire, so
    /// it falls on one side only.
    /// </summary>
    public static Couche[] Snif() =>
    [
        .. Visage(Bord, Jaune),
        new(Paire(Disque(0.32f, 0.2f, 0.1f)), Brun),
        new(Paire(Trait(0.55f, 0.38f, 0.2f, 0.5f, 0.1f)), Brun),
        new(Anneau(0f, -0.82f, 0.46f, 0.11f) & Dessus(-0.5f), Brun),
        new(Ellipse(-0.36f, -0.2f, 0.1f, 0.17f), Bleu),
    ];

    public static Couche[] CoeurRouge() =>
    [
        new(Coeur(0.85f, -0.1f), new Couleur(0.6f, 0.05f, 0.1f)),
        new(Coeur(0.76f, -0.09f), new Couleur(0.92f, 0.16f, 0.22f)),
        new(Ellipse(-0.42f, 0.46f, 0.15f, 0.1f), Reflet),
    ];

    /// <summary>
    /// Both dark shapes come before both yellow ones, so the yellow covers the border where thumb
    /// and fist overlap and they read as one hand. Each yellow half side is 0.07 shorter, which is
    /// the width of the outline.
    /// </summary>
    public static Couche[] Bravo() =>
    [
        new(Rect(0.12f, -0.22f, 0.48f, 0.44f, 0.17f), Bord),
        new(Rect(-0.14f, 0.38f, 0.18f, 0.44f, 0.15f), Bord),
        new(Rect(0.12f, -0.22f, 0.41f, 0.37f, 0.13f), Jaune),
        new(Rect(-0.14f, 0.38f, 0.11f, 0.37f, 0.1f), Jaune),
        new(Trait(0.02f, -0.08f, 0.46f, -0.08f, 0.05f), Bord),
        new(Trait(0.02f, -0.28f, 0.46f, -0.28f, 0.05f), Bord),
        new(Trait(0.02f, -0.46f, 0.46f, -0.46f, 0.05f), Bord),
        new(Rect(-0.52f, -0.24f, 0.14f, 0.46f, 0.04f), new Couleur(0.2f, 0.42f, 0.85f)),
    ];

    public static Couche[] EtoileDoree() =>
    [
        new(Etoile(0.98f, 0.44f), new Couleur(0.85f, 0.5f, 0.05f)),
        new(Etoile(0.84f, 0.37f), new Couleur(1f, 0.82f, 0.18f)),
        new(Ellipse(-0.18f, 0.25f, 0.08f, 0.14f), Reflet),
    ];

    /// <summary>
    /// The clip sits inside Paire and is mirrored with the ring; applied outside, it would remove
    /// the left handle. The cup reaches 0.44 and is painted over the handles, hiding their cut at
    /// 0.4.
    /// </summary>
    public static Couche[] Trophee() =>
    [
        new(Paire(Anneau(0.5f, 0.42f, 0.24f, 0.1f) & ADroiteDe(0.4f)), Bronze),
        new(Rect(0f, 0.4f, 0.44f, 0.44f, 0.3f), Dore),
        new(Rect(0f, -0.27f, 0.09f, 0.26f, 0.03f), Bronze),
        new(Rect(0f, -0.62f, 0.4f, 0.13f, 0.05f), Dore),
        new(Ellipse(-0.2f, 0.5f, 0.08f, 0.2f), Reflet),
    ];

    public static Couche[] ClinDOeil() =>
    [
        .. Visage(Bord, Jaune),
        new(Ellipse(-0.32f, 0.25f, 0.1f, 0.16f), Brun),
        new(Anneau(0.32f, 0.35f, 0.17f, 0.08f) & Dessous(0.32f), Brun),
        new(Anneau(0f, 0.05f, 0.5f, 0.12f) & Dessous(-0.08f), Brun),
        new(Ellipse(0.14f, -0.5f, 0.13f, 0.1f), Langue),
    ];

    /// <summary>
    /// The last three strokes share their end points, so their rounded ends join into a Z.
    /// </summary>
    public static Couche[] Dodo() =>
    [
        .. Visage(Bord, Jaune),
        new(Paire(Anneau(0.32f, 0.36f, 0.16f, 0.07f) & Dessous(0.33f)), Brun),
        new(Ellipse(0f, -0.42f, 0.12f, 0.09f), Brun),
        new(Trait(0.42f, 0.92f, 0.8f, 0.92f, 0.09f), Sommeil),
        new(Trait(0.8f, 0.92f, 0.42f, 0.56f, 0.09f), Sommeil),
        new(Trait(0.42f, 0.56f, 0.8f, 0.56f, 0.09f), Sommeil),
    ];

    public static Couche[] Piece() =>
    [
        new(Disque(0f, 0f, 0.95f), new Couleur(0.72f, 0.46f, 0.05f)),
        new(Disque(0f, 0f, 0.85f), new Couleur(1f, 0.8f, 0.2f)),
        new(Anneau(0f, 0f, 0.6f, 0.09f), Frappe),
        new(Rect(0f, 0f, 0.1f, 0.32f, 0.05f), Frappe),
        new(Ellipse(-0.42f, 0.45f, 0.13f, 0.08f), Reflet),
    ];

    /// <summary>
    /// Must open the list, since these discs would cover any feature laid before them. The radii
    /// leave a border 0.08 wide.
    /// </summary>
    private static Couche[] Visage(Couleur bord, Couleur teint) =>
        [new(Disque(0f, 0f, 0.96f), bord), new(Disque(0f, 0f, 0.88f), teint)];
}
