namespace Corvalet.Simulation;

/// <summary>The five gait levels that a driver chooses from.</summary>
public static class Allures
{
    public const int ToutRetenu = 0;
    public const int Retenu = 1;
    public const int Train = 2;
    public const int Soutenu = 3;
    public const int AFond = 4;

    public static readonly ImmutableArray<Allure> Table =
    [
        new("Tout retenu", "RETENU +", 0.88, 0.32),
        new("Retenu", "RETENU", 0.945, 0.6),
        new("Train", "TRAIN", 1.0, 1.0),
        new("Soutenu", "SOUTENU", 1.035, 1.6),
        new("Train d'enfer", "À FOND", 1.065, 2.4),
    ];

    /// <summary>One level: its name, its short label, and its factors on speed and on the breath spent.</summary>
    public readonly record struct Allure(string Nom, string Court, double Vit, double Drain);

    public static int Borne(int niveau) => Math.Clamp(niveau, ToutRetenu, AFond);
}
