/*
 * Turns snapshots that arrive unevenly into steady motion. Each call moves a private clock towards
 * a point just behind the newest snapshot, finds the two snapshots around that time and blends
 * them into the Course, the Depart and the runners it was given. The list belongs to the caller,
 * but its played end is trimmed here. Phase and warm-up time are not blended: they come from the
 * later snapshot of the pair.
 */
using Corvalet.Online.Protocol;
using Corvalet.Simulation;

namespace Corvalet.Race;

/// <summary>Plays snapshots into a race, a little behind the newest, so that it moves evenly however they arrive.</summary>
internal sealed class Retransmission
{
    /// <summary>In seconds.</summary>
    public const double RetardAffichage = 0.12;

    /// <summary>In seconds. A clock further from its target is set rather than pulled.</summary>
    private const double EcartMaxi = 0.6;

    /// <summary>
    /// The share of the gap closed in a second: a step of 0.02 s closes 4% of it.
    /// </summary>
    private const double RappelParSeconde = 2;

    /// <summary>In metres. A longer move between two snapshots is a runner set down elsewhere.</summary>
    private const double Saut = 6;

    /// <summary>
    /// Kept before the current pair, because the clock can step back a little when it is pulled
    /// towards an earlier target.
    /// </summary>
    private const int AnciensGardes = 2;

    private readonly Course _course;
    private readonly Depart? _depart;
    private double? _horloge;

    public Retransmission(Course course, Depart? depart)
    {
        (_course, _depart) = (course, depart);
        // Without a Depart the race counts as under way before any snapshot has come.
        Entrer(depart is null ? PhaseCourse.Course : PhaseCourse.MiseEnPlace);
    }

    public PhaseCourse Phase { get; private set; }

    public double EchauffementReste { get; private set; }

    /// <param name="instants">Oldest first. Those that have been played are taken out.</param>
    public void AppliquerInstants(List<InstantCourse> instants, float dt)
    {
        if (instants.Count == 0)
            return;

        double horloge = AvancerHorloge(instants[^1].Horloge - RetardAffichage, dt);
        // Starts one before the newest, so that rang + 1 exists. With snapshots at 1.0, 1.1, 1.2
        // and 1.3 and the clock at 1.18, it stops at 1.1 and the part is 0.8. A single snapshot
        // gives −1 and is paired with itself.
        int rang = instants.Count - 2;
        while (rang >= 0 && instants[rang].Horloge > horloge)
            rang--;

        (InstantCourse a, InstantCourse b) = rang >= 0 ? (instants[rang], instants[rang + 1]) : (instants[0], instants[^1]);
        // Equal times would divide by zero, so b is taken whole. The clamp holds the newest state
        // rather than guessing past it.
        Interpoler(a, b, b.Horloge > a.Horloge ? Math.Clamp((horloge - a.Horloge) / (b.Horloge - a.Horloge), 0, 1) : 1);
        instants.RemoveRange(0, Math.Max(0, rang - AnciensGardes));
    }

    private static void Interpoler(Coureur coureur, in EtatCoureur a, in EtatCoureur b, double part)
    {
        // X and the stride phase jump together, or the legs would race through the strides of a
        // move that was never run.
        double avancee = Math.Abs(b.X - a.X) > Saut ? 1 : part;
        coureur.X = double.Lerp(a.X, b.X, avancee);
        coureur.Phase = double.Lerp(a.Phase, b.Phase, avancee);
        coureur.Lat = double.Lerp(a.Lat, b.Lat, part);
        coureur.V = double.Lerp(a.V, b.V, part);
        InstantCourse.Appliquer(b, coureur);
    }

    private double AvancerHorloge(double cible, float dt)
    {
        // From 10.00 with a step of 0.02 and a target of 10.10, the clock goes to 10.02, then 4%
        // of the remaining 0.08 further: 10.0232. The cap at 1 stops a long frame from
        // overshooting.
        _horloge = _horloge is { } horloge && Math.Abs(horloge - cible) <= EcartMaxi
            ? double.Lerp(horloge + dt, cible, Math.Min(1, RappelParSeconde * dt))
            : cible;
        return _horloge.Value;
    }

    private void Interpoler(InstantCourse a, InstantCourse b, double part)
    {
        Entrer(b.Phase);
        EchauffementReste = b.Echauffement;
        _course.Temps = double.Lerp(a.TempsCourse, b.TempsCourse, part);
        _depart?.CarX = double.Lerp(a.CarX, b.CarX, part);
        _depart?.V = b.CarV;

        // Runners beyond the shortest of the three lists keep their last state.
        int communs = Math.Min(_course.Coureurs.Count, Math.Min(a.Coureurs.Length, b.Coureurs.Length));
        for (int i = 0; i < communs; i++)
            Interpoler(_course.Coureurs[i], a.Coureurs[i], b.Coureurs[i], part);
    }

    private void Entrer(PhaseCourse phase)
    {
        Phase = phase;
        // Stays true at the finish, where Finie is true as well.
        _course.Lancee = phase is PhaseCourse.Course or PhaseCourse.Arrivee;
        _course.Finie = phase == PhaseCourse.Arrivee;
    }
}
