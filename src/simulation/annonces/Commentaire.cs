/*
 * Picks what the commentary says from the current ranking, and stays quiet before the start or
 * when the ranking is empty. While the leader is still racing, _faits goes before _reperes, and
 * _relances gets a turn only after enough silence and away from both ends of the course. Once the
 * leader has finished, only the arrival line is left, with a comparison to the legend's time if
 * there is one.
 */
using static Corvalet.Simulation.Micro;

namespace Corvalet.Simulation;

/// <summary>The live commentary. Its subjects take turns by urgency; most wait for some silence since the last line.</summary>
internal sealed class Commentaire(Course course, Micro micro, CourseLegende? legende, Coureur? joueur)
{
    /// <summary>Seconds that the arrival line waits for the second to finish.</summary>
    private const double AttenteDuSecond = 1.5;

    private const double EcartPhotoFinish = 0.25;

    /// <summary>Seconds a kilometre within which a legend's time is equalled.</summary>
    private const double ToleranceChrono = 0.05;

    private readonly FaitsDeCourse _faits = new(course, micro, joueur);
    private readonly Reperes _reperes = new(course, micro);
    private readonly Relances _relances = new(course, micro);
    private bool _arriveeCommentee;

    public void Commenter()
    {
        ReadOnlySpan<Coureur> ordre = course.Classes;
        if (!course.Lancee || ordre.IsEmpty)
            return;

        Coureur tete = ordre[0];
        Coureur? second = ordre.Length > 1 ? ordre[1] : null;
        if (tete.EstArrive)
        {
            CommenterArrivee(tete, second);
            return;
        }

        _faits.Commenter(tete);
        _reperes.Commenter(tete, second);
        if (micro.Silence > 8 && tete.X > 300 && course.Reste(tete) > 400)
            _relances.Relancer(tete);
    }

    private void CommenterArrivee(Coureur vainqueur, Coureur? second)
    {
        // The wait lets the line tell a photo finish from a plain win: a second who finishes 0.2 s
        // behind gives the former, 0.6 s behind the latter. Past 1.5 s the line goes out even if
        // he is still racing.
        bool attend = second is { EstArrive: false } && course.Temps - vainqueur.Fini <= AttenteDuSecond;
        if (_arriveeCommentee || attend)
            return;

        string victoire = second is { EstArrive: true } && second.Fini - vainqueur.Fini < EcartPhotoFinish
            ? $"Photo-finish ! {Nom(vainqueur)} devance {Nom(second)} d'un rien."
            : $"{Nom(vainqueur)} l'emporte{Devant(second)} !";
        micro.DireUneFois(ref _arriveeCommentee, victoire + FaceALaLegende(vainqueur));
    }

    private string FaceALaLegende(Coureur vainqueur)
    {
        if (legende is not { ChronoVainqueur: > 0 })
            return "";

        // Seconds per kilometre: 150 s over 2000 m gives 75, shown as 1'15"0.
        double reduction = vainqueur.Fini / (course.Distance / 1000);
        string chrono = FormatFrancais.Reduction(reduction);
        string reference = FormatFrancais.Reduction(legende.ReductionVainqueur);
        // Against a reference of 75, a time of 74.9 beats it, 75.04 equals it and 75.1 only quotes
        // it.
        if (reduction < legende.ReductionVainqueur - ToleranceChrono)
            return $" Chrono de la légende battu ({chrono} contre {reference}).";

        return reduction <= legende.ReductionVainqueur + ToleranceChrono
            ? $" Chrono de la légende égalé ({chrono})."
            : $" La légende : {reference}.";
    }
}
