using Corvalet.Engine;
using Corvalet.Shell;
using static Corvalet.Tools.Libelles;

namespace Corvalet.Tools;

/// <summary>The measures that follow a screen's title in the report; each is empty when it has nothing to tell.</summary>
internal static class MesuresEcran
{
    private const float ZoomSensible = 0.005f;
    private const float EcartSensible = 0.01f;
    private const float Infime = 0.001f;

    private static IEnumerable<AjusterEcran> Pages => Moteur.Scenes.Tous<AjusterEcran>().Where(page => page.EnService);

    /// <summary>How the pages had to be zoomed to fit, and what forced it.</summary>
    public static string Reduction()
    {
        float petit = Pages.Select(page => page.Page.Zoom).Append(1f).Min();
        if (petit <= 1f - ZoomSensible)
            return $"   (réduit à {Entier(100f * petit)} %, {Raison(Pages.Last(page => page.Page.Zoom <= petit + Infime))})";

        if (Pages.MaxBy(page => page.Page.Zoom) is not { Page.Zoom: > 1f + ZoomSensible } grande)
            return "";

        string bride = grande.ParLaHauteur < grande.ParLaLargeur ? "la HAUTEUR" : "la LARGEUR : " + QuiForce();
        return $"   (agrandi à {Entier(100f * grande.Page.Zoom)} %, bridé par {bride})";
    }

    /// <summary>The size of the first canvas that scales with the window.</summary>
    public static string Toile() => Moteur.Affichage.Toiles.FirstOrDefault(toile => toile.Reference is not null) is { } toile
        ? $"   [toile {Entier(toile.Largeur)} × {Entier(toile.Hauteur)}]"
        : "";

    public static string PanneauxDeCourse() =>
        $"   [radar {Etat("Radar")} · place {Etat("Place")} · classement {Etat("Classement")}]";

    private static string Raison(AjusterEcran page) => (page.ParLaLargeur - page.ParLaHauteur) switch
    {
        > EcartSensible => "trop HAUT",
        < -EcartSensible => "trop LARGE : " + QuiForce(),
        _ => "haut et large : " + QuiForce(),
    };

    /// <summary>The block that reaches furthest towards a side of its page.</summary>
    private static string QuiForce()
    {
        IEnumerable<Bloc> blocs =
            from page in Pages.Select(ajustement => ajustement.Page)
            from enfant in page.Cadres
            where enfant.Actif && !Blocs.Couvre(enfant, page)
            select new Bloc(enfant.Nom, enfant.Englobant(page), page.Rectangle);

        return blocs.MaxBy(bloc => bloc.Portee) is { } large
            ? $"{large.Nom} ({Entier(large.Boite.X)} à {Entier(large.Boite.Max.X)}, bords ±{Entier(large.Page.Max.X)})"
            : "?";
    }

    private static string Etat(string panneau) =>
        Moteur.Scenes.Active.Racine.Branche().Concat(Moteur.Scenes.Survivants.Branche())
            .LastOrDefault(noeud => noeud is Cadre && noeud.Nom == panneau) switch
        {
            null => "inexistant",
            { EnService: true } => "vu",
            _ => "ÉTEINT",
        };

    /// <summary>A child of a page. Both rectangles are counted from the page's pivot.</summary>
    private sealed record Bloc(string Nom, Rectangle Boite, Rectangle Page)
    {
        /// <summary>1 at an edge of the page.</summary>
        public float Portee =>
            MathF.Max(Page.Max.X > Infime ? Boite.Max.X / Page.Max.X : 0f, Page.X < -Infime ? Boite.X / Page.X : 0f);
    }
}
