using Corvalet.Engine;
using Corvalet.Simulation;

namespace Corvalet.Race;

/// <summary>How near a race is to its finish, and how close that finish is: what the crowd gets excited about.</summary>
internal sealed class Denouement
{
    private float _depuisArrivee = -1f;

    /// <summary>It rises from 0 to 1 between 600 m and 150 m from the post, and dies away after the winner.</summary>
    public float Finale { get; private set; }

    /// <summary>1 when the first two are level, 0 when they are 15 m apart.</summary>
    public float Serre { get; private set; }

    public bool Gagnee => _depuisArrivee >= 0f;

    public void Mesurer(Course course, PhaseCourse phase, float dt)
    {
        (Finale, Serre) = (0f, 0f);
        if (phase is not (PhaseCourse.Course or PhaseCourse.Arrivee))
            return;

        if (course.Coureurs.Exists(static coureur => coureur.EstArrive))
        {
            _depuisArrivee = Gagnee ? _depuisArrivee + dt : 0f;
            (Finale, Serre) = (Calcul.Rampe(7f, 4f, _depuisArrivee), 0.8f);
        }
        else if (DeuxPremiers(course, static coureur => -coureur.X) is ({ } premier, var second))
        {
            Finale = Calcul.Rampe(600f, 150f, (float)(course.Distance - premier.X));
            Serre = second is null ? 0f : Calcul.Rampe(15f, 0f, (float)(premier.X - second.X));
        }
    }

    /// <summary>The two runners not disqualified that have the lowest score. Those with none do not count.</summary>
    public static (Coureur? Premier, Coureur? Second) DeuxPremiers(Course course, Func<Coureur, double?> score)
    {
        (Coureur? premier, Coureur? second) = (null, null);
        foreach (Coureur coureur in course.Coureurs)
        {
            if (coureur.Disqualifie || score(coureur) is null)
                continue;

            if (premier is null || score(coureur) < score(premier))
                (premier, second) = (coureur, premier);
            else if (second is null || score(coureur) < score(second))
                second = coureur;
        }

        return (premier, second);
    }
}
