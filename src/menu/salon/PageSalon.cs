/*
 * Keeps the room's display in step with the online session by looking at it on every frame.
 * SurImage compares the room's version and the state of the link with those last drawn, and calls
 * Remplir when either has changed. Remplir rewrites the texts, the horse card and the buttons,
 * then has Disposer place them in one of three layouts. Between two calls, only the status line
 * and the messages about a lost link are rewritten. The ready and start buttons just call the
 * session, and their look changes at a later Remplir.
 */
using Corvalet.Engine;
using Corvalet.Online.Client;
using Corvalet.Online.Protocol;
using Corvalet.Shell;
using Corvalet.Simulation;

namespace Corvalet.Menu;

/// <summary>
/// The room where the players of a meeting wait for its next race. The session leaves the menu when that race starts; the room
/// hands back to the lobby when there is no meeting any more.
/// </summary>
internal sealed class PageSalon : Page
{
    /// <summary>
    /// An error stays on the status line while its ErreurDepuis is below this: at 7.9 it shows, at
    /// 8 the line is emptied.
    /// </summary>
    private const float DureeDUneErreur = 8f;
    private const float MargeDesJoueurs = 24f;

    private readonly Texte _code;
    private readonly Texte _detail;
    private readonly Image _boiteJoueurs;
    private readonly Texte _joueurs;
    private readonly CarteMonCheval _cheval;
    private readonly Texte _aide;
    private readonly Texte _statut;
    private readonly BoutonJeu _pret;
    private readonly BoutonJeu _lancer;
    private readonly BoutonJeu _inviter;
    private readonly BoutonJeu _quitter;
    private readonly BoutonJeu _copier;
    /// <summary>
    /// The room version that Remplir last drew; with _perdueVue, it tells SurImage whether the page
    /// is out of date.
    /// </summary>
    private int _versionVue;
    private bool _perdueVue;

    public PageSalon(MenuPrincipal menu)
        : base(menu, "Salon de la réunion")
    {
        _code = Racine.Texte("", 64f, Graisse.Gras, Ancre.Gauche, Or);
        _copier = Racine.Bouton("COPIER LE CODE", 24f, CopierLeCode);
        _detail = Racine.Texte("", 24f, Graisse.Normal, Ancre.HautGauche, Encre with { A = 0.8f }).Paragraphe();
        _boiteJoueurs = Racine.Panneau("Joueurs");
        _joueurs = _boiteJoueurs.Texte("", 26f, Graisse.Normal, Ancre.HautGauche, Encre);
        _joueurs.Interligne = Selon(1.1f, 1f);
        _cheval = new CarteMonCheval(Racine, () => Menu.Page<PageEcurie>().OuvrirPourLaReunion(), OuvrirLaTenue);
        _aide = Racine.Texte("", 21f, Graisse.Normal, Ancre.HautGauche, Encre with { A = 0.8f }).Paragraphe();
        _pret = Racine.Bouton("JE SUIS PRÊT", 28f, BasculerPret, principal: true);
        _lancer = Racine.Bouton("LANCER LA RÉUNION", 28f, () => Session?.Lancer(), principal: true);
        _inviter = Racine.Bouton("INVITER DES AMIS", 26f, () => Menu.Page<PageAmis>().Ouvrir(this));
        _quitter = Racine.Bouton("QUITTER LA RÉUNION", 26f, Quitter);
        _statut = Racine.Texte("", 22f, Graisse.Gras, Ancre.HautGauche, Rouge).Paragraphe().Nommer("Statut");
    }

    public override string Titre => "PARTIE EN LIGNE";

    /// <summary>
    /// Looked up at each use and not kept in a field, because Quitter closes the session while this
    /// page lives on. Methods that need it several times take it once into a local.
    /// </summary>
    private static SessionEnLigne? Session => SessionEnLigne.Instance;

