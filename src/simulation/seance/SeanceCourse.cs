namespace Corvalet.Simulation;

/// <summary>
/// A race from its warm-up to its arrival, with the commands of its human drivers and the texts it produces. It is the
/// only thing that advances time, and it belongs to one thread.
/// </summary>
public sealed class SeanceCourse
{
    /// <summary>The length of a step, s.</summary>
    public const double Pas = 1.0 / PasParSeconde;

    public const int PasParSeconde = 60;

    /// <summary>The names of the computer's horses, by saddle number.</summary>
    public static readonly ImmutableArray<string> Noms =
    [
        "Havane du Lys", "Idylle de Brière", "Jasmin des Prés", "Kalif d'Orgères",
        "Hermine Jolie", "Iroise du Val", "Joker de la Rance", "Kiwi des Ormes",
        "Hélios de Vaux", "Ibiza Blonde", "Jadis du Chêne", "Kestrel Noir",
        "Hortensia Bleue", "Indigo du Mesnil", "Java du Moulin", "Karma de l'Iton",
    ];

    private readonly List<Coureur> _humains = [];
    private readonly Commandes _commandes;
    private readonly Echauffement _echauffement;
    private readonly Annonceur _annonceur;

    public SeanceCourse(ParametresSeance parametres, IReadOnlyList<EngageHumain>? humains = null)
        : this(parametres, humains ?? [], Hippodrome.ParOuDefaut(parametres.Hippodrome))
    {
    }

    internal SeanceCourse(ParametresSeance parametres, IReadOnlyList<EngageHumain> humains, Hippodrome lieu)
    {
        Lieu = lieu;
        Legende = Legendes.Par(parametres.Legende) is { Partants.Length: >= Course.PartantsMin } legende ? legende : null;
        Course = CreerCourse(parametres);
        Engager(parametres, humains);

        _commandes = new Commandes(Course);
        _echauffement = new Echauffement(Course, _commandes);
        _annonceur = new Annonceur(Course, Legende, _humains, Annonces);
        _annonceur.Ouvrir(parametres);
        if (Depart.Necessaire(lieu.Disc))
            Depart = new Depart(Course, parametres.Volte && lieu.Volte, Course.Rnd);

        Commencer(parametres);
    }

    public Hippodrome Lieu { get; }
    public Course Course { get; }
    public Piste Piste => Course.Piste;

    /// <summary>None in a discipline that has no start procedure.</summary>
    public Depart? Depart { get; }

    public CourseLegende? Legende { get; }
    public PhaseCourse Phase { get; private set; }

    /// <summary>Seconds since the session was built.</summary>
    public double Horloge { get; private set; }

    public double EchauffementReste => _echauffement.Reste;

    /// <summary>The runner of each player id; a player who leaves stays in it.</summary>
    public Dictionary<int, Coureur> ParJoueur { get; } = [];

    /// <summary>The texts produced so far. The owner reads them and empties the list.</summary>
    public List<AnnonceCourse> Annonces { get; } = [];

    /// <inheritdoc cref="FormatFrancais.Reduction"/>
    public static string Reduction(double secondesParKm) => FormatFrancais.Reduction(secondesParKm);

    public Coureur? CoureurDe(int joueurId) => ParJoueur.GetValueOrDefault(joueurId);

    /// <summary>The id of the player who entered a runner; 0 for a computer runner.</summary>
    public int JoueurDe(Coureur? coureur)
    {
        foreach ((int joueurId, Coureur sien) in ParJoueur)
        {
            if (sien == coureur)
                return joueurId;
        }

        return 0;
    }

    /// <summary>A copy of the field, by place.</summary>
    public List<Coureur> Ordre() => [.. Course.Coureurs.OrderBy(coureur => coureur.Place)];

    /// <summary>Applies a player's command at once and holds it until the next.</summary>
    public void Commander(Coureur? coureur, CommandeDriver commande)
    {
        if (coureur is not { PiloteParLeJoueur: true })
            return;

        if (commande.Allure != 0)
            Pilotage.ChangerAllure(coureur, Math.Sign(commande.Allure));

        if (commande.Oreilles)
            Deboucher(coureur);

        _commandes.Tenir(coureur, commande);
    }

    /// <summary>Hands a player's runner to the computer.</summary>
    public void Abandonner(int joueurId)
    {
        if (CoureurDe(joueurId) is not { } coureur)
            return;

        coureur.PiloteParLeJoueur = false;
        _commandes.Relacher(coureur);
    }

    /// <summary>Gives a runner that is still racing back to its player, who may have come back under another id.</summary>
    public bool Reprendre(int ancienId, int nouveauId)
    {
        if (CoureurDe(ancienId) is not { EnCourse: true } coureur)
            return false;

        ParJoueur.Remove(ancienId);
        ParJoueur[nouveauId] = coureur;
        coureur.PiloteParLeJoueur = true;
        return true;
    }

