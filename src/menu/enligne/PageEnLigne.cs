/*
 * Runs the lobby: it builds the cards, panels and buttons around one shared Guichet, which sends
 * the requests. Montrer holds the choice of tab and open panel, sets what is visible and then has
 * the page laid out again by Disposer, in one of three arrangements. SurImage drives the rest at
 * each frame: it follows a quick search, refreshes the lists and the status line, and gives way to
 * the room once the session is in a meeting. SurAffichage resets this state when the page appears,
 * and Revenir closes the session.
 */
using System.Numerics;
using Corvalet.Account;
using Corvalet.Engine;
using Corvalet.Online.Client;
using Corvalet.Online.Protocol;
using Corvalet.Shell;

namespace Corvalet.Menu;

/// <summary>
/// The lobby, from which the player creates, joins or watches a meeting. It hands over to the room as soon as he is in one.
/// A touch screen shows one card at a time, under tabs; on any screen, an open panel takes the place of the cards.
/// </summary>
internal sealed class PageEnLigne : Page
{
    private static readonly string[] NomsOnglets = ["CRÉER", "UN CODE", "PUBLIQUES"];

    private readonly Guichet _guichet;
    private readonly Cadre _lignePseudo;
    private readonly CarteCode _code;
    private readonly CartePubliques _publiques;
    private readonly CarteEnLigne[] _cartes;
    private readonly BoutonJeu[] _onglets;
    private readonly PanneauPalmares _palmares;
    private readonly PanneauServeur _serveur;
    private readonly Texte _statut;
    private readonly BoutonJeu _amis;
    private readonly BoutonJeu[] _boutons;
    /// <summary>
    /// The session is part of the key because a new one could carry the same version number as the
    /// last.
    /// </summary>
    private (SessionEnLigne? Session, int Version) _listesVues;
    private int _onglet;
    private Cadre? _panneauOuvert;

    public PageEnLigne(MenuPrincipal menu)
        : base(menu, "Réunion en ligne")
    {
        _lignePseudo = Racine.Cadre("Pseudo");
        _palmares = new PanneauPalmares(Racine, FermerLePanneau) { AuChangement = Redisposer };
        _serveur = new PanneauServeur(Racine, FermerLePanneau);
        // Needs the server panel's address field, so that panel is built first; the cards in turn
        // need the Guichet, and the public card needs _code.
        _guichet = new Guichet(CreerLeChampPseudo(_lignePseudo), _serveur.Adresse);
        _code = new CarteCode(Racine, _guichet);
        _publiques = new CartePubliques(Racine, _guichet, _code);
        // Same order as NomsOnglets: in Montrer, the index of a tab is the index of its card.
        _cartes = [new CartePrivee(Racine, _guichet), _code, _publiques];
        _onglets = Ecran.Tactile ? [.. NomsOnglets.Select((nom, k) => Racine.Bouton(nom, 30f, () => Montrer(k, null)))] : [];
        _statut = Racine.Legende("", 22f, Or).Paragraphe().Nommer("Statut");
        _amis = Racine.Bouton("MES AMIS", 26f, () => Menu.Page<PageAmis>().Ouvrir(this));
        BoutonJeu serveur = Racine.Bouton("SERVEUR", 26f, BasculerLeServeur);
        serveur.Actif = !Moteur.Appareil.Web;
        _boutons =
        [
            CreerRetour(corps: 26f),
            Racine.Bouton(Selon("CLASSEMENT ET RECORDS", "CLASSEMENT"), 26f, () => Montrer(_onglet, _palmares.Fond)),
            _amis,
            Racine.Bouton("LE CLASSÉ", 26f, () => Menu.Page<PageClassement>().Ouvrir(this)),
            serveur,
        ];
    }

    public override string Titre => "JOUER EN LIGNE";

    /// <summary>Shows the lobby, or the terms of online play until they have been accepted.</summary>
    public void AllerEnLigne() => Menu.Afficher(Reglages.ConditionsAcceptees ? this : Menu.Page<PageConditions>());

    /// <summary>
    /// If the terms are still to be accepted, AllerEnLigne shows them instead, Affichee is false
    /// and no request is sent; accepting them later does not resume it.
    /// </summary>
    public void PartieClassee()
    {
        AllerEnLigne();
        if (Affichee)
            _guichet.PartieClassee();
    }

    /// <summary>Shows the lobby and asks for a place in a friend's meeting.</summary>
    public void Rejoindre(string code)
    {
        Menu.Afficher(this);
        _code.Entrer(code, regarder: false);
    }

    /// <summary>Counts, on the friends button, the requests and invitations that wait for an answer.</summary>
    public void MarquerAmis()
    {
        int enAttente = CompteJoueur.DemandesEnAttente + CompteJoueur.InvitationsRecues.Count;
        _amis.Libelle.Contenu = enAttente > 0 ? $"MES AMIS ({enAttente})" : "MES AMIS";
    }

    public override void Revenir()
    {
        SessionEnLigne.Fermer();
        base.Revenir();
    }

    public override void SurAffichage()
    {
        _guichet.Rouvrir();
        // Makes MontrerLesListes fill the rows and the board again, even if the version has not
        // changed.
        _listesVues = default;
        MarquerAmis();
        FermerLePanneau();
    }

    public override void SurImage()
    {
        if (SessionEnLigne.Instance is { PiloteAuto: true } && Menu.PageAffichee is PageAccueil)
            Menu.Afficher(this);

        // Stands before the test of Affichee so that the search's countdown goes on while another
        // page is shown.
        _guichet.SuivreCourseRapide();
        if (!Affichee)
            return;

        _guichet.SuivreListes();
        MontrerLesListes();
        (_statut.Contenu, _statut.Couleur) = _guichet.Statut;
        if (SessionEnLigne.Instance is { EnReunion: true })
            Menu.Afficher(Menu.Page<PageSalon>());
    }

