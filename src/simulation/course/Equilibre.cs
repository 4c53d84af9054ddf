namespace Corvalet.Simulation;

/// <summary>What a position in the field is worth: the constants that balance sheltering against leading or going wide.</summary>
public static class Equilibre
{
    // Factors on the breath spent.
    public const double AbriVentDeFace = 0.75;
    public const double Abri = 0.79;
    public const double NezAuVent = 1.16;
    public const double Epaisseur = 1.11;

    // Breath regained in shelter, as a share of what the normal gait spends.
    public const double RecuperationTrain = 0.55;
    public const double RecuperationSoutenue = 0.22;

    // Reserve regained, points a second.
    public const double ReserveAbri = 1.02;
    public const double ReserveSeul = 0.72;

    // Morale, points a second.
    public const double MoralAbri = 0.31;
    public const double MoralNezAuVent = -0.22;
    public const double MoralEpaisseur = -0.65;
}
