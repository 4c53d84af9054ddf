/*
 * Lets the player dress the driver and the horse, and writes each change to the career. A press on
 * a tab comes back here through ChoisirCouleur or ChangerTenue; both end in Enregistrer, which
 * stores the typed name, saves, and refills the tabs and the preview from the saved state. Revenir
 * saves once more and brings the online session in line before leaving. Disposer picks one of
 * three layouts for the screen.
 */
using Corvalet.Engine;
using Corvalet.Online.Client;
using Corvalet.Shell;
using Corvalet.Simulation;

namespace Corvalet.Menu;

/// <summary>The driver's page: two tabs of choices beside a preview. Every change is saved in the career at once.</summary>
internal sealed class PageDriver : Page
{
    private const float Bord = 24f;

    private readonly Image _fond;
    private readonly OngletCouleurs _couleurs;
    private readonly OngletEquipement _equipement;
    private readonly ApercuTenue _apercu;

    public PageDriver(MenuPrincipal menu)
        : base(menu, "Mon driver")
    {
        _fond = Racine.Panneau("Fond");
        _couleurs = new OngletCouleurs(this);
        _equipement = new OngletEquipement(this);
        _apercu = new ApercuTenue(Racine);
        CreerRetour();
    }

    public override string Titre => "MON DRIVER";

    public override void Ouvrir(Page? retour = null)
    {
        Onglet(equipement: false);
        base.Ouvrir(retour);
    }

    /// <summary>
    /// Both flags are set together, so one tab is on show and the other hidden.
    /// </summary>
    public void Onglet(bool equipement) => (_couleurs.Racine.Actif, _equipement.Racine.Actif) = (!equipement, equipement);

    public override void Remplir()
    {
        _couleurs.Remplir();
        _equipement.Remplir();
        _apercu.Remplir();
    }

    /// <summary>A colour that is still to buy is not chosen: it leads to the shop.</summary>
    public void ChoisirCouleur(int numero, Action<int> choisir)
    {
        // The permission is tested before anything changes. A colour still locked leaves the
        // outfit as it was, but the save below runs all the same, so the typed name is kept before
        // the shop opens.
        bool permise = Vestiaire.CouleurPermise(numero);
        if (permise)
            choisir(numero);

        Enregistrer();
        if (!permise)
            Menu.Page<PageBoutique>().Montrer();
    }

    public void ChangerTenue(Tenue tenue)
    {
        // The setter changes the career in memory; Enregistrer then saves it and redraws the page.
        Vestiaire.TenueChoisie = tenue;
        Enregistrer();
    }

    /// <summary>Saves the career, with the name as it has been typed so far.</summary>
    public void Enregistrer()
    {
        // The name must reach the career before the save, or the former one would be written.
        Carriere.Donnees.NomCheval = _couleurs.NomSaisi;
        Carriere.Enregistrer();
        Remplir();
    }

    public override void Revenir()
    {
        Enregistrer();
        // Without a session in a Salon, the session is closed and Retour is cleared. In a Salon,
        // ChoisirCheval is called if the page goes back to PageSalon; with another page to return
        // to, the session is left alone.
        if (SessionEnLigne.Instance is not { Salon: not null } session)
        {
            SessionEnLigne.Fermer(); // It introduced the player in the former colours.
            Retour = null;
        }
        else if (Retour is PageSalon)
        {
            session.ChoisirCheval();
        }

        base.Revenir();
    }

    protected override void Disposer()
    {
        // Onglet switches tabs without a new layout, so the hidden tab is laid out too. The shared
        // panel and preview are placed twice, at the same spot.
        foreach (OngletDriver onglet in (OngletDriver[])[_couleurs, _equipement])
        {
            if (EstCouche)
                DisposerCouche(onglet);
            else if (EstDebout)
                DisposerDebout(onglet);
            else
                DisposerAuBureau(onglet);
        }
    }

    private void DisposerAuBureau(OngletDriver onglet)
    {
        var pile = new Pile(Ecran.Portrait ? 0f : -300f, -210f, 760f, 8f);
        BoutonJeu autreOnglet = onglet.Ranger(pile, pile);
        // A fixed height keeps the two buttons in place whichever tab is on show, however far its
        // choices reach.
        pile.Y = -928f;
        pile.Ranger(70f, BoutonRetour, autreOnglet);
        _fond.Centrer(Ecran.Portrait ? 0f : -300f, -196f, pile.Largeur + 2f * Bord, 826f);
        _apercu.Cadre.Centrer(Ecran.Portrait ? 0f : 420f, Ecran.Portrait ? -1050f : -300f, 560f, 600f);
    }

    private void DisposerDebout(OngletDriver onglet)
    {
        var pile = new Pile(0f, -576f, 1000f, 10f);
        _apercu.Cadre.Centrer(0f, -196f, pile.Largeur + 2f * Bord, 360f);
        BoutonJeu autreOnglet = onglet.Ranger(pile, pile);
        pile.Y = -1850f;
        pile.Ranger(104f, autreOnglet);
        _fond.Centrer(0f, -570f, pile.Largeur + 2f * Bord, 1408f);
    }

    private void DisposerCouche(OngletDriver onglet)
    {
        const float LargeurApercu = 480f;
        const float Ecart = 16f;
        // Three gaps are taken off: one at each edge and one between panel and preview. With 1600
        // units of useful width, choix is 1600 - 480 - 48 = 1072; the panel is centred at -248 and
        // the side column at 544.
        float choix = Menu.Utile - LargeurApercu - 3f * Ecart;
        _fond.Centrer(-(LargeurApercu + Ecart) / 2f, HautCouche, choix, 668f);
        (Pile gauche, Pile droite) = Pile.Paire(HautCouche - Ecart, choix - 2f * Bord, 8f, _fond.X);
        var cote = new Pile((choix + Ecart) / 2f, HautCouche, LargeurApercu, 8f);
        cote.Ranger(576f, _apercu.Cadre);
        // The preview, the gap and the button add up to 576 + 8 + 84 = 668, the height of the
        // panel.
        cote.Ranger(84f, onglet.Ranger(gauche, droite));
    }
}
