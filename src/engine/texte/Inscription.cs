/*
 * Lays the text out once at a fixed resolution, paints it into a texture, and stretches that over
 * a flat rectangle whose size brings the letters to the requested one. Composition measures and
 * places the letters in texels; only Plaque works in the node's units.
 */
using System.Numerics;
using SkiaSharp;

namespace Corvalet.Engine;

/// <summary>Lettering that stands in the world, unlit, as on a podium or a banner.</summary>
public static class Inscription
{
    private const float TexelsParCorps = 160f;
    private const int Marge = 16;

    /// <summary>A new node with a text centred on it, which reads when seen along the node's forward axis.</summary>
    /// <param name="corps">The font size, in the node's units.</param>
    public static Noeud Creer(string nom, Noeud parent, string contenu, Police police, float corps, Couleur couleur)
    {
        var composition = new Composition();
        composition.Composer(new Composition.Demande(contenu, false, police, TexelsParCorps, float.PositiveInfinity, 1f));
        // The cast drops a fraction of a texel, which the margin absorbs.
        int largeur = (int)composition.LargeurSansRenvoi + 2 * Marge;
        int hauteur = (int)composition.Hauteur + 2 * Marge;
        var materiau = new Materiau(nom)
        {
            Texture = Texture.Peindre(nom, largeur, hauteur, canevas => Peindre(canevas, composition, largeur)),
            Couleur = couleur,
            Opacite = Opacite.Transparente,
            SansEclairage = true,
        };

        var noeud = new Noeud(nom, parent);
        // Half extents: at a size of 0.5, a texture 320 texels wide gives 320 × 0.5 / 160 / 2 =
        // 0.5, a rectangle 1 unit wide.
        Maillage plaque = Plaque(nom, new Vector2(largeur, hauteur) * (corps / TexelsParCorps / 2f));
        noeud.Ajouter(new Rendu(plaque, materiau) { Ombre = Ombre.Aucune, RecoitOmbres = false });
        return noeud;
    }

    private static void Peindre(SKCanvas canevas, Composition composition, int largeur)
    {
        foreach (Composition.Ligne ligne in composition.Lignes)
        {
            // Each line is centred on its own width; its baseline is already measured down from
            // the top of the text, so only the margin is added.
            var origine = new Vector2((largeur - ligne.Largeur) / 2f, Marge + ligne.Base);
            foreach (Lettre lettre in composition.LettresDe(ligne))
                lettre.Glyphe.Peindre(canevas, origine + new Vector2(lettre.X, 0f), lettre.Corps);
        }
    }

    private static Maillage Plaque(string nom, Vector2 demi)
    {
        Vector2[] uv = [Ancre.BasGauche, Ancre.HautGauche, Ancre.HautDroite, Ancre.BasDroite];
        // Takes 0 to −demi and 1 to +demi, which centres the rectangle on the node. Corners come
        // from the texture coordinates, so both arrays must keep the same order, which the
        // triangle indices also rely on.
        Vector3[] coins = [.. uv.Select(coin => new Vector3((2f * coin - Vector2.One) * demi, 0f))];
        return new Maillage(nom, coins, [0, 1, 2, 0, 2, 3]) { Uv = uv };
    }
}
