/*
 * Builds each tile once in the constructor, hidden ones included, and afterwards only moves,
 * resizes or shows them. Disposer refreshes the badges and then picks a layout: a column in
 * portrait, a grid otherwise. The update button and the notices about save files can change the
 * space needed, so ProposerLaMiseAJour and SurImage ask for a new layout. Account and purse events
 * touch the badges alone. Tiles reach other pages through Menu when they are pressed.
 */
using Corvalet.Engine;
using Corvalet.Shell;

namespace Corvalet.Menu;

/// <summary>The home page: a tile for each part of the game, and the player's badges.</summary>
internal sealed class PageAccueil : Page
{
    // The entries that the game does not offer yet. Their pages are built all the same.
    private const bool JouerVisible = false;
    private const bool LegendesVisibles = false;
    private const bool PassVisible = false;
    private const bool EvenementsVisibles = false;

    private readonly BoutonJeu _jouer;
    private readonly BoutonJeu[] _courses;
    /// <summary>
    /// The column layout takes these by position, the first two on one row and the third beside the
    /// first tile of _saison, so a new or moved entry means changing DisposerEnColonne too.
    /// </summary>
    private readonly BoutonJeu[] _ecurie;
    private readonly BoutonJeu[] _saison;
    private readonly BoutonJeu _parametres;
    /// <summary>
    /// Null on mobile and on the web. Both layouts pass it on as it is, and Ranger skips it when
    /// sizing titles.
    /// </summary>
    private readonly BoutonJeu? _quitter;
    private readonly BoutonJeu _miseAJour;
    private readonly Pastilles _pastilles;
    private readonly AvisFichiers _avis;

    public PageAccueil(MenuPrincipal menu)
        : base(menu, "Accueil")
    {
        LaisserGrossir();
        _jouer = Entree("JOUER", "Tout de suite  ·  2 700 m au Grand-Bois", Jouer, principale: true, visible: JouerVisible);
        _courses =
        [
            Entree("JOUER EN LIGNE", "Parties privées entre amis", AllerEnLigne),
            Entree("COURSES DE LÉGENDE", "Rejouez les grandes éditions", Aller<PageLegendes>, visible: LegendesVisibles),
            Entree("PARTIE RAPIDE", "Contre l'ordinateur  ·  distance et départ", Aller<PageChoix>, principale: true),
            Entree("PARTIE CLASSÉE", "En ligne, pour votre division", PartieClassee),
        ];
        _ecurie =
        [
            Entree("MES CHEVAUX", "Choisir sa monture et l'entraîner", Aller<PageEcurie>),
            Entree("MON DRIVER", "", Aller<PageDriver>),
            Entree("BOUTIQUE", "Couleurs, motifs, célébrations, cheval", Aller<PageBoutique>),
        ];
        _saison =
        [
            Entree("CORVALET PASS", "Trente paliers par saison", Aller<PagePass>, visible: PassVisible),
            Entree("ÉVÉNEMENTS", "Championnat du mois et défi de la semaine", Aller<PageEvenements>, visible: EvenementsVisibles),
        ];
        _parametres = Entree("PARAMÈTRES", "", Aller<PageParametres>);
        _quitter = Moteur.Appareil is { Mobile: false, Web: false } ? Entree("QUITTER", "", () => Moteur.Quitter()) : null;

        _miseAJour = Racine.Bouton("NOUVELLE VERSION  ·  TÉLÉCHARGER", 22f, Telecharger, principal: true).Cacher();
        _miseAJour.Poser(40f, -30f, 460f, 60f).Couche(40f, -14f, 600f, HauteurAuDoigt);
        _pastilles = new Pastilles(Racine, Aller<PageBoutique>, Aller<PageProfil>);
        _avis = new AvisFichiers(Racine);
    }

    public void ProposerLaMiseAJour(bool disponible)
    {
        _miseAJour.Actif = disponible;
        // In portrait the button takes a row of the column, so the layout is redone along with its
        // visibility.
        Redisposer();
    }

    public override void SurAffichage() => _pastilles.Rafraichir();

    public override void SurImage()
    {
        // Polled on each image, but the page is laid out again only when Suivre returns true.
        if (_avis.Suivre())
            Redisposer();
    }

