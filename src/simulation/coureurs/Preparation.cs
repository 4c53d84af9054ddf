/*
 * Computes a runner's race constants once, writing them straight into the Coureur. Top speed and
 * driving factors come first, because the breath drain is derived from both. The random draws
 * follow in a fixed order: morale, three for desynchronising, then reaction; reordering them would
 * change the race that a seed gives.
 */
namespace Corvalet.Simulation;

/// <summary>Turns the qualities of a horse and its driver into the constants that the race step works with.</summary>
internal static class Preparation
{
    public static void Preparer(Coureur coureur, Discipline disc, double distance, double perf, double forme, Generateur rnd)
    {
        // Qualities become fractions of 1 here; the formulas below expect that scale.
        StatsCheval cheval = coureur.Stats.Transformer(qualite => qualite / 100);
        StatsJockey driver = coureur.Jockey.Transformer(qualite => qualite / 100);
        bool trot = disc == Discipline.Trot;

        // At speed 80 and perf 1, a trotter gets 14.0 m/s, and otherwise 18.06.
        coureur.VitesseMax = (trot ? cheval.Vitesse * 3.0 + 11.6 : cheval.Vitesse * 3.7 + 15.1) * perf;
        coureur.Acceleration = 1.5 + 2.6 * cheval.Acceleration;
        ReglerConduite(coureur, cheval, driver);
        ReglerAttaque(coureur, cheval, driver);
        ReglerSouffle(coureur, cheval, distance, forme);

        // Uses the raw mental score, out of 100: at 72, morale falls between 33 and 83.
        coureur.Moral = Math.Clamp(58 + 50 * (rnd.Reel() - 0.5) + 0.4 * (coureur.Stats.Mental - 72), 20, 95);
        coureur.MoralDepart = coureur.Moral;
        coureur.PlacePrecedente = 0;
        Desynchroniser(coureur, rnd);
        coureur.Reaction = trot
            ? 0.05 + 0.25 * (1 - driver.Depart) + 0.1 * rnd.Reel()
            : 0.12 + 0.5 * (1 - cheval.Mental) + 0.35 * (1 - driver.Depart) + 0.2 * rnd.Reel();
    }

    /// <summary>
    /// Hands of 50 give neutral factors of 1 for breath and faults.
    /// </summary>
    private static void ReglerConduite(Coureur coureur, StatsCheval cheval, StatsJockey driver)
    {
        coureur.EcoJockey = 1.12 - 0.24 * driver.Main;
        coureur.FauteJockey = 1.2 - 0.4 * driver.Main;
        coureur.VirageDrain = 1 + 0.16 * (1 - driver.Virage);
        coureur.DureeLigne = (1.15 - 0.3 * driver.Virage) * (0.8 - 0.4 * cheval.Mental);
    }

    private static void ReglerAttaque(Coureur coureur, StatsCheval cheval, StatsJockey driver)
    {
        coureur.Reserve = 100;
        coureur.AttaqueMult = 1.06 + 0.04 * driver.Finish;
        coureur.AttaqueDrain = 2.6 * (1.1 - 0.2 * driver.Finish);
        coureur.DureeAttaque = 22 + 18 * cheval.Acceleration + 6 * cheval.Endurance + 12 * driver.Finish;
    }

    /// <summary>Breath is scaled to the race: at the normal gait, an average horse spends most of it by the post.</summary>
    private static void ReglerSouffle(Coureur coureur, StatsCheval cheval, double distance, double forme)
    {
        coureur.Fatigue = 0;
        coureur.StaminaMax = 100 + forme;
        coureur.Stamina = coureur.StaminaMax;
        // With endurance 50 and a neutral driver, 2100 m at 14 m/s takes 150 s and drains about
        // 0.63 a second, 94 in all. Form enlarges the store, not the drain.
        coureur.DrainAllure = coureur.EcoJockey * 100 / (distance / coureur.VitesseMax * (0.72 + 0.68 * cheval.Endurance));
    }

    /// <summary>So that the field neither strides nor thinks in unison.</summary>
    private static void Desynchroniser(Coureur coureur, Generateur rnd)
    {
        coureur.Phase = 6 * rnd.Reel();
        coureur.ProchainBruit = 0.4 * rnd.Reel();
        coureur.TIA = 0.4 * rnd.Reel();
    }
}
