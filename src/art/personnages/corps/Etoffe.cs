using System.Numerics;
using Corvalet.Engine;

namespace Corvalet.Art;

/// <summary>The jacket's folds, seams and shade, as a white cloth that its colours multiply. A fold goes from −1 to 1.</summary>
internal static class Etoffe
{
    private const int Taille = 512;

    // Heights on the standing figure.
    private const float Ceinture = 0.98f;
    private const float Empiecement = 1.375f;
    private const float Col = 1.485f;

    // Distances along the outstretched arm.
    private const float Coude = 0.468f;
    private const float Poignet = 0.685f;

    /// <summary>Folds are lit from above and a little to one side: the step to the point that they are compared with.</summary>
    private static readonly Vector3 VersLeJour = new(0.005f, 0.006f, 0f);

    public static Texture Tisser() => Texture.Calculer("Étoffe", Taille, Taille, (u, v) =>
    {
        bool buste = v > Blouson.CadreDuBuste.Y - 0.01f;
        int cote = u < 0.5f ? -1 : 1;
        Rectangle cadre = buste ? Blouson.CadreDuBuste : Blouson.CadreDeManche(cote);
        Vector2 uv = Vector2.Clamp((new Vector2(u, v) - cadre.Min) / cadre.Taille, Vector2.Zero, Vector2.One);
        Vector3 point = (buste ? Blouson.Buste : Blouson.Manche).Point(uv.X, uv.Y);
        return Couleur.Gris(buste ? JourDuBuste(point) : JourDeManche(point, cote));
    });

    /// <summary>Long folds fan out from the small of the back to the shoulders; short ones gather at the waist.</summary>
    public static float PliDuBuste(Vector3 p)
    {
        float tour = MathF.Atan2(p.X, MathF.Abs(p.Z) * 1.3f);
        float face = p.Z > 0f ? 17f : 0f;
        float drape = Crete(tour * 1.05f / (p.Y - 0.8f) + face + 3.3f, p.Y * 3.2f) * Calcul.Adoucir(1.44f, 1.31f, p.Y);
        float fronces = Crete(tour * 6.5f + face, p.Y * 7f) * Calcul.Adoucir(1.12f, Ceinture, p.Y);
        return (0.85f * drape + 0.7f * fronces) * Calcul.Adoucir(Ceinture - 0.01f, Ceinture + 0.02f, p.Y);
    }

    /// <summary>Slanting rings, deepest at the elbow and above the cuff.</summary>
    public static float PliDeManche(Vector3 p, int cote)
    {
        Vector3 q = p - SqueletteHumain.Pivot(OsHumain.BrasD);
        float force = 0.45f + 0.55f * MathF.Max(Trait(p.X - Coude, 0.13f), Trait(p.X - Poignet, 0.1f));
        float pli = Crete(q.X * 15f + q.Y * 13f + 5f * cote, q.Z * 9f + q.Y * 5f);
        return pli * force * Calcul.Adoucir(0f, 0.1f, q.X) * Calcul.Adoucir(Poignet + 0.005f, Poignet - 0.015f, p.X);
    }

    private static float JourDuBuste(Vector3 p)
    {
        float pli = PliDuBuste(p);
        float aisselle = Calcul.Adoucir(0.13f, 0.19f, MathF.Abs(p.X)) * Trait(p.Y - 1.3f, 0.14f);
        float coutures = Trait(p.Y - Col, 0.007f) + 0.6f * Trait(p.Y - Empiecement, 0.004f);
        float fermeture = p.Z > 0f ? 1.6f * Trait(p.X, 0.006f) : 0f;
        float ceinture = Trait(p.Y - Ceinture, 0.016f) + (p.Y < Ceinture ? 0.3f + 0.2f * MathF.Sin(p.X * 420f) : 0f);
        return Jour(pli, PliDuBuste(p + VersLeJour)) * (1f - 0.2f * aisselle) * (1f - 0.26f * (coutures + fermeture + ceinture));
    }

    private static float JourDeManche(Vector3 p, int cote) =>
        Jour(PliDeManche(p, cote), PliDeManche(p - VersLeJour, cote)) * (1f - 0.3f * Trait(p.X - Poignet, 0.009f));

    /// <summary>Hollows are dark, and so is the side of a fold that turns from the light.</summary>
    private static float Jour(float pli, float voisin) => MathF.Min(1f, 0.93f + 0.12f * pli + 0.24f * (pli - voisin));

    /// <summary>Noise with rounded ridges between narrow creases, as cloth falls.</summary>
    private static float Crete(float x, float y)
    {
        float bruit = Bruit.Perlin(x, y) - 0.5f;
        return MathF.Min(5.5f * MathF.Sqrt(bruit * bruit + 0.0006f), 1.7f) - 0.85f;
    }

    private static float Trait(float ecart, float largeur) => Calcul.Adoucir(largeur, 0f, MathF.Abs(ecart));
}
