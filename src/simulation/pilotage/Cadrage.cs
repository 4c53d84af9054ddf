namespace Corvalet.Simulation;

/// <summary>The reflexes of a computer driver, at every step: not overlapping a rival, and not running away early.</summary>
internal static class Cadrage
{
    /// <summary>Metres behind the runner in front at which it settles.</summary>
    private const double EcartDeSuivi = 6;

    /// <summary>Answers the target speed, held to that of the runner in front or to the pace of the race.</summary>
    public static double Appliquer(in Foulee pas, double cible)
    {
        Coureur coureur = pas.Coureur;
        if (coureur.Lat == coureur.LatCible)
            SEcarter(pas.Course, coureur);

        bool auTrain = !pas.Attaque && pas.Course.Lancee && !coureur.AuGalop && Math.Abs(coureur.Lat - coureur.LatCible) < 0.05;
        return auTrain ? Math.Min(cible, VitesseRaisonnable(pas)) : cible;
    }

    private static void SEcarter(Course course, Coureur coureur)
    {
        foreach (Coureur autre in course.Peloton)
        {
            if (Math.Abs(autre.X - coureur.X) < 2.6 && Math.Abs(autre.Lat - coureur.Lat) < 0.5 && autre != coureur)
            {
                int sens = coureur.Lat < autre.Lat ? -1 : 1;
                coureur.LatCible = Course.Borne(coureur.LatCible + sens, 0, Pilotage.LigneMaxIA);
                return;
            }
        }
    }

    private static double VitesseRaisonnable(in Foulee pas)
    {
        (Course course, Coureur coureur) = (pas.Course, pas.Coureur);
        if (Voisinage.DevantSurLigne(course, coureur, coureur.Lat, portee: 22, marge: 0.6) is { } devant)
            return devant.V + 0.3 * (devant.X - coureur.X - EcartDeSuivi);

        if (coureur.X >= 0.75 * course.Distance)
            return double.PositiveInfinity;

        double hate = coureur.X < 300 ? 1.03 : 1;
        return course.TrainDeCourse * hate * Math.Min(1, pas.Allure.Vit);
    }
}
