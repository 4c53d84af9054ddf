using Corvalet.Engine;

namespace Corvalet.Tools;

/// <summary>What a canvas lets the player see and use. What is hidden, transparent or covered is not judged.</summary>
internal sealed class PremierPlan(Toile toile)
{
    private const float AlphaVisible = 0.05f;
    private const float AlphaOpaque = 0.8f;
    private const float PartCouverte = 0.96f;

    private readonly Cadre[] _cadres = [.. EnService(Modale(toile) ?? toile)];

    /// <summary>The menu's back bar is meant to lie over the page that scrolls beneath it.</summary>
    public static bool SousLaBarre(Noeud noeud) => Sous(noeud, "Barre du bas");

    public IEnumerable<Ecrit> Ecrits() => _cadres.OfType<Texte>().Where(SeLit).Select(Ecrit.De).OfType<Ecrit>();

    public IEnumerable<Cible> Boutons() => _cadres
        .Where(cadre => cadre.Obtenir<Bouton>() is { EnService: true, Disponible: true })
        .Select(cadre => new Cible(cadre, Boites.SurLaToile(cadre, cadre.Rectangle)))
        .Where(cible => cible.Boite is { Largeur: > 1f, Hauteur: > 1f });

    private static IEnumerable<Cadre> EnService(Noeud racine) => racine.Branche().OfType<Cadre>().Where(cadre => cadre.EnService);

    private static bool SeLit(Texte texte) =>
        texte is { Visible: true, Contenu.Length: > 0, Couleur.A: >= AlphaVisible, AlphaEffectif: >= AlphaVisible }
        && !SousLeRadar(texte)
        && !SousLaBarre(texte);

    /// <summary>The radar's marks crowd each other as the runners do.</summary>
    private static bool SousLeRadar(Noeud noeud) => Sous(noeud, "Radar");

    private static bool Sous(Noeud? noeud, string nom) => noeud is not null && (noeud.Nom == nom || Sous(noeud.Parent, nom));

    /// <summary>The branch that the topmost opaque, full-screen picture belongs to.</summary>
    private static Noeud? Modale(Toile toile)
    {
        if (EnService(toile).OfType<Image>().Where(Couvre).Reverse().MaxBy(image => Couche(image).Ordre) is not { } voile)
            return null;

        return Couche(voile) is not Toile and Cadre couche ? couche : voile.Parent;
    }

    private static bool Couvre(Image image)
    {
        Rectangle boite = Boites.SurLaToile(image, image.Rectangle);
        return image is { Visible: true, Couleur.A: >= AlphaOpaque }
            && boite.Largeur >= PartCouverte * image.Toile.Largeur
            && boite.Hauteur >= PartCouverte * image.Toile.Hauteur;
    }

    /// <summary>The nearest frame that has a drawing order of its own.</summary>
    private static Cadre Couche(Cadre cadre) => cadre is { Ordre: null, Parent: Cadre parent } ? Couche(parent) : cadre;
}
