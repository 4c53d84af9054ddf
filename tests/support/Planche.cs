/*
 * Copies pictures row by row into one dark grey sheet, with a gap between cells but none round the
 * edge.
 */
using Corvalet.Engine;

namespace Corvalet.Support;

/// <summary>Contact sheets.</summary>
public static class Planche
{
    private const int Marge = 4;

    /// <summary>Lays photographs out in reading order, each in a cell the size of the largest.</summary>
    public static Texture Composer(int colonnes, params IEnumerable<Texture> photos)
    {
        Texture[] toutes = [.. photos];
        int largeur = toutes.Max(photo => photo.Largeur) + Marge;
        int hauteur = toutes.Max(photo => photo.Hauteur) + Marge;
        // Rounds up, so that 7 photographs in 3 columns get (7 + 2) / 3 = 3 rows.
        int rangees = (toutes.Length + colonnes - 1) / colonnes;
        var planche = new Texture("Planche", colonnes * largeur - Marge, rangees * hauteur - Marge);
        Array.Fill(planche.Pixels, Couleur.Gris(0.1f));
        foreach ((int rang, Texture photo) in toutes.Index())
        {
            int gauche = rang % colonnes * largeur;
            // Texture rows count from the bottom, so the first cells take the highest ones, and a
            // shorter photograph touches its cell's top.
            int bas = planche.Hauteur - rang / colonnes * hauteur - photo.Hauteur;
            for (int y = 0; y < photo.Hauteur; y++)
                Array.Copy(photo.Pixels, y * photo.Largeur, planche.Pixels, (bas + y) * planche.Largeur + gauche, photo.Largeur);
        }

        return planche;
    }
}
