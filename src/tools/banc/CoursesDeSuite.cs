/*
 * Reloads the race scene the requested number of times and adds one line to the report after each
 * run, while that race is still loaded. Lines are therefore taken at the same point of each race
 * and can be compared from one to the next.
 */
using Corvalet.Engine;
using Corvalet.Race;
using Corvalet.Simulation;

namespace Corvalet.Tools;

/// <summary>Loads one race after another and counts what each leaves in memory: a column that climbs is a leak.</summary>
internal static class CoursesDeSuite
{
    private const float SecondesDePresentation = 4f;
    private const float SecondesParCourse = 10f;
    private const double OctetsParMo = 1 << 20;

    public static IEnumerable<Attente> Mesurer(int nombre, List<string> bilan)
    {
        bilan.AddRange(
            "",
            $"{nombre} courses d'affilée — ce que la mémoire devient",
            "course  mémoire gérée  textures  maillages  matières  images/s");
        for (int n = 1; n <= nombre; n++)
        {
            var durees = new Durees();
            yield return Attente.Routine(Courir(durees));
            // The forced collection leaves out garbage awaiting release, and memory is read before
            // the inventory is drawn up, so the latter's own objects are not counted.
            bilan.Add(Rediger(n, GC.GetTotalMemory(forceFullCollection: true), Inventaire.Dresser(), durees));
        }
    }

    private static IEnumerable<Attente> Courir(Durees durees)
    {
        Moteur.Scenes.Charger(CourseJeu.NomScene);
        yield return Attente.Image;
        yield return Attente.SecondesReelles(SecondesDePresentation);
        Moteur.Scenes.Trouver<CourseJeu>()?.PasserPresentation();
        // Frame lengths are summed only from here, which keeps the loading and the presentation
        // out of the frame rate.
        while (durees.Total < SecondesParCourse)
        {
            yield return Attente.Image;
            durees.Ajouter(Moteur.Temps.DeltaReel);
        }
    }

    private static string Rediger(int n, long octets, Inventaire inventaire, Durees durees) => string.Create(
        FormatFrancais.Nombres,
        $"{n,6}{octets / OctetsParMo,15:0.0} Mo{inventaire.Textures.Count,8}{inventaire.Maillages.Count,11}"
        + $"{inventaire.Materiaux.Count,10}{durees.Cadence,10:0.0}");
}
