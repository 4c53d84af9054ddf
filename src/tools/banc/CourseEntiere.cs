/*
 * Samples a race frame by frame until some seconds after its arrival or a time limit, then adds
 * the findings to the caller's report. After each frame, Compter turns the growth of the running
 * counters into that frame's share. Retenir files it under its moment and among the longest
 * frames, for Rediger to write at the end.
 */
using Corvalet.Engine;
using Corvalet.Race;
using Corvalet.Simulation;
using Corvalet.World;

namespace Corvalet.Tools;

/// <summary>Follows the race under way up to its podium: each moment's frames and allocations, and the longest frames.</summary>
internal sealed class CourseEntiere(CourseJeu jeu)
{
    private const float SecondesAuPlus = 480f;
    private const float SecondesDArrivee = 11.5f;
    private const float EntreeDeLaLigneDroite = 0.3f;
    private const float ImageAExpliquer = 0.05f;
    private const int PiresMontrees = 20;

    private readonly OrderedDictionary<string, MomentDeCourse> _parMoment = [];

    /// <summary>The shortest of them comes out first.</summary>
    private readonly PriorityQueue<ImageMesuree, float> _pires = new(PiresMontrees + 1);

    /// <summary>
    /// The baseline for the next frame: these three are read at construction, before the first
    /// wait, then moved on by Compter.
    /// </summary>
    private long _octets = GC.GetTotalAllocatedBytes(precise: true);
    private long _octetsDuFil = GC.GetAllocatedBytesForCurrentThread();
    private int _ramassages = GC.CollectionCount(0);
    private float _t;
    private float _depuisArrivee;

    private string Moment => jeu.Phase switch
    {
        PhaseCourse.MiseEnPlace => "mise en place",
        PhaseCourse.Arrivee => PodiumArrivee.EnCeremonie ? "podium" : "arrivée",
        PhaseCourse.Echauffement => "échauffement",
        _ => jeu.Camera is { LigneDroite: > EntreeDeLaLigneDroite } ? "dernière ligne droite" : "course",
    };

    public static IEnumerable<Attente> Mesurer(List<string> bilan)
    {
        if (Moteur.Scenes.Trouver<CourseJeu>() is not { } jeu)
        {
            bilan.Add("Course entière : pas de course");
            yield break;
        }

        var mesure = new CourseEntiere(jeu);
        // Ends just past 11.5 s of arrival frames, or at 480 s for a race that gets no further.
        while (mesure is { _t: < SecondesAuPlus, _depuisArrivee: <= SecondesDArrivee })
        {
            yield return Attente.Image;
            mesure.Compter(Moteur.Temps.DeltaReel);
        }

        bilan.AddRange(mesure.Rediger());
    }

    private void Compter(float dt)
    {
        _t += dt;
        if (jeu.Phase == PhaseCourse.Arrivee)
            _depuisArrivee += dt;

        (long octets, long duFil) = (GC.GetTotalAllocatedBytes(precise: true), GC.GetAllocatedBytesForCurrentThread());
        // A collection of any generation also raises the count of generation 0, so this one
        // reveals them all.
        int ramassages = GC.CollectionCount(0);
        string annonce = dt > ImageAExpliquer ? jeu.Annonce : "";
        bool ramassage = ramassages != _ramassages;
        // What Retenir allocates comes after the counters were read, so it falls on the next
        // frame.
        Retenir(new ImageMesuree(dt, Moment, _t, octets - _octets, duFil - _octetsDuFil, ramassage, annonce));
        (_octets, _octetsDuFil, _ramassages) = (octets, duFil, ramassages);
    }

    private void Retenir(in ImageMesuree image)
    {
        if (!_parMoment.TryGetValue(image.Moment, out MomentDeCourse? moment))
            _parMoment[image.Moment] = moment = new MomentDeCourse(image.Moment);

        moment.Compter(image);
        // Enqueued before the shortest leaves, hence the spare slot: with 20 held from 40 ms up, a
        // 55 ms frame drives out the 40 ms one, and a 30 ms frame comes straight back out.
        _pires.Enqueue(image, image.Duree);
        if (_pires.Count > PiresMontrees)
            _pires.Dequeue();
    }

    /// <summary>
    /// The queue lists its items in no set order, so they are sorted here.
    /// </summary>
    private string[] Rediger() =>
    [
        $"Course entière ({FormatFrancais.Decimales(_t, 0)} s, vue poursuite) :",
        .. _parMoment.Values.Select(moment => moment.Rediger()),
        "  les pires images :",
        .. _pires.UnorderedItems.OrderByDescending(pire => pire.Priority).Select(pire => pire.Element.Rediger()),
    ];
}
