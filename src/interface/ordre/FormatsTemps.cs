using Corvalet.Simulation;

namespace Corvalet.Interface;

/// <summary>Times as racing writes them.</summary>
internal static class FormatsTemps
{
    /// <summary>Tenths are cut, not rounded; the hair added keeps 65.3, stored a little short, from losing one.</summary>
    public static int EnDixiemes(double secondes) => (int)(Math.Max(0, secondes) * 10 + 1e-6);

    /// <summary>1'23"4.</summary>
    public static string Chrono(int dixiemes) => $"{dixiemes / 600}'{dixiemes % 600 / 10:00}\"{dixiemes % 10}";

    /// <summary>65"3.</summary>
    public static string Secondes(int dixiemes) => $"{dixiemes / 10}\"{dixiemes % 10}";

    /// <summary>A time per kilometre; nothing when there is none.</summary>
    public static string Reduction(double? secondesParKm) => secondesParKm is { } temps ? FormatFrancais.Reduction(temps) : "";

    /// <summary>A runner's seconds per kilometre so far, to the tenth; none in the first strides, too few to tell.</summary>
    public static double? ReductionDuMoment(Coureur coureur, Course course) => coureur switch
    {
        { Disqualifie: true } => null,
        { EstArrive: true } => ParKilometre(coureur.Fini, course.Distance),
        _ => coureur.X < 150 || course.Temps < 5 ? null : ParKilometre(course.Temps, coureur.X),
    };

    /// <summary>What a result board writes against a runner.</summary>
    public static string Resultat(Coureur coureur, Course course) =>
        coureur.Disqualifie ? TextesCourse.Disqualifie
        : coureur.EstArrive ? Reduction(ReductionDuMoment(coureur, course))
        : FormatFrancais.Absent;

    private static double ParKilometre(double secondes, double metres) => Math.Round(secondes / (metres / 1000), 1);
}
