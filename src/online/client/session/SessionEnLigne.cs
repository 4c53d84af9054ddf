using System.Diagnostics;
using System.Net.Sockets;
using Corvalet.Account;
using Corvalet.Engine;
using Corvalet.Online.Protocol;
using Corvalet.Online.Server;
using Corvalet.Shell;
using Corvalet.Simulation;

namespace Corvalet.Online.Client;

/// <summary>
/// The game's place in an online meeting, across scene changes: its link, which it restores when it is lost, the server that it
/// hosts when the address is the device itself, and the player's requests.
/// </summary>
public sealed class SessionEnLigne : EtatEnLigne
{
    public const string AdresseLocale = AdresseReunion.HoteLocal;

    /// <summary>Of the server's address, as the player may type it.</summary>
    public const int LongueurAdresse = 64;

    private const string ClePseudo = "reunion.pseudo";
    private const string CleAdresse = "reunion.serveur";
    private const string Coupee = TextesCoupure.Coupee;
    private const string SansReponse = "Le serveur ne répond pas.";
    private const string Refermee = "Le serveur a refermé la connexion.";

    // After a stall, the backlog is spread over several frames.
    private const int MessagesParImage = 500;

    /// <summary>
    /// Real seconds without a word from the server before the link is taken for lost. The server sends its keep-alive twice
    /// a second wherever the player is, besides a race's twenty snapshots, so this is twenty keep-alives missed in a row:
    /// longer than a live link takes to get over lost packets, and short beside the two minutes that a reconnection may
    /// take, most of which are left to it. The server gives up on the link after as long, so it has let go of the player's
    /// place when his first attempt to get back arrives.
    /// </summary>
    private const float Silence = Protocole.SilenceMax;

    /// <summary>
    /// What one frame counts for against the silence: after the game itself was frozen, its reading thread has a few frames
    /// to hand over what came meanwhile.
    /// </summary>
    private const float SilenceParImageMax = 0.5f;

    /// <summary>
    /// The silence must also have lasted that long by the wall: the server keeps to it, while the frames' clock may run
    /// ahead of it, as under a host that steps time.
    /// </summary>
    private static readonly TimeSpan SilenceAuMur = TimeSpan.FromSeconds(Silence);

    private readonly List<Action> _enAttente = [];
    private readonly Reconnexion _reconnexion;
    private bool _erreurConnexionVue;
    private bool _echecDit;
    private bool _repriseSpectateur;
    private float _silence;
    private long _dernierMot;
    private float _nouvelles;
    private int _idALaCoupure;

    /// <summary>The player's seat in his last meeting, which only this game, and only in memory, knows how to take back.</summary>
    private InfoSiege? _siege;

    private SessionEnLigne(string? pseudo, string? adresse)
    {
        Pseudo = Protocole.Pseudo(pseudo, 0);
        Adresse = string.IsNullOrWhiteSpace(adresse) ? AdresseLocale : adresse.Trim();
        _reconnexion = new Reconnexion(Essayer, Renoncer);
    }

    public static SessionEnLigne? Instance => Moteur.Unique<Ouverte>().Session is { Detruit: false } session ? session : null;

    /// <summary>The default server, and the only one trusted with the account's token.</summary>
    public static string AdresseInternet => Moteur.Lancement.Variable("CORVALET_SERVEUR") ?? AdresseLocale;

    /// <summary>
    /// Read as the field that it fills lets the player type it: a longer text, from a file written by hand, would cost its
    /// field a measure of the whole of it at every frame.
    /// </summary>
    public static string PseudoMemorise
    {
        get => Memorise(ClePseudo, Protocole.LongueurPseudo);
        set => Memoriser(ClePseudo, value);
    }

    /// <inheritdoc cref="PseudoMemorise"/>
    public static string AdresseMemorisee
    {
        get => Moteur.Preferences.Contient(CleAdresse) ? Memorise(CleAdresse, LongueurAdresse) : AdresseInternet;
        set => Memoriser(CleAdresse, value.Length > 0 ? value : AdresseInternet);
    }

    public string Pseudo { get; }

    public string Adresse { get; }

    public ClientReunion Client { get; private set; } = new();

    /// <summary>The server that this game hosts, if any.</summary>
    public ServeurReunion? ServeurLocal { get; private set; }

    /// <summary>
    /// Who plays in the player's place, if anyone. A robot earns nothing, never reconnects and keeps its own log.
    /// </summary>
    public IRobot? Robot { get; set; }

    public bool PiloteAuto => Robot is not null;

    /// <summary>The last error or status to show.</summary>
    public string? Erreur { get; private set; }

    /// <summary>Its age in real seconds.</summary>
    public float ErreurDepuis { get; private set; } = 99f;

