using System.Numerics;
using Corvalet.Engine;

namespace Corvalet.World;

/// <summary>
/// The patterned textures of jackets and caps, and their previews. A texture is painted once for the process and shared by
/// all who wear it. For the main thread only.
/// </summary>
public static class MotifsTenue
{
    private const int Marine = 7;
    private const int Blanc = 10;
    private const float LuminanceClaire = 0.7f;

    private static readonly Dictionary<(int Maillage, int SousMaillage, bool Humain), GeometrieTenue?> Geometries = [];
    private static readonly Dictionary<(int Maillage, int SousMaillage, Motif Motif, Pixel C1, Pixel C2), Texture> Textures = [];

    /// <summary>By pattern number.</summary>
    public static IReadOnlyList<string> NomsCasaque { get; } = [.. CatalogueMotifs.Casaques.Select(motif => motif.Nom)];

    /// <inheritdoc cref="NomsCasaque"/>
    public static IReadOnlyList<string> NomsToque { get; } = [.. CatalogueMotifs.Toques.Select(motif => motif.Nom)];

    /// <summary>The chosen colour of the palette; without a choice, one that stands out on the main colour.</summary>
    public static Couleur SecondeCouleur(Couleur principale, int numero) =>
        CouleursDriver.Couleur(NumeroSeconde(principale, numero));

    /// <summary>The number of the <see cref="SecondeCouleur"/>.</summary>
    public static int NumeroSeconde(Couleur principale, int numero) =>
        CouleursDriver.Choisie(numero) ? numero : principale.Luminance > LuminanceClaire ? Marine : Blanc;

    /// <summary>The texture of a jacket, its renderer's first sub-mesh; none when plain or impossible to paint.</summary>
    public static Texture? Casaque(Rendu rendu, Humanoide? humanoide, Couleur c1, Couleur c2, int motif) =>
        motif > 0 && Geometrie(rendu, 0, humanoide, Vector3.UnitY, Vector3.UnitX) is { } geometrie
            ? Texture("casaque", geometrie, rendu, 0, c1, c2, CatalogueMotifs.MotifCasaque(motif))
            : null;

    /// <summary>The texture of a cap, given its wearer's axes in the renderer's frame; none as for a jacket.</summary>
    public static Texture? Toque(
        Rendu rendu, int sousMaillage, Vector3 haut, Vector3 droite, Couleur c1, Couleur c2, int motif) =>
        motif > 0 && Geometrie(rendu, sousMaillage, null, haut, droite) is { } geometrie
            ? Texture("toque", geometrie, rendu, sousMaillage, c1, c2, CatalogueMotifs.MotifToque(motif))
            : null;

    /// <summary>A new picture of 320 × 260 pixels.</summary>
    public static Texture ApercuCasaque(Couleur c1, Couleur c2, int motif) =>
        ApercusTenue.Casaque(c1, c2, CatalogueMotifs.MotifCasaque(motif));

    /// <summary>A new picture of 160 × 100 pixels.</summary>
    public static Texture ApercuToque(Couleur c1, Couleur c2, int motif) => ApercusTenue.Toque(c1, c2, motif);

    private static GeometrieTenue? Geometrie(Rendu rendu, int sousMaillage, Humanoide? humanoide, Vector3 haut, Vector3 droite)
    {
        (int, int, bool) cle = (rendu.Maillage.Id, sousMaillage, humanoide is not null);
        if (!Geometries.TryGetValue(cle, out GeometrieTenue? geometrie))
            Geometries[cle] = geometrie = GeometrieTenue.Analyser(rendu, sousMaillage, humanoide, haut, droite);

        return geometrie;
    }

    private static Texture Texture(
        string genre, GeometrieTenue geometrie, Rendu rendu, int sousMaillage, Couleur c1, Couleur c2, Motif motif)
    {
        (Pixel principale, Pixel seconde) = (c1 with { A = 1f }, c2 with { A = 1f });
        (int, int, Motif, Pixel, Pixel) cle = (rendu.Maillage.Id, sousMaillage, motif, principale, seconde);
        if (Textures.TryGetValue(cle, out Texture? texture))
            return texture;

        Texture? etoffe = rendu.Materiaux.ElementAtOrDefault(sousMaillage)?.Texture;
        return Textures[cle] = PeintreTenue.Peindre($"{genre} {motif.Nom}", geometrie, motif, principale, seconde, etoffe);
    }
}
