/*
 * Chooses lanes by moving LatCible, where 0 is the rail and higher numbers lie further out.
 * Pilotage.DeciderIA calls it about every 0.4 s: PrendreLaCorde first when a bend is near, then
 * Decider. A runner whose Lat has not reached LatCible gets no new lane, so a move made by
 * PrendreLaCorde stops Decider from adding a second one.
 */
namespace Corvalet.Simulation;

/// <summary>The lane that a computer driver chooses.</summary>
internal static class ChoixDeLigne
{
    /// <summary>From this lane outwards, going round a slower runner costs more than it wins.</summary>
    private const int LigneDeTravail = 3;

    public static void PrendreLaCorde(Course course, Coureur coureur, Generateur rnd)
    {
        if (coureur.Lat != coureur.LatCible || coureur.LatCible <= 0)
            return;

        if (rnd.Reel() < 0.6 && Voisinage.Libre(course, coureur, coureur.LatCible - 1, ecart: 4))
            coureur.LatCible -= 1;
    }

    public static void Decider(Course course, Coureur coureur, Generateur rnd)
    {
        double parcouru = coureur.X / course.Distance;
        // Counted before the return below, so hindrance adds up even during a lane change; one
        // decision without it resets the count to 0.
        coureur.RetenuT = parcouru > 0.08 && EstGene(course, coureur) ? coureur.RetenuT + Pilotage.PeriodeDecision : 0;
        if (coureur.Lat != coureur.LatCible)
            return;

        if (coureur.BloqueT > 0.7 && parcouru > 0.15)
        {
            Deboiter(course, coureur);
        }
        else if (PerdPatience(coureur))
        {
            // A failed attempt keeps the count, so the runner tries again at the next decision.
            if (Deboiter(course, coureur))
                coureur.RetenuT = 0;
        }
        else if (PeutPreparerSonFinish(coureur, parcouru) && rnd.Reel() < 0.015)
        {
            Pilotage.ChangerLigne(course, coureur, 1);
        }
        else if (coureur.LatCible > 0 && coureur.RetenuT <= 0 && rnd.Reel() < EnvieDeSeRabattre(coureur, parcouru))
        {
            SeRabattre(course, coureur);
        }
    }

    /// <summary>The runner in front is slow or in trouble.</summary>
    private static bool EstGene(Course course, Coureur coureur) =>
        Voisinage.DevantSurLigne(course, coureur, coureur.Lat, portee: 13) is { } devant
        && (devant.V < 0.94 * coureur.VitesseMax
            || devant.Stamina < 0.18 * devant.StaminaMax
            || devant.AuGalop
            || devant.Desuni > 0);

    private static bool PerdPatience(Coureur coureur) =>
        coureur is { LatCible: < LigneDeTravail, RetenuT: > 1.6, PartDeSouffle: > ChoixDAllure.SouffleEpuise };

    private static bool PeutPreparerSonFinish(Coureur coureur, double parcouru) =>
        parcouru is > 0.4 and < 0.72
        && coureur is { Tactique: not Strategie.Attentiste, LatCible: 0, PartDeSouffle: > 0.6, Moral: > 55, Place: > 3 };

    /// <summary>
    /// Tries inwards only when the outer lane is taken or beyond LigneMaxIA.
    /// </summary>
    private static bool Deboiter(Course course, Coureur coureur) =>
        Pilotage.ChangerLigne(course, coureur, 1) || Pilotage.ChangerLigne(course, coureur, -1);

    /// <summary>
    /// Chance per decision, larger further out: lane 2 at 30% of the race gives 0.22 + 0.36 + 0.1 =
    /// 0.68.
    /// </summary>
    private static double EnvieDeSeRabattre(Coureur coureur, double parcouru) =>
        Math.Min(0.9, 0.22 + 0.18 * Math.Min(3, coureur.LatCible) + (parcouru < 0.4 ? 0.1 : 0));

    /// <summary>Moves one lane in, unless that means tucking in behind a slower runner.</summary>
    private static void SeRabattre(Course course, Coureur coureur)
    {
        double ligne = coureur.LatCible - 1;
        Coureur? devant = Voisinage.DevantSurLigne(course, coureur, ligne, portee: 9);
        if (Voisinage.Libre(course, coureur, ligne, ecart: 4.5) && (devant is null || devant.V > coureur.V - 0.15))
            coureur.LatCible = ligne;
    }
}
