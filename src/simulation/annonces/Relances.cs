/*
 * Fills a silence in the commentary by going round a fixed ring of subjects until one has
 * something new to say. Relancer asks them in turn through a cursor kept between calls; a subject
 * answers a phrase or null, and the first phrase goes to the microphone. The subjects remember
 * what they have said in sets, times and flags that last as long as the instance, so an instance
 * suits a single race. The caller decides when a silence is long enough, since nothing here reads
 * it.
 */
using static Corvalet.Simulation.Micro;

namespace Corvalet.Simulation;

/// <summary>What the commentator says to fill a silence. He goes round his subjects so as not to repeat himself.</summary>
internal sealed class Relances
{
    private readonly Course _course;
    private readonly Micro _micro;
    private readonly ImmutableArray<Sujet> _sujets;
    private readonly Dictionary<Coureur, double> _remonteesDites = [];
    private readonly HashSet<Coureur> _abrisDits = [];
    private readonly HashSet<Coureur> _epaisseursDites = [];
    private int _prochainSujet;
    private bool _trainDit;
    private bool _etireDit;
    private bool _groupeDit;
    /// <summary>
    /// Far enough below zero that the 30 second test already passes at race time 0.
    /// </summary>
    private double _meneToujoursDit = -99;
    private int _meneToujoursFois;

    public Relances(Course course, Micro micro)
    {
        _course = course;
        _micro = micro;
        _sujets = [Remontee, BienPlace, EnEpaisseur, Train, FormeDuPeloton, MeneToujours];
    }

    /// <summary>Answers a line, which then counts as said, or none when there is nothing new on the subject.</summary>
    private delegate string? Sujet(Coureur tete);

    public void Relancer(Coureur tete)
    {
        for (int essai = 0; essai < _sujets.Length; essai++)
        {
            // The cursor moves on even when a subject has nothing to say, so the next call starts
            // after the last one asked. If Train speaks, FormeDuPeloton is asked first next time.
            if (_sujets[_prochainSujet++ % _sujets.Length](tete) is { } phrase)
            {
                _micro.Dire(phrase);
                return;
            }
        }
    }

    private string? Remontee(Coureur tete)
    {
        // The slice drops the first classed runner and throws on an empty ranking, so at least one
        // runner must be classed.
        foreach (Coureur coureur in Premiers(6)[1..])
        {
            bool recent = _remonteesDites.TryGetValue(coureur, out double dite) && _course.Temps - dite < 40;
            if (coureur.ALExterieur && coureur.V >= tete.V + 0.25 && !recent)
            {
                // Noted before the line is spoken, which holds because Relancer says whatever
                // phrase it receives. The same runner may be named again after 40 seconds.
                _remonteesDites[coureur] = _course.Temps;
                return $"{Nom(coureur)} remonte par l'extérieur !";
            }
        }

        return null;
    }

    private string? BienPlace(Coureur tete)
    {
        foreach (Coureur coureur in Premiers(4))
        {
            // Add comes last so that a runner is marked only when the phrase is really returned.
            if (coureur != tete && coureur.Abrite && _abrisDits.Add(coureur))
                return $"{Nom(coureur)} est bien placé, à l'abri.";
        }

        return null;
    }

    private string? EnEpaisseur(Coureur tete)
    {
        foreach (Coureur coureur in Premiers(6))
        {
            if (coureur.NezAuVent && coureur.EnEpaisseur && _epaisseursDites.Add(coureur))
                return $"{Nom(coureur)} tourne en épaisseur, sans abri.";
        }

        return null;
    }

    private string? Train(Coureur tete) => tete.V > 14.3 ? UneFois(ref _trainDit, "Le train est soutenu !") : null;

    /// <summary>
    /// Measures from the leader to the last classed runner. A gap of 28 to 60 gives nothing, and
    /// neither does a tight field of fewer than six. The two flags are separate, so both lines may
    /// be heard in one race.
    /// </summary>
    private string? FormeDuPeloton(Coureur tete) => (tete.X - _course.Classes[^1].X) switch
    {
        > 60 => UneFois(ref _etireDit, "Le peloton s'étire."),
        < 28 when _course.Classes.Length >= 6 => UneFois(ref _groupeDit, "Le peloton reste groupé."),
        _ => null,
    };

    private string? MeneToujours(Coureur tete)
    {
        if (_course.Temps - _meneToujoursDit < 30)
            return null;

        _meneToujoursDit = _course.Temps;
        return Nom(tete) + (_meneToujoursFois++ % 2 == 0 ? " mène toujours." : " mène le peloton.");
    }

    private ReadOnlySpan<Coureur> Premiers(int nombre) => _course.Classes[..Math.Min(nombre, _course.Classes.Length)];

    private static string? UneFois(ref bool dit, string phrase)
    {
        if (dit)
            return null;

        dit = true;
        return phrase;
    }
}