    /// <summary>Pulls a runner's ear plugs, which can be done once, during the race.</summary>
    public bool Deboucher(Coureur coureur)
    {
        if (Phase != PhaseCourse.Course || coureur is not { Bouchons: true, EnCourse: true })
            return false;

        string effet = Oreilles.Deboucher(coureur, Course.Reste(coureur));
        if (coureur.PiloteParLeJoueur)
            Dire(effet, coureur.Numero);

        return true;
    }

    /// <summary>Posts a message to one saddle number, or to everybody.</summary>
    public void Dire(string texte, int numero = 0) => Annonces.Add(new AnnonceCourse(texte, numero));

    /// <summary>Advances the session by <see cref="Pas"/>.</summary>
    public void Etape()
    {
        Horloge += Pas;
        foreach (Coureur humain in _humains)
            _commandes.Appliquer(humain);

        if (Phase == PhaseCourse.Echauffement)
            Echauffer(Depart!);
        else if (Phase == PhaseCourse.MiseEnPlace)
            MettreEnPlace(Depart!);
        else if (Phase == PhaseCourse.Course)
            Courir();
        else
            Ralentir();
    }

    private Course CreerCourse(ParametresSeance parametres)
    {
        Piste piste = Lieu.Construire();
        piste.PoserDepart(parametres.DistanceValide);
        double drain = Legende?.Terrain ?? Ferrures.DrainTerrain(parametres.Terrain);
        return new Course(parametres.Graine != 0 ? new Generateur(parametres.Graine) : null)
        {
            Piste = piste,
            Disc = Lieu.Disc,
            Monte = Lieu.Disc == Discipline.Trot && parametres.Monte,
            Attele = Lieu.Disc == Discipline.Trot && !parametres.Monte,
            Distance = parametres.DistanceValide,
            DelaiApresPremier = parametres.DelaiApresPremier,
            Meteo = new Meteo(VentX: 1, VentY: 0, VentForce: 8, parametres.Humide, drain),
        };
    }

    private void Engager(ParametresSeance parametres, IReadOnlyList<EngageHumain> humains)
    {
        var fabrique = new FabriqueCoureurs(Course, parametres, Legende);
        foreach ((int place, EngageHumain? engage) in Engagements.Tirer(parametres, humains, Legende, Course.Rnd).Index())
        {
            Coureur coureur = fabrique.Creer(place, engage);
            Course.Coureurs.Add(coureur);
            if (engage is not { } humain)
                continue;

            ParJoueur[humain.JoueurId] = coureur;
            _humains.Add(coureur);
        }

        Course.Ranger();
        Cotes.Poser(Course, Course.Distance, parametres.Monte);
    }

    private void Commencer(ParametresSeance parametres)
    {
        if (Depart is null)
        {
            Phase = PhaseCourse.Course;
            Course.Lancee = true;
            Dire(Depart.TexteDuLacher);
        }
        else if (parametres.Echauffement && parametres.DureeEchauffement > 0)
        {
            Phase = PhaseCourse.Echauffement;
            Depart.Messages.Clear();
            _echauffement.Commencer(parametres.DureeEchauffement, Depart.CarX);
            Dire(Echauffement.Consigne);
        }
        else
        {
            Phase = PhaseCourse.MiseEnPlace;
            LireMessagesDepart(Depart);
        }
    }

    private void Echauffer(Depart depart)
    {
        if (_echauffement.Avancer())
            return;

        foreach (Coureur humain in _humains)
            Dire(Echauffement.Verdict(humain), humain.Numero);

        depart.Recommencer();
        Phase = PhaseCourse.MiseEnPlace;
        LireMessagesDepart(depart);
    }

    private void MettreEnPlace(Depart depart)
    {
        _echauffement.Refroidir();
        if (!depart.EnVolte)
        {
            foreach (Coureur humain in _humains)
                _commandes.Diriger(humain);
        }

        bool enAttente = depart.Avancer(Pas);
        LireMessagesDepart(depart);
        if (enAttente)
            return;

        _echauffement.Lacher();
        Phase = PhaseCourse.Course;
    }

    private void Courir()
    {
        foreach (Coureur humain in _humains)
        {
            if (humain.EnCourse)
                _commandes.Diriger(humain);
        }

        Course.Avancer(Pas);
        foreach (Coureur coureur in Course.Peloton)
        {
            if (!coureur.PiloteParLeJoueur && Oreilles.EstLeMoment(coureur, Course.Reste(coureur)))
                Deboucher(coureur);
        }

        _annonceur.Suivre();
        if (!Course.Finie)
            return;

        Phase = PhaseCourse.Arrivee;
        Dire("Course terminée.");
    }

    private void Ralentir()
    {
        foreach (Coureur coureur in Course.Peloton)
        {
            if (coureur.NonPartant)
                continue;

            coureur.X += coureur.V / PasParSeconde;
            coureur.V = Math.Max(coureur.V - 2.5 / PasParSeconde, 3);
            coureur.AvancerFoulee(Pas);
        }
    }

    private void LireMessagesDepart(Depart depart)
    {
        foreach (MessageDepart message in depart.Messages)
            Dire(message.Texte);

        depart.Messages.Clear();
    }
}
