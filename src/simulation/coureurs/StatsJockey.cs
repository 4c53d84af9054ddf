namespace Corvalet.Simulation;

/// <summary>The qualities of a driver, out of 100: hands in a fault, cornering, finishing drive and start reflex.</summary>
public readonly record struct StatsJockey(double Main, double Virage, double Finish, double Depart)
{
    internal static StatsJockey Uniformes(double qualite) => new(qualite, qualite, qualite, qualite);

    internal StatsJockey Transformer(Func<double, double> regle) => new(regle(Main), regle(Virage), regle(Finish), regle(Depart));
}
