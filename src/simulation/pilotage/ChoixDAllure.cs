namespace Corvalet.Simulation;

/// <summary>The gait and mode that a computer driver chooses.</summary>
internal static class ChoixDAllure
{
    /// <summary>The share of its breath below which a horse is only nursed along.</summary>
    public const double SouffleEpuise = 0.22;

    private const double SoufflePourSoutenir = 0.4;

    public static (int Allure, Mode Mode) Decider(Course course, Coureur coureur, Generateur rnd)
    {
        if (ReagitALaFaute(coureur, rnd))
            return (Allures.Retenu, Mode.Retenir);

        (double audace, double departRapide) = Plan(coureur.Tactique);
        if (coureur.Reserve > 10 && course.Reste(coureur) <= coureur.DistanceAttaque * audace)
            return (Allures.Soutenu, Mode.Attaque);

        if (coureur.PartDeSouffle < SouffleEpuise)
            return (Allures.Retenu, Mode.Retenir);

        bool soutient = coureur.X / course.Distance < departRapide && coureur.PartDeSouffle >= SoufflePourSoutenir;
        return (soutient ? Allures.Soutenu : Allures.Train, Mode.Allure);
    }

    /// <summary>How far out a tactic attacks, against what the reserve covers, and the share of the race it hurries.</summary>
    private static (double Audace, double DepartRapide) Plan(Strategie tactique) => tactique switch
    {
        Strategie.Leader => (1.1, 0.12),
        Strategie.Attentiste => (0.8, double.NegativeInfinity),
        _ => (1.0, 0.06),
    };

    /// <summary>A gallop gives a new chance at each decision; a broken stride only the one drawn with it.</summary>
    private static bool ReagitALaFaute(Coureur coureur, Generateur rnd) =>
        (coureur.AuGalop && rnd.Reel() < 0.35 + 0.4 * coureur.Jockey.Main / 100)
        || (coureur.Desuni > 0 && coureur.TirageReaction < 0.15 + 0.35 * coureur.Jockey.Main / 100);
}
