/*
 * Lays out the tree atlas as a grid of four columns by three rows, in which the kind at index i of
 * Essence.Toutes owns cells 2i and 2i + 1. Peindre fills those cells and Cartes names them as
 * fractions of the atlas, so both depend on the same numbering.
 */
using Corvalet.Engine;
using Corvalet.World;

namespace Corvalet.Art;

/// <summary>The atlas of the vegetation: two views of each kind of tree, and the cards that show them.</summary>
internal static class Herbier
{
    private const int Cote = 512;
    private const int Colonnes = 4;
    /// <summary>
    /// With four columns, this makes room for six kinds.
    /// </summary>
    private const int Rangees = 3;

    public static CarteVegetale[] Cartes { get; } = [.. Essence.Toutes.Select((essence, i) => new CarteVegetale(
        essence.Nom, Vue(2 * i), Vue(2 * i + 1), essence.Cote, 0.02f * essence.Cote, essence.Cime * essence.Cote))];

    public static CarteVegetale Carte(Essence essence) => Cartes[Array.IndexOf(Essence.Toutes, essence)];

    public static Materiau Peindre() =>
        Matieres.Decouper("Arbres", Texture.Composer("Arbres", Colonnes * Cote, Rangees * Cote, Dessiner));

    /// <summary>
    /// The kinds can be drawn in parallel since no two share a cell. View 5, for instance, is kind
    /// 2 turned by 90 degrees, at column 1 and row 1.
    /// </summary>
    private static void Dessiner(Texture atlas) => Parallel.For(0, Essence.Toutes.Length, i =>
    {
        var portrait = new PortraitDArbre(Essence.Toutes[i], graine: 31 + 17 * i);
        for (int vue = 2 * i; vue < 2 * i + 2; vue++)
            portrait.Dessiner(atlas, vue % Colonnes * Cote, vue / Colonnes * Cote, Cote, vue % 2 * 90f);
    });

    private static Rectangle Vue(int rang) =>
        new((float)(rang % Colonnes) / Colonnes, (float)(rang / Colonnes) / Rangees, 1f / Colonnes, 1f / Rangees);
}
