using Corvalet.Account;
using Corvalet.Engine;
using Corvalet.Shell;

namespace Corvalet.Menu;

/// <summary>
/// A page of the menu. Its constructor builds it under <see cref="Racine"/>, once; from then on it is filled, shown and hidden.
/// </summary>
internal abstract class Page
{
    private readonly Apparition _apparition;

    protected Page(MenuPrincipal menu, string nom)
    {
        Menu = menu;
        Racine = menu.Zone.Cadre(nom).Pivoter(Ancre.Haut).Cacher();
        _apparition = Racine.Ajouter(new Apparition());
        Ajustement = Racine.Ajouter(new AjusterEcran());
        if (Ecran.Tactile)
            Racine.Ajouter(new DefilementMenu()).PoserSurface();
    }

    public MenuPrincipal Menu { get; }

    public Cadre Racine { get; }

    public AjusterEcran Ajustement { get; }

    /// <summary>What the header reads above the page.</summary>
    public virtual string Titre => "";

    public bool Affichee => Menu.PageAffichee == this;

    /// <summary>The page to go back to; the home page when there is none.</summary>
    public Page? Retour { get; set; }

    /// <summary>Hidden on a touch screen, where the bar at the bottom stands for it.</summary>
    public BoutonJeu? BoutonRetour { get; private set; }

    /// <summary>The page is drawn from the top-left corner, and a landscape desktop shifts it to the middle.</summary>
    protected virtual bool Centree => false;

    /// <summary>Fills and shows the page, then asks the web service for what is new.</summary>
    public virtual void Ouvrir(Page? retour = null)
    {
        Retour = retour;
        Montrer();
        Charger();
    }

    /// <summary>Fills and shows the page, and loads nothing.</summary>
    public void Montrer()
    {
        Remplir();
        Menu.Afficher(this);
    }

    /// <summary>Writes the page from the state already held.</summary>
    public virtual void Remplir()
    {
    }

    /// <summary>What "RETOUR" does.</summary>
    public virtual void Revenir() => Menu.Afficher(Retour ?? Menu.Page<PageAccueil>());

    /// <summary>Lays the page out again. The menu does so when the screen changes; a page, when its own shape does.</summary>
    public void Redisposer()
    {
        Places.Reprendre(Racine);
        Disposer();
        Racine.X = _apparition.DecalageX = Centree && !Ecran.Tactile && !Ecran.Portrait ? Centrage() : 0f;
        Ajustement.Recalculer();
    }

    /// <summary>The page has just been shown, or shown again.</summary>
    public virtual void SurAffichage()
    {
    }

    /// <summary>Every frame, whether the page shows or not.</summary>
    public virtual void SurImage()
    {
    }

    /// <summary>The player's profile or season pass has changed.</summary>
    public virtual void SurCompte()
    {
    }

    /// <summary>Something in the <see cref="Bourse"/> has changed.</summary>
    public virtual void SurBourse()
    {
    }

    protected virtual void Charger()
    {
    }

    /// <summary>
    /// Places what depends on the screen or on the page's state. It starts from the <see cref="Places"/> given when the page
    /// was built, so it never has to undo anything.
    /// </summary>
    protected virtual void Disposer()
    {
    }

    /// <summary>Lets a touch screen enlarge the page, though not so much that a centred column touches its edges.</summary>
    protected void LaisserGrossir()
    {
        Ajustement.PeutGrossir = true;
        Racine.Cadre("Marges").Centrer(0f, -400f, 0f, 0f).Debout(0f, -400f, 1100f, 0f);
    }

    /// <summary>Makes the page's "RETOUR" button, to be placed.</summary>
    protected BoutonJeu CreerRetour(Cadre? parent = null, float corps = 28f)
    {
        BoutonRetour = (parent ?? Racine).Bouton("RETOUR", corps, Revenir);
        BoutonRetour.Actif = !Ecran.Tactile;
        return BoutonRetour;
    }

    /// <summary>Starts an operation of the account, whose answer is dropped if the menu has closed meanwhile.</summary>
    protected void Demander(Func<Action<string?>, Func<Task>> operation, Action<string?> fini) =>
        CompteJoueur.Lancer(operation(Menu.Garder(fini)));

    private float Centrage()
    {
        Cadre[] elements = [.. Racine.Cadres.Where(c => c.AncreMin == Ancre.HautGauche && c.AncreMax == Ancre.HautGauche)];
        return MathF.Max(0f, (Racine.Largeur - elements.Max(c => c.X + c.Largeur) - elements.Min(c => c.X)) / 2f);
    }
}
