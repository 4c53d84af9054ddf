/*
 * Paints the pictures for the racecourse's signs and tells meshes where each sign lies on the main
 * sheet. Planche fills that sheet, and the public rectangles point into it; both take their boxes
 * from Panneau, CaseDistance and the Case fields, so what is painted and what is looked up stay
 * matched. Each advertiser carries its emblem as a delegate, which PeindreAnnonce calls once it
 * has moved the origin. Ecran and Cible are textures of their own, used whole. Static members
 * initialise from top to bottom, so the colours must stay above Annonceurs, and Annonceurs above
 * Sponsors.
 */
using System.Globalization;
using Corvalet.Engine;
using SkiaSharp;

namespace Corvalet.Art;

/// <summary>The sheet of signs, the giant screen's picture and the finish post's target. The sponsors are all invented.</summary>
internal static class Enseignes
{
    /// <summary>
    /// In pixels from the top, the sheet holds the sponsors from 0 to 512, the judges and the
    /// finish from 512 to 640, the racecourse's name from 640 to 736, and the distances with the
    /// clock from 824 to 992.
    /// </summary>
    private const int Cote = 1024;
    private const int LargeurPanneau = 512;
    private const int HauteurPanneau = 128;

    private static readonly Couleur Vert = Couleur.Hex(0x0F3D2A);
    private static readonly Couleur Or = Couleur.Hex(0xE9C25A);
    private static readonly Couleur Creme = Couleur.Hex(0xF3F0E6);
    private static readonly Couleur Rouge = Couleur.Hex(0xC4202A);
    private static readonly Couleur Marine = Couleur.Hex(0x15336E);

    /// <summary>
    /// An entry's index is its panel on the sheet and, plus one, its number on the screen. Eight
    /// fill both layouts: a ninth would take Panneau(8), which the judges' title then paints over,
    /// and its box on the screen would run from 496 to 547, past the edge at 512.
    /// </summary>
    private static readonly Annonceur[] Annonceurs =
    [
        new("CORVALET", "LE TROT EN GRAND", Vert, Or, Fer),
        new("AVOINOR", "LA FORCE DU GRAIN", Couleur.Hex(0xF2BE22), Couleur.Hex(0x3A2410), Epi),
        new("EAU DE BRÉVAL", "SOURCE DES BOIS", Creme, Couleur.Hex(0x1668B0), Vagues),
        new("TROT MATIN", "LE JOURNAL DES COURSES", Rouge, Creme, Chevrons),
        new("MAISON ORVANE", "SELLIER DEPUIS 1894", Marine, Creme, Fer),
        new("VANS LORIOL", "VOYAGER AU PAS", Creme, Rouge, Chevrons),
        new("CIDRE GALLOUET", "PUR JUS DU BOCAGE", Couleur.Hex(0x2C7D3A), Creme, Epi),
        new("RADIO SULKY", "TOUTES LES ARRIVÉES", Couleur.Hex(0xE56B1C), Creme, Vagues),
    ];

    private static readonly SKRect CaseJuges = Panneau(8);
    private static readonly SKRect CaseArrivee = Panneau(9);
    private static readonly SKRect CaseFronton = SKRect.Create(0f, 5 * HauteurPanneau, Cote, 96f);

    public static Rectangle[] Sponsors { get; } = [.. Annonceurs.Select((_, i) => Decouper(Panneau(i)))];

    /// <summary>
    /// Index 0 reads 500 metres and index 4 reads 100, since Planche paints 500 - 100 * i. The
    /// sixth slot of the same row is the clock's.
    /// </summary>
    public static Rectangle[] Distances { get; } = [.. Enumerable.Range(0, 5).Select(i => Decouper(CaseDistance(i)))];

    public static Rectangle Juges { get; } = Decouper(CaseJuges);

    public static Rectangle Arrivee { get; } = Decouper(CaseArrivee);

    /// <summary>The racecourse's name, ten times as wide as it is high.</summary>
    public static Rectangle Fronton { get; } = Decouper(CaseFronton);

    public static Rectangle Horloge { get; } = Decouper(CaseDistance(5));

