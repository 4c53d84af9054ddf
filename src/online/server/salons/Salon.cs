namespace Corvalet.Online.Server;

/// <summary>One meeting: its card, its entrants, and the players, racing or watching, who hear what happens in it.</summary>
internal sealed class Salon(string code, OptionsReunion options, bool classee, ReglagesServeur reglages, TableJoueurs joueurs)
{
    private readonly List<Joueur> _presents = [];

    /// <summary>Those who came in since the meeting last went out, and have not been sent it on their own either.</summary>
    private readonly HashSet<Joueur> _nouveaux = [];

    /// <summary>Something that the room is shown has changed since it was last sent.</summary>
    private bool _change;

    /// <summary>It has gone out in this pass of the server already.</summary>
    private bool _diffuseCettePasse;

    public string Code => code;

    public OptionsReunion Options => options;

    /// <summary>A ranked game: one race, which starts by itself.</summary>
    public bool Classee => classee;

    public IReadOnlyList<CourseProgramme> Programme { get; } = Reunion.Programme(options.NombreCourses);

    public ListeEngages Engages { get; } = new();

    public int HoteId { get; private set; }

    public EtatReunion Etat { get; private set; }

    /// <summary>The race under way or to come.</summary>
    public int Index { get; private set; }

    /// <summary>The race under way: there is one exactly while the room is in <see cref="EtatReunion.Course"/>.</summary>
    public Epreuve? Epreuve { get; private set; }

    /// <summary>The ground of the race under way or to come.</summary>
    public int Terrain { get; private set; } = Ferrures.TirerTerrain(reglages.Hasard);

    /// <summary>What starts the next race by itself, in a ranked lobby and between two races.</summary>
    public CompteARebours? Attente { get; private set; } = classee ? new CompteARebours(reglages.AttenteClassee) : null;

    /// <summary>Real seconds spent with nobody here nor on his way back (<see cref="ListeEngages.Deserte"/>).</summary>
    public double Vide { get; set; }

    /// <summary>The last chat lines, unfiltered: the evidence of a report.</summary>
    public Queue<string> DerniersMessages { get; } = new();

    public bool EstComplet => Engages.NombreConnectes >= Protocole.JoueursMax;

    /// <summary>The players race the horses they came with, not horses given by the server.</summary>
    public bool ChacunSonCheval => options is { Privee: true, ArmesEgales: false };

    /// <summary>Takes in a player who is in no room, giving him back his entrant if he had one.</summary>
    /// <param name="secret">What his game presents to take his seat back; empty for none.</param>
    /// <returns>His entrant, and whether it is the seat that he had.</returns>
    public (Engage Engage, bool Repris) Entrer(Joueur joueur, string secret = "")
    {
        Installer(joueur, spectateur: false);
        Engage? sien = Engages.RepriseEnCours(joueur, secret);
        Engage engage = sien is not null ? Reprendre(sien, joueur) : Inscrire(joueur);
        joueur.Envoyer(TypeMessage.Siege, new InfoSiege(Code, Engages.SecretDe(engage)).Ecrire);
        ElireHote();
        Changer();
        return (engage, sien is not null);
    }

    /// <summary>
    /// An entrant who watches his own room stays an entrant, but no longer drives. The others see no change: only he is told.
    /// </summary>
    public void EntrerEnSpectateur(Joueur joueur)
    {
        Installer(joueur, spectateur: true);
        EnvoyerSalon(joueur);
        MontrerLaCourse(joueur);
    }

    /// <param name="perdu">He lost his link, and his game is trying to get back.</param>
    public void Sortir(Joueur joueur, bool perdu)
    {
        bool etaitEngage = Engages.Trouver(joueur.Id) is not null;
        Relacher(joueur);

        // One who lost his link keeps his seat, in the lobby too, for as long as his game tries to come back.
        if (Etat == EtatReunion.Salon && !perdu)
            Engages.Retirer(joueur.Id);
        else
            Engages.MarquerAbsent(joueur.Id, perdu);

        Epreuve?.Seance.Abandonner(joueur.Id);
        if (!etaitEngage)
            return;

        if (Engages.NombreConnectes > 0)
            ElireHote();

        // The spectators see the last entrant go too: the meeting goes on while he may come back.
        Changer();
    }

