using Corvalet.Engine;
using Corvalet.Shell;
using Corvalet.Simulation;

namespace Corvalet.Menu;

/// <summary>A tab of the driver's page: a layer of choices, which fades in as a page does.</summary>
internal abstract class OngletDriver
{
    private readonly List<Nuancier> _nuanciers = [];

    protected OngletDriver(PageDriver page, string nom)
    {
        Page = page;
        Racine = page.Racine.Cadre(nom).Cacher();
        Racine.Ajouter(new Apparition());
    }

    public Cadre Racine { get; }

    protected static Tenue Tenue => Vestiaire.TenueChoisie;

    protected PageDriver Page { get; }

    public virtual void Remplir() => _nuanciers.ForEach(nuancier => nuancier.Rafraichir());

    /// <summary>Where there is room for one column only, the two piles are one.</summary>
    /// <returns>The button that leads to the other tab, for the page to place.</returns>
    public abstract BoutonJeu Ranger(Pile gauche, Pile droite);

    protected static void RangerLEtiquette(Pile pile, Texte etiquette)
    {
        pile.Y -= Selon(6f, 14f, 0f);
        pile.Ranger(Selon(32f, 54f), etiquette);
    }

    /// <summary>A row of pips, which the tab keeps up to date.</summary>
    protected Nuancier Couleurs(string nom, int couleurs, Func<int> choisie, Action<int> choisir, string? sansCouleur = null)
    {
        _nuanciers.Add(new Nuancier(Racine, nom, couleurs, choisie, numero => Page.ChoisirCouleur(numero, choisir), sansCouleur));
        return _nuanciers[^1];
    }

    /// <summary>A colour of the packed outfit, which has no room for those of the shop.</summary>
    protected Nuancier CouleursDeTenue(string nom, Func<int> choisie, Func<int, Tenue> avec, string? sansCouleur = null) =>
        Couleurs(nom, Tenue.Couleurs, choisie, numero => Vestiaire.TenueChoisie = avec(numero), sansCouleur);

    /// <summary>A button that moves one detail of the outfit on to its next value.</summary>
    protected BoutonJeu Selecteur(string nom, Func<Tenue> suivante) =>
        Racine.Bouton(nom, 24f, () => Page.ChangerTenue(suivante()));
}
