using Corvalet.Engine;

namespace Corvalet.Art;

/// <summary>The tiling textures of the ground.</summary>
internal static class TexturesDeSol
{
    private static readonly Couleur[] Corolles =
        [Couleur.Hex(0xD8232F), Couleur.Hex(0xF4F0E8), Couleur.Hex(0xF2B81E), Couleur.Hex(0xD94A8C)];

    /// <summary>Eight metres of cinder, harrowed along v, then run over by wheels and hooves.</summary>
    public static Texture Machefer() => Texture.Calculer("Mâchefer", 1024, 1024, (u, v) =>
    {
        float derive = u + 0.006f * Ecart(u, v, 4, 2, 1);
        float herse = 0.12f * Ecart(derive, v, 150, 4, 2) + 0.09f * Ecart(derive, v, 37, 2, 3) + 0.05f * Ecart(u, v, 11, 1, 4);
        float roues = Calcul.Adoucir(0.45f, 0.65f, Ecart(derive, v, 70, 1, 5));
        float mottes = 0.13f * Ecart(u, v, 260, 200, 6) + 0.09f * Ecart(u, v, 90, 56, 7) + 0.04f * Ecart(u, v, 22, 12, 8);
        float grain = Bruit.Grain((int)(u * 1024f), (int)(v * 1024f));
        float relief = (mottes + 0.2f * (grain - 0.5f) + (grain > 0.992f ? 0.35f : 0f)) * (1f - 0.6f * roues);
        return new Couleur(0.322f, 0.296f, 0.277f).Nuancer(1f + herse + relief + 0.06f * roues + Sabots(u, v));
    }, repetee: true);

    /// <summary>Four metres of mown turf.</summary>
    public static Texture Gazon() => Texture.Calculer("Gazon", 512, 512, (u, v) =>
    {
        float touffes = 0.16f * Ecart(u, v, 140, 140, 1) + 0.11f * Ecart(u, v, 40, 40, 2) + 0.05f * Ecart(u, v, 11, 11, 3);
        float brins = 0.26f * (Bruit.Grain((int)(u * 512f), (int)(v * 512f)) - 0.5f);
        float sec = 0.4f + 0.45f * Ecart(u, v, 17, 17, 4) + brins;
        return Couleur.Melanger(new(0.245f, 0.38f, 0.15f), new(0.35f, 0.42f, 0.185f), sec).Nuancer(1f + touffes + brins);
    }, repetee: true);

    /// <summary>Fine grit on white, for whatever its material or its vertices colour: roads, plaster, concrete.</summary>
    public static Texture Grain() => Texture.Calculer("Grain", 256, 256, (u, v) =>
    {
        float taches = 0.03f * Ecart(u, v, 4, 4, 1) + 0.025f * Ecart(u, v, 19, 19, 2);
        return Couleur.Gris(0.9f + taches + 0.09f * (Bruit.Grain((int)(u * 256f), (int)(v * 256f)) - 0.5f));
    }, repetee: true);

    /// <summary>Broad patches, drier and damper, about the mid-grey that changes nothing.</summary>
    public static Texture Marbrure(float force, float virage) => Texture.Calculer("Marbrure", 256, 256, (u, v) =>
    {
        float clarte = force * (Bruit.Fractal(u, v, 5, 5, 5) - 0.5f);
        float chaleur = virage * (Bruit.Fractal(u, v, 7, 7, 3, graine: 9) - 0.5f);
        return new Couleur(0.5f + clarte + chaleur, 0.5f + clarte, 0.5f + clarte - chaleur / 2f);
    }, repetee: true);

    /// <summary>Clipped leaves, or from far away the crowns of a wood.</summary>
    public static Texture Feuillage() => Texture.Calculer("Feuillage", 256, 256, (u, v) =>
    {
        float bosses = 1f - 1.3f * Alveole(u, v, 14, 1).Distance;
        float feuilles = 0.5f - Alveole(u, v, 60, 2).Distance;
        Couleur vert = Couleur.Melanger(new(0.20f, 0.34f, 0.12f), new(0.33f, 0.43f, 0.16f), Alveole(u, v, 14, 1).Tirage);
        return vert.Nuancer(0.72f + 0.42f * bosses + 0.55f * feuilles);
    }, repetee: true);

    /// <summary>Drifts of bedding flowers in their leaves.</summary>
    public static Texture Fleurs() => Texture.Calculer("Fleurs", 256, 512, (u, v) =>
    {
        (float distance, float tirage) = Alveole(u, v * 2f % 1f, 36, 3);
        Couleur corolle = Corolles[(int)(Calcul.Boucler(v + u * 0.25f + 0.16f * tirage, 1f) * Corolles.Length) % Corolles.Length];
        Couleur feuille = new Couleur(0.13f, 0.27f, 0.10f).Nuancer(0.7f + 0.7f * tirage);
        bool fleuri = distance < 0.3f + 0.25f * tirage && u is > 0.05f and < 0.75f;
        return fleuri ? corolle.Nuancer(0.95f - 0.5f * distance) : feuille;
    }, repetee: true);

    /// <summary>Tiling noise from about −1 to 1.</summary>
    private static float Ecart(float u, float v, int cellulesX, int cellulesY, int graine) =>
        2.8f * (Bruit.Periodique(u * cellulesX, v * cellulesY, cellulesX, cellulesY, graine) - 0.5f);

    /// <summary>Scattered hoof marks: a damp hollow inside a rim of thrown cinder.</summary>
    private static float Sabots(float u, float v)
    {
        (int colonne, int rangee) = ((int)(u * 24f), (int)(v * 14f));
        if (Bruit.Grain(colonne, rangee, 1) > 0.4f)
            return 0f;

        float x = (u * 24f - colonne - 0.3f - 0.4f * Bruit.Grain(colonne, rangee, 2)) / 0.19f;
        float y = (v * 14f - rangee - 0.25f - 0.5f * Bruit.Grain(colonne, rangee, 3)) / 0.16f;
        float rayon = MathF.Sqrt(x * x + y * y);
        return 0.1f * Calcul.Rampe(1.5f, 1.1f, rayon) - 0.26f * Calcul.Adoucir(1.1f, 0.6f, rayon);
    }

    /// <summary>The distance in cells to the nearest of some scattered points that tile, and that point's own draw.</summary>
    private static (float Distance, float Tirage) Alveole(float u, float v, int cellules, int graine)
    {
        (float Distance, float Tirage) proche = (float.MaxValue, 0f);
        for (int voisine = 0; voisine < 9; voisine++)
        {
            (int x, int y) = ((int)(u * cellules) + voisine % 3 - 1, (int)(v * cellules) + voisine / 3 - 1);
            float Tirer(int quoi) => Bruit.Grain((x + cellules) % cellules, (y + cellules) % cellules, 3 * graine + quoi);

            (float dx, float dy) = (x + Tirer(0) - u * cellules, y + Tirer(1) - v * cellules);
            float distance = MathF.Sqrt(dx * dx + dy * dy);
            if (distance < proche.Distance)
                proche = (distance, Tirer(2));
        }

        return proche;
    }
}
