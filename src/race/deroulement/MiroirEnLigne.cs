/*
 * Rebuilds a race from its InfoCourse, then shows what the session reports of it. The constructor
 * creates the Course and, where one is needed, the Depart; a Retransmission holds both and writes
 * each played snapshot into them when Avancer runs. Commander goes the other way and thins out the
 * player's commands, while LireAnnonces hands queued texts to the game. All three depend on AJour:
 * once the session has moved on, the race stays as it was last shown.
 */
using Corvalet.Online.Client;
using Corvalet.Online.Protocol;
using Corvalet.Simulation;

namespace Corvalet.Race;

/// <summary>A race that the meeting server runs: nothing is simulated here, commands go out and snapshots come in.</summary>
internal sealed class MiroirEnLigne : Deroulement
{
    /// <summary>In seconds. An unchanged command is sent again this often, with the sprint's latest effort.</summary>
    private const float EntreEnvois = 0.25f;

    private readonly SessionEnLigne _session;
    private readonly Retransmission _retransmission;
    /// <summary>
    /// Stays at its default until a first send, so a first command that asks for nothing waits for
    /// the timer.
    /// </summary>
    private CommandeDriver _envoyee;
    private float _depuisEnvoi;
    private bool _accueilli;

    public MiroirEnLigne(SessionEnLigne session, InfoCourse info)
    {
        (_session, Info) = (session, info);
        // Rnd, the course and the Depart each get their own generator from the same seed, so draws
        // from one do not move the others on.
        Rnd = new Generateur(info.Graine);
        Terrain = Ferrures.Borne(session.TerrainProchain);
        Lieu = Hippodrome.ParOuDefaut(info.Hippodrome);
        // Needs _session, Info and Lieu already set; Pilote, Depart and the Retransmission in turn
        // need the course.
        Course = CreerCourse();
        Pilote = Course.Coureurs.Find(coureur => coureur.PiloteParLeJoueur);
        if (Depart.Necessaire(Lieu.Disc))
            Depart = new Depart(Course, info.Volte && Lieu.Volte, new Generateur(info.Graine));

        _retransmission = new Retransmission(Course, Depart);
        // Shows the snapshots already received before the first frame; with no clock yet, a step
        // of 0 still lands on the right time.
        Avancer(0f);
    }

    /// <summary>
    /// AJour compares this by reference, so an equal copy of the session's race would not do.
    /// </summary>
    public InfoCourse Info { get; }

    public override Hippodrome Lieu { get; }

    public override Course Course { get; }

    public override Depart? Depart { get; }

    public override PhaseCourse Phase => _retransmission.Phase;

    public override double EchauffementReste => _retransmission.EchauffementReste;

    public override int Terrain { get; }

    public override bool Nocturne => Info.Nocturne;

    public override Generateur Rnd { get; }

    /// <summary>False once the meeting is left or its next race is loading, whose snapshots and texts are not for us.</summary>
    private bool AJour => SessionEnLigne.Instance == _session && ReferenceEquals(_session.Course, Info);

    private string Accueil => FormattableString.Invariant($"Course {Info.Index + 1} sur {Info.NombreCourses} : {Info.Nom}{Role}");

    private string Role =>
        !Spectateur ? ""
        : _session is { Salon: not null, Moi: null } ? " — vous regardez la réunion"
        : " — vous regardez, vous courrez la suivante";

    public override void Commander(in CommandeDriver commande, float dt)
    {
        // Counts frames that send nothing too: with steps of 0.1 s, an unchanged command leaves on
        // the third, at 0.3 s.
        _depuisEnvoi += dt;
        if (Spectateur || !AJour || !(EstNouvelle(commande) || _depuisEnvoi > EntreEnvois))
            return;

        _session.Commander(commande);
        (_envoyee, _depuisEnvoi) = (commande, 0f);

        // Snapshots say nothing of the ear plugs: the player's are out once his request has left.
        if (commande.Oreilles && _session.Connecte && Pilote is { EnCourse: true })
            Pilote.Bouchons = false;
    }

    public override void Avancer(float dt)
    {
        if (AJour)
            _retransmission.AppliquerInstants(_session.Instants, dt);
    }

    public override void LireAnnonces(CourseJeu jeu)
    {
        if (!_accueilli)
        {
            // The welcome takes the whole first call, so queued texts come after it.
            _accueilli = true;
            jeu.Dire(Accueil);
            return;
        }

        // AJour is tested before each dequeue, so texts of a following race stay in the queue.
        while (AJour && _session.Annonces.TryDequeue(out string? annonce))
            jeu.Dire(annonce);

        while (AJour && _session.Commentaires.TryDequeue(out string? commentaire))
            jeu.Commenter(commentaire);
    }

    /// <summary>
    /// A gait change or an ear plug request leaves at once, even when it repeats the last one.
    /// Fields not compared here wait for the timer.
    /// </summary>
    private bool EstNouvelle(in CommandeDriver commande) =>
        commande.Allure != 0
        || commande.Oreilles
        || (commande.Direction, commande.Attaque, commande.Retenir) != (_envoyee.Direction, _envoyee.Attaque, _envoyee.Retenir);

    private Course CreerCourse()
    {
        var course = new Course(new Generateur(Info.Graine))
        {
            Piste = Lieu.Construire(),
            Disc = Lieu.Disc,
            Monte = Lieu.Disc == Discipline.Trot && Info.Monte,
            Attele = Lieu.Disc == Discipline.Trot && !Info.Monte,
            Distance = Info.Distance,
        };
        course.Piste.PoserDepart(Info.Distance);
        // Order matters: Retransmission pairs runners with snapshot entries by their position in
        // the list.
        course.Coureurs.AddRange(Info.Partants.Select(CreerCoureur));
        course.Ranger();
        return course;
    }

    /// <summary>
    /// Id 0 never counts as the player, even if MonId is 0. Driver stays null without a salon, a
    /// matching member or a non-empty name.
    /// </summary>
    private Coureur CreerCoureur(PartantInfo partant) => new()
    {
        Nom = partant.Nom,
        Numero = partant.Numero,
        Casaque = partant.Casaque,
        Toque = partant.Toque,
        Tenue = partant.Tenue,
        Cote = partant.Cote,
        Robe = partant.Robe - 1,
        PiloteParLeJoueur = partant.JoueurId != 0 && partant.JoueurId == _session.MonId,
        Driver = partant.JoueurId > 0 && _session.Salon?.Trouver(partant.JoueurId)?.Pseudo is { Length: > 0 } nom ? nom : null,
    };
}
