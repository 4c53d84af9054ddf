namespace Corvalet.Online.Server;

/// <summary>The admitted players: it lets them in, gives each a fair turn and cuts those who misbehave.</summary>
internal sealed class TableJoueurs(ReglagesServeur reglages, Accueil accueil)
{
    /// <summary>Seconds in which a new link must introduce itself.</summary>
    private const double DelaiBonjour = 10;

    private const int MessagesEnAttenteMax = 400;
    private const int MessagesParPasse = 60;
    private const string MessageIllisible = "message illisible";

    private readonly List<Joueur> _joueurs = [];
    private int _prochainId;

    public PlacesParAdresse Places => field ??= new PlacesParAdresse(reglages, accueil, _joueurs);

    /// <summary>In admission order.</summary>
    public IReadOnlyList<Joueur> Tous => _joueurs;

    public Joueur? Trouver(int id) => _joueurs.Find(joueur => joueur.Id == id);

    public void Admettre()
    {
        while (accueil.Prendre() is { } liaison)
        {
            if (_joueurs.Count < reglages.JoueursMax)
                _joueurs.Add(new Joueur(++_prochainId, liaison) { EnSurnombre = Places.EnSurnombre(liaison) });
            else
                accueil.Congedier(liaison);
        }
    }

    public void Servir(double reel, Requetes requetes)
    {
        for (int i = _joueurs.Count - 1; i >= 0; i--)
        {
            Joueur joueur = _joueurs[i];
            joueur.Depuis += reel;
            Surveiller(joueur, reel);
            Ecouter(joueur, requetes);
            if (joueur.Liaison.Fermee)
                Retirer(joueur);
        }
    }

    private void Surveiller(Joueur joueur, double reel)
    {
        if (!joueur.Presente && joueur.Depuis > DelaiBonjour)
            joueur.Liaison.Fermer("pas de bonjour dans les 10 s");

        Places.Surveiller(joueur);

        if (joueur.Liaison.Recus.Count > MessagesEnAttenteMax)
            Couper(joueur, "trop de messages");

        // Its link has closed on the spot: nothing after a frame of impossible length can be framed.
        if (joueur.Liaison.TrameIllisible)
            Couper(joueur, MessageIllisible);

        // A game that has not said who it is may be of another version, which would not answer.
        if (joueur.Presente)
            joueur.Ecoulement.Suivre(reel, joueur.Liaison);

        if (joueur.Ecoulement.EstArrete)
        {
            string raison = Invariant($"aucune réponse de son jeu depuis {Protocole.SilenceMax} s");
            reglages.Dire($"{joueur.Designation} : {raison}, connexion coupée");
            joueur.Liaison.Fermer(raison);
        }
    }

    private void Ecouter(Joueur joueur, Requetes requetes)
    {
        try
        {
            // His requests wait for the account check: a join that overtook it would not find his own entrant.
            for (int i = 0; i < MessagesParPasse && joueur.ConclureVerification(); i++)
            {
                if (!joueur.Liaison.Recus.TryDequeue(out Message message))
                    return;

                joueur.AQuitte |= message.Type == TypeMessage.Quitter;

                requetes.Traiter(joueur, message);
            }
        }
        catch (MessageIllisibleException)
        {
            Couper(joueur, MessageIllisible);
        }
    }

    private void Couper(Joueur joueur, string raison)
    {
        reglages.Dire($"{raison} de {joueur.Designation} : connexion coupée");
        joueur.Liaison.Fermer("connexion coupée par le serveur : " + raison);
    }

    private void Retirer(Joueur joueur)
    {
        _joueurs.Remove(joueur);
        accueil.Congedier(joueur.Liaison);
        joueur.Perdre();
        // A link that leaves without a word before saying who it is, as a port probe does, is not worth a line.
        if (joueur.Presente || joueur.DernierRefus is not null || joueur.Liaison.Cause != Liaison.FermeeParLePair)
            reglages.Dire($"{joueur.Designation} s'est déconnecté : {Cause(joueur)}");
    }

    /// <summary>Why his link closed, with what came before when his game closed it.</summary>
    private static string Cause(Joueur joueur)
    {
        string cause = joueur.Liaison.Cause ?? "";
        if (cause != Liaison.FermeeParLePair)
            return cause;

        if (joueur.AQuitte)
            return "il a quitté";

        return joueur.DernierRefus is { } refus ? $"son jeu a fermé la connexion après le refus « {refus} »" : "son jeu a fermé la connexion";
    }
}
