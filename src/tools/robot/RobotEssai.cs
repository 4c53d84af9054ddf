/*
 * Plays an online meeting unattended, as the launch options order, takes screenshots on the way
 * and closes the program at the end. DemarrerAuto opens the session and hangs the robot on its
 * node; SurImage then drives it frame by frame, asking for a meeting once connected and letting
 * Suivre choose a step from the meeting's state. The steps are called again on each frame, so
 * flags, stopwatches and the countdown _attente hold them back. Filming and photographs run as
 * routines beside this loop. PiloterAuto stands apart: it is handed the state of a race and alters
 * the driving commands by reference.
 */
using Corvalet.Engine;
using Corvalet.Online.Client;
using Corvalet.Online.Protocol;
using Corvalet.Race;
using Corvalet.Simulation;

namespace Corvalet.Tools;

/// <summary>The test robot: it plays a whole online meeting, photographs its stages, and quits when it is over.</summary>
internal sealed class RobotEssai(SessionEnLigne session, OrdreDuRobot ordre) : Comportement, IRobot
{
    // The seconds that it leaves the server to answer.
    private const float DelaiDeReponse = 2f;
    private const float DelaiPourEtrePret = 1f;

    /// <summary>Real seconds in the menu before the robot asks for a meeting.</summary>
    private const float DelaiAvantDEntrer = 4f;

    private const int ImagesEntreRelances = 90;

    private readonly Chronometre _depuis = new();
    private readonly Chronometre _enCourse = new();
    private readonly Chronometre _entreCourses = new();
    private readonly Chronometre _apresLaFin = new();
    /// <summary>
    /// Real seconds left before the next request may go out. Joining, launching and declaring ready
    /// share this one countdown, which goes on falling below zero.
    /// </summary>
    private float _attente;
    private bool _reunionDemandee;
    private bool _salonPhotographie;

    public static OrdreDuRobot? Ordre => OrdreDuRobot.Lire(Moteur.Lancement);

    public static void DemarrerAuto()
    {
        if (Ordre is not { } ordre || SessionEnLigne.Instance is not null)
            return;

        var session = SessionEnLigne.Ouvrir(ordre.Pseudo, ordre.Adresse);
        session.Robot = session.Noeud.Ajouter(new RobotEssai(session, ordre));
        // The trial distance is applied to a server hosted here; with a distant one ServeurLocal
        // is null and the distance is dropped silently.
        if (ordre.DistanceEssai is { } distance)
            session.ServeurLocal?.Reglages.PreparerEssai(distance);

        session.Noter($"essai automatique : {ordre.Texte}{(session.ServeurLocal is null ? "" : " (serveur hébergé ici)")}");
    }

    /// <summary>It picks up speed, pulls out once, and attacks in the home straight of a race that is long enough.</summary>
    public void PiloterAuto(Coureur moi, PhaseCourse phase, double distance, ref int allure, ref bool droite, ref bool attaque)
    {
        if (phase != PhaseCourse.Course)
            return;

        droite |= moi.X is > 300 and < 340;
        // In a 1,600 m race the attack starts past 1,300 m; a race of 800 m or less gets none from
        // here. The |= keeps a command that the caller has already set.
        attaque |= distance > 800 && moi.X > distance - 300;
        // Past 150 m, a pace of 2 or less is answered on one frame in 90; on the others allure
        // stays as the caller passed it.
        if (moi is { X: > 150, Allure: <= 2 } && Moteur.Temps.NumeroImage % ImagesEntreRelances == 0)
            allure = 1;
    }

    protected override void SurImage()
    {
        _attente -= Moteur.Temps.DeltaReel;
        _depuis.Avancer();
        if (_depuis.Franchit(2.5f))
            Photo("menu-reunion-en-ligne");

        if (session.Connecte)
            Entrer();

        if (session.Salon is { } salon)
            Suivre(salon);
    }

