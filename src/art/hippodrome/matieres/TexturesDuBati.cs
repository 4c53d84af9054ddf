/*
 * Makes the window and roof textures of the buildings. The day and night windows share Vitrage,
 * which calls a painter for each pane and then lays the frame over them; the tiles are computed
 * pixel by pixel instead. The patterns are built to meet themselves at the edges, so counts and
 * offsets here can't change freely.
 */
using Corvalet.Engine;
using Corvalet.Simulation;
using Corvalet.World;
using SkiaSharp;

namespace Corvalet.Art;

/// <summary>The tiling textures of the buildings.</summary>
internal static class TexturesDuBati
{
    private const int Vitres = 4;
    private const int CoteVitrage = 256;

    /// <summary>One storey of four panes, which mirror the sky and the trees.</summary>
    public static Texture VitrageDeJour() => Vitrage("Vitrage", (toile, gauche, largeur, hasard) =>
    {
        float eclat = hasard.Entre(0.9, 1.1);
        Couleur ciel = new Couleur(0.40f, 0.53f, 0.63f).Nuancer(eclat);
        toile.Degrade(gauche, 0f, largeur, CoteVitrage, ciel, new Couleur(0.09f, 0.15f, 0.18f).Nuancer(eclat));
    });

    /// <summary>The same storey lit from within, with people at the windows.</summary>
    public static Texture VitrageDeNuit() => Vitrage("Vitrage éclairé", (toile, gauche, largeur, hasard) =>
    {
        Couleur lampes = new Couleur(1f, 0.86f, 0.58f).Nuancer(hasard.Entre(0.8, 1));
        toile.Degrade(gauche, 0f, largeur, CoteVitrage, lampes, new Couleur(0.55f, 0.34f, 0.16f));
        var ombre = new Couleur(0.22f, 0.13f, 0.08f);
        // Keeping to the middle half puts the figure's 18 pixels between 7 and 57 of the pane's
        // 64, clear of the frame.
        float x = gauche + largeur * hasard.Entre(0.25, 0.75);
        toile.Ovale(x, 135f, 5f, 10f, ombre);
        toile.Pave(x - 9f, 146f, 18f, 110f, ombre, 7f);
    });

    /// <summary>Courses of pale tiles or slates, for the vertices to colour.</summary>
    public static Texture Tuiles() => Texture.Calculer("Tuiles", 256, 256, (u, v) =>
    {
        int rang = (int)(v * 12f);
        // Odd courses shift by half a tile. The number of courses must stay even, or two alike
        // would meet where the texture repeats.
        float x = u * 16f + rang % 2 * 0.5f;
        float joint = x % 1f < 0.1f ? 0.8f : 1f;
        float pureau = 1f - 0.35f * Calcul.Rampe(0.65f, 1f, v * 12f - rang);
        // The remainder gives the half tile cut by the right edge the same shade as its other
        // half: on an odd course, x = 16.4 draws as column 0, like x = 0.5 on the left.
        return Couleur.Gris(joint * pureau * (0.78f + 0.22f * Bruit.Grain((int)x % 16, rang)));
    }, repetee: true);

    private static Texture Vitrage(string nom, Action<SKCanvas, float, float, Generateur> peindreVitre) =>
        Texture.Peindre(nom, CoteVitrage, CoteVitrage, toile =>
        {
            const float Largeur = CoteVitrage / Vitres;
            // A fresh generator with a fixed seed for each texture, drawn on from pane to pane, so
            // panes differ.
            var hasard = new Generateur(4);
            for (int vitre = 0; vitre < Vitres; vitre++)
                peindreVitre(toile, vitre * Largeur, Largeur, hasard);

            var chassis = new Couleur(0.12f, 0.14f, 0.15f);
            // Five bars for four panes: the first and last straddle the edges, and each shows 2 of
            // its 4 pixels, which the next tile completes. The top and bottom rails do the same.
            for (int montant = 0; montant <= Vitres; montant++)
                toile.Pave(montant * Largeur - 2f, 0f, 4f, CoteVitrage, chassis);

            foreach (float traverse in (ReadOnlySpan<float>)[0f, 180f, CoteVitrage])
                toile.Pave(0f, traverse - 3f, CoteVitrage, 6f, chassis);
        }, repetee: true);
}
