using Corvalet.Engine;
using Corvalet.Shell;

namespace Corvalet.Menu;

/// <summary>
/// The layout common to all pages, which follows their own. It moves only the children that hang from the page's top-left
/// corner: a page that centres its frames has the last word on them.
/// </summary>
internal static class MiseEnPage
{
    public static void Achever(Page page)
    {
        List<Cadre> elements = [.. page.Racine.Cadres.Where(PendDuCoin)];
        bool centree = page.Agencement.HasFlag(Agencement.Centre) && !Ecran.Portrait && !Ecran.Tactile;
        page.Racine.X = page.Racine.Obtenir<Apparition>()!.DecalageX = centree ? Centrage(page.Racine, elements) : 0f;

        if (Ecran.Portrait)
            UneColonne.Disposer(page, elements);
        else if (Ecran.Tactile && page.Agencement.HasFlag(Agencement.DeuxColonnes))
            DeuxColonnes.Disposer(elements, page.Menu.Utile);
    }

    public static bool EstLePanneau(Cadre cadre) => cadre.Nom == FabriqueMenu.NomDuPanneau;

    /// <summary>How far the bottom edge of a frame is below the top of its page.</summary>
    public static float Profondeur(Cadre cadre) => cadre.Hauteur - cadre.Y;

    private static bool PendDuCoin(Cadre cadre) => cadre.AncreMin == Ancre.HautGauche && cadre.AncreMax == Ancre.HautGauche;

    private static float Centrage(Cadre page, List<Cadre> elements) => elements.Count == 0
        ? 0f
        : MathF.Max(0f, (page.Largeur - elements.Max(e => e.X + e.Largeur) - elements.Min(e => e.X)) / 2f);
}
