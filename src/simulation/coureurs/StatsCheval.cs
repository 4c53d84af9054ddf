namespace Corvalet.Simulation;

/// <summary>The qualities of a horse, out of 100. A high <c>Mental</c> is a calm, reliable horse.</summary>
public readonly record struct StatsCheval(double Vitesse, double Endurance, double Acceleration, double Mental)
{
    /// <summary>Changes each quality in turn, in the order they are declared.</summary>
    internal StatsCheval Transformer(Func<double, double> regle) =>
        new(regle(Vitesse), regle(Endurance), regle(Acceleration), regle(Mental));
}
