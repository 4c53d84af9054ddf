using Corvalet.Engine;
using static Corvalet.TexteJson;
using Fini = System.Action<string?>;

namespace Corvalet.Account;

/// <summary>
/// The player's account on the web service: what it last said, and the operations that ask it again. An operation does nothing
/// until it is handed to <see cref="Lancer"/>; it ends by calling <c>fini</c> with null, or with a text for the player.
/// </summary>
public static class CompteJoueur
{
    /// <summary>The ranked races that a player runs before entering a division.</summary>
    public const int CoursesDePlacement = 5;

    // The refusals that come to fini as they stand, for the page to word.
    public const string PatronDoitPasserLaMain = Clubs.PatronDoitPasserLaMain;
    public const string PalierPasAtteint = PassDeSaison.PalierPasAtteint;
    public const string DejaPris = PassDeSaison.DejaPris;

    /// <summary>The profile or the season pass has changed. It outlives the scenes: a page that goes unsubscribes.</summary>
    public static event Action? Change
    {
        add => Client.Change += value;
        remove => Client.Change -= value;
    }

    internal static ClientCompte Client => Moteur.Unique<ClientCompte>();

    private static FicheJoueur Fiche => Client.Profil.Fiche;

    /// <summary>
    /// Runs an operation up to its request; the rest follows on the main thread, whatever the scene. One that has nothing to
    /// send has called back when this returns.
    /// </summary>
    public static Task Lancer(Func<Task> travail) => Moteur.Lancer(travail);

    /// <summary>For the rest of the run nothing reaches the service, and no meeting server gets the token.</summary>
    public static void Debrancher() => Client.Service.Debranche = true;

    private static Func<Task> Tache(Func<Task<string?>> operation, Fini? fini) => async () =>
    {
        string? erreur = await operation();
        fini?.Invoke(erreur);
    };

    #region Account and profile

    /// <summary>Empty without an account. A credential: never log it, and send it only to a server of ours.</summary>
    public static string Jeton => Client.Service.Debranche ? "" : Client.Identite.Jeton;

    /// <summary>There is an account on this device.</summary>
    public static bool APseudo => Client.Service.AvecCompte;

    /// <summary>The profile is live, not just the cached one.</summary>
    public static bool Connecte => Client.Profil.Connecte;

    public static long Id => Fiche.Id;
    public static string Pseudo => Fiche.Pseudo;
    public static string Pays => Fiche.Pays;
    public static int Niveau => Fiche.Niveau;
    public static long Xp => Fiche.Xp;

    /// <summary>The experience gained within the current level.</summary>
    public static long Acquis => Fiche.Acquis;

    /// <summary>The experience that the current level takes; 0 or less at the highest.</summary>
    public static int Marche => Fiche.Marche;

    public static long Courses => Fiche.Courses;
    public static long Victoires => Fiche.Victoires;
    public static long Podiums => Fiche.Podiums;

    /// <summary>In percent; not a number when the service has given none that holds.</summary>
    public static double TauxVictoire => Fiche.TauxVictoire;

    /// <summary>Seconds a kilometre; 0 or less for none yet.</summary>
    public static double MeilleureReduction => Fiche.MeilleureReduction;

    /// <summary>Shows the cached profile at once, and starts a refresh.</summary>
    public static void Ouvrir()
    {
        Client.Profil.LireCache();
        Lancer(Rafraichir());
    }

    public static Func<Task> Creer(string pseudo, string pays, Fini? fini = null) =>
        Tache(() => Client.Profil.Creer(pseudo, pays), fini);

    public static Func<Task> ChangerPseudo(string pseudo, Fini? fini = null) =>
        Tache(() => Client.Profil.ChangerPseudo(pseudo), fini);

    public static Func<Task> Rafraichir() => Client.Rafraichir;

    #endregion

    #region Results and career

    /// <summary>Starts the upload of a solo result, if there is an account. Metres and seconds.</summary>
    public static void EnvoyerSolo(
        string hippodrome, double distance, int partants, int place, double chrono, double parcouru, int depassements,
        bool disqualifie)
    {
        if (!APseudo)
            return;

        string corps = Objet(
            ("cle", Ecrire(ResultatsSolo.NouvelleCle())),
            ("hippodrome", Ecrire(hippodrome)),
            ("distance", Ecrire(distance)),
            ("partants", Ecrire(partants)),
            ("place", Ecrire(place)),
            ("chrono", Ecrire(chrono)),
            ("parcouru", Ecrire(parcouru)),
            ("depassements", Ecrire(depassements)),
            ("disqualifie", Ecrire(disqualifie)));
        Lancer(() => Client.Resultats.EnvoyerCourse(corps));
    }