    public static Texture Planche() => Texture.Peindre("Panneaux", Cote, Cote, toile =>
    {
        toile.Clear(Pinceau.EnSkia(Creme));
        for (int i = 0; i < Annonceurs.Length; i++)
            PeindreAnnonce(toile, Panneau(i), Annonceurs[i]);

        for (int i = 0; i < Distances.Length; i++)
            PeindreDistance(toile, CaseDistance(i), 500 - 100 * i);

        PeindreTitre(toile, CaseJuges, "JUGES", Vert, Creme);
        PeindreTitre(toile, CaseArrivee, "ARRIVÉE", Rouge, Creme);
        PeindreTitre(toile, CaseFronton, "HIPPODROME  DE  GRAND-BOIS", Vert, Or);
        PeindreHorloge(toile, CaseDistance(5));
    });

    public static Texture Ecran() => Texture.Peindre("Écran", 512, 256, toile =>
    {
        toile.Degrade(0f, 0f, 512f, 256f, Couleur.Hex(0x17603F), Couleur.Hex(0x061C14));
        toile.Inscrire("BIENVENUE À", 256f, 36f, 30f, Creme);
        toile.Inscrire("GRAND-BOIS", 256f, 100f, 92f, Or, 460f);
        for (int i = 0; i < Annonceurs.Length; i++)
        {
            // Boxes 51 wide at a pitch of 59 run from 24 to 488, which leaves 24 at either end;
            // 25.5 more is a box's middle.
            float x = 24f + 59f * i;
            toile.Pave(x, 158f, 51f, 44f, Annonceurs[i].Fond, 6f);
            toile.Inscrire((i + 1).ToString(CultureInfo.InvariantCulture), x + 25.5f, 180f, 36f, Annonceurs[i].Lettres);
        }

        toile.Pave(0f, 216f, 512f, 40f, Rouge);
        toile.Inscrire("LES COURSES EN DIRECT", 256f, 236f, 28f, Creme);
    });

    /// <summary>A red ring on white, split by the line that the judges sight along.</summary>
    public static Texture Cible() => Texture.Peindre("Cible", 256, 256, toile =>
    {
        toile.Disque(128f, 128f, 126f, Creme);
        toile.Disque(128f, 128f, 116f, Rouge);
        toile.Disque(128f, 128f, 70f, Creme);
        // Centred on 128, the bar runs from 58 to 198, the full diameter of the inner disc. The
        // corners outside the largest disc are left unpainted, and Matieres.Cible uses the texture
        // as a cut-out.
        toile.Pave(123f, 58f, 10f, 140f, Couleur.Gris(0.08f));
    });

    /// <summary>
    /// Two panels to a row, by integer division: rank 5 is column 1 of row 2, so its corner is at
    /// 512, 256.
    /// </summary>
    private static SKRect Panneau(int rang) =>
        SKRect.Create(rang % 2 * LargeurPanneau, rang / 2 * HauteurPanneau, LargeurPanneau, HauteurPanneau);

    private static SKRect CaseDistance(int rang) => SKRect.Create(rang * 168f, Cote - 200f, 168f, 168f);

    /// <summary>A little inside the painted box, so that filtering takes nothing from the next sign.</summary>
    private static Rectangle Decouper(SKRect boite)
    {
        // SKRect is a struct, so this shrinks a copy and the painted box keeps its size. Boxes
        // measure y down from the top and the result measures it up from the bottom, hence 1 -
        // Bottom: panel 0 gives y = 1 - 124 / 1024, about 0.879, and a height of 120 / 1024.
        boite.Inflate(-4f, -4f);
        return new Rectangle(boite.Left / Cote, 1f - boite.Bottom / Cote, boite.Width / Cote, boite.Height / Cote);
    }

    private static void PeindreFond(SKCanvas toile, SKRect boite, Couleur fond) =>
        toile.Degrade(boite.Left, boite.Top, boite.Width, boite.Height, fond, fond.Nuancer(0.88f));

