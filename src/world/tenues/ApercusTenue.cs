/*
 * Paints the previews of a jacket and a cap by asking a function for the colour of each pixel,
 * with the default pixel outside the silhouette. The jacket runs the same Motif tests as the worn
 * garment, its pixels standing for points of the body, while the cap picks its second colour from
 * a pattern number.
 */
using System.Numerics;
using Corvalet.Engine;

namespace Corvalet.World;

/// <summary>The flat drawings of a jacket and a cap, in pixels from the bottom left.</summary>
internal static class ApercusTenue
{
    private const int MilieuCasaque = 160;
    private const int DemiCorps = 75;
    private const int BasDuCorps = 20;
    private const int HautDuCorps = 221;
    private const int BasDuCol = 196;
    private const int BoutDesManches = 145;

    private const int MilieuToque = 76;
    private const int BasDeLaToque = 12;
    private const int RayonToque = 66;

    private static readonly Pixel Contour = new(20, 20, 24, 255);
    /// <summary>
    /// Motif.Couvre subtracts this base, so pixel (160, 120) is tested as (0, 100), half-way up a
    /// height of 200.
    /// </summary>
    private static readonly Mensurations Corps = new(new Vector3(MilieuCasaque, BasDuCorps, 0f), 200f, 2f * DemiCorps);

    public static Texture Casaque(Pixel c1, Pixel c2, Motif motif) => Dessiner("Aperçu de casaque", 320, 260, (x, y) =>
    {
        int ecart = Math.Abs(x - MilieuCasaque);
        bool manche = ecart >= DemiCorps;
        if (!(manche ? DansLaManche(ecart, y) : DansLeCorps(ecart, y)))
            return default;

        // The outline takes the cuffs, the underside of the sleeves, the hem and the sides of the
        // body; the upper edges and the neckline have none.
        if (manche ? ecart > BoutDesManches - 2 || y < DessousDeManche(ecart) + 2f : y < BasDuCorps + 2 || ecart > DemiCorps - 2)
            return Contour;

        bool epaule = !manche && ecart > 45 && y > 190;
        return motif.Couvre(Corps, new PointTenue(new Vector3(x, y, 0f), manche ? 1f : 0f, epaule ? 1f : 0f)) ? c2 : c1;
    });

    public static Texture Toque(Pixel c1, Pixel c2, int motif) => Dessiner("Aperçu de toque", 160, 100, (x, y) =>
    {
        (int dx, int dy) = (x - MilieuToque, y - BasDeLaToque);
        // The dome is tested before the peak, so in rows 0 to 3 the peak shows only beyond the
        // dome's edge.
        if (dy >= 0 && dx * dx + dy * dy < RayonToque * RayonToque)
            return SecondeSurLaCalotte(motif, dx, dy) ? c2 : c1;

        bool visiere = dy is >= -4 and < 4 && dx is >= 0 and < 76;
        return visiere ? c1 : default;
    });

    /// <summary>
    /// The neckline is cut out as a V: about 7 pixels to either side at y = 197, 33 at the top.
    /// </summary>
    private static bool DansLeCorps(int ecart, int y) =>
        y is >= BasDuCorps and <= HautDuCorps && !(y > BasDuCol && ecart < (y - BasDuCol) * 1.1f + 6f);

    private static bool DansLaManche(int ecart, int y) =>
        ecart < BoutDesManches && y >= DessousDeManche(ecart) && y < 220f - 0.12f * (ecart - DemiCorps);

    /// <summary>
    /// The underside rises outwards while the top falls, so a sleeve narrows from 70 pixels at the
    /// body to about 37 at the cuff.
    /// </summary>
    private static float DessousDeManche(int ecart) => 150f + 0.35f * (ecart - DemiCorps);

    /// <summary>The cap is drawn from the side, where its real patterns, most of them seen from above, would not read.</summary>
    private static bool SecondeSurLaCalotte(int motif, int x, int y) => motif switch
    {
        1 => Figures.Impair(y, 11f),
        2 => (y > 32) != (x > 0),
        3 => Figures.Etoile(x, y - 30, 24f),
        4 => Figures.Pois(x, y, 26f, 0.34f),
        5 => Math.Abs(y - 34) < 9,
        _ => false,
    };

    private static Texture Dessiner(string nom, int largeur, int hauteur, Func<int, int, Pixel> pixel)
    {
        var texture = new Texture(nom, largeur, hauteur) { Mipmaps = false };
        for (int y = 0; y < hauteur; y++)
        {
            for (int x = 0; x < largeur; x++)
                texture[x, y] = pixel(x, y);
        }

        return texture;
    }
}
