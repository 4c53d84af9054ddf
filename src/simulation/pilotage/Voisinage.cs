namespace Corvalet.Simulation;

/// <summary>What a driver sees around him.</summary>
internal static class Voisinage
{
    /// <summary>Nobody, not even a runner that is out of the race, is on that line within so many metres.</summary>
    public static bool Libre(Course course, Coureur coureur, double ligne, double ecart)
    {
        foreach (Coureur autre in course.Peloton)
        {
            if (autre != coureur && Math.Abs(autre.Lat - ligne) <= 0.6 && Math.Abs(autre.X - coureur.X) <= ecart)
                return false;
        }

        return true;
    }

    /// <summary>The nearest runner still racing ahead on a line, give or take so many lanes.</summary>
    public static Coureur? DevantSurLigne(Course course, Coureur coureur, double ligne, double portee, double marge = 0.7)
    {
        Coureur? devant = null;
        foreach (Coureur autre in course.Peloton)
        {
            double avance = autre.X - coureur.X;
            if (avance > 0 && avance < portee && Math.Abs(autre.Lat - ligne) < marge && autre.EnCourse)
                (devant, portee) = (autre, avance);
        }

        return devant;
    }
}