    public override void Remplir()
    {
        // With no room there is nothing to write; the texts stay as they are and SurImage leaves
        // the page.
        if (Session is not { Salon: { } salon } session)
            return;

        (_versionVue, _perdueVue) = (session.VersionSalon, session.Perdue);
        var textes = new TextesSalon(salon, session.IdDansLaReunion, session.TerrainProchain);
        _code.Contenu = "CODE DE LA PARTIE :  " + salon.Code;
        (_detail.Contenu, _joueurs.Riche, _aide.Contenu) = (textes.Detail, textes.Engages, textes.Aide);
        // Comes after the ordinary help has been written, since it replaces it, and before the
        // layout, which depends on the height of the help.
        if (session.Perdue)
            DireLaCoupure(session, salon);
        _cheval.Montrer(session, salon, textes.Terrain);
        _lancer.Libelle.Contenu = textes.Lancement;
        MontrerLesBoutons(session, salon);
        // Last, because the layout depends on the heights of the texts and on whether the horse
        // card is shown.
        Redisposer();
    }

    public override void SurAffichage() => Remplir();

    public override void SurImage()
    {
        // Without this test, a hidden room with no session would pull the menu to the lobby from
        // whatever page is open.
        if (!Affichee)
            return;

        if (Session is not { Salon: not null } session)
        {
            Menu.Afficher(Menu.Page<PageEnLigne>());
            return;
        }

        // Countdowns follow too: the server sends the meeting again at each of their seconds.
        if (session.VersionSalon != _versionVue || session.Perdue != _perdueVue)
            Remplir();

        // Tested on each frame, because an error grows old without any change of version. While
        // the link is lost the status line belongs to DireLaCoupure, and the page is laid out
        // again only if the help has changed height.
        if (!session.Perdue)
            _statut.Contenu = session is { Erreur: { } erreur, ErreurDepuis: < DureeDUneErreur } ? erreur : "";
        else if (DireLaCoupure(session, session.Salon))
            Redisposer();
    }

    protected override void Disposer()
    {
        _code.Corps = EstCouche ? 52f : 64f;
        if (EstCouche)
            DisposerCouche();
        else if (Ecran.Portrait)
            DisposerEnColonne();
        else
            DisposerAuBureau();
    }

    /// <summary>
    /// As long as the link is lost, how the way back goes in place of the status, and in place of the help why its last
    /// attempt failed and what the server last said, and how long ago: the room shows nothing newer.
    /// </summary>
    /// <returns>The help takes another height.</returns>
    private bool DireLaCoupure(SessionEnLigne session, InfoSalon salon)
    {
        // Measured before the text is replaced, to be compared at the end.
        float hauteur = _aide.HauteurPreferee;
        _statut.Contenu = TextesCoupure.Titre(session.Reprise, session.EssaisFaits, session.RepriseImpossible);
        // The reason is left out when it equals RepriseImpossible, which the title has already
        // been given.
        string echec = session.EchecReprise is { } raison && raison != session.RepriseImpossible ? raison + " " : "";
        _aide.Contenu = echec
            + TextesCoupure.Nouvelles(session.NouvellesDepuis, salon, session.IdDansLaReunion, chevalEnCourse: false);
        return _aide.HauteurPreferee != hauteur;
    }

    /// <summary>A lost link takes no request, and readiness that the server may no longer count is not shown as such.</summary>
    private void MontrerLesBoutons(SessionEnLigne session, InfoSalon salon)
    {
        // The server itself starts a ranked meeting.
        _lancer.Actif = !session.Perdue && salon is { Classee: false, Etat: EtatReunion.Salon } && session.SuisHote;
        // Before the first race of an unranked meeting the host has the start button and the
        // others this one; between races the host has this one too. It is hidden from someone with
        // no entry, and in a ranked meeting.
        _pret.Actif = !session.Perdue && !salon.Classee && session.Moi is not null
            && (!session.SuisHote || salon.Etat == EtatReunion.EntreCourses);
        _pret.Libelle.Contenu = session.Moi is { Pret: true } ? "PRÊT ✓" : "JE SUIS PRÊT";
    }