    /// <summary>The first request waits until the menu has been photographed; a join that found no room is made again.</summary>
    private void Entrer()
    {
        if (!_reunionDemandee)
        {
            if (_depuis.Secondes <= DelaiAvantDEntrer)
                return;

            if (ordre.Creer)
                session.Creer(ordre.Courses, nocturne: false, privee: false, armesEgales: false, echauffement: false);
            else
                session.Rejoindre(ordre.Code);

            (_reunionDemandee, _attente) = (true, DelaiDeReponse);
        }
        else if (!ordre.Creer && session.Salon is null && _attente <= 0f)
        {
            session.Rejoindre(ordre.Code);
            _attente = DelaiDeReponse;
        }
    }

    private void Suivre(InfoSalon salon)
    {
        switch (salon.Etat)
        {
            // The guarded case comes first because the plain Salon case below matches the host as
            // well.
            case EtatReunion.Salon when session.SuisHote:
                DonnerLeDepart(salon);
                break;
            case EtatReunion.Salon:
                SeDirePret();
                break;
            case EtatReunion.Course when session.Course is { } course:
                Filmer(course.Index);
                break;
            case EtatReunion.EntreCourses:
                Souffler(salon.IndexCourse);
                break;
            case EtatReunion.Terminee:
                Finir();
                break;
        }
    }

    private void DonnerLeDepart(InfoSalon salon)
    {
        // The host's own entry is excused from being ready. With three players ordered, the launch
        // needs at least three entries, all ready but his.
        if (salon.Engages.Count < ordre.Joueurs || !salon.Engages.All(engage => engage.Pret || engage == session.Moi))
            return;

        // The first pass photographs the room and sets 2.5 s; later ones launch when that has
        // elapsed, and again every 2 s while the meeting stays in this state.
        if (!_salonPhotographie)
        {
            Photo("salon");
            (_salonPhotographie, _attente) = (true, 2.5f);
        }
        else if (_attente <= 0f)
        {
            session.Lancer();
            _attente = DelaiDeReponse;
        }
    }

    private void SeDirePret()
    {
        if (session.Moi is not { Pret: false } || _attente > 0f)
            return;

        session.Pret(true);
        _attente = DelaiPourEtrePret;
    }

    private void Filmer(int course)
    {
        _enCourse.Avancer(course);
        if (course == 0 && _enCourse.Franchit(22f))
            LancerRoutine(FilmerLaPremiereCourse());
    }

    private IEnumerable<Attente> FilmerLaPremiereCourse()
    {
        CameraCourse? camera;
        // The race camera may not exist yet, so the search is repeated frame after frame, with no
        // limit.
        while ((camera = Moteur.Scenes.Trouver<CameraCourse>()) is null)
            yield return Attente.Image;

        camera.Vue = VueCourse.Poursuite;
        Photo("course1-poursuite");
        yield return Attente.SecondesReelles(8f);
        camera.Vue = VueCourse.Sulky;
        yield return Attente.SecondesReelles(1.5f);
        Photo("course1-sulky");
    }

    private void Souffler(int coursesCourues)
    {
        _entreCourses.Avancer(coursesCourues);
        if (_entreCourses.Franchit(4f))
            Photo($"classement-apres-course{coursesCourues}");

        // This is reached on each frame after 7 s; the tests on Pret and _attente in SeDirePret
        // keep it from sending a request each time.
        if (_entreCourses.Secondes > 7f)
            SeDirePret();
    }

    private void Finir()
    {
        _apresLaFin.Avancer();
        // Nothing waits for this capture to end: the 3 s before the exit at 8 s are all the time
        // it has.
        if (_apresLaFin.Franchit(5f))
            Photo("fin-de-reunion");

        if (!_apresLaFin.Franchit(8f))
            return;

        session.Noter("fin de l'essai");
        Moteur.Quitter();
    }

    private void Photo(string nom)
    {
        if (Photographe.Disponible)
            LancerRoutine(Photographier(nom));
    }

    private IEnumerable<Attente> Photographier(string nom)
    {
        string fichier = JournalSession.Fichier($"capture-{session.Pseudo}-{nom}.png");
        yield return Attente.Routine(Photographe.Prendre(fichier, session.Noter));
        session.Noter("photo " + nom);
    }
}