    public override void SurCompte() => _pastilles.Rafraichir();

    public override void SurBourse() => _pastilles.Rafraichir();

    protected override void Disposer()
    {
        _pastilles.Rafraichir();
        if (Ecran.Portrait)
            DisposerEnColonne();
        else
            DisposerEnGrille();
    }

    /// <summary>
    /// MiseAJour.Page must be set before ProposerLaMiseAJour(true) is called, since that is what
    /// lets the button be pressed.
    /// </summary>
    private static void Telecharger() => Moteur.Plateforme.OuvrirPage(MiseAJour.Page!);

    /// <summary>
    /// Places one row and sets the title size of its tiles together, because both depend on the
    /// layout in use.
    /// </summary>
    private static void Ranger(Pile pile, float hauteur, float corps, params BoutonJeu?[] rang)
    {
        pile.Ranger(hauteur, rang);
        foreach (BoutonJeu? tuile in rang)
            tuile?.Libelle.Tailler(corps);
    }

    private void DisposerEnGrille()
    {
        // A lying phone has no height to spare for the news of the saves but what lower tiles give.
        bool serre = EstCouche && _avis.Montre;
        // When the notices show on a lying phone, the two rows below give up 50 and 30 units, and
        // each gap of the pile shrinks from 28 to 16.
        var pile = new Pile(0f, -356f, Selon(1320f, 1900f), serre ? 16f : 28f) { Gouttiere = 30f };
        Ranger(pile, 130f, 66f, _jouer);
        Ranger(pile, Selon(160f, serre ? 150f : 200f), Selon(42f, 60f), _courses);
        Ranger(pile, Selon(92f, serre ? 110f : 140f), Selon(32f, 48f), _ecurie);
        Ranger(pile, Selon(92f, 140f), Selon(32f, 48f), _saison);
        // A second, narrower pile carries on from where the first one stopped. Its 620 units hold
        // two tiles of 300 and the gutter of 20; without the quit tile, 300 is enough for one.
        var bas = new Pile(0f, pile.Y + Selon(12f, 0f), _quitter is null ? 300f : 620f) { Gouttiere = 20f };
        Ranger(bas, Selon(70f, HauteurAuDoigt), 26f, _parametres, _quitter);
        _avis.Ranger(new Pile(0f, bas.Y - Selon(6f, 0f), pile.Largeur));
    }

    private void DisposerEnColonne()
    {
        // Starts 16 units under the band of badges, which is HauteurAuDoigt high.
        var pile = new Pile(0f, Pastilles.HautDeLaBande - HauteurAuDoigt - 16f, 1000f);
        pile.Ranger(Selon(58f, HauteurAuDoigt), _miseAJour);
        pile.Y -= 84f;
        Ranger(pile, 150f, 50f, _jouer);
        foreach (BoutonJeu tuile in _courses)
            Ranger(pile, 128f, 44f, tuile);

        Ranger(pile, 118f, 30f, _ecurie[..2]);
        Ranger(pile, 118f, 30f, _ecurie[2], _saison[0]);
        Ranger(pile, 118f, 30f, _saison[1], _parametres);
        Ranger(pile, 100f, 30f, _quitter);
        pile.Y -= 16f;
        _avis.Ranger(pile);
    }

    private BoutonJeu Entree(string titre, string sousTitre, Action action, bool principale = false, bool visible = true)
    {
        BoutonJeu tuile = Tuile.Creer(Racine, titre, sousTitre, action, principale);
        // A hidden tile still exists and keeps its index, which the column layout counts on.
        tuile.Actif = visible;
        return tuile;
    }

    private void Aller<T>()
        where T : Page => Menu.Page<T>().Ouvrir();

    /// <summary>
    /// Skips the choice of race and takes the first one on offer. The subtitle of the tile states
    /// the distance and the course as fixed text, so it has to agree with that entry.
    /// </summary>
    private void Jouer() => Menu.Page<PageChoix>().AvantLaCourse(Offre.Courses[0]);

    private void AllerEnLigne() => Menu.Page<PageEnLigne>().AllerEnLigne();

    private void PartieClassee() => Menu.Page<PageEnLigne>().PartieClassee();
}
