namespace Corvalet.Art;

/// <summary>A value that swings about its mean once a cycle, and is highest at the phase of its crest.</summary>
internal readonly record struct Onde(float Moyenne, float Amplitude = 0f, float Crete = 0f)
{
    public float A(float phase) => Moyenne + Amplitude * MathF.Cos(MathF.Tau * (phase - Crete));
}
