namespace Corvalet.Simulation;

/// <summary>A trotter must keep trotting: the risk of a fault, the broken stride, and the driver's chance to catch it.</summary>
internal static class FautesTrot
{
    private const double SouffleBas = 0.3;

    /// <summary>Over the last metres, where a gallop is fatal, faults are made rarer.</summary>
    private const double DerniersMetres = 260;

    /// <summary>Answers the target speed, which a gallop changes. May disqualify the runner.</summary>
    public static double Appliquer(in Foulee pas, double cible)
    {
        Coureur coureur = pas.Coureur;
        if (pas.Course.Disc != Discipline.Trot)
            coureur.RisqueFaute = 0;
        else if (coureur.AuGalop)
            return Galop.Poursuivre(pas, cible);
        else if (coureur.Desuni > 0)
            Rattraper(pas);
        else
            Risquer(pas);

        return cible;
    }

    private static void Risquer(in Foulee pas)
    {
        (Course course, Coureur coureur) = (pas.Course, pas.Coureur);
        double taux = FautesParSeconde(pas);
        coureur.RisqueFaute = Math.Min(1, taux / (course.FauteBase * course.EchelleRisque));

        // Below the red zone of the gauge nothing can happen, so that a fault never comes without warning.
        double dansLeRouge = (coureur.RisqueFaute - Coureur.RisqueRouge) / (1 - Coureur.RisqueRouge);
        if (dansLeRouge > 0 && course.Rnd.Reel() < taux * course.FauteDansLeRouge * Math.Min(1, dansLeRouge + 0.5) * pas.Dt)
            Desunir(coureur, course.Rnd);
    }

    private static double FautesParSeconde(in Foulee pas)
    {
        (Course course, Coureur coureur) = (pas.Course, pas.Coureur);
        return course.FauteBase
            * (course.Monte ? course.FacteurMonte * (1.2 - 0.35 * coureur.AptitudeMonte / 100) : 1)
            * (course.Meteo.Humide ? 1.25 : 1)
            * coureur.FauteFerrure
            * (1.4 - coureur.Stats.Mental / 100)
            * RisqueSelonEffort(pas)
            * (pas.Souffle < SouffleBas ? 1 + (SouffleBas - pas.Souffle) / SouffleBas : 1)
            * (1 + 0.8 * coureur.Fatigue)
            * (pas.Lieu.Virage ? 1.4 : 1)
            * (1.45 - 0.9 * coureur.Moral / 100)
            * coureur.FauteJockey
            * (course.Reste(coureur) <= DerniersMetres ? 0.35 : 1)
            * (coureur.Reprise > 0 ? 1.8 : 1)
            * RisqueSelonEchauffement(coureur);
    }

    private static double RisqueSelonEffort(in Foulee pas)
    {
        if (pas.Attaque)
            return 1.6 + 1.4 * (1 - pas.Coureur.Reserve / 100);

        return pas.Coureur.AllureEffective == Allures.AFond ? 1.8 : 1;
    }

    private static double RisqueSelonEchauffement(Coureur coureur)
    {
        if (!coureur.Echauffe || coureur.X >= Effort.PorteeEchauffement)
            return 1;

        return coureur.BienEchauffe ? 0.85 : 1 + 1.4 * coureur.Froid * (1 - coureur.X / Effort.PorteeEchauffement);
    }

    private static void Desunir(Coureur coureur, Generateur rnd)
    {
        coureur.Rattrapage = 0;
        coureur.Desuni = 0.6 + 0.7 * rnd.Reel();
        coureur.TirageReaction = rnd.Reel();
        coureur.RisqueFaute = 1;
    }

    /// <summary>A race between the driver's hands and the clock; an attack leaves no time at all.</summary>
    private static void Rattraper(in Foulee pas)
    {
        Coureur coureur = pas.Coureur;
        double main = 0.8 + 0.6 * coureur.Jockey.Main / 100;
        double calme = 0.75 + 0.5 * coureur.Stats.Mental / 100;
        coureur.Rattrapage += VitesseDeRattrapage(pas) * pas.Dt * main * calme;
        coureur.RisqueFaute = 1;
        coureur.Desuni = pas.Attaque ? 0 : coureur.Desuni - pas.Dt;

        if (coureur.Rattrapage >= 1)
        {
            coureur.Rattrapes++;
            coureur.Desuni = 0;
            coureur.ChangerMoral(-2);
        }
        else if (coureur.Desuni <= 0)
        {
            Galop.Galoper(pas.Course, coureur);
        }
    }

    private static double VitesseDeRattrapage(in Foulee pas) => pas.Coureur switch
    {
        { EstRetenu: true } => 1.7,
        _ when pas.Attaque => 0,
        { AllureEffective: < Allures.Train } => 0.9,
        { AllureEffective: Allures.Train } => 0.5,
        _ => 0,
    };
}
