namespace Corvalet.Simulation;

/// <summary>How a runner is being driven: at its gait, held back, or attacking on its reserve.</summary>
public enum Mode
{
    Allure,
    Retenir,
    Attaque,
}
