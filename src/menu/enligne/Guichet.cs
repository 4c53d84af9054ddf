using Corvalet.Engine;
using Corvalet.Online.Client;
using Corvalet.Online.Protocol;
using Corvalet.Shell;

namespace Corvalet.Menu;

/// <summary>The lobby's dealings with the server: which session to use, the player's requests, and where they stand.</summary>
internal sealed class Guichet(ChampTexte champPseudo, ChampTexte champAdresse)
{
    private const string NImporteLaquelle = "*";
    private const string AucuneOuverte = "Aucune réunion ouverte";

    // In seconds.
    private const float EntreDeuxListes = 3f;
    private const float EntreDeuxListesSansLiaison = 10f;
    private const float DureeDeLaRecherche = 15f;

    private string? _refus;
    private string _demarche = "";
    private float _prochainesListes;
    private float _resteAChercher;

    /// <summary>Those of the next meeting that the player creates.</summary>
    public OptionsReunion Options { get; set; } = new(NombreCourses: 5);

    /// <summary>The status line. What the player must put right comes before anything that the server has to say.</summary>
    public (string Texte, Couleur Couleur) Statut => (_refus ?? SessionEnLigne.Instance?.Erreur) is { } erreur
        ? (erreur, Rouge)
        : (SessionEnLigne.Instance is { ConnexionEnCours: true } ? "Connexion au serveur…" : _demarche, Or);

    private string Pseudo => champPseudo.Valeur.Trim();

    private string Adresse => champAdresse.Valeur.Trim() is { Length: > 0 } adresse ? adresse : SessionEnLigne.AdresseInternet;

    /// <summary>Clears the status line, and has the lists asked for at once.</summary>
    public void Rouvrir() => (_refus, _demarche, _prochainesListes) = (null, "", 0f);

    public void Creer(bool privee)
    {
        if (Identite())
            Session().Creer(Options.NombreCourses, Options.Nocturne, privee, Options.ArmesEgales, Options.Echauffement);
    }

    public void Rejoindre(ChampTexte champCode)
    {
        const string Consigne = "Entrez le code de la réunion : 5 caractères, donnés par celui qui l'a créée.";
        if (Identite() && Code(champCode, Consigne) is { } code)
            Session().Rejoindre(code);
    }

    public void Regarder(ChampTexte champCode)
    {
        if (Identite() && Code(champCode, "Entrez le code de la réunion à regarder : 5 caractères.") is { } code)
            Session().Regarder(code);
    }

    /// <summary>Joins any public meeting, or opens one if there is none.</summary>
    public void CourseRapide()
    {
        if (!Identite())
            return;

        Session().Rejoindre(NImporteLaquelle);
        (_demarche, _resteAChercher) = ("Recherche d'une partie publique…", DureeDeLaRecherche);
    }

    public void PartieClassee()
    {
        if (!Identite())
            return;

        Session().Classee();
        _demarche = "Recherche d'adversaires pour une partie classée…";
    }

    public void SuivreCourseRapide()
    {
        if (_resteAChercher <= 0f)
            return;

        _resteAChercher -= Moteur.Temps.DeltaReel;
        if (SessionEnLigne.Instance is not { EnReunion: false } session)
        {
            _resteAChercher = 0f;
        }
        else if (session.Erreur?.Contains(AucuneOuverte, StringComparison.Ordinal) == true)
        {
            Creer(privee: false);
            _demarche = "Aucune partie en attente : la vôtre est ouverte, les autres peuvent la rejoindre.";
        }
    }

    /// <summary>Keeps a session open on the chosen server, if only as a visitor, and its lists fresh.</summary>
    public void SuivreListes()
    {
        _prochainesListes -= Moteur.Temps.DeltaReel;
        if (_prochainesListes > 0f || ChampTexte.Actif == champAdresse)
            return; // Half of an address is somebody else's.

        SessionEnLigne session = SessionEnLigne.Instance is { } ouverte && PeutServirAuxListes(ouverte)
            ? ouverte
            : SessionEnLigne.Ouvrir(Pseudo.Length > 0 ? Pseudo : "Visiteur", Adresse);
        session.DemanderListes();
        _prochainesListes = session.Perdue ? EntreDeuxListesSansLiaison : EntreDeuxListes;
    }

    private bool PeutServirAuxListes(SessionEnLigne session) =>
        session is { PiloteAuto: true } or { Salon: not null } or { ConnexionEnCours: true } or { Reprise: true }
        || (!session.Perdue && session.Adresse == Adresse);

    /// <summary>Begins a request, in place of any other. It goes no further without a pseudo.</summary>
    private bool Identite()
    {
        (_refus, _demarche, _resteAChercher) = (null, "", 0f);
        ChampTexte.Actif?.Desactiver();
        if (Pseudo.Length == 0)
        {
            Refuser(champPseudo, "Choisissez d'abord un pseudo : c'est le nom que verront les autres joueurs.");
            return false;
        }

        (SessionEnLigne.PseudoMemorise, SessionEnLigne.AdresseMemorisee) = (Pseudo, Adresse);
        return true;
    }

    private string? Code(ChampTexte champ, string consigne)
    {
        string code = champ.Valeur.Trim().ToUpperInvariant();
        if (code.Length == Protocole.LongueurCode)
            return code;

        Refuser(champ, consigne);
        return null;
    }

    private void Refuser(ChampTexte champ, string consigne)
    {
        _refus = consigne;
        champ.Activer();
    }

    /// <summary>The session for a request, with no earlier error left on it.</summary>
    private SessionEnLigne Session()
    {
        if (SessionEnLigne.Instance is not { } session || !PeutServirAuxRequetes(session))
            return SessionEnLigne.Ouvrir(Pseudo, Adresse);

        session.OublierErreur();
        return session;
    }

    private bool PeutServirAuxRequetes(SessionEnLigne session) =>
        !session.Perdue && (session.Connecte || session.ConnexionEnCours)
        && (session.Pseudo, session.Adresse) == (Pseudo, Adresse);
}