    /// <summary>In the lobby, gives up the seats of those whose game has stopped trying to come back.</summary>
    public void LibererLesPlacesPerdues()
    {
        if (Etat == EtatReunion.Salon && Engages.RetirerLesPartis())
            Changer();
    }

    public void Evacuer(string raison)
    {
        foreach (Joueur joueur in _presents.ToArray())
        {
            Relacher(joueur);
            joueur.Erreur(raison);
        }
    }

    public Joueur? Present(int id) => _presents.Find(joueur => joueur.Id == id);

    public void Commencer(Epreuve epreuve)
    {
        Engages.OublierLesPrets();
        Etat = EtatReunion.Course;
        Epreuve = epreuve;
        Attente = null;
        Changer();
    }

    /// <summary>Moves on from the race just run to the pause before the next one, or to the end of the meeting.</summary>
    public void PasserALaSuite()
    {
        Engages.OublierLesPrets();
        Epreuve = null;
        Index++;
        Changer();
        if (Index == Programme.Count)
        {
            Etat = EtatReunion.Terminee;
            return;
        }

        Etat = EtatReunion.EntreCourses;
        Attente = new CompteARebours(reglages.AttenteEntreCourses);
        Terrain = Ferrures.TirerTerrain(reglages.Hasard);
        foreach (Engage engage in Engages.Tous)
            TirerCheval(engage);
    }

    /// <summary>Encodes a message once, for everyone in the room.</summary>
    public void Diffuser(TypeMessage type, Action<EcrivainMessage> ecrire)
    {
        byte[] paquet = Protocole.Emballer(type, ecrire);
        foreach (Joueur joueur in _presents)
            joueur.Liaison.Envoyer(paquet);
    }

    /// <summary>
    /// Marks what the room is shown as changed. However many requests and events do so, the meeting goes out once, at the
    /// end of the server's pass (<see cref="FinirLaPasse"/>), or earlier where the cycle needs it in a given order.
    /// </summary>
    public void Changer() => _change = true;

    /// <summary>Sends the meeting and its draw to the room now, if anything in them has changed.</summary>
    public void DiffuserSalon()
    {
        if (!_change)
            return;

        Diffuser(TypeMessage.Salon, Decrire().Ecrire);
        Diffuser(TypeMessage.ChevauxTires, Tirage().Ecrire);
        (_change, _diffuseCettePasse) = (false, true);
        _nouveaux.Clear();
    }

    /// <summary>
    /// Sends the meeting at once to those who came in during this pass, before a race that starts in it: what they are sent
    /// of the race means nothing without it.
    /// </summary>
    public void PresenterAuxNouveaux()
    {
        foreach (Joueur joueur in _nouveaux.ToList())
            EnvoyerSalon(joueur);
    }

    /// <summary>Sends what changed in this pass, unless the meeting has gone out in it already; then it waits for the next.</summary>
    public void FinirLaPasse()
    {
        if (!_diffuseCettePasse)
            DiffuserSalon();

        _diffuseCettePasse = false;
    }

    /// <summary>The meeting and its draw as they stand, to one player only.</summary>
    public void EnvoyerSalon(Joueur joueur)
    {
        joueur.Envoyer(TypeMessage.Salon, Decrire().Ecrire);
        joueur.Envoyer(TypeMessage.ChevauxTires, Tirage().Ecrire);
        _nouveaux.Remove(joueur);
    }

    public void EnvoyerEtat(Epreuve epreuve) => Diffuser(TypeMessage.Etat, InstantCourse.Prendre(epreuve.Seance).Ecrire);

    private void Installer(Joueur joueur, bool spectateur)
    {
        if (joueur.Salon != this)
        {
            _presents.Add(joueur);
            _nouveaux.Add(joueur);
        }

        joueur.Salon = this;
        joueur.Spectateur = spectateur;
    }