    public bool Connecte => Client.Connecte && MonId > 0;

    public bool ConnexionEnCours => Client.EnCours || (Client.Connecte && MonId == 0);

    /// <summary>The link was lost and the player is not back in his meeting yet.</summary>
    public bool Perdue { get; private set; }

    public bool Reprise => EssaisReprise > 0;

    public int EssaisReprise => _reconnexion.Essais;

    /// <summary>The attempts of the reconnection made so far: the first comes a moment after the loss.</summary>
    public int EssaisFaits => _reconnexion.Faits;

    /// <summary>Why the last attempt of the reconnection failed, as the player reads it; none before one has.</summary>
    public string? EchecReprise { get; private set; }

    /// <summary>The race on show is the one that the player was in before his link was lost: he has seen its start.</summary>
    public bool CourseRetrouvee { get; private set; }

    /// <summary>Why the reconnection ended before its time, in the server's words: the meeting is no more.</summary>
    public string? RepriseImpossible { get; private set; }

    /// <summary>
    /// Real seconds since the meeting last told this game anything. While the link is lost, all that the screens show of the
    /// meeting is that old; what the attempts to get back hear is not news of it.
    /// </summary>
    public float NouvellesDepuis => Moteur.Temps.EcouleReel - _nouvelles;

    /// <summary>
    /// The player's id in the meeting record on hand: while the link is lost, the one he had when it was, however the
    /// attempts' links are numbered.
    /// </summary>
    public int IdDansLaReunion => Perdue ? _idALaCoupure : MonId;

    /// <summary>The scenes see each message in the frame that it is handled.</summary>
    protected override int Priorite => -1000;

    private ClientReunion? SiConnecte => Connecte ? Client : null;

    /// <summary>Why an attempt that said nothing failed.</summary>
    private string SansMot => Client.Coupe ? Refermee : SansReponse;

    /// <summary>Opens the session, in place of any other.</summary>
    public static SessionEnLigne Ouvrir(string? pseudo, string? adresse)
    {
        Fermer();
        return Moteur.Unique<Ouverte>().Session = OuvrirEnPlus(pseudo, adresse);
    }

    public static void Fermer() => Instance?.Noeud.Detruire();

    public void Creer(int nombreCourses, bool nocturne, bool privee, bool armesEgales, bool echauffement) =>
        Differer(() => Client.Creer(new OptionsReunion(nombreCourses, nocturne, privee, armesEgales, echauffement)));

    /// <summary>Takes the player's seat back too, if he had one in that meeting.</summary>
    public void Rejoindre(string code) => Differer(() => Client.Rejoindre(code, SecretPour(code)));

    public void Regarder(string code) => Differer(() => Client.Regarder(code));

    public void Classee() => Differer(() => Client.Classee());

    public void Pret(bool pret) => Differer(() => Client.Pret(pret));

    /// <summary>Enters the career's horse and colours, as they are when the request leaves.</summary>
    public void ChoisirCheval() => Differer(() => Client.ChoisirCheval(ChevalDeLaCarriere()));

    public void Lancer() => Differer(() => Client.Lancer());

    public void DemanderListes() => SiConnecte?.DemanderListes();

    public void Commander(CommandeDriver commande) => SiConnecte?.Commander(commande);

    public void ChoisirFerrure(int ferrure) => SiConnecte?.EnvoyerFerrure(ferrure);

    public void EnvoyerEmoji(int emoji) => SiConnecte?.EnvoyerEmoji(emoji);

    public void EnvoyerChat(string? texte)
    {
        if (!string.IsNullOrWhiteSpace(texte))
            SiConnecte?.EnvoyerChat(texte.Trim());
    }

    /// <returns>The report has left.</returns>
    public bool EnvoyerSignalement(string pseudo)
    {
        SiConnecte?.EnvoyerSignalement(pseudo);
        return Connecte;
    }

    public void Signaler(string texte)
    {
        (Erreur, ErreurDepuis) = (texte, 0f);
        Noter("erreur : " + texte);
    }

    public void OublierErreur() => Erreur = null;

    /// <summary>Brings the next attempt of a reconnection forward to the next frame.</summary>
    public void ReprendreMaintenant() => _reconnexion.Hater();

    public void Noter(string texte)
    {
        Moteur.Journal.Noter("Réunion en ligne : " + texte);
        if (PiloteAuto)
            JournalSession.Consigner(Pseudo, texte);
    }

    /// <summary>A session that is not <see cref="Instance"/>.</summary>
    internal static SessionEnLigne OuvrirEnPlus(string? pseudo, string? adresse) =>
        Moteur.Scenes.Survivants.Enfant("Session en ligne").Ajouter(new SessionEnLigne(pseudo, adresse));

