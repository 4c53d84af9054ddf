namespace Corvalet.Simulation;

/// <summary>What a human driver asks. The gait step and the ear plugs act once; the rest holds until the next command.</summary>
/// <param name="Allure">One gait level up when positive, one down when negative.</param>
/// <param name="Direction">To the driver's right when positive, to his left when negative.</param>
/// <param name="Sprint">The effort put into an attack, 0 to 1.</param>
/// <param name="Oreilles">Pull the ear plugs.</param>
public readonly record struct CommandeDriver(
    int Allure = 0,
    int Direction = 0,
    bool Attaque = false,
    bool Retenir = false,
    float Sprint = 0,
    bool Oreilles = false);
