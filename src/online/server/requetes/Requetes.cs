/*
 * Takes one message at a time from a player and calls the method that serves its type. Ways into a
 * room go to RequetesEntree, an entrant's requests to RequetesEngage, and chat, emojis and reports
 * to Discussion; the greeting and the lists are answered here. Traiter lets nothing but a greeting
 * through until the player is introduced, and room codes are normalised before they are handed on.
 */
namespace Corvalet.Online.Server;

/// <summary>Decodes each message of a player, whole and before anything changes, and routes it to whatever answers it.</summary>
internal sealed class Requetes(
    ReglagesServeur reglages, TableSalons salons, CycleReunion cycle, Palmares palmares, ServiceWeb service,
    PlacesParAdresse places)
{
    /// <summary>
    /// Asked of the open meetings and of both standings; the records have their own limit, set for
    /// each course in RecordsPiste.
    /// </summary>
    private const int LignesParListe = 20;

    private readonly RequetesEntree _entree = new(reglages, salons, places);
    private readonly RequetesEngage _engage = new(reglages, cycle);
    private readonly Discussion _discussion = new(new Signalements(reglages));

    /// <exception cref="MessageIllisibleException">The payload is shorter than its fields.</exception>
    public void Traiter(Joueur joueur, Message message)
    {
        // Dropped without an answer, and before the time of the last request is touched.
        if (!joueur.Presente && message.Type != TypeMessage.Bonjour)
            return;

        // Noted before decoding, so a message that proves unreadable, or whose type has no case
        // below, still counts as a request.
        joueur.DerniereDemande = joueur.Depuis;

        LecteurMessage lecteur = message.Lecteur();
        // Arguments are evaluated before the call they belong to, so a payload that is too short
        // throws before its handler has run. A type without a case does nothing.
        switch (message.Type)
        {
            case TypeMessage.Bonjour:
                Accueillir(joueur, lecteur);
                break;
            case TypeMessage.Creer:
                _entree.Creer(joueur, OptionsReunion.Lire(lecteur));
                break;
            case TypeMessage.Rejoindre:
                DemandeRejoindre demande = DemandeRejoindre.Lire(lecteur);
                // The code is normalised but the secret goes through exactly as received.
                _entree.Rejoindre(joueur, Normaliser(demande.Code), demande.Secret);
                break;
            case TypeMessage.Regarder:
                _entree.Regarder(joueur, LireCode(lecteur));
                break;
            case TypeMessage.Classee:
                _entree.RejoindreClassee(joueur);
                break;
            case TypeMessage.Quitter:
                joueur.Partir();
                break;
            case TypeMessage.Listes:
                EnvoyerListes(joueur);
                break;
            case TypeMessage.Pret:
                RequetesEngage.SeDeclarer(joueur, pret: lecteur.Booleen());
                break;
            case TypeMessage.Lancer:
                _engage.Lancer(joueur);
                break;
            case TypeMessage.Commande:
                RequetesEngage.Commander(joueur, Protocole.LireCommande(lecteur));
                break;
            case TypeMessage.Cheval:
                _engage.ChoisirCheval(joueur, ChoixCheval.Lire(lecteur));
                break;
            case TypeMessage.Ferrure:
                RequetesEngage.Ferrer(joueur, lecteur.Octet());
                break;
            case TypeMessage.Chat:
                Discussion.Parler(joueur, lecteur.Texte());
                break;
            case TypeMessage.Emoji:
                Discussion.Reagir(joueur, lecteur.Octet());
                break;
            case TypeMessage.Signaler:
                _discussion.Signaler(joueur, lecteur.Texte());
                break;
        }
    }

    private static string LireCode(LecteurMessage lecteur) => Normaliser(lecteur.Texte());

    /// <summary>
    /// Lets " ab12 " find the room "AB12". The "*" that asks for any open meeting comes through
    /// unchanged.
    /// </summary>
    private static string Normaliser(string code) => code.Trim().ToUpperInvariant();

    private void Accueillir(Joueur joueur, LecteurMessage lecteur)
    {
        // The version comes out even when there is no presentation, and decides which refusal the
        // player reads.
        if (Presentation.Lire(lecteur, out int version) is not { } presentation)
        {
            joueur.Erreur(RefusDeVersion(version));
            return;
        }

        // The account is checked first, as an argument, and its result goes in together with the
        // presentation. The welcome and the log line follow, once the player has been presented.
        joueur.Presenter(presentation, service.VerifierCompte(presentation.Jeton));
        joueur.Envoyer(TypeMessage.Bienvenue, ecrivain => ecrivain.Entier(joueur.Id));
        reglages.Dire(Invariant($"{joueur.Pseudo} est connecté (n° {joueur.Id})"));
    }

    /// <summary>
    /// Says which side has to be updated. With the server at version 7, a game at 8 is told that
    /// the server is behind, and a game at 6 that it must be updated itself.
    /// </summary>
    private string RefusDeVersion(int version)
    {
        if (version > Protocole.Version)
            return "Le serveur est plus ancien que votre jeu : il doit être mis à jour.";

        // Without a configured domain the sentence still reads properly, naming the game's site in
        // general terms.
        string domaine = string.IsNullOrEmpty(reglages.Domaine) ? "le site du jeu" : reglages.Domaine;
        return $"Votre jeu n'est plus à jour : téléchargez la dernière version sur {domaine}.";
    }

    /// <summary>
    /// One request brings four separate messages, each with its own type and list.
    /// </summary>
    private void EnvoyerListes(Joueur joueur)
    {
        joueur.Envoyer(
            TypeMessage.Reunions, ecrivain => ReunionOuverte.EcrireListe(ecrivain, salons.Ouverts(LignesParListe)));
        joueur.Envoyer(
            TypeMessage.ClassementGeneral,
            ecrivain => LigneClassementGeneral.EcrireListe(ecrivain, palmares.Classements.ClassementGeneral(LignesParListe)));
        joueur.Envoyer(
            TypeMessage.Records, ecrivain => LigneRecord.EcrireListe(ecrivain, palmares.Records.ListeRecords()));
        joueur.Envoyer(
            TypeMessage.ClassementJoueurs,
            ecrivain => LigneClassementJoueur.EcrireListe(ecrivain, palmares.Classements.ClassementJoueurs(LignesParListe)));
    }
}
