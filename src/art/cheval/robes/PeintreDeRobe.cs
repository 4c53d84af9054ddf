/*
 * Turns each coat's colours into one texture and the two materials that share it. Peindre builds a
 * single Pelage, then computes the textures through Teinte, which finds the atlas rectangle that
 * holds a texel, converts the texel to metres on the body or the head, or to a place on a lock,
 * and hands it to Corps, Tete or Crins. Body and head start from the coat's base colour and lay
 * further tints over it, so the order of the steps decides what covers what.
 */
using System.Numerics;
using Corvalet.Engine;

namespace Corvalet.Art;

/// <summary>Paints a coat: its dark points and white markings, the features of the face, the strands of mane and tail.</summary>
internal static class PeintreDeRobe
{
    private const float LongueurDuFront = 0.16f;

    private static readonly Couleur Blanc = Couleur.Hex(0xEEE9E0);
    private static readonly Couleur PeauNue = Couleur.Hex(0x3A3231);
    private static readonly Couleur Ombre = Couleur.Hex(0x0B0909);
    /// <summary>
    /// These spots are in the same unrolled metres as the points that Tete paints. Derouler drops
    /// the side, so their X is never negative and one spot serves both halves of the face.
    /// </summary>
    private static readonly Vector2 Oeil = AtlasRobe.Derouler(TeteCheval.Oeil);
    private static readonly Vector2 Naseau = AtlasRobe.Derouler(TeteCheval.Naseau);
    private static readonly Vector2 Saliere = AtlasRobe.Derouler(TeteCheval.Point(0.07f, 0.125f, 0.03f));
    private static readonly Vector2 CreuxDeLaJoue = AtlasRobe.Derouler(TeteCheval.Point(0.055f, 0.37f, 0.11f));
    private static readonly Vector2 Commissure = AtlasRobe.Derouler(TeteCheval.Point(0.045f, 0.505f, 0.108f));

    /// <summary>For each of <see cref="Robe.Toutes"/>, the glossy coat and the matt long hair, from one texture.</summary>
    public static (Materiau[] Robes, Materiau[] Crins) Peindre()
    {
        // Grain and muscle shading do not depend on the coat, so they are worked out once and only
        // read afterwards. Both returned arrays keep the order of Robe.Toutes: one index picks a
        // coat and its matching hair.
        var pelage = new Pelage();
        Texture[] textures = [.. Robe.Toutes.Select(robe =>
            Texture.Calculer(robe.Nom, AtlasRobe.Largeur, AtlasRobe.Hauteur, (u, v) => Teinte(robe, pelage, new Vector2(u, v))))];
        return (Array.ConvertAll(textures, Lustrer), Array.ConvertAll(textures, Effiler));
    }

    private static Materiau Lustrer(Texture texture) => new("Robe " + texture.Nom) { Texture = texture, Lisse = 0.46f };

    /// <summary>
    /// The cut-out opacity puts the alpha computed by Crins to use; without it a lock would be a
    /// solid strip.
    /// </summary>
    private static Materiau Effiler(Texture texture) =>
        new("Crins " + texture.Nom) { Texture = texture, Opacite = Opacite.Decoupee, DeuxFaces = true };

    private static Couleur Teinte(Robe robe, Pelage pelage, Vector2 uv)
    {
        if (AtlasRobe.Corps.Contient(uv))
            return Corps(robe, pelage, uv);

        return AtlasRobe.Tete.Contient(uv)
            ? Tete(robe, AtlasRobe.Reporter(uv, AtlasRobe.Tete, AtlasRobe.TeteDeroulee))
            : Crins(robe, AtlasRobe.Reporter(uv, AtlasRobe.Crins, Rectangle.Unite));
    }