    protected override void Disposer()
    {
        if (EstCouche)
            DisposerCouche();
        else if (EstDebout)
            DisposerDebout();
        else
            DisposerAuBureau();
    }

    private static ChampTexte CreerLeChampPseudo(Cadre ligne)
    {
        // The label takes the left 39 % of the line and the field the rest: about 343 and 537 of a
        // width of 880.
        var partage = new Vector2(0.39f, 0f);
        ligne.Texte("VOTRE NOM DE DRIVER", 24f, Graisse.Gras, Ancre.Droite, Pale)
            .Ancrer(Vector2.Zero, partage with { Y = 1f }, default, new Vector2(-20f, 0f));
        ChampTexte champ = ligne.Champ("Votre pseudo", Protocole.LongueurPseudo, SessionEnLigne.PseudoMemorise);
        champ.Fond.Ancrer(partage, Vector2.One);
        return champ;
    }

    private void MontrerLesListes()
    {
        if (SessionEnLigne.Instance is not { } session || _listesVues == (session, session.VersionListes))
            return;

        _listesVues = (session, session.VersionListes);
        _publiques.Montrer(session.ReunionsOuvertes);
        _palmares.Montrer(session);
    }

    private void BasculerLeServeur() => Montrer(_onglet, _panneauOuvert == _serveur.Fond ? null : _serveur.Fond);

    private void FermerLePanneau() => Montrer(_onglet, null);

    private void Montrer(int onglet, Cadre? panneau)
    {
        (_onglet, _panneauOuvert) = (onglet, panneau);
        _palmares.Fond.Actif = panneau == _palmares.Fond;
        _serveur.Fond.Actif = panneau == _serveur.Fond;
        foreach ((int k, CarteEnLigne carte) in _cartes.Index())
        {
            // On a touch screen with tab 1 and no panel, only card 1 shows; elsewhere all three
            // do. An open panel hides them all, and then no tab is marked as chosen.
            carte.Fond.Actif = panneau is null && (k == onglet || !Ecran.Tactile);
            _onglets.ElementAtOrDefault(k)?.Choisir(carte.Fond.Actif);
        }

        Redisposer();
    }

    private void DisposerAuBureau()
    {
        _lignePseudo.Centrer(0f, -196f, 880f, 66f);
        // Cards are 520 by 560. In portrait the upper pair ends at -300 - 560 = -860, and the
        // third starts 20 below.
        Vector2[] places = Ecran.Portrait
            ? [new(-266f, -300f), new(266f, -300f), new(0f, -880f)]
            : [new(-560f, -300f), new(0f, -300f), new(560f, -300f)];
        foreach ((CarteEnLigne carte, Vector2 place) in _cartes.Zip(places))
            carte.Fond.Centrer(place.X, place.Y, 520f, 560f);

        _palmares.Fond.Centrer(0f, -300f, Ecran.Portrait ? 1050f : 1100f, 560f);
        // The height of 0 is provisional: the panel's own Disposer works it out from the contents,
        // at the width given here.
        _serveur.Fond.Centrer(0f, -330f, 760f, 0f);
        _serveur.Disposer();

        var pile = new Pile(0f, places[^1].Y - 570f, Ecran.Portrait ? 1050f : 1640f, 10f);
        pile.Ranger(40f, _statut);
        pile.RangerPar(Ecran.Portrait ? 3 : _boutons.Length, 64f, _boutons);
    }

    private void DisposerDebout()
    {
        var pile = new Pile(0f, -220f, 1000f, 16f);
        RangerAuDoigt(pile, 104f, hauteurDesCartes: 1020f);
        pile.Ranger(120f, _statut);
        pile.RangerPar(2, 104f, _boutons);
    }

    private void DisposerCouche()
    {
        const float LargeurCote = 400f;
        const float Ecart = 24f;
        float largeur = LargeurCouche(Menu.Utile) - LargeurCote - Ecart;
        // The two columns are centred together: if LargeurCouche gives 1600, this one is 1176 wide
        // and spans -800 to 376, and the side column spans 400 to 800.
        RangerAuDoigt(new Pile(-(LargeurCote + Ecart) / 2f, HautCouche, largeur, 8f), 84f, hauteurDesCartes: 490f);

        var cote = new Pile((largeur + Ecart) / 2f, HautCouche, LargeurCote, 8f);
        cote.RangerPar(1, 84f, _boutons);
        cote.Ranger(300f, _statut);
    }

    private void RangerAuDoigt(Pile pile, float hauteur, float hauteurDesCartes)
    {
        pile.Ranger(hauteur, _onglets);
        pile.Ranger(hauteur, _lignePseudo);
        // Cards and panels share one space, as Montrer shows either the cards or a panel. Their
        // widths must be set before the calls below, which lay out the contents from them.
        pile.Reserver(hauteurDesCartes, [.. _cartes.Select(carte => carte.Fond), _palmares.Fond, _serveur.Fond]);
        foreach (CarteEnLigne carte in _cartes)
            carte.DisposerAuDoigt();

        _serveur.Disposer();
        // A long board pushes down what follows: if it wants 1200 where 1020 is reserved, panel
        // and pile both gain 180. A shorter one keeps the reserved height.
        float rallonge = _palmares.Fond.Actif ? _palmares.HauteurVoulue - hauteurDesCartes : 0f;
        if (rallonge > 0f)
        {
            _palmares.Fond.Hauteur += rallonge;
            pile.Y -= rallonge;
        }
    }
}
