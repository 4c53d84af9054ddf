using Corvalet.Engine;

namespace Corvalet.Race;

/// <summary>What a driver asks of the reins. A side is −1 for the left and 1 for the right.</summary>
/// <param name="Direction">From −1 to 1; positive pulls the right rein.</param>
/// <param name="Retenue">How hard he holds back, from 0 to 1.</param>
/// <param name="Rendue">How much rein he gives, from 0 to 1.</param>
internal readonly record struct CommandesRenes(float Direction, float Retenue, float Rendue)
{
    public static CommandesRenes Bornees(float direction, float retenue, float rendue) =>
        new(Math.Clamp(direction, -1f, 1f), Calcul.Borner01(retenue), Calcul.Borner01(rendue));

    public float Traction(int cote) => MathF.Max(Retenue, Calcul.Borner01(Direction * cote));

    /// <summary>Steering gives a little on the rein that it does not pull.</summary>
    public float Cession(int cote) => MathF.Max(Rendue, 0.4f * Calcul.Borner01(-Direction * cote));

    /// <summary>From slack (0) to taut (1); a rein left alone is a little over half taut.</summary>
    public float Tension(int cote) => Calcul.Borner01(0.55f + 0.45f * Traction(cote) - 0.5f * Rendue);

    public CommandesRenes Vers(in CommandesRenes voulues, float part) => new(
        float.Lerp(Direction, voulues.Direction, part),
        float.Lerp(Retenue, voulues.Retenue, part),
        float.Lerp(Rendue, voulues.Rendue, part));
}