    /// <summary>Takes the account's career when it has more races than this device's, and sends this one otherwise.</summary>
    public static Func<Task> SynchroniserCarriere(Fini? fini = null) => Tache(Client.Carriere.Synchroniser, fini);

    public static Func<Task> EnvoyerCarriere(Fini? fini = null) => Tache(Client.Carriere.Envoyer, fini);

    #endregion

    #region Friends

    /// <summary>Friends and pending requests together.</summary>
    public static IReadOnlyList<Ami> Amis => Client.Amities.Amis;

    public static IReadOnlyList<InvitationAmi> InvitationsRecues => Client.Amities.InvitationsRecues;

    /// <summary>The requests that wait for the player's answer.</summary>
    public static int DemandesEnAttente => Client.Amities.DemandesEnAttente;

    public static Func<Task> ChargerAmis(Fini? fini = null) => Tache(Client.Amities.Charger, fini);

    public static Func<Task> DemanderAmi(string pseudo, Fini? fini = null) => Tache(() => Client.Amities.Demander(pseudo), fini);

    public static Func<Task> RepondreAmi(long ami, bool accepte, Fini? fini = null) =>
        Tache(() => Client.Amities.Repondre(ami, accepte), fini);

    /// <summary>Removes a friend, or withdraws a request.</summary>
    public static Func<Task> RetirerAmi(long ami, Fini? fini = null) => Tache(() => Client.Amities.Retirer(ami), fini);

    public static Func<Task> InviterAmi(long ami, string code, Fini? fini = null) =>
        Tache(() => Client.Amities.Inviter(ami, code), fini);

    #endregion

    #region Ranking and seasons

    public static string Saison => Fiche.Saison;
    public static int Note => Fiche.Note;
    public static int Division => Fiche.Division;
    public static string DivisionNom => Fiche.DivisionNom;
    public static int Rang => Fiche.Rang;
    public static int CoursesClassees => Fiche.CoursesClassees;

    /// <summary>The placement races still to run.</summary>
    public static int Placement => Fiche.Placement;

    public static BilanSaison? Bilan => Client.Profil.Bilan;
    public static IReadOnlyList<LigneClassement> Tableau => Client.Classement.Tableau;
    public static string SaisonTableau => Client.Classement.SaisonTableau;
    public static IReadOnlyList<SaisonPassee> Saisons => Client.Classement.Saisons;
    public static IReadOnlyList<string> NomsDivisions => Divisions.Noms;
    public static IReadOnlyList<int> SeuilsDivisions => Divisions.Seuils;

    public static string NomDeDivision(int division) => Divisions.Par(division).Nom;

    public static int SeuilDeDivision(int division) => Divisions.Par(division).Seuil;

    /// <summary>A load that a later one overtakes is dropped, and does not call back.</summary>
    /// <param name="portee">"amis", "pays", or anything else for all players.</param>
    public static Func<Task> ChargerClassement(string portee, Fini? fini = null) =>
        () => Client.Classement.Charger(portee, Pays, fini);

    public static Func<Task> ChargerSaisons(Fini? fini = null) => Tache(Client.Classement.ChargerSaisons, fini);

    public static Func<Task> MarquerBilanLu(Fini? fini = null) => Tache(Client.Profil.MarquerBilanLu, fini);

    #endregion

    #region Clubs

    /// <summary>None until it is loaded, and for a player who is in no club.</summary>
    public static FicheEcurie? MonEcurie => Client.Clubs.MonEcurie;

    public static IReadOnlyList<LigneEcurie> Ecuries => Client.Clubs.Ecuries;
    public static long EcurieId => Client.Clubs.Appartenance.Id;
    public static string EcurieNom => Client.Clubs.Appartenance.Nom;
    public static string EcurieTag => Client.Clubs.Appartenance.Tag;

    public static Func<Task> ChargerEcuries(string? recherche, Fini? fini = null) =>
        Tache(() => Client.Clubs.Chercher(recherche), fini);

    public static Func<Task> ChargerMonEcurie(Fini? fini = null) => Tache(Client.Clubs.ChargerLaMienne, fini);

    public static Func<Task> CreerEcurie(string nom, string tag, string devise, bool ouverte, Fini? fini = null) =>
        Tache(() => Client.Clubs.Creer(nom, tag, devise, ouverte), fini);

    public static Func<Task> RejoindreEcurie(long ecurie, Fini? fini = null) => Tache(() => Client.Clubs.Rejoindre(ecurie), fini);

    public static Func<Task> RepondreEcurie(long joueur, bool accepte, Fini? fini = null) =>
        Tache(() => Client.Clubs.Repondre(joueur, accepte), fini);

