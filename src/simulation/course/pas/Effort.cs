/*
 * Turns the driver's orders and the horse's condition into a target speed. Suivre advances the
 * state that lasts from step to step, such as Elan, Aspiration, Rythme and Cadence, and
 * VitesseVisee multiplies that state with wind, slope and aptitude; a step that calls them the
 * other way round would aim with old values. Attack and breath come from the Foulee, fixed at the
 * start of the step, while the runner's own fields change along the way.
 */
namespace Corvalet.Simulation;

/// <summary>What the driver asks and the horse gives: the speed that a runner would aim at if it were alone.</summary>
internal static class Effort
{
    /// <summary>Metres over which the effects of the warm-up wear off.</summary>
    public const double PorteeEchauffement = 1000;

    /// <summary>
    /// Limits gait, attack and laziness together. Later factors, such as the ear plugs or
    /// Aspiration, can still lift the result above it.
    /// </summary>
    private const double FacteurMax = 1.19;
    private const double SouffleBas = 0.35;
    private const double DureeAspiration = 3;
    private const double DureePourLeRythme = 20;
    private const double PenteMax = 0.03;

    /// <summary>Brings the attack, the rhythm and the stride up to date with what the driver asks.</summary>
    public static void Suivre(in Foulee pas)
    {
        SuivreAttaque(pas);
        pas.Coureur.Reprise = Math.Max(0, pas.Coureur.Reprise - pas.Dt);
        SuivreAllure(pas);
        VarierCadence(pas.Coureur, pas.Dt, pas.Course.Rnd);
    }

    public static double VitesseVisee(in Foulee pas)
    {
        Coureur coureur = pas.Coureur;
        double paresse = coureur.Paresseux && !pas.Attaque ? 0.985 : 1;
        double facteur = Math.Min(FacteurMax, pas.Allure.Vit * FacteurAttaque(pas) * paresse);
        // This call also runs down the timers, so it must happen once a step.
        facteur *= ConsommerOreilles(coureur, pas.Dt);
        facteur = SelonEtat(coureur, facteur);
        facteur = SelonSouffle(pas, facteur);
        // Neutral at a morale of 60: 0.985 + 0.015 = 1.
        facteur *= 0.985 + 0.025 * coureur.Moral / 100;
        // Moving across costs 1.5% until the runner is within 0.02 lanes of its aim.
        if (Math.Abs(coureur.Lat - coureur.LatCible) > 0.02)
            facteur *= 0.985;

        double vent = 1 + 0.05 * pas.Vent;
        // A 2% climb gives 0.92. The bounds keep the factor between 0.88 and 1.12.
        double pente = 1 - 4 * Course.Borne(pas.Pente, -PenteMax, PenteMax);
        return vent * coureur.Cadence * facteur * coureur.VitesseMax * pas.Course.Aptitude(coureur) * pente;
    }

    private static void SuivreAttaque(in Foulee pas)
    {
        Coureur coureur = pas.Coureur;
        // The mode still says attack but the reserve was empty when the step began, so the runner
        // returns to the mode of its gait.
        if (coureur.ModeCourse == Mode.Attaque && !pas.Attaque)
            coureur.ModeCourse = coureur.ModeSelonAllure;

        bool sortDeLAbri = coureur.DepuisAbri < 2.5 && !coureur.Enferme;
        // Elan at zero marks the first step of an attack, so this test must come before Elan rises
        // below. Another tow needs Elan to have fallen back to zero.
        if (pas.Attaque && coureur.Elan <= 0 && sortDeLAbri && pas.Course.Lancee)
            coureur.Aspiration = DureeAspiration;

        coureur.Aspiration = Math.Max(0, coureur.Aspiration - pas.Dt);
        // Builds up fully in 1.2 seconds and fades in half a second.
        coureur.Elan = pas.Attaque ? Math.Min(1, coureur.Elan + pas.Dt / 1.2) : Math.Max(0, coureur.Elan - 2 * pas.Dt);
    }

