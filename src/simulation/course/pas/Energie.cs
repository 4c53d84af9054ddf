/*
 * Settles what a step costs a runner in breath, lasting fatigue and attack reserve. Depenser works
 * out spending and recovery before anything is changed, then passes the spending to Fatiguer and
 * both to Respirer, so neither figure depends on the other's effect. SuivreReserve comes last but
 * judges breath by pas.Souffle, the share held at the start of the step.
 */
namespace Corvalet.Simulation;

/// <summary>The breath, the fatigue and the reserve of a runner.</summary>
internal static class Energie
{
    private const double DetourMax = 0.35;

    /// <summary>Spending more than so many times the normal gait's breath tires the horse for good.</summary>
    private const double SeuilFatigue = 1.3;

    public static void Depenser(in Foulee pas)
    {
        // Running inside the reference line can make the detour negative; it then counts as zero
        // and brings no saving.
        double detour = Course.Borne(pas.Lieu.Detour, 0, DetourMax);
        double depense = SouffleDepense(pas, detour);
        double regain = SouffleRegagne(pas, detour);
        Fatiguer(pas, depense);
        Respirer(pas.Coureur, regain, depense, pas.Dt);
        SuivreReserve(pas);
    }

    private static double SouffleDepense(in Foulee pas, double detour)
    {
        Coureur coureur = pas.Coureur;
        // Independent factors on the gait's spending: a detour of 0.1 gives 1.18 and a 2% climb
        // 1.2, while a descent gives no discount.
        return DepenseSelonAllure(pas)
            * ResistanceDeLAir(coureur, pas.Vent)
            * (coureur.EnEpaisseur ? Equilibre.Epaisseur : 1)
            * (1 + 1.8 * detour)
            * (pas.Lieu.Virage ? coureur.VirageDrain : 1)
            * (1 + 10 * Math.Max(0, pas.Pente))
            * pas.Course.Meteo.DrainTerrain
            * (coureur.Rythme ? 0.95 : 1)
            * (coureur.BienEchauffe ? 0.97 : 1 + 0.08 * coureur.Froid);
    }

    private static double DepenseSelonAllure(in Foulee pas)
    {
        Coureur coureur = pas.Coureur;
        // AttaqueDrain replaces the gait's own drain in an attack. The gait weighs in again above
        // about 1.67: a drain of 2 multiplies the attack by 1.2.
        double depense = pas.Attaque
            ? coureur.DrainAllure * coureur.AttaqueDrain * (coureur.Paresseux ? 0.85 : 1) * Math.Max(1, 0.6 * pas.Allure.Drain)
            : coureur.DrainAllure * pas.Allure.Drain;
        bool tireAuDepart = coureur.Fougueux && coureur.X / pas.Course.Distance < 0.25;
        return tireAuDepart ? depense * 1.15 : depense;
    }

    private static double ResistanceDeLAir(Coureur coureur, double vent)
    {
        if (coureur.Abrite)
            return vent < -0.15 ? Equilibre.AbriVentDeFace : Equilibre.Abri;

        // A headwind of -0.5 raises 1.16 to 1.26; a tailwind does not lower it.
        return coureur.NezAuVent ? Equilibre.NezAuVent + 0.2 * Math.Max(0, -vent) : 1;
    }

    private static double SouffleRegagne(in Foulee pas, double detour)
    {
        Coureur coureur = pas.Coureur;
        // A runner whose breath is gone gets nothing back here, even in shelter.
        if (!coureur.Abrite || pas.Attaque || coureur.Stamina <= 0 || !pas.Course.Lancee)
            return 0;

        double taux = coureur.AllureEffective switch
        {
            <= Allures.Train => Equilibre.RecuperationTrain,
            Allures.Soutenu => Equilibre.RecuperationSoutenue,
            _ => 0,
        };
        // The floor of 0.3 is met exactly at the largest detour, 1 - 2 * 0.35. An Endurance of 50
        // is neutral.
        return coureur.DrainAllure * taux
            * Math.Max(0.3, 1 - 2 * detour)
            * (0.75 + 0.5 * coureur.Stats.Endurance / 100)
            * (coureur.Rythme ? 1.15 : 1);
    }

    private static void Fatiguer(in Foulee pas, double depense)
    {
        Coureur coureur = pas.Coureur;
        // Without a gait drain the intensity is taken as 1, which avoids a division by zero and
        // adds no fatigue.
        double intensite = coureur.DrainAllure > 0 ? depense / coureur.DrainAllure : 1;
        if (pas.Course.Lancee && intensite > SeuilFatigue)
            coureur.Fatigue = Math.Min(1, coureur.Fatigue + 0.006 * (intensite - SeuilFatigue) * pas.Dt);
    }

    /// <summary>Breath is never regained above the ceiling, but what already stands above it is kept.</summary>
    private static void Respirer(Coureur coureur, double regain, double depense, double dt)
    {
        double plafond = coureur.PlafondSouffle;
        // At 80 with a ceiling of 70, the upper bound is 80: breath can fall from there but not
        // rise.
        coureur.Stamina = Course.Borne(coureur.Stamina + (regain - depense) * dt, 0, Math.Max(coureur.Stamina, plafond));
        coureur.Recupere = regain > 1.05 * depense && coureur.Stamina < plafond;
    }

    /// <summary>The reserve refills at an easy gait, and only up to a level that the breath sets.</summary>
    private static void SuivreReserve(in Foulee pas)
    {
        Coureur coureur = pas.Coureur;
        if (pas.Attaque)
        {
            // With a DureeAttaque of 20, the reserve drains by 4 a second at no sprint and 7.5 at
            // full sprint, so 100 points last 25 or about 13 seconds.
            double debit = 100 / Math.Max(5, coureur.DureeAttaque) * (0.8 + 0.7 * pas.Sprint);
            coureur.Reserve = Math.Max(0, coureur.Reserve - debit * pas.Dt);
        }
        else if (pas.Course.Lancee && coureur.AllureEffective <= Allures.Train && pas.Souffle > 0.2)
        {
            // Half the breath allows a reserve of 75, and three quarters or more allows 100. A
            // reserve already above the limit is kept.
            double plafond = Math.Max(coureur.Reserve, Math.Min(100, 100 * pas.Souffle + 25));
            double regain = coureur.Abrite ? Equilibre.ReserveAbri : Equilibre.ReserveSeul;
            coureur.Reserve = Math.Min(plafond, coureur.Reserve + regain * pas.Dt);
        }
    }
}