    private static void PeindreAnnonce(SKCanvas toile, SKRect boite, Annonceur annonceur)
    {
        PeindreFond(toile, boite, annonceur.Fond);
        // A width of 364 about 308 spans 126 to 490, clear of the emblem's disc, which ends at
        // 112, and of the panel's edge at 512.
        toile.Inscrire(annonceur.Nom, boite.Left + 308f, boite.Top + 52f, 80f, annonceur.Lettres, 364f);
        toile.Inscrire(annonceur.Devise, boite.Left + 308f, boite.Top + 103f, 24f, annonceur.Lettres, 364f);
        toile.Save();
        // Emblems are drawn about the origin, so it moves to the disc's centre; Restore puts it
        // back before the next panel. The emblem takes the background colour because its disc is
        // already in the lettering's.
        toile.Translate(boite.Left + 66f, boite.MidY);
        toile.Disque(0f, 0f, 46f, annonceur.Lettres);
        annonceur.Embleme(toile, annonceur.Fond);
        toile.Restore();
    }

    private static void PeindreTitre(SKCanvas toile, SKRect boite, string titre, Couleur fond, Couleur lettres)
    {
        PeindreFond(toile, boite, fond);
        toile.Inscrire(titre, boite.MidX, boite.MidY, boite.Height * 0.8f, lettres, boite.Width * 0.92f);
    }

    private static void PeindreDistance(SKCanvas toile, SKRect boite, int metres)
    {
        PeindreFond(toile, boite, Rouge);
        toile.Pave(boite.Left + 14f, boite.Top + 14f, boite.Width - 28f, boite.Height - 28f, Creme, 10f);
        toile.Inscrire(metres.ToString(CultureInfo.InvariantCulture), boite.MidX, boite.MidY, 100f, Couleur.Gris(0.07f), 128f);
    }

    private static void PeindreHorloge(SKCanvas toile, SKRect boite)
    {
        // A point on the dial, with 12 at the top and hours running clockwise because y points
        // down: hour 3 is half of pi, so it lies straight to the right.
        SKPoint Heure(float heure, float rayon) =>
            new(boite.MidX + rayon * float.SinPi(heure / 6f), boite.MidY - rayon * float.CosPi(heure / 6f));

        PeindreFond(toile, boite, Vert);
        toile.Disque(boite.MidX, boite.MidY, 72f, Creme);
        for (int heure = 0; heure < 12; heure++)
            toile.Trait(5f, Vert, Heure(heure, 56f), Heure(heure, 65f));

        // Both hands are one line bent at the centre: the short one just before 4 and the long one
        // on 10, or ten to four.
        toile.Trait(7f, Vert, Heure(3.8f, 36f), Heure(0f, 0f), Heure(10f, 52f));
    }

    /// <summary>
    /// Fifteen points from -140 to 140 degrees, with 0 at the bottom, leave the shoe open at the
    /// top between x = -15 and 15.
    /// </summary>
    private static void Fer(SKCanvas toile, Couleur couleur) => toile.Trait(12f, couleur,
        [.. Enumerable.Range(-7, 15).Select(i => new SKPoint(23f * float.SinPi(i / 9f), 27f * float.CosPi(i / 9f) - 2f))]);

    private static void Epi(SKCanvas toile, Couleur couleur)
    {
        toile.Trait(5f, couleur, new(0f, -32f), new(0f, 34f));
        // Three pairs of grains, at y = -10, 6 and 22.
        for (float y = -10f; y < 30f; y += 16f)
            toile.Trait(8f, couleur, new(-17f, y - 14f), new(0f, y), new(17f, y - 14f));
    }

    private static void Vagues(SKCanvas toile, Couleur couleur)
    {
        // A wave repeats every 8 steps, or 32 units, and the 15 steps run from x = -28 to 28.
        static SKPoint Onde(int pas, float y) => new(4f * pas, y + 5f * float.SinPi(pas / 4f));

        foreach (float y in (float[])[-18f, 0f, 18f])
            toile.Trait(7f, couleur, [.. Enumerable.Range(-7, 15).Select(i => Onde(i, y))]);
    }

    private static void Chevrons(SKCanvas toile, Couleur couleur)
    {
        foreach (float x in (ReadOnlySpan<float>)[-20f, 4f])
            toile.Trait(10f, couleur, new(x, -22f), new(x + 20f, 0f), new(x, 22f));
    }

    /// <param name="Embleme">Drawn about the origin, within 40 units.</param>
    private sealed record Annonceur(string Nom, string Devise, Couleur Fond, Couleur Lettres, Action<SKCanvas, Couleur> Embleme);
}
