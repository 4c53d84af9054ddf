/*
 * Shows the player's friends and received invitations as rows of buttons, all written from the
 * lists that CompteJoueur holds. SurImage counts down to a quiet load, and the refresh button asks
 * for an announced one; both go through ChargerAmis, which restarts the countdown. When an answer
 * comes, Remplir or Conclure leads back to Ecrire, which rewrites the rows and the help texts. The
 * rows' buttons send their requests through Agir, or hand a meeting code to PageEnLigne.
 */
using Corvalet.Account;
using Corvalet.Engine;
using Corvalet.Online.Client;
using Corvalet.Shell;

namespace Corvalet.Menu;

/// <summary>The friends page: friends, requests, and invitations to a meeting. It keeps them fresh, even when hidden.</summary>
internal sealed class PageAmis : PageCompte
{
    // Seconds between two loads.
    private const float ReleveEnVue = 20f;
    private const float ReleveEnCoulisse = 90f;

    /// <summary>
    /// A shorter entry is refused on the spot, with no request sent.
    /// </summary>
    private const int LongueurMinDUnPseudo = 3;
    /// <summary>
    /// Anything shorter, an empty string included, counts as no meeting at all.
    /// </summary>
    private const int LongueurMinDUnCode = 3;

    private const string AideSansAmi = "Personne pour le moment. Entrez le pseudo d'un joueur ci-dessus pour lui demander d'être "
        + "votre ami : vous verrez ensuite quand il est en ligne, et vous pourrez l'inviter dans vos réunions.";

    private const string AideSansCompte =
        "Créez d'abord votre compte depuis MON PROFIL : c'est lui qui porte vos amis, votre niveau et votre expérience.";

    private const string AideSansInvitation =
        "Aucune invitation pour le moment. Quand un ami vous invite dans sa réunion, son code apparaît ici.";

    private readonly Texte _etiquette;
    private readonly ChampTexte _champ;
    private readonly BoutonJeu _ajouter;
    private readonly LigneAGestes[] _amis;
    private readonly Texte _aide;
    private readonly Texte _titreInvitations;
    private readonly LigneAGestes[] _invitations;
    private readonly Texte _aucuneInvitation;
    private readonly BoutonJeu _actualiser;
    /// <summary>
    /// Seconds left before the next quiet load. It starts at zero, so the first frame with an
    /// account loads at once.
    /// </summary>
    private float _prochainReleve;

    public PageAmis(MenuPrincipal menu)
        : base(menu, "Mes amis", 1450f, 630f)
    {
        _etiquette = Racine.Etiquette("MES AMIS", -300f);
        _champ = Racine.Champ("Pseudo de l'ami", PageProfil.LongueurDuPseudo).Poser(Marge, -344f, 430f, 66f);
        _ajouter = Racine.Bouton("AJOUTER", 24f, AjouterAmi, principal: true).Poser(556f, -344f, 240f, 66f);
        Statut.Poser(Marge, -418f, 880f, 44f);
        _amis = Serie(7, i => new LigneAGestes(Racine, "Ami", 150f)
            .Poser(Marge, -472f - 62f * i, 880f, Selon(56f, LigneAGestes.HauteurTactile)));
        // It takes the place of the first friend's row, so Ecrire shows it only when that row is
        // hidden.
        _aide = Racine.Aide().Poser(Marge, -472f, 880f, 120f);

        _titreInvitations = Racine.Intertitre("INVITATIONS REÇUES").Poser(1040f, -300f, 470f, 30f);
        _invitations = Serie(3, i => new LigneAGestes(Racine, "Invitation", 150f)
            .Poser(1040f, -344f - 70f * i, 470f, Selon(62f, LigneAGestes.HauteurTactile)));
        _aucuneInvitation = Racine.Aide(AideSansInvitation).Poser(1040f, -344f, 470f, 100f);
        _actualiser = CreerActualiser(() => ChargerAmis(direct: true));
    }

    private static bool EnReunion => SessionEnLigne.Instance is { EnReunion: true };

    public override void SurImage()
    {
        // Without an account the countdown stands still, and no load is started.
        if (!CompteJoueur.APseudo)
            return;

        _prochainReleve -= Moteur.Temps.DeltaReel;
        if (_prochainReleve <= 0f)
            Charger();
    }

    protected override void Charger() => ChargerAmis(direct: false);

    protected override void Ecrire()
    {
        bool compte = CompteJoueur.APseudo;
        // An empty list stands in when there is no account. The rows must be filled before the
        // help text is set, as the help looks at whether the first row is active.
        _amis.Garnir(compte ? CompteJoueur.Amis : [], EcrireUnAmi);
        _aide.Actif = !_amis[0].Actif;
        _aide.Contenu = compte ? AideSansAmi : AideSansCompte;
        _invitations.Garnir(compte ? CompteJoueur.InvitationsRecues : [], EcrireUneInvitation);
        _aucuneInvitation.Actif = !_invitations[0].Actif;
        Menu.Page<PageEnLigne>().MarquerAmis();
    }

    /// <summary>
    /// Where the screen has a single column, both piles are the same object, so the order of these
    /// calls is the reading order: friends first, then invitations.
    /// </summary>
    protected override void Empiler(Pile principale, Pile laterale)
    {
        principale.Empiler(_etiquette);
        principale.Aligner(_champ.Fond, _ajouter);
        principale.Empiler([Statut, _aide, .. _amis]);
        laterale.Espacer();
        laterale.Empiler([_titreInvitations, _aucuneInvitation, .. _invitations]);
        laterale.Espacer();
        laterale.Aligner(BoutonRetour, _actualiser);
    }