    private void Relacher(Joueur joueur)
    {
        _presents.Remove(joueur);
        _nouveaux.Remove(joueur);
        joueur.Salon = null;
        joueur.Spectateur = false;
    }

    private Engage Inscrire(Joueur joueur)
    {
        // A full lobby is full of players who are here: one who is away gives his seat to one who comes.
        bool plein = Etat == EtatReunion.Salon && Engages.Tous.Count >= Protocole.JoueursMax;
        if (plein && Engages.PlusLongtempsAbsent() is { } absent)
        {
            Engages.Retirer(absent.Id);
            reglages.Dire($"{absent.Pseudo}, absent, laisse sa place dans la réunion {Code} à {joueur.Pseudo}");
        }

        Engage engage = Engages.Ajouter(joueur);
        TirerCheval(engage);
        return engage;
    }

    private Engage Reprendre(Engage engage, Joueur joueur)
    {
        if (engage.Connecte)
            Evincer(engage, joueur);

        if (Epreuve?.Transmettre(engage.Id, joueur.Id) == true)
            reglages.Dire($"{joueur.Pseudo} reprend les rênes de son cheval dans la réunion {Code}");

        Engages.Reprendre(engage, joueur);
        MontrerLaCourse(joueur);
        return engage;
    }

    /// <summary>
    /// Closes the link that still holds a seat whose secret a new link has presented: the player has come back before the
    /// server found his former path dead.
    /// </summary>
    private void Evincer(Engage engage, Joueur nouveau)
    {
        Epreuve?.Seance.Abandonner(engage.Id);
        if (Present(engage.Id) is { } ancien)
        {
            Relacher(ancien);
            ancien.Liaison.Fermer(Invariant($"remplacée par sa nouvelle connexion (n° {nouveau.Id})"));
        }

        reglages.Dire(
            Invariant($"{nouveau.Pseudo} revient dans la réunion {Code} par une nouvelle connexion (n° {nouveau.Id}) : ")
            + Invariant($"l'ancienne (n° {engage.Id}) est fermée"));
    }

    private void MontrerLaCourse(Joueur joueur)
    {
        if (Epreuve is not { } epreuve)
            return;

        // The others have the race's snapshots already; one more would cost them as much as it costs him.
        joueur.Envoyer(TypeMessage.DebutCourse, epreuve.Decrire().Ecrire);
        joueur.Envoyer(TypeMessage.Etat, InstantCourse.Prendre(epreuve.Seance).Ecrire);
    }

    /// <summary>The host is always a connected entrant, as long as there is one.</summary>
    private void ElireHote()
    {
        if (Engages.Trouver(HoteId) is not { Connecte: true })
            HoteId = Engages.Tous.First(engage => engage.Connecte).Id;
    }

    private void TirerCheval(Engage engage)
    {
        engage.Ferrure = 0;
        if (options.ArmesEgales)
            engage.Atteler(new ChoixCheval());
        else if (!options.Privee)
            engage.Atteler(TirageCatalogue.Tirer(engage, Engages.Tous, reglages.Hasard));
        else if (joueurs.Trouver(engage.Id) is { } joueur)
            engage.Atteler(joueur.Choix);
    }

    private InfoTirage Tirage() => new(Terrain, [.. Engages.Tous.Select(engage => engage.Tirage())]);

    private InfoSalon Decrire() => new()
    {
        Code = Code,
        HoteId = HoteId,
        Etat = Etat,
        NombreCourses = Programme.Count,
        IndexCourse = Index,
        NomCourse = Programme.ElementAtOrDefault(Index)?.Nom ?? "",
        Compte = (float?)Attente?.Reste ?? InfoSalon.SansCompte,
        Nocturne = options.Nocturne,
        Privee = options.Privee,
        ArmesEgales = options.ArmesEgales,
        Echauffement = options.Echauffement,
        Classee = Classee,
        Engages = Reunion.Classer(Engages.Tous),
    };
}
