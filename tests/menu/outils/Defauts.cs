/*
 * Lists the layout faults of the menu's canvas as readable sentences, an empty list meaning that
 * none was found. Relever keeps the frames that are visible and outside the bottom bar, then
 * measures texts by their letters and enabled buttons by their frames. Situer brings these boxes
 * into canvas coordinates, so that the checks for edges, finger size and overlaps compare like
 * with like.
 */
using System.Numerics;
using Corvalet.Engine;
using Corvalet.Shell;

namespace Corvalet.Menu.Tests;

/// <summary>What a player would see as broken: cut or overlapping texts, and buttons that are hard to press.</summary>
internal static class Defauts
{
    private const float Tolerance = 2f;
    private const float PointsDuDoigt = 30f;

    public static List<string> Relever()
    {
        Toile toile = Moteur.Affichage.Toiles.Single(t => t.Nom == "Interface du menu");
        Cadre[] juges = [.. toile.Branche().OfType<Cadre>().Where(EstJuge)];
        Element[] textes =
            [.. from t in juges.OfType<Texte>() where t.Contenu.Length > 0 select Situer(t, Lettres(t), t.Contenu)];
        Element[] boutons =
            [.. from c in juges where c.Obtenir<Bouton>() is { Disponible: true } select Situer(c, c.Rectangle, c.Nom)];
        // Converts 30 points into canvas units, taking a phone screen as 844 points high upright
        // and 390 lying: a canvas 1688 high gives 60 upright. Without touch the minimum is 0, so
        // no button is too small.
        float hauteurMin = Ecran.Tactile ? PointsDuDoigt / (Ecran.Portrait ? 844f : 390f) * toile.Hauteur : 0f;
        return
        [
            .. textes.Concat(boutons).Where(e => Sort(e, toile.Rectangle)).Select(e => $"\"{e.Nom}\" is off the screen"),
            .. textes.Where(texte => Deborde((Texte)texte.Cadre)).Select(texte => $"\"{texte.Nom}\" does not fit its frame"),
            .. boutons.Where(b => b.Boite.Hauteur < hauteurMin).Select(b => $"\"{b.Nom}\" is too small for a finger"),
            .. Chevauchements(textes),
            .. Chevauchements(boutons),
        ];
    }

    private static bool EstJuge(Cadre cadre) => cadre is { EnService: true, AlphaEffectif: >= 0.05f } && !SousLaBarre(cadre);

    private static bool SousLaBarre(Noeud? noeud) =>
        noeud is not null && (noeud.Nom == "Barre du bas" || SousLaBarre(noeud.Parent));

    private static Element Situer(Cadre cadre, Rectangle boite, string nom) =>
        new(cadre, boite.Transformer(cadre.MatriceVers(cadre.Toile)), nom);

    private static Rectangle Lettres(Texte texte)
    {
        Rectangle cadre = texte.Rectangle;
        float largeur = texte.Renvoi ? MathF.Min(texte.LargeurPreferee, cadre.Largeur) : texte.LargeurPreferee;
        var taille = new Vector2(largeur, texte.Coupe ? MathF.Min(texte.HauteurPreferee, cadre.Hauteur) : texte.HauteurPreferee);
        // Shares out the room left by the alignment: letters 40 wide in a frame of 100, aligned at
        // 0.5, start at 30. Letters too big for the frame give a negative remainder and stick out.
        Vector2 coin = cadre.Min + (cadre.Taille - taille) * texte.Alignement;
        return Rectangle.Entre(coin, coin + taille);
    }

    /// <summary>
    /// A wrapping text is at fault here only if clipped; one left to grow is left to the overlap
    /// and edge checks, since Lettres gives its full height.
    /// </summary>
    private static bool Deborde(Texte texte) => texte.Renvoi
        ? texte.Coupe && texte.HauteurPreferee > texte.Hauteur + Tolerance
        : texte.LargeurPreferee > texte.Largeur + 1f;

    /// <summary>On a lying phone a page may run below the screen, since it scrolls.</summary>
    private static bool Sort(Element element, Rectangle ecran)
    {
        Vector2 exces = Vector2.Max(ecran.Min - element.Boite.Min, element.Boite.Max - ecran.Max);
        bool defile = !Ecran.Portrait && element.Cadre.ObtenirEnRemontant<DefilementMenu>() is not null;
        return exces.X > Tolerance || (exces.Y > Tolerance && !defile);
    }

    /// <summary>
    /// Compares a pair once, as elements[..i] holds only earlier ones. Boxes spanning 0 to 10 and 7
    /// to 20 share 3, over the tolerance; separate ones give a negative size. The descent test
    /// looks one way, so a parent must come before its child.
    /// </summary>
    private static IEnumerable<string> Chevauchements(Element[] elements) =>
        from i in Enumerable.Range(0, elements.Length)
        from autre in elements[..i]
        let element = elements[i]
        let commun = Vector2.Min(element.Boite.Max, autre.Boite.Max) - Vector2.Max(element.Boite.Min, autre.Boite.Min)
        where commun is { X: > Tolerance, Y: > Tolerance } && !element.Cadre.DescendDe(autre.Cadre)
        select $"\"{element.Nom}\" overlaps \"{autre.Nom}\"";

    private sealed record Element(Cadre Cadre, Rectangle Boite, string Nom);
}
