using System.Numerics;
using Corvalet.Engine;

namespace Corvalet.Art;

/// <summary>Paints the texture of a coat: hair, dapples, dark points, white markings, the features of the face, mane and tail.</summary>
internal static class PeintreDeRobe
{
    private const float LongueurDuFront = 0.16f;

    private static readonly Couleur Blanc = Couleur.Hex(0xEEE9E0);
    private static readonly Couleur PeauNue = Couleur.Hex(0x2B2525);
    private static readonly Couleur Ombre = Couleur.Hex(0x0B0909);
    private static readonly Vector2 Oeil = AtlasRobe.Derouler(TeteCheval.Oeil);
    private static readonly Vector2 Naseau = AtlasRobe.Derouler(TeteCheval.Naseau);
    private static readonly Vector2 Commissure = AtlasRobe.Derouler(TeteCheval.Point(0.045f, 0.505f, 0.108f));

    public static Materiau Peindre(Robe robe) => new("Robe " + robe.Nom)
    {
        Texture = Texture.Calculer("Robe " + robe.Nom, AtlasRobe.Largeur, AtlasRobe.Hauteur, (u, v) => Teinte(robe, new Vector2(u, v))),
        Lisse = 0.5f,
        Opacite = Opacite.Decoupee,
    };

    private static Couleur Teinte(Robe robe, Vector2 uv)
    {
        if (AtlasRobe.Corps.Contient(uv))
            return Corps(robe, AtlasRobe.Reporter(uv, AtlasRobe.Corps, AtlasRobe.Profil));

        return AtlasRobe.Tete.Contient(uv)
            ? Tete(robe, AtlasRobe.Reporter(uv, AtlasRobe.Tete, AtlasRobe.TeteDeroulee))
            : Crins(robe, AtlasRobe.Reporter(uv, AtlasRobe.Crins, Rectangle.Unite));
    }

    private static Couleur Corps(Robe robe, Vector2 profil)
    {
        (float z, float y) = (profil.X, profil.Y);
        float grain = Bruit.Perlin(22f * z, 45f * y) - 0.5f;
        float pommelure = Calcul.Adoucir(0.12f, 0.015f, MathF.Abs(Bruit.Perlin(17f * z, 17f * y) - 0.5f));
        float tronc = Calcul.Adoucir(0.75f, 1.1f, y) * Calcul.Adoucir(1.25f, 0.7f, z);
        Couleur poil = robe.Poil.Nuancer(1f + 0.07f * grain + robe.Pommelure * (0.7f - pommelure * tronc));
        poil = Couleur.Melanger(poil, robe.Extremites, Calcul.Adoucir(0.85f, 0.48f, y + 0.08f * grain));

        float balzane = z > 0f ? robe.BalzanesAvant : robe.BalzanesArriere;
        return Couleur.Melanger(poil, Blanc, Calcul.Rampe(0.008f, -0.008f, y - balzane + 0.05f * grain));
    }

    private static Couleur Tete(Robe robe, Vector2 point)
    {
        point.X = MathF.Abs(point.X);
        float grain = Bruit.Perlin(130f * point.X, 45f * point.Y) - 0.5f;
        Couleur poil = robe.Poil.Nuancer(1f + 0.07f * grain + 0.7f * robe.Pommelure);
        poil = Couleur.Melanger(poil, PeauNue, 0.9f * Calcul.Adoucir(0.43f, 0.57f, point.Y));
        poil = Couleur.Melanger(poil, PeauNue, 0.85f * Tache(point - Oeil, 0.03f, 0.05f));

        float etoile = robe.Etoile * (1f - MathF.Abs(point.Y - LongueurDuFront) / 0.055f);
        float liste = robe.Liste * Calcul.Rampe(0.12f, LongueurDuFront, point.Y) * Calcul.Rampe(0.6f, 0.55f, point.Y);
        poil = Couleur.Melanger(poil, Blanc, Calcul.Rampe(0.002f, 0.005f, MathF.Max(etoile, liste) * (1f + 0.5f * grain) - point.X + 0.002f));

        float levres = Calcul.Rampe(0.008f, 0.002f, MathF.Abs(point.X - Commissure.X)) * Calcul.Rampe(-0.01f, 0f, point.Y - Commissure.Y);
        return Couleur.Melanger(poil, Ombre, MathF.Max(levres, 1.6f * Tache(point - Naseau, 0.02f, 0.028f)));
    }

    /// <summary>Strands of uneven shade and length, the longest in the middle of the lock.</summary>
    private static Couleur Crins(Robe robe, Vector2 point)
    {
        float brin = Bruit.Perlin(24f * point.X, 1.2f * point.Y);
        float meche = Bruit.Perlin(7f * point.X, 5.5f + 0.8f * point.Y);
        float bord = 2f * point.X - 1f;
        float pointe = 0.8f - 0.4f * bord * bord + 0.9f * (brin - 0.5f) + 0.4f * (meche - 0.5f);
        Couleur teinte = robe.Crins.Nuancer(0.35f + 0.6f * brin + 0.5f * meche + 0.25f * point.Y);
        return teinte with { A = Calcul.Rampe(0.04f, -0.04f, point.Y - MathF.Min(pointe, 0.96f)) };
    }

    /// <summary>A soft oval: 1 at its centre, 0 from its edge on.</summary>
    private static float Tache(Vector2 ecart, float demiLargeur, float demiLongueur) =>
        Calcul.Adoucir(1f, 0.3f, (ecart / new Vector2(demiLargeur, demiLongueur)).Length());
}