    private void DisposerAuBureau()
    {
        var pile = new Pile(0f, -200f, 1300f);
        RangerLEntete(pile);
        // Starts level with the list of players. Centred on 350 and 600 wide, it covers 50 to 650,
        // while the list covers -650 to 30: together the 1300 of the main pile, with 20 between
        // them.
        var droite = new Pile(350f, pile.Y, 600f);
        _cheval.Ranger(droite);
        // The box follows the list between these two bounds. A list 600 high gets a box of 500 and
        // is shrunk to fit.
        float hauteur = Math.Clamp(_joueurs.HauteurPreferee + 2f * MargeDesJoueurs, 388f, 500f);
        // Without the horse card, the list takes the whole width.
        RangerLesJoueurs(_cheval.Fond.Actif ? new Pile(-310f, pile.Y, 680f) : pile, hauteur);
        // Beside the card the list has a pile of its own, which does not move this one, so the
        // main pile is brought under the box by hand.
        pile.Y = -_boiteJoueurs.Profondeur() - 16f;
        pile.RangerParagraphe(_aide, auMoins: 52f);
        pile.Ranger(70f, _pret, _lancer, _inviter, _quitter);
        pile.Ranger(30f, _statut);
    }

    private void DisposerEnColonne()
    {
        var pile = new Pile(0f, -200f, 1000f, 12f);
        RangerLEntete(pile);
        _cheval.Ranger(pile);
        pile.RangerParagraphe(_aide, auMoins: Selon(52f, 96f));
        pile.Ranger(Selon(70f, 112f), _pret, _lancer);
        pile.Ranger(Selon(70f, 104f), _inviter, _quitter);
        pile.Ranger(Selon(30f, 48f), _statut);
        // The list comes last in portrait, so its growth as players arrive moves none of the
        // buttons.
        RangerLesJoueurs(pile);
    }

    private void DisposerCouche()
    {
        (Pile gauche, Pile droite) = Pile.Paire(HautCouche, LargeurCouche(Menu.Utile), 8f);
        RangerLEntete(gauche);
        gauche.RangerParagraphe(_aide);
        gauche.Ranger(84f, _inviter, _quitter);
        gauche.Ranger(48f, _statut);
        RangerLesJoueurs(gauche);
        _cheval.Ranger(droite);
        droite.Ranger(88f, _pret, _lancer);
    }

    private void RangerLEntete(Pile pile)
    {
        pile.Ranger(Selon(64f, HauteurAuDoigt, 84f), _code);
        // Placed by hand over the right end of the code's row, so it takes no row of its own. In a
        // pile 1300 wide its centre is 650 - 150 = 500 from the middle, and its 300 end at the
        // edge.
        _copier.Centrer(_code.X + pile.Largeur / 2f - 150f, _code.Y, 300f, _code.Hauteur);
        pile.RangerParagraphe(_detail);
    }

    /// <summary>The box takes the height of the list, unless it is given one; a list too large for it shrinks.</summary>
    private void RangerLesJoueurs(Pile pile, float? hauteur = null)
    {
        (float large, float haute) = (_joueurs.LargeurPreferee, _joueurs.HauteurPreferee);
        // The box is sized before the zoom is worked out, since the zoom reads its width and
        // height.
        pile.Ranger(hauteur ?? haute + 2f * MargeDesJoueurs, _boiteJoueurs);
        // The text is given its natural size and then scaled as a whole, so the tighter of width
        // and height decides.
        _joueurs.Poser(MargeDesJoueurs, -MargeDesJoueurs, large, haute);
        _joueurs.Zoom = MathF.Min(Tenir(large, _boiteJoueurs.Largeur), Tenir(haute, _boiteJoueurs.Hauteur));

        // Never above 1, so a short list is not enlarged: 600 of text in a box of 500 gives (500 -
        // 48) / 600, about 0.75. The floor of 1 keeps an empty text from dividing by zero.
        static float Tenir(float texte, float boite) => MathF.Min(1f, (boite - 2f * MargeDesJoueurs) / MathF.Max(texte, 1f));
    }

    private void CopierLeCode()
    {
        if (Session?.Salon is not { } salon)
            return;

        Moteur.Plateforme.CopierDansLePressePapiers(salon.Code);
        // Takes the place of the help until the next Remplir writes it again.
        _aide.Contenu = "Code copié : collez-le dans un message à vos amis.";
    }

    /// <summary>
    /// Asks for the opposite of the readiness held by the session, not of what the button says.
    /// </summary>
    private static void BasculerPret() => Session?.Pret(Session.Moi is not { Pret: true });

    private void OuvrirLaTenue() => Menu.Page<PageDriver>().Ouvrir(this);

    private void Quitter()
    {
        SessionEnLigne.Fermer();
        Menu.Afficher(Menu.Page<PageEnLigne>());
    }
}