    /// <summary>A message is read whole before anything changes, so one that is cut short changes nothing.</summary>
    internal void Traiter(Message message)
    {
        try
        {
            Traiter(message.Type, message.Lecteur());
        }
        catch (MessageIllisibleException)
        {
            Noter($"message illisible ignoré ({message.Type})");
        }

        // What the lost link had brought is news still; what an attempt to get back hears is not.
        if (!Perdue || EssaisFaits == 0)
            _nouvelles = Moteur.Temps.EcouleReel;
    }

    protected override void SurActivation()
    {
        var serveur = AdresseReunion.Decouper(Adresse);
        ServeurLocal = serveur.EstLocale ? Heberger(serveur.Port) : null;
        Connecter();
    }

    protected override void SurDesactivation()
    {
        _reconnexion.Finir();
        Client.Dispose();
        ServeurLocal?.Dispose();
    }

    protected override void SurImage()
    {
        ErreurDepuis += Moteur.Temps.DeltaReel;
        int lus;
        for (lus = 0; lus < MessagesParImage && Client.Recevoir(out Message message); lus++)
            Traiter(message);

        EcouterLeSilence(lus > 0);
        SurveillerLaLiaison();
        _reconnexion.Avancer(Moteur.Temps.DeltaReel);
    }

    private static string Memorise(string cle, int longueurMax) =>
        TexteImprimable.Nettoyer(Moteur.Preferences.Texte(cle), longueurMax);

    private static void Memoriser(string cle, string valeur)
    {
        Moteur.Preferences.Ecrire(cle, valeur);
        Moteur.Preferences.Enregistrer();
    }

    /// <returns>None when the port is taken: whoever holds it is joined instead.</returns>
    private static ServeurReunion? Heberger(int port)
    {
        Journal journal = Moteur.Journal;
        var serveur =
            new ServeurReunion(new ReglagesServeur { Journal = ligne => journal.Noter("Serveur de réunion : " + ligne) });
        try
        {
            serveur.Demarrer(port, toutLeReseau: false);
            return serveur;
        }
        catch (SocketException)
        {
            return null;
        }
    }

    private static ChoixCheval ChevalDeLaCarriere()
    {
        DonneesCarriere carriere = Carriere.Donnees;
        return new ChoixCheval
        {
            // First: naming a drawn horse is what gives it its seed.
            NomCheval = Carriere.NomDuCheval(carriere.Cheval),
            Cheval = carriere.Cheval,
            GraineTirage = carriere.GraineTirage,
            Casaque = carriere.Casaque,
            Toque = carriere.Toque,
            Tenue = carriere.Tenue,
        };
    }

    private void Connecter()
    {
        var serveur = AdresseReunion.Decouper(Adresse);
        string jeton = serveur.MemeServeur(AdresseReunion.Decouper(AdresseInternet)) ? CompteJoueur.Jeton : "";
        Client.Connecter(serveur.HoteAJoindre, serveur.Port, new Presentation(Pseudo, ChevalDeLaCarriere(), jeton));
    }

    /// <summary>Sends a request now, or as soon as the server has welcomed the player.</summary>
    private void Differer(Action requete)
    {
        if (Connecte)
            requete();
        else
            _enAttente.Add(requete);
    }

    private void Traiter(TypeMessage type, LecteurMessage lecteur)
    {
        switch (type)
        {
            case TypeMessage.Bienvenue:
                Accueillir(lecteur.Entier());
                break;
            case TypeMessage.Erreur:
                Refuser(lecteur.Texte());
                break;
            case TypeMessage.Salon:
                Suivre(InfoSalon.Lire(lecteur));
                break;
            case TypeMessage.DebutCourse:
                Courir(InfoCourse.Lire(lecteur));
                break;
            case TypeMessage.Annonce:
                Annoncer(InfoAnnonce.Lire(lecteur));
                break;
            case TypeMessage.Siege:
                _siege = InfoSiege.Lire(lecteur);
                break;
            default:
                Retenir(type, lecteur);
                break;
        }
    }

    private string SecretPour(string code) =>
        _siege is { } siege && siege.Code == code.Trim().ToUpperInvariant() ? siege.Secret : "";

    private void Accueillir(int id)
    {
        MonId = id;
        string hebergee = ServeurLocal is null ? "" : ", réunion hébergée sur cet appareil";
        Noter(FormattableString.Invariant($"connecté à {Adresse} (joueur n° {id}{hebergee})"));
        _enAttente.ForEach(requete => requete());
        _enAttente.Clear();
    }

