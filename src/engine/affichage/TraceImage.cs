using System.Numerics;

namespace Corvalet.Engine;

/// <summary>
/// The quads of the images. Each reaches half a texel beyond its frame, into the transparent rim that the atlas leaves round
/// a picture, which smooths its edges at any position and angle.
/// </summary>
internal static class TraceImage
{
    private static readonly Texture Blanc = Texture.Calculer("Blanc", 4, 4, static (_, _) => Couleur.Blanc);

    /// <summary>The rim of a square, clockwise from the top and back to it, an eighth of a turn apart.</summary>
    private static readonly Vector2[] Tour =
    [
        Ancre.Haut, Ancre.HautDroite, Ancre.Droite, Ancre.BasDroite,
        Ancre.Bas, Ancre.BasGauche, Ancre.Gauche, Ancre.HautGauche, Ancre.Haut,
    ];

    public static void Aplat(in Pinceau pinceau, in Rectangle boite)
    {
        Vector2 pixel = Vector2.Min(Vector2.One / pinceau.Finesse, boite.Taille);
        Grille(pinceau, boite, Atlas.Commun.Ranger(Blanc, 1), pixel / 2f, new Vector2(0.125f), pixel / 2f, creuse: false);
    }

    /// <summary>Corners as they are, sides and middle stretched. In a small box the corners shrink, and stay round.</summary>
    public static void EnNeuf(in Pinceau pinceau, in Rectangle boite, Sprite sprite)
    {
        Texture texture = sprite.Texture;
        float bordure = MathF.Min(sprite.Bordure, MathF.Min(boite.Largeur, boite.Hauteur) / 2f);
        float texel = bordure / sprite.Bordure;
        int reduction = Reduction(pinceau.Finesse * texel);
        Vector2 part = new Vector2(sprite.Bordure) / new Vector2(texture.Largeur, texture.Hauteur);
        bool creuse = texture[texture.Largeur / 2, texture.Hauteur / 2].A == 0;
        var debord = new Vector2(texel * reduction / 2f);
        Grille(pinceau, boite, Atlas.Commun.Ranger(texture, reduction), new Vector2(bordure), part, debord, creuse);
    }

    public static void Etiree(in Pinceau pinceau, in Rectangle boite, Texture texture)
    {
        (Texture page, Rectangle etendue, Rectangle uv) = Poser(pinceau, boite, texture);
        pinceau.Quad(page, etendue, uv, pinceau.Encre());
    }

    /// <param name="part">Of a full turn, clockwise from the top.</param>
    public static void Secteur(in Pinceau pinceau, in Rectangle boite, Texture texture, float part)
    {
        (Texture page, Rectangle etendue, Rectangle uv) = Poser(pinceau, boite, texture);
        Pixel encre = pinceau.Encre();
        SommetPlat centre = pinceau.Coin(etendue.Centre, uv.Centre, encre);
        for (int i = 0; i < part * 8f; i++)
        {
            Vector2 debut = Tour[i];
            Vector2 fin = i + 1 <= part * 8f ? Tour[i + 1] : SurLeTour(part);
            SommetPlat a = pinceau.Coin(etendue.Point(debut.X, debut.Y), uv.Point(debut.X, debut.Y), encre);
            SommetPlat b = pinceau.Coin(etendue.Point(fin.X, fin.Y), uv.Point(fin.X, fin.Y), encre);
            pinceau.Sortie.Ajouter(page, [centre, a, b, b]);
        }
    }

    private static Vector2 SurLeTour(float part)
    {
        (float x, float y) = MathF.SinCos(part * MathF.Tau);
        return Ancre.Centre + new Vector2(x, y) / (2f * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
    }

    /// <summary>The quad of a whole picture. Where its texels are wider than two pixels, it stops short of the rim.</summary>
    private static (Texture Page, Rectangle Etendue, Rectangle Uv) Poser(in Pinceau pinceau, in Rectangle boite, Texture texture)
    {
        if (!Atlas.Accepte(texture))
            return (texture, boite, Rectangle.Unite);

        Vector2 pixels = boite.Taille * pinceau.Finesse;
        Rectangle uv = Atlas.Commun.Ranger(texture, Reduction(pixels / new Vector2(texture.Largeur, texture.Hauteur)));
        Vector2 texels = Vector2.Max(uv.Taille * Atlas.Commun.Page.Largeur, Vector2.One);
        var sens = new Vector2(pixels.X > 2f * texels.X ? -1f : 1f, pixels.Y > 2f * texels.Y ? -1f : 1f);
        Vector2 debord = Vector2.Max(sens, Vector2.Zero) * boite.Taille / texels / 2f;
        return (Atlas.Commun.Page, boite.Elargir(debord), uv.Elargir(sens * uv.Taille / texels / 2f));
    }

    /// <summary>How many times to shrink a picture, so that filtering skips none of its texels.</summary>
    private static int Reduction(Vector2 pixelsParTexel) =>
        1 << (int)Math.Clamp(MathF.Log2(1.2f / MathF.Max(pixelsParTexel.X, pixelsParTexel.Y)), 0f, 6f);

    /// <param name="bordure">The size of a corner, in units.</param>
    /// <param name="part">The share of the picture that a corner shows.</param>
    /// <param name="debord">Half a texel, in units.</param>
    private static void Grille(
        in Pinceau pinceau, Rectangle boite, Rectangle uv, Vector2 bordure, Vector2 part, Vector2 debord, bool creuse)
    {
        Texture page = Atlas.Commun.Page;
        (Vector2 coin, Vector2 demiTexel) = (uv.Taille * part, new Vector2(0.5f / page.Largeur));
        ReadOnlySpan<Vector2> points = [boite.Min - debord, boite.Min + bordure, boite.Max - bordure, boite.Max + debord];
        ReadOnlySpan<Vector2> uvs = [uv.Min - demiTexel, uv.Min + coin, uv.Max - coin, uv.Max + demiTexel];
        Pixel encre = pinceau.Encre();
        for (int cellule = 0; cellule < 9; cellule++)
        {
            if (!(creuse && cellule == 4) && Cellule(points, cellule) is { Largeur: > 0f, Hauteur: > 0f } morceau)
                pinceau.Quad(page, morceau, Cellule(uvs, cellule), encre);
        }
    }

    private static Rectangle Cellule(ReadOnlySpan<Vector2> lignes, int cellule)
    {
        (int y, int x) = Math.DivRem(cellule, 3);
        return Rectangle.Entre(new Vector2(lignes[x].X, lignes[y].Y), new Vector2(lignes[x + 1].X, lignes[y + 1].Y));
    }
}
