using Corvalet.Engine;

namespace Corvalet.Race;

/// <summary>Lifts the voice over the race, and bends its peaks so that they never reach full scale.</summary>
internal sealed class GainVoix : IFiltreSonore
{
    private const float Gain = 1.8f;
    private const float Coude = 0.7f;
    private const float Reserve = 1f - Coude;

    public void Filtrer(Span<float> echantillons)
    {
        foreach (ref float echantillon in echantillons)
        {
            echantillon *= Gain;
            if (MathF.Abs(echantillon) - Coude is > 0f and float exces)
                echantillon = MathF.CopySign(Coude + Reserve * (1f - MathF.Exp(-exces / Reserve)), echantillon);
        }
    }
}
