namespace Corvalet.Online.Server;

/// <summary>Everything one pseudo has achieved on this server.</summary>
internal sealed class Statistiques(string pseudo)
{
    private const double PerformanceMax = 100;
    private const double PerformanceMoyenne = 50;
    private const int PlacesDuPodium = 3;

    /// <summary>Average races that everyone is credited with, so that one lucky win does not top the board.</summary>
    private const int CoursesFictives = 5;

    public string Pseudo => pseudo;

    public int Points { get; private set; }

    public int Championnats { get; private set; }

    public int Victoires { get; private set; }

    public int Courses { get; private set; }

    public int Reunions { get; private set; }

    public int Podiums { get; private set; }

    public double SommePerf { get; private set; }

    public double Note => (SommePerf + CoursesFictives * PerformanceMoyenne) / (Math.Max(0, Courses) + CoursesFictives);

    /// <summary>The fields are a line of the standings file, whose first is the pseudo.</summary>
    public static bool Lisible(string[] champs) => champs.Length >= 6 && champs[0].Length > 0;

    /// <summary>Adds the figures of a line of the standings file to these.</summary>
    public void AjouterLigne(string[] champs)
    {
        int victoires = FichierTabule.Entier(champs[3]);
        int courses = FichierTabule.Entier(champs[4]);
        Points += FichierTabule.Entier(champs[1]);
        Championnats += FichierTabule.Entier(champs[2]);
        Victoires += victoires;
        Courses += courses;
        Reunions += FichierTabule.Entier(champs[5]);

        // Older files stop there.
        (double sommePerf, int podiums) = champs.Length >= 8
            ? (FichierTabule.Reel(champs[6]) ?? 0, FichierTabule.Entier(champs[7]))
            : (courses * PerformanceMoyenne, victoires);
        SommePerf += sommePerf;
        Podiums += podiums;
    }

    public object[] Champs() => [Pseudo, Points, Championnats, Victoires, Courses, Reunions, SommePerf, Podiums];

    /// <summary>Counts the race that <paramref name="engage"/> has just been scored for.</summary>
    public void AjouterCourse(Engage engage, int partants)
    {
        Courses++;
        Points += engage.DerniersPoints;
        if (engage is not { DernierDisqualifie: false, DernierePlace: > 0 and int place })
            return;

        Victoires += place == 1 ? 1 : 0;
        Podiums += place <= PlacesDuPodium ? 1 : 0;
        SommePerf += Performance(place, partants);
    }

    public void AjouterReunion(bool champion)
    {
        Reunions++;
        Championnats += champion ? 1 : 0;
    }

    /// <summary>From 100 for the winner down to 0 for the last.</summary>
    private static double Performance(int place, int partants) =>
        partants < 2 ? PerformanceMax : Math.Clamp((partants - place) * PerformanceMax / (partants - 1), 0, PerformanceMax);
}
