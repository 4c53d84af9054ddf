/*
 * Defines what the shop sells, grouped into shelves. PageBoutique makes a tab for each family and
 * enough rows for the largest, while Bourse uses Connu to keep codes the game has no use for out
 * of the career.
 */
using Corvalet.Shell;

namespace Corvalet.Menu;

/// <summary>A shelf of the shop.</summary>
/// <param name="NomCourt">For touch screens, whose letters are larger.</param>
internal sealed record Famille(string Nom, string NomCourt, IReadOnlyList<Article> Articles)
{
    /// <summary>The game sells it, or it unlocks one of the patterns: any other code would only clutter the career.</summary>
    public static bool Connu(string code) =>
        Catalogue.Any(famille => famille.Articles.Any(article => article.Code == code)) || Vestiaire.Debloque(code);

    /// <summary>
    /// The order here is the order of the tabs and rows, and the first family is the one the shop
    /// opens on. Codes are what purchases are recorded under, so changing one cuts it off from what
    /// players already own; names and descriptions can change freely. A fourth article in a family
    /// would add a row to the height of every shelf. Training alone sets a maximum, since it is
    /// held as a count; the rest are owned once.
    /// </summary>
    public static IReadOnlyList<Famille> Catalogue { get; } =
    [
        new("COULEURS", "COULEURS",
        [
            new("couleurs-metal", "COULEURS MÉTAL", "Or, argent et bronze pour la casaque et la toque.", 110),
            new("couleurs-pastel", "COULEURS PASTEL", "Pêche, menthe et lavande pour la casaque et la toque.", 90),
            new("couleurs-nuit", "COULEURS DE NUIT",
                "Prune, sapin et ardoise : des teintes profondes, qui tiennent sous les projecteurs.", 120),
        ]),
        new("MOTIFS", "MOTIFS",
        [
            new("motifs-pois", "POIS ET DAMIER", "Deux motifs de casaque en plus : le semis de pois et le damier.", 130),
            new("motifs-chevrons", "CHEVRONS ET BRETELLES",
                "Deux motifs de casaque en plus : les chevrons et les bretelles.", 130),
            new("motifs-toque", "TOQUES POIS ET CEINTURE", "Deux motifs de toque en plus : le semis de pois et la ceinture.", 90),
        ]),
        new("CÉLÉBRATIONS", "FÊTES",
        [
            new("emojis-fete", "PACK D'ÉMOJIS « FÊTE »",
                "Étoile, trophée, clin d'œil et dodo, en plus des huit émojis des réunions en ligne.", 80),
            new("feu-artifice", "FEU D'ARTIFICE DE VICTOIRE",
                "Quand votre cheval gagne, en solo comme en ligne, le ciel s'illumine.", 150),
            new("confettis", "CONFETTIS SUR LE PODIUM",
                "Une pluie de confettis quand vous finissez dans les trois premiers.", 60),
        ]),
        new("CHEVAL", "CHEVAL",
        [
            new(Article.Entrainement, "ENTRAÎNEMENT DU CHEVAL",
                "Une séance : +1 à toutes les qualités du cheval de la maison, en course solo.", 120, Carriere.EntrainementMax),
        ]),
    ];
}
