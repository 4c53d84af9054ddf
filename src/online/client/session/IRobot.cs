using Corvalet.Simulation;

namespace Corvalet.Online.Client;

/// <summary>Plays a meeting in the player's place.</summary>
public interface IRobot
{
    /// <summary>Adds its own wishes to the command being built.</summary>
    void PiloterAuto(Coureur moi, PhaseCourse phase, double distance, ref int allure, ref bool droite, ref bool attaque);
}
