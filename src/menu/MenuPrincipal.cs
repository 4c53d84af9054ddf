using System.Numerics;
using Corvalet.Account;
using Corvalet.Engine;
using Corvalet.Race;
using Corvalet.Shell;

namespace Corvalet.Menu;

/// <summary>The main menu: it builds every page once, and shows one at a time under the header.</summary>
public sealed class MenuPrincipal : Comportement
{
    public const string NomScene = SuiviCarriere.SceneMenu;

    /// <summary>It makes an upright touch screen 1,200 units wide.</summary>
    private const float AgrandissementDebout = 10f / 9f;

    /// <summary>What the pages need across a lying touch screen. A squarer one than a phone gets smaller units.</summary>
    private const float LargeurCouchee = 2000f;

    private readonly List<Page> _pages = [];
    private readonly Garde _garde = new();
    private Toile _toile = null!;
    private Voiles _voiles = null!;
    private Entete _entete = null!;
    private BarreRetour? _barreRetour;
    private (bool Portrait, Vector2 Fenetre, Vector2 PartSure)? _disposePour;

    /// <summary>The safe area, from which the header and the pages hang.</summary>
    internal Cadre Zone { get; private set; } = null!;

    /// <summary>None only while the pages are being built.</summary>
    internal Page? PageAffichee { get; private set; }

    /// <summary>The width that a page may lay itself out on.</summary>
    internal float Utile => Zone.Largeur;

    /// <summary>The shop sells it, or it unlocks a pattern: a career, once read, holds no other purchase.</summary>
    public static bool ArticleConnu(string code) => Famille.Connu(code);

    /// <summary>Fills and shows a screen by its number, loading nothing. Any other number gives the home page.</summary>
    public void MontrerEcran(int ecran) => Sommaire.Montrer(this, ecran);

    /// <summary>A page reaches another this way, once all are built: in an action, not in its constructor.</summary>
    internal T Page<T>()
        where T : Page
    {
        foreach (Page page in _pages)
        {
            if (page is T trouvee)
                return trouvee;
        }

        throw new InvalidOperationException($"{typeof(T).Name} is not built.");
    }

    /// <summary>Shows a page as it stands. Every change of page comes through here.</summary>
    internal void Afficher(Page page)
    {
        AdapterEcran();
        if (PageAffichee != page)
            PageAffichee?.Racine.Actif = false;

        PageAffichee = page;
        page.Racine.Actif = true;
        page.SurAffichage();
        _barreRetour?.Montrer(page);
        _entete.Montrer(page);
        _voiles.Assombrir(page is not PageAccueil);
        page.Ajustement.Recalculer();
    }

    /// <summary>A callback that does nothing, and holds nothing, once the menu has closed. It serves once.</summary>
    internal Action<string?> Garder(Action<string?> fini) => _garde.Garder(fini);

    protected override void SurDemarrage()
    {
        Moteur.Temps.Echelle = 1f;
        CompteJoueur.Ouvrir();
        ConstruireInterface();
        Afficher(Page<PageAccueil>());

        CompteJoueur.Change += SurCompte;
        Bourse.Courante.Change += SurBourse;
        Bourse.Courante.Charger();
        CompteJoueur.Lancer(CompteJoueur.SynchroniserCarriere());
        Bourse.Courante.RegarderLeCadeau();
        LancerRoutine(MiseAJour.Verifier(Page<PageAccueil>().ProposerLaMiseAJour));
    }

    protected override void SurImage()
    {
        AdapterEcran();
        foreach (Page page in _pages)
            page.SurImage();
    }

    protected override void SurDestruction()
    {
        CompteJoueur.Change -= SurCompte;
        Bourse.Courante.Change -= SurBourse;
        _garde.Fermer();
    }

    private void ConstruireInterface()
    {
        AmbianceMenu.Fabriquer(Noeud);
        _toile = new Toile("Interface du menu", Noeud);
        _toile.Ajouter(new PlancherDuDoigt());
        _voiles = new Voiles(_toile);
        Zone = ZoneSure.Poser(_toile);
        _entete = new Entete(Zone);
        _pages.AddRange(Sommaire.Construire(this));
        _barreRetour = Ecran.Tactile ? new BarreRetour(Zone, () => PageAffichee!.Revenir()) : null;
    }

    private void AdapterLaToile()
    {
        // The usable width is measured at the ordinary scale, before the enlargement that depends on it.
        Ecran.Adapter(_toile, Ecran.Portrait);
        Ecran.Adapter(_toile, Ecran.Portrait, Ecran.Portrait ? AgrandissementDebout : MathF.Max(1f, LargeurCouchee / Utile));
    }

    /// <summary>Lays everything out again if the screen has turned or changed shape.</summary>
    private void AdapterEcran()
    {
        (bool, Vector2, Vector2) ecran = (Ecran.Portrait, Moteur.Fenetre.Taille, Zone.AncreMax - Zone.AncreMin);
        if (ecran == _disposePour)
            return;

        _disposePour = ecran;
        AdapterLaToile();
        foreach (Page page in _pages)
            page.Redisposer();
    }

    private void SurCompte() => _pages.ForEach(page => page.SurCompte());

    private void SurBourse() => _pages.ForEach(page => page.SurBourse());
}
