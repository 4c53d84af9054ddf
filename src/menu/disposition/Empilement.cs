using Corvalet.Engine;

namespace Corvalet.Menu;

/// <summary>Stacks frames at the height that each needs: a text for its lines, a control for a finger.</summary>
internal static class Empilement
{
    private const float HauteurDUneLigne = 1.25f;
    private const float SousLeFilet = 12f;
    private const float EntreSections = 16f;

    /// <summary>One under the other.</summary>
    public static void Empiler(this Pile pile, params IEnumerable<Cadre> cadres)
    {
        foreach (Cadre cadre in cadres)
            pile.Aligner(cadre);
    }

    /// <summary>Side by side.</summary>
    public static void Aligner(this Pile pile, params Cadre?[] rang)
    {
        // How tall a paragraph is depends on its width, which a first pass gives it.
        float haut = pile.Y;
        pile.Ranger(HauteurDuRang(rang), rang);
        pile.Y = haut;
        pile.Ranger(HauteurDuRang(rang), rang);
    }

    /// <summary>Sets what comes next apart from what is above, on a screen where they share a column.</summary>
    public static void Espacer(this Pile pile) => pile.Y -= EstCouche ? 0f : EntreSections;

    private static float HauteurDuRang(Cadre?[] rang) => rang.Max(cadre => cadre is { Actif: true } ? Hauteur(cadre) : 0f);

    private static float Hauteur(Cadre cadre) => cadre switch
    {
        Texte texte => MathF.Max(texte.Renvoi ? texte.HauteurPreferee : 0f, HauteurDUneLigne * texte.Corps)
            + (texte.Enfants.Count > 0 ? SousLeFilet : 0f),
        _ when cadre.Obtenir<IClic>() is not null => Selon(cadre.Hauteur, HauteurAuDoigt),
        _ => cadre.Hauteur,
    };
}