    /// <summary>Each level raised costs a point of breath; an easy gait left alone turns into a rhythm.</summary>
    private static void SuivreAllure(in Foulee pas)
    {
        Coureur coureur = pas.Coureur;
        int hausse = coureur.Allure - coureur.AllurePrecedente;
        // A negative AllurePrecedente means there is nothing to compare with. Going from level 2
        // to 4 costs 2 points; going down is free but still breaks the rhythm.
        if (pas.Course.Lancee && coureur.AllurePrecedente >= 0 && hausse > 0)
            coureur.Stamina = Math.Max(0, coureur.Stamina - hausse);

        bool rompu = hausse != 0 || pas.Attaque || coureur.AuGalop;
        coureur.DepuisChangementAllure = rompu ? 0 : coureur.DepuisChangementAllure + pas.Dt;
        coureur.Rythme = pas.Course.Lancee && coureur.DepuisChangementAllure > DureePourLeRythme
            && coureur.AllureEffective <= Allures.Train && coureur.Desuni <= 0;
        // Recorded even before the start, so levels raised by then are not charged once the race
        // is on.
        coureur.AllurePrecedente = coureur.Allure;
    }

    private static void VarierCadence(Coureur coureur, double dt, Generateur rnd)
    {
        coureur.ProchainBruit -= dt;
        if (coureur.ProchainBruit > 0)
            return;

        // A draw of 0.5 holds the new cadence for one second.
        coureur.ProchainBruit = 0.6 + 0.8 * rnd.Reel();
        coureur.Cadence = 1 + 0.012 * rnd.Gauss();
    }

    private static double FacteurAttaque(in Foulee pas)
    {
        if (!pas.Attaque)
            return 1;

        Coureur coureur = pas.Coureur;
        double passage = coureur.Enferme ? 0.2 : 1;
        double elan = 0.3 + 0.7 * coureur.Elan;
        double sprint = 0.7 + 0.85 * pas.Sprint;
        double reserve = Math.Min(1, 0.35 + coureur.Reserve / 40);
        double moral = 0.85 + 0.3 * coureur.Moral / 100;
        // The conditions scale the gain above 1, not the whole speed, so a poor attack is never
        // slower than none. Boxed in, a fifth of the gain is left.
        return 1 + passage * elan * sprint * (coureur.AttaqueMult - 1) * reserve * moral;
    }

    /// <summary>Runs down the boost of the ear plugs, then the slump that follows; answers their factor on the speed.</summary>
    private static double ConsommerOreilles(Coureur coureur, double dt)
    {
        if (coureur.BoostOreilles > 0)
        {
            coureur.BoostOreilles = Math.Max(0, coureur.BoostOreilles - dt);
            return 1.022;
        }

        // The slump waits for the boost to end, as the branch above returns first.
        if (coureur.ContrecoupOreilles > 0)
        {
            coureur.ContrecoupOreilles = Math.Max(0, coureur.ContrecoupOreilles - dt);
            return 0.99;
        }

        return 1;
    }

    private static double SelonEtat(Coureur coureur, double facteur)
    {
        if (coureur.Aspiration > 0)
            facteur *= 1.015;

        if (coureur.Desuni > 0)
            facteur *= 0.97;

        // A gallop leaves Reprise at 2.5, a loss of 8% that shrinks as Suivre runs it down.
        if (coureur.Reprise > 0)
            facteur *= 1 - 0.032 * coureur.Reprise;

        // The penalty fades with distance: a Froid of 1 costs 4.5% at the start and 2.25% at 500
        // m.
        if (coureur.Froid > 0 && coureur.X < PorteeEchauffement)
            facteur *= 1 - 0.045 * coureur.Froid * (1 - coureur.X / PorteeEchauffement);

        return facteur;
    }

    private static double SelonSouffle(in Foulee pas, double facteur)
    {
        if (pas.Souffle < SouffleBas)
            facteur *= 1 - 0.13 * (SouffleBas - pas.Souffle) / SouffleBas;

        // Reads the live Stamina, which SuivreAllure may have emptied since pas.Souffle was taken.
        return pas.Coureur.Stamina <= 0 ? Math.Min(facteur, 0.9) : facteur;
    }
}
