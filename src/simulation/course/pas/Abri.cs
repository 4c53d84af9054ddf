/*
 * Works out from the runners ahead whether a runner is sheltered, boxed in or facing the wind,
 * then moves its morale accordingly. RegarderDevant rewrites the three flags from scratch; the
 * timers and the wide-running flag are derived from them, and SuivreMoral reads the result. That
 * order matters, since a timer updated first would count on the flags of the step before.
 */
namespace Corvalet.Simulation;

/// <summary>What the runners ahead do for a runner: shelter it, box it in or leave it in the wind, and its morale.</summary>
internal static class Abri
{
    // Gaps ahead in metres, gaps across in lanes.
    private const double PorteeProche = 15;
    private const double LargeurProche = 1.7;
    private const double PorteeSillage = 9;
    private const double LargeurSillage = 0.55;
    private const double PorteeEnferme = 2.8;

    /// <summary>Answers the target speed, which a runner that is boxed in cannot choose.</summary>
    public static double Appliquer(in Foulee pas, double cible)
    {
        Coureur coureur = pas.Coureur;
        cible = RegarderDevant(pas.Course, coureur, cible);
        coureur.DepuisAbri = coureur.Abrite ? 0 : coureur.DepuisAbri + pas.Dt;
        coureur.BloqueT = coureur.Enferme ? coureur.BloqueT + pas.Dt : 0;
        coureur.EnEpaisseur = !coureur.Abrite && coureur.ALExterieur;
        if (pas.Course.Lancee)
            SuivreMoral(pas);

        return cible;
    }

    private static double RegarderDevant(Course course, Coureur coureur, double cible)
    {
        coureur.NezAuVent = true;
        coureur.Abrite = false;
        coureur.Enferme = false;
        foreach (Coureur autre in course.Peloton)
        {
            double avance = autre.X - coureur.X;
            // Dropping a zero gap also drops the runner itself, which is in the field being
            // searched.
            if (avance <= 0 || avance > PorteeProche || autre.Disqualifie)
                continue;

            double ecart = Math.Abs(autre.Lat - coureur.Lat);
            if (ecart < LargeurProche)
                coureur.NezAuVent = false;

            if (ecart >= LargeurSillage || avance > PorteeSillage)
                continue;

            // The shelter zone lies inside the wider zone tested above, so a sheltered runner is
            // never also NezAuVent.
            coureur.Abrite = true;
            if (avance <= PorteeEnferme)
            {
                coureur.Enferme = true;
                // With several runners this close, the slowest sets the limit: behind one at 14,
                // the target is at most 13.79.
                cible = Math.Min(cible, 0.985 * autre.V);
            }
        }

        return cible;
    }

    private static void SuivreMoral(in Foulee pas)
    {
        Coureur coureur = pas.Coureur;
        double taux = MoralSelonPosition(coureur);
        if (coureur.AuGalop)
            taux -= 2.5;

        if (pas.Attaque && coureur.Reserve > 20)
            taux += 0.4;

        // Pulls morale back towards its starting level: 20 points below it gives 0.2 a second.
        double rappel = 0.01 * (coureur.MoralDepart - coureur.Moral);
        coureur.ChangerMoral((taux + rappel) * pas.Dt);
    }

    /// <summary>
    /// The first match wins, so the order counts. After two seconds boxed in, shelter turns from
    /// +0.31 to -0.09 a second.
    /// </summary>
    private static double MoralSelonPosition(Coureur coureur) => coureur switch
    {
        { Enferme: true, BloqueT: > 2 } => Equilibre.MoralAbri - 0.4,
        { Abrite: true } => Equilibre.MoralAbri,
        { EnEpaisseur: true, NezAuVent: true } => Equilibre.MoralEpaisseur,
        { EnEpaisseur: true } => Equilibre.MoralEpaisseur * 0.55,
        { NezAuVent: true } => Equilibre.MoralNezAuVent,
        _ => 0,
    };
}
