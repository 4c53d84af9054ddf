/*
 * Builds the single command of the frame and passes it to the race. LireCommandes adds up
 * keyboard, gamepad and on-screen devices, lets the assistance steer if the player does not, then
 * lets a robot, if the session has one, change the result. Only then is the command made, shown to
 * the devices and delivered.
 */
using Corvalet.Engine;
using Corvalet.Online.Client;
using Corvalet.Shell;
using Corvalet.Simulation;

namespace Corvalet.Race;

/// <summary>Merges all that the player touches into one command a frame, delivers it, and answers the devices.</summary>
internal sealed class PosteDeConduite
{
    private const float SprintDuRobot = 0.5f;

    private readonly ClavierEtManette _clavierEtManette = new();

    public Martelage Martelage { get; } = new();

    /// <summary>This frame's.</summary>
    public CommandeDriver Commande { get; private set; }

    private static bool AssistanceVoulue => Reglages.ConduiteAssistee || Ecran.Tactile;

    public void Recommencer() => Commande = default;

    /// <param name="regarde">The player is not following a runner of his own.</param>
    public void LireCommandes(Deroulement deroulement, bool regarde, float dt)
    {
        // With no runner at all nothing is read or sent, and Commande keeps its last value.
        if (deroulement.Joueur is not { } joueur)
            return;

        bool enCourse = deroulement.Phase == PhaseCourse.Course;
        Demande demande = _clavierEtManette.Lire() + PeripheriquesCourse.Lire();
        // Any steering by the player, even both sides at once, takes the reins back from the
        // assistance for that frame.
        bool assistee = enCourse && !regarde && demande is { Gauche: false, Droite: false } && AssistanceVoulue;
        if (assistee)
            demande = Assister(demande, Pilotage.Assistance(deroulement.Course, joueur));

        IRobot? robot = SessionEnLigne.Instance?.Robot;
        if (robot is not null)
            demande = Consulter(robot, demande, deroulement, joueur);

        // Sign brings the summed gait steps down to one: keyboard and screen both asking up give
        // 2, sent as 1. Arguments are evaluated as written, so Marteler must stay before Cadence,
        // which counts the strokes it has just recorded.
        Commande = new CommandeDriver(
            Allure: Math.Sign(demande.Impulsion),
            Direction: Raccourcis.Axe(demande.Gauche, demande.Droite),
            Attaque: robot is null ? Martelage.Marteler(demande.Coups, dt) : demande.Tenue,
            Retenir: demande.Retenir,
            Sprint: robot is null ? Martelage.Cadence : SprintDuRobot,
            Oreilles: demande.Oreilles && joueur.Bouchons && enCourse);

        // Comes before Commander, so the devices see the runner as it was when the command was
        // made.
        PeripheriquesCourse.Montrer(Retour(deroulement.Course, joueur, enCourse, assistee));
        deroulement.Commander(Commande, dt);
    }

    /// <summary>
    /// A sens of 0 leaves both reins loose.
    /// </summary>
    private static Demande Assister(Demande demande, int sens) => demande with { Gauche = sens < 0, Droite = sens > 0 };

    /// <summary>A robot attacks by holding the control, where a player has to strike it.</summary>
    private static Demande Consulter(IRobot robot, Demande demande, Deroulement deroulement, Coureur joueur)
    {
        (int allure, bool droite, bool attaque) = (demande.Impulsion, demande.Droite, demande.Tenue);
        robot.PiloterAuto(joueur, deroulement.Phase, deroulement.Course.Distance, ref allure, ref droite, ref attaque);
        return demande with { Impulsion = allure, Droite = droite, Tenue = attaque };
    }

    private RetourConduite Retour(Course course, Coureur joueur, bool enCourse, bool assistee) => new(
        Commande,
        assistee,
        joueur.Allure,
        joueur.AllureEffective,
        Kmh: enCourse ? joueur.Kmh() : 0,
        Reserve: Calcul.Borner01((float)joueur.Reserve / 100f),
        course.EstLeMomentDAttaquer(joueur),
        joueur.Bouchons,
        OreillesPossibles: enCourse && joueur.EnCourse);
}