    private static bool EstUnCode(string code) => code.Length >= LongueurMinDUnCode;

    /// <summary>
    /// Being offline wins over a meeting code. Online with "ABC" gives the meeting as well; online
    /// with "AB" gives only "en ligne", as two characters are no code.
    /// </summary>
    private static string Presence(Ami ami) =>
        !ami.EnLigne ? "hors ligne" : EstUnCode(ami.Reunion) ? $"en ligne{Puce}réunion {ami.Reunion}" : "en ligne";

    /// <summary>
    /// The link decides both the words and the buttons. A link that is neither kind of request is
    /// treated as a friendship, and a request already sent can only be cancelled, hence its null
    /// first button.
    /// </summary>
    private void EcrireUnAmi(LigneAGestes ligne, Ami ami)
    {
        (string etat, Geste? premier, Geste second) = ami.Lien switch
        {
            Ami.DemandeRecue => ("vous demande en ami", Reponse("ACCEPTER", ami, true), Reponse("REFUSER", ami, false)),
            Ami.DemandeEnvoyee => ("demande envoyée, en attente", null, Retrait("ANNULER", ami)),
            _ => (Presence(ami), Retrouvailles(ami), Retrait("RETIRER", ami)),
        };
        ligne.Montrer(ami.Pseudo, $"{Blanc}niv. {ami.Niveau}{Blanc}{etat}", premier, second);
    }

    private void EcrireUneInvitation(LigneAGestes ligne, InvitationAmi invitation) => ligne.Montrer(
        invitation.Pseudo, $"{Blanc}code {invitation.Code}", new Geste("REJOINDRE", () => RejoindreCode(invitation.Code)));

    private Geste Reponse(string libelle, Ami ami, bool accepte) =>
        Demarche(libelle, fini => CompteJoueur.RepondreAmi(ami.Id, accepte, fini));

    private Geste Retrait(string libelle, Ami ami) => Demarche(libelle, fini => CompteJoueur.RetirerAmi(ami.Id, fini));

    /// <summary>
    /// The dots show that the click was taken. Agir later replaces them with the error, or with an
    /// empty line on success, and rewrites the rows.
    /// </summary>
    private Geste Demarche(string libelle, Func<Action<string?>, Func<Task>> operation) => new(libelle, () =>
    {
        Dire("…", Or);
        Agir(operation);
    });

    /// <summary>The way to race with a friend, if either of the two is in a meeting.</summary>
    private Geste? Retrouvailles(Ami ami)
    {
        // The player's own meeting comes first: the friend is then invited, even if offline or in
        // another meeting. Joining is offered only when the player is in none.
        if (EnReunion)
            return new Geste("INVITER", () => Inviter(ami));

        return ami.EnLigne && EstUnCode(ami.Reunion) ? new Geste("LE REJOINDRE", () => RejoindreCode(ami.Reunion)) : null;
    }

    private void ChargerAmis(bool direct)
    {
        // The countdown restarts before the answer comes, otherwise SurImage would start another
        // load on each frame of the wait.
        _prochainReleve = Affichee ? ReleveEnVue : ReleveEnCoulisse;
        if (!CompteJoueur.APseudo)
            return;

        if (direct)
            AnnoncerLaMiseAJour();

        Demander(CompteJoueur.ChargerAmis, erreur =>
        {
            // A quiet load that succeeds only rewrites the rows, since Conclure would wipe
            // whatever message the status line holds. An error is shown even when the player asked
            // for nothing.
            if (direct || erreur is not null)
                Conclure(erreur);
            else
                Remplir();
        });
    }

    private void AjouterAmi()
    {
        // Spaces around the name do not count towards its length: " Jo " has two characters left
        // and is refused.
        string pseudo = _champ.Valeur.Trim();
        if (pseudo.Length < LongueurMinDUnPseudo)
        {
            Dire("Entrez le pseudo exact de votre ami.", Rouge);
            return;
        }

        Dire("Envoi de la demande…", Or);
        Demander(fini => CompteJoueur.DemanderAmi(pseudo, fini), erreur =>
        {
            // The field is emptied only on success, so a refused name can be corrected. The
            // message uses the copy taken before the request.
            if (erreur is null)
                _champ.Valeur = "";

            Conclure(erreur, $"Demande envoyée à {pseudo}.");
        });
    }

    private void Inviter(Ami ami)
    {
        // The button was drawn while a meeting was open, which may have ended by the time of the
        // click, so the session and its code are read again here.
        if (SessionEnLigne.Instance?.Salon?.Code is not { } code || !EstUnCode(code))
        {
            Dire("Vous n'êtes dans aucune réunion.", Rouge);
            return;
        }

        Dire("Invitation envoyée…", Or);
        Agir(
            fini => CompteJoueur.InviterAmi(ami.Id, code, fini),
            "Invitation envoyée : votre ami voit le code dans son écran des amis.");
    }

    private void RejoindreCode(string code)
    {
        // Invitation rows are drawn without a look at their code, so it is checked here, before
        // the online page is asked to join.
        if (EstUnCode(code))
            Menu.Page<PageEnLigne>().Rejoindre(code);
        else
            Dire("Cette réunion n'est plus ouverte.", Rouge);
    }
}
