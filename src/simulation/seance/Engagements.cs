/*
 * Draws which saddle numbers the humans get and leaves the other entries null. Without a legend, a
 * shuffle picks the numbers, which are then sorted and matched to the humans by falling rating;
 * with a legend, only the first human is placed, at the position set in the parameters.
 */
namespace Corvalet.Simulation;

/// <summary>Who runs under which saddle number.</summary>
internal static class Engagements
{
    /// <summary>One entry a runner, in saddle order: the human who drives it, or none for the computer.</summary>
    public static EngageHumain?[] Tirer(
        ParametresSeance parametres, IReadOnlyList<EngageHumain> humains, CourseLegende? legende, Generateur rnd)
    {
        int voulus = legende?.Partants.Length ?? Math.Max(parametres.Partants, humains.Count);
        var engages = new EngageHumain?[Math.Clamp(voulus, Course.PartantsMin, Course.PartantsMax)];
        // Shuffled ahead of the legend branch, so both paths take the same draws from the
        // generator.
        int[] places = Melanger(engages.Length, rnd);
        if (legende is not null && humains.Count > 0)
        {
            engages[Math.Clamp(parametres.PartantDuJoueur, 0, engages.Length - 1)] = humains[0];
            return engages;
        }

        // If the shuffle starts with 7 and 2, ratings 10 and 30 put the 30 at index 2 and the 10
        // at index 7.
        IEnumerable<EngageHumain> parClassement = humains.Take(engages.Length).OrderByDescending(humain => humain.Classement);
        foreach ((int place, EngageHumain humain) in places.Take(humains.Count).Order().Zip(parClassement))
            engages[place] = humain;

        return engages;
    }

    private static int[] Melanger(int nombre, Generateur rnd)
    {
        int[] places = [.. Enumerable.Range(0, nombre)];
        for (int reste = nombre; reste > 1; reste--)
        {
            int tiree = rnd.Entier(reste);
            (places[reste - 1], places[tiree]) = (places[tiree], places[reste - 1]);
        }

        return places;
    }
}
