using Corvalet.Engine;
using Corvalet.Simulation;

namespace Corvalet.World;

/// <summary>The race on show, as the props and the ceremony read it. They never change it.</summary>
public interface ICourseAffichee
{
    /// <summary>None until the first race is set up; a new object for each race.</summary>
    Course? LaCourse { get; }

    Depart? LeDepart { get; }

    PhaseCourse Phase { get; }

    /// <summary>The player's runner; the first of the field when he only watches.</summary>
    Coureur? Joueur { get; }

    bool Spectateur { get; }

    /// <summary>Where a runner is drawn in this frame: metres from the start line, lanes, and the phase of its stride.</summary>
    void Affiche(Coureur coureur, out double x, out double lat, out double phase);

    /// <summary>A copy of a runner's rider as a model, without his whip or his driving; none when he has no figure.</summary>
    Noeud? SosieDuPilote(Coureur coureur);
}
