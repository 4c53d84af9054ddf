using System.Numerics;
using Corvalet.Engine;
using Corvalet.Shell;

namespace Corvalet.Interface.Tests;

/// <summary>Finds what a player would see as broken: overlaps, cut texts, buttons too small for a finger.</summary>
internal static class MiseEnPage
{
    /// <summary>Frames that span the screen by design, or only hold others.</summary>
    private static readonly string[] SansEmprise = ["Lignes de vitesse", "Commandes au doigt", "Réactions"];

    /// <summary>Panels that hang from something else than the display's root.</summary>
    private static readonly string[] Ailleurs = ["Programme", "Gain", "Réaction", "Classement du championnat"];

    public static IEnumerable<string> Defauts(Noeud scene, bool tactile)
    {
        Cadre zone = scene.Branche().OfType<Cadre>().First(cadre => cadre.Nom == "Panneaux");
        List<Cadre> visibles = [.. scene.Branche().OfType<Cadre>().Where(c => c is { EnService: true, AlphaEffectif: > 0.05f })];
        List<Cadre> panneaux =
            [.. visibles.Where(c => (c.Parent == zone && !SansEmprise.Contains(c.Nom)) || Ailleurs.Contains(c.Nom))];
        List<Texte> textes =
            [.. visibles.OfType<Texte>().Where(t => t.Contenu.Length > 0 && panneaux.Append(zone).Any(t.DescendDe))];
        float hauteurDUnDoigt = 30f / (Ecran.Portrait ? 844f : 390f) * Moteur.Fenetre.Hauteur;
        return
        [
            .. panneaux.Where(p => !zone.AEcran.Contient(p.AEcran.Min) || !zone.AEcran.Contient(p.AEcran.Max))
                .Select(panneau => $"{panneau} leaves the screen"),
            .. Chevauchements(panneaux, panneau => panneau.AEcran).Select(paire => $"{paire} overlap"),
            .. Chevauchements(textes.Where(t => !SousLeRadar(t)), Lettres).Select(p => $"{p.A.Contenu} / {p.B.Contenu} overlap"),
            .. textes.Where(t => t.Renvoi ? t.HauteurPreferee > t.Hauteur + 1 : t.LargeurPreferee > t.Largeur + 1)
                .Select(texte => $"{texte.Contenu} overflows"),
            .. visibles.Where(c => tactile && c.Obtenir<Bouton>() is not null && c.AEcran.Hauteur < hauteurDUnDoigt)
                .Select(bouton => $"{bouton} is too small"),
        ];
    }

    private static bool SousLeRadar(Noeud noeud) => noeud.Nom == "Radar" || (noeud.Parent is { } parent && SousLeRadar(parent));

    public static IEnumerable<(T A, T B)> Chevauchements<T>(IEnumerable<T> cadres, Func<T, Rectangle> boite)
        where T : Cadre =>
        from a in cadres.Index()
        from b in cadres.Skip(a.Index + 1)
        where Commun(boite(a.Item), boite(b)) / b.Toile.Facteur is { X: > 2f, Y: > 2f }
        select (a.Item, b);

    private static Vector2 Commun(Rectangle a, Rectangle b) => Vector2.Min(a.Max, b.Max) - Vector2.Max(a.Min, b.Min);

    private static Rectangle Lettres(Texte texte)
    {
        var taille = new Vector2(MathF.Min(texte.LargeurPreferee, texte.Largeur), texte.HauteurPreferee);
        Vector2 coin = texte.Rectangle.Min + (texte.Rectangle.Taille - taille) * texte.Alignement;
        return Rectangle.Entre(coin, coin + taille).Transformer(texte.MatriceVers(null));
    }
}
