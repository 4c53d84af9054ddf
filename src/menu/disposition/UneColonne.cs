/*
 * Rearranges a landscape page for an upright screen by changing its frames in place. Disposer
 * sorts the frames into left and right by position and width, then slides the right ones under
 * everything that stays. Rows still too wide are pulled back, and the panel grows by the distance
 * the right column went down.
 */
using Corvalet.Engine;
using Corvalet.Shell;

namespace Corvalet.Menu;

/// <summary>Fits a page drawn for landscape on an upright screen: its right column goes under its left one.</summary>
internal static class UneColonne
{
    private const float EntreColonnes = 64f;
    private const float Bord = 32f;
    private const float FinDesRangs = 1160f;

    public static void Disposer(Page page, List<Cadre> elements)
    {
        List<Cadre> droite = elements.FindAll(EstADroite);
        List<Cadre> gauche = [.. elements.Except(droite)];
        // Negative means down: a left side that ends at -900 and a right side that starts at -200
        // give -764, which leaves a gap of 64.
        float descente = droite.Count == 0 ? 0f : BasGauche(page.Racine, gauche, droite) - EntreColonnes - droite.Max(e => e.Y);
        foreach (Cadre element in droite)
        {
            // A frame at 960 goes to 110. The inner maximum matters for very wide frames, as
            // Math.Clamp throws when its upper bound is below the lower.
            element.X = Math.Clamp(element.X - 850f, Bord, MathF.Max(LargeurPortrait - Bord - element.Largeur, Bord));
            element.Y += descente;
        }

        RamenerLesRangs(gauche);
        if (gauche.Find(MiseEnPage.EstLePanneau) is { } panneau)
            AllongerLePanneau(panneau, MathF.Max(0f, -descente), Ecran.Tactile && page.Ajustement.PeutGrossir);
    }

    private static bool EstADroite(Cadre cadre) => cadre is { X: >= 1000f, Largeur: >= 200f } or { X: >= 780f, Largeur: >= 400f };

    /// <summary>The lowest edge of all that stays where it is.</summary>
    private static float BasGauche(Cadre page, List<Cadre> gauche, List<Cadre> droite)
    {
        IEnumerable<float> autres = page.Cadres.Except(gauche).Except(droite)
            .Where(cadre => cadre.Actif && !Blocs.Couvre(cadre, page))
            .Select(cadre => cadre.Englobant(page).Y);
        // The appended 0 keeps Min from throwing when there are no frames.
        return gauche.Select(cadre => -MiseEnPage.Profondeur(cadre)).Concat(autres).Append(0f).Min();
    }

    /// <summary>A row that runs off the screen is pulled back, but for its first element.</summary>
    private static void RamenerLesRangs(List<Cadre> elements)
    {
        // ToList works out every excess before any frame moves; otherwise the first move would
        // change the row's width for the next. A row that ends at 1300 goes back by 140.
        foreach ((Cadre element, float exces) in elements.Where(e => e.X >= 300f).Select(e => (e, Exces(e.Y))).ToList())
            element.X -= MathF.Max(0f, exces);

        float Exces(float y) => elements.Where(e => MathF.Abs(e.Y - y) <= 1f).Max(e => e.X + e.Largeur - FinDesRangs);
    }

    private static void AllongerLePanneau(Cadre panneau, float rallonge, bool agrandi)
    {
        // Unless enlarged, the panel may overhang a content width of 1024 equally on both sides:
        // one at 72 may be 1104 wide.
        panneau.Largeur = MathF.Min(panneau.Largeur, agrandi ? 1040f : 1024f + 2f * (Marge - panneau.X));
        panneau.Hauteur += rallonge;
        if (agrandi)
            panneau.Centrer(0f, panneau.Y, panneau.Largeur, panneau.Hauteur);
    }
}