    /// <summary>Shows a refusal. One saying that the meeting is no more ends a reconnection, which could not succeed.</summary>
    private void Refuser(string refus)
    {
        Signaler(refus);
        if (Perdue)
            Echouer(refus);

        if (!Reprise || !Connecte || Salon is not { } salon || !ReunionDisparue.Est(refus, salon.Code))
            return;

        _reconnexion.Finir();
        RepriseImpossible = refus;
        Client.Dispose();
        Noter("reprise abandonnée : la réunion " + salon.Code + " est close");
    }

    private void Suivre(InfoSalon salon)
    {
        InfoSalon? avant = Salon;
        Retenir(salon);
        _repriseSpectateur = Moi is null;
        if (Perdue)
        {
            _reconnexion.Finir();
            (Perdue, Erreur) = (false, null);
            Noter("reprise réussie : de retour dans la réunion " + salon.Code);
        }

        if (avant is not null && !PiloteAuto)
            PiecesEnReunion.Solder(avant, salon, MonId);

        if (avant?.Code != salon.Code || avant.Etat != salon.Etat)
            Noter(JournalSession.Resumer(salon));
    }

    private void Courir(InfoCourse course)
    {
        CourseRetrouvee = Course is { } avant && (avant.Index, avant.Graine) == (course.Index, course.Graine);
        Retenir(course);
        Noter(JournalSession.Resumer(course));
        AllerALaCourse.Partir("Course");
    }

    private void Annoncer(InfoAnnonce annonce)
    {
        if (!PiloteAuto)
            PiecesEnReunion.Solder(annonce.Texte, Moi?.Pseudo ?? Pseudo);

        (annonce.Commentaire ? Commentaires : Annonces).Enqueue(annonce.Texte);
    }

    /// <summary>Cuts a link that has said nothing for too long, so that the loss is handled at once.</summary>
    /// <param name="entendu">A message came in this frame.</param>
    private void EcouterLeSilence(bool entendu)
    {
        if (entendu || Perdue || !Connecte)
            (_silence, _dernierMot) = (0f, Stopwatch.GetTimestamp());
        else
            _silence += MathF.Min(Moteur.Temps.DeltaReel, SilenceParImageMax);

        if (_silence <= Silence || Stopwatch.GetElapsedTime(_dernierMot) <= SilenceAuMur)
            return;

        _silence = 0f;
        Noter(FormattableString.Invariant($"rien du serveur depuis {Silence} s {Ou(Salon)} : liaison coupée"));
        Client.Couper();
    }

    private static string Ou(InfoSalon? salon) => salon?.Etat switch
    {
        null => "hors réunion",
        EtatReunion.Course => "en pleine course",
        EtatReunion.Terminee => "dans la réunion finie",
        _ when salon.Compte >= 0f => "pendant le compte à rebours",
        EtatReunion.EntreCourses => "entre deux courses",
        _ => "dans le salon",
    };

    private void SurveillerLaLiaison()
    {
        if (!_erreurConnexionVue && !Client.EnCours && Client.ErreurConnexion is { } erreur)
        {
            _erreurConnexionVue = true;
            Signaler(erreur);
            if (Perdue)
                Echouer(erreur);
        }

        if (Perdue || !Client.Coupe)
            return;

        (Perdue, EchecReprise, _echecDit, _idALaCoupure) = (true, null, false, MonId);
        if (Salon is not null && !PiloteAuto)
            _reconnexion.Commencer();

        Signaler(Reprise ? "Connexion perdue : reprise en cours…" : Coupee);
    }

    private void Essayer()
    {
        // The attempt before, if any, neither failed with a word nor brought the player back.
        if (EssaisFaits > 1 && !_echecDit)
            Signaler(EchecReprise = SansMot);

        Client.Dispose();
        (Client, MonId, _erreurConnexionVue, _echecDit) = (new ClientReunion(), 0, false, false);
        Connecter();

        _enAttente.Clear();
        if (_repriseSpectateur)
            Regarder(Salon!.Code);
        else
            Rejoindre(Salon!.Code);
    }

    /// <summary>
    /// Ends the reconnection with its last attempt, so that nothing heard later changes why it ended: an attempt still under
    /// way has simply had no answer.
    /// </summary>
    private void Renoncer()
    {
        if (!_echecDit)
            EchecReprise = SansMot;

        (_echecDit, _erreurConnexionVue) = (true, true);
        Client.Dispose();
        Signaler(Coupee);
    }

    /// <summary>Keeps the first reason that an attempt gives: what follows from it says less.</summary>
    private void Echouer(string raison)
    {
        if (!_echecDit)
            (EchecReprise, _echecDit) = (raison, true);
    }

    private sealed class Ouverte
    {
        public SessionEnLigne? Session { get; set; }
    }
}