    private static Couleur Corps(Robe robe, Pelage pelage, Vector2 uv)
    {
        Vector2 profil = AtlasRobe.Reporter(uv, AtlasRobe.Corps, AtlasRobe.Profil);
        (float z, float y) = (profil.X, profil.Y);
        (float grain, float pommelure, float modele) = pelage[uv];
        // The share of Extremites is 0 from 0.88 m up, half at 0.68 m and full from 0.48 m down;
        // the grain shifts the height so that the boundary is ragged.
        Couleur poil = Couleur.Melanger(robe.Poil, robe.Extremites, Calcul.Adoucir(0.88f, 0.48f, y + 0.08f * grain));
        poil = poil.Nuancer(1f + 0.07f * grain + robe.Pommelure * pommelure + modele);

        // Positive z means the forelegs. A sock of 0.21 is fully white below 0.202 m and gone
        // above 0.218 m where the grain is 0; a grain of 0.2 lowers that edge by 1 cm. White comes
        // last, over the dark leg.
        float balzane = z > 0f ? robe.BalzanesAvant : robe.BalzanesArriere;
        return Couleur.Melanger(poil, Blanc, Calcul.Rampe(0.008f, -0.008f, y - balzane + 0.05f * grain));
    }

    private static Couleur Tete(Robe robe, Vector2 point)
    {
        // The head's rectangle starts 3 cm past the middle of the face, so folding X fills that
        // margin with a mirror image. The half-widths below also rely on X not being negative.
        point.X = MathF.Abs(point.X);
        float grain = Bruit.Perlin(130f * point.X, 45f * point.Y) - 0.5f;
        Couleur poil = robe.Poil.Nuancer(1f + 0.07f * grain);
        poil = poil.Nuancer(1f - 0.14f * Tache(point - Saliere, 0.024f, 0.04f));
        poil = poil.Nuancer(1f - 0.25f * Tache(point - CreuxDeLaJoue, 0.035f, 0.07f));
        poil = Couleur.Melanger(poil, PeauNue, 0.9f * Calcul.Adoucir(0.43f, 0.57f, point.Y));
        poil = Couleur.Melanger(poil, PeauNue, 0.85f * Tache(point - Oeil, 0.022f, 0.046f));

        // The half-width peaks at LongueurDuFront and falls to 0 at 0.055 m on either side, which
        // draws a diamond: an Etoile of 0.022 gives 0.011 at 0.1325 m. Further off it is negative,
        // and the stripe's width, at least 0, wins.
        float etoile = robe.Etoile * (1f - MathF.Abs(point.Y - LongueurDuFront) / 0.055f);
        float liste = robe.Liste * Calcul.Rampe(0.12f, LongueurDuFront, point.Y) * Calcul.Rampe(0.6f, 0.55f, point.Y);
        float marque = MathF.Max(etoile, liste) * (1f + 0.5f * grain);
        // A width of 0 leaves no white, even at X = 0; otherwise the edge softens over 3 mm. Lips
        // and nostrils are painted after this, so they stay dark on a white face.
        poil = Couleur.Melanger(poil, Blanc, Calcul.Rampe(0f, 0.003f, marque - point.X));

        Vector2 bouche = point - Commissure;
        float levres = Calcul.Rampe(0.008f, 0.002f, MathF.Abs(bouche.X)) * Calcul.Rampe(-0.01f, 0f, bouche.Y);
        return Couleur.Melanger(poil, Ombre, MathF.Max(levres, 1.6f * Tache(point - Naseau, 0.02f, 0.028f)));
    }

    /// <summary>Strands of uneven shade and length, the longest in the middle of the lock.</summary>
    private static Couleur Crins(Robe robe, Vector2 point)
    {
        float brin = Bruit.Perlin(24f * point.X, 1.2f * point.Y);
        float meche = Bruit.Perlin(7f * point.X, 5.5f + 0.8f * point.Y);
        float bord = 2f * point.X - 1f;
        // With both noises at 0.5, strands end at 0.8 of the length in the middle of the lock and
        // at 0.4 along its edges.
        float pointe = 0.8f - 0.4f * bord * bord + 0.9f * (brin - 0.5f) + 0.4f * (meche - 0.5f);
        Couleur teinte = robe.Crins.Nuancer(0.2f + 0.75f * brin + 0.65f * meche + 0.25f * point.Y);
        // Alpha reaches 0 at 0.04 past the strand's end, so the cap of 0.96 makes every strand
        // vanish by the tip of the lock.
        return teinte with { A = Calcul.Rampe(0.04f, -0.04f, point.Y - MathF.Min(pointe, 0.96f)) };
    }

    /// <summary>A soft oval: 1 at its centre, 0 from its edge on.</summary>
    private static float Tache(Vector2 ecart, float demiLargeur, float demiLongueur) =>
        Calcul.Adoucir(1f, 0.3f, (ecart / new Vector2(demiLargeur, demiLongueur)).Length());
}
