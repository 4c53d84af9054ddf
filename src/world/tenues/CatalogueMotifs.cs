/*
 * Holds each pattern as a test on one point of the garment, true where the second colour goes.
 * Motif.Couvre supplies the point, measured from the middle of the lower edge, and the tests scale
 * their shapes by the garment's height or width, so a pattern keeps its proportions on any size.
 * Lookups go by list index.
 */
using static Corvalet.World.Figures;

namespace Corvalet.World;

/// <summary>The patterns of jackets and caps. A pattern's place in its list is the number that outfits store.</summary>
internal static class CatalogueMotifs
{
    private static readonly Motif Uni = new("unie", _ => false);

    /// <summary>
    /// Append new patterns at the end, since inserting one would change what stored numbers mean.
    /// Where two tests are joined by !=, opposite quarters share a colour: in "quartiers" with H =
    /// 1, a body point at (0.2, 0.8) takes the second colour and one at (-0.2, 0.8) the main one.
    /// </summary>
    public static IReadOnlyList<Motif> Casaques { get; } =
    [
        Uni,
        new("manches", p => p.Manche),
        new("cerclée", p => Impair(p.Manche ? p.Ecart : p.Y, p.H / 6f)),
        new("écartelée", p => (p.Manche || p.Y > 0.55f * p.H) != (p.X < 0f)),
        new("épaulettes", p => p.Point.Epaule > 0.35f || (p.Corps && p.Y > 0.84f * p.H && p.Ecart > 0.2f * p.L)),
        new("croix", p => p.Corps && (p.Ecart < 0.075f * p.H || p.DansLaBande(0.62f, 0.07f))),
        new("étoile", p => p.Corps && Etoile(p.X, p.Y - 0.56f * p.H, 0.2f * p.H)),
        new("pois", p => Pois(p.X, p.Y, 0.13f * p.H, 0.36f)),
        new("damier", p => Damier(p.X, p.Y, p.H / 7f)),
        new("chevrons", p => Impair(p.Y + 1.7f * p.Ecart, p.H / 6f)),
        new("bretelles", p => p.Corps && MathF.Abs(p.Ecart - 0.24f * p.L) < 0.1f * p.L),
        new("losanges", p => Losanges(p.X, p.Y, p.H / 6f)),
        new("rayures", p => Impair(p.X, p.L / 6f)),
        new("sautoir", p => p.Corps && MathF.Abs(1.3f * p.Ecart - MathF.Abs(p.Y - 0.55f * p.H)) < 0.07f * p.H),
        new("ceinture", p => p.Corps && p.DansLaBande(0.5f, 0.12f)),
        new("col et manches", p => p.Manche || p.Y > 0.86f * p.H),
        new("pointe", p => p.Corps && p.Ecart < (0.66f * p.H - p.Y) * 0.75f),
        new("quartiers", p => p.Corps && (p.Y > 0.55f * p.H) != (p.X < 0f)),
        new("semis d'étoiles", p => Etoiles(p.X, p.Y, 0.32f * p.H, 0.085f * p.H)),
    ];

    /// <summary>
    /// Tests on X and Z draw the pattern as seen from above; the star also asks for the upper half,
    /// or it would show again lower down.
    /// </summary>
    public static IReadOnlyList<Motif> Toques { get; } =
    [
        Uni,
        new("cerclée", p => Impair(p.Y, p.H / 7f)),
        new("écartelée", p => (p.Z > 0f) != (p.X > 0f)),
        new("étoile", p => p.Y > 0.5f * p.H && Etoile(p.X, p.Z, 0.3f * p.L)),
        new("pois", p => Pois(p.X, p.Z, 0.22f * p.L, 0.34f)),
        new("ceinture", p => p.DansLaBande(0.42f, 0.13f)),
        new("rayures", p => Impair(p.X, p.L / 5f)),
        new("losanges", p => Losanges(p.X, p.Y, 0.25f * p.H)),
        new("croix", p => p.Ecart < 0.12f * p.L || MathF.Abs(p.Z) < 0.12f * p.L),
        new("quartiers", p => (p.Y > 0.5f * p.H) != (p.X > 0f)),
    ];

    /// <summary>Plain for a number that no pattern has.</summary>
    public static Motif MotifCasaque(int numero) => Casaques.ElementAtOrDefault(numero) ?? Uni;

    /// <inheritdoc cref="MotifCasaque"/>
    public static Motif MotifToque(int numero) => Toques.ElementAtOrDefault(numero) ?? Uni;
}