    /// <param name="action">"promouvoir", "retrograder" or "exclure".</param>
    public static Func<Task> ActionMembreEcurie(long joueur, string action, Fini? fini = null) =>
        Tache(() => Client.Clubs.AgirSurUnMembre(joueur, action), fini);

    public static Func<Task> ReglagesEcurie(string devise, bool ouverte, Fini? fini = null) =>
        Tache(() => Client.Clubs.Regler(devise, ouverte), fini);

    /// <summary>May end with <see cref="PatronDoitPasserLaMain"/>.</summary>
    public static Func<Task> QuitterEcurie(Fini? fini = null) => Tache(Client.Clubs.Quitter, fini);

    #endregion

    #region Shop, daily gift and ad reward

    public static int Pieces => Client.Boutique.Pieces;

    /// <summary>The service has given a coin balance that holds; until then <see cref="Pieces"/> is not its word.</summary>
    public static bool PiecesConnues => Client.Boutique.PiecesConnues;
    public static int Jetons => Client.Boutique.Jetons;
    public static int Entrainement => Client.Boutique.Entrainement;
    public static int PiecesParJeton => Client.Boutique.PiecesParJeton;
    public static IReadOnlyList<ArticleBoutique> Articles => Client.Boutique.Articles;
    public static bool CadeauAPrendre => Client.Boutique.Cadeau.APrendre;
    public static int CadeauAttendu => Client.Boutique.Cadeau.Pieces;
    public static bool PubOuverte => Client.Boutique.Pub.Ouverte;
    public static int PubReste => Client.Boutique.Pub.Reste;
    public static int PubPieces => Client.Boutique.Pub.Pieces;

    /// <summary>The service has taken over what the device held before there was an account.</summary>
    public static bool BoutiqueReprise => Client.Boutique.Reprise;

    public static Func<Task> ChargerBoutique(Fini? fini = null) => Tache(Client.Boutique.Charger, fini);

    public static Func<Task> AcheterArticle(string code, Fini? fini = null) => Tache(() => Client.Boutique.Acheter(code), fini);

    public static Func<Task> ChangerDesJetons(int jetons, Fini? fini = null) =>
        Tache(() => Client.Boutique.Changer(jetons), fini);

    public static Func<Task> RepriseBoutique(int pieces, int entrainement, IEnumerable<string>? achats, Fini? fini = null) =>
        Tache(() => Client.Boutique.Reprendre(pieces, entrainement, achats ?? []), fini);

    public static Func<Task> RegarderLeCadeau(Fini? fini = null) => Tache(Client.Boutique.RegarderLeCadeau, fini);

    public static Func<Task> PrendreLeCadeau(Fini? fini = null) => Tache(Client.Boutique.PrendreLeCadeau, fini);

    public static Func<Task> ChargerPub(Fini? fini = null) => Tache(Client.Boutique.ChargerPub, fini);

    public static Func<Task> RecompensePub(Fini? fini = null) => Tache(Client.Boutique.RecompensePub, fini);

    #endregion

    #region Challenges, events and season pass

    public static string JourDesDefis => Client.Objectifs.JourDesDefis;
    public static IReadOnlyList<Defi> DefisDuJour => Client.Objectifs.DefisDuJour;
    public static IReadOnlyList<Succes> MesSucces => Client.Objectifs.MesSucces;
    public static IReadOnlyList<Evenement> Evenements => Client.Objectifs.Evenements;
    public static int PassPalier => Client.Pass.Palier;
    public static int PassPaliers => Client.Pass.Paliers;
    public static int PassXp => Client.Pass.Xp;
    public static int PassDansLePalier => Client.Pass.DansLePalier;
    public static int PassXpParPalier => Client.Pass.XpParPalier;
    public static string PassSaison => Client.Pass.Saison;
    public static IReadOnlyList<PalierPass> PassListe => Client.Pass.Liste;

    public static Func<Task> ChargerDefis(Fini? fini = null) => Tache(Client.Objectifs.ChargerDefis, fini);

    public static Func<Task> ChargerEvenements(Fini? fini = null) => Tache(Client.Objectifs.ChargerEvenements, fini);

    public static Func<Task> ChargerPass(Fini? fini = null) => Tache(Client.Pass.Charger, fini);

    /// <summary>May end with <see cref="PalierPasAtteint"/> or <see cref="DejaPris"/>.</summary>
    public static Func<Task> RecupererPalier(int palier, bool prestige, Fini? fini = null) =>
        Tache(() => Client.Pass.Recuperer(palier, prestige), fini);

    #endregion
}
