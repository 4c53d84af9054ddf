namespace Corvalet.Engine;

/// <summary>Keeps the mix under full scale by turning it down at a peak and slowly up again. A quiet mix goes through.</summary>
internal sealed class Limiteur
{
    private const float Plafond = 0.95f;
    private const float SecondesDeRetour = 0.25f;
    private const float RetourParTrame = 1f - 1f / (SecondesDeRetour * Son.Frequence);

    private float _crete = Plafond;

    public void Limiter(Span<float> stereo)
    {
        for (int i = 0; i < stereo.Length; i += Son.Canaux)
        {
            float niveau = float.MaxNumber(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1]));
            _crete = float.MaxNumber(niveau, MathF.Max(_crete * RetourParTrame, Plafond));
            float gain = Plafond / _crete;
            stereo[i] *= gain;
            stereo[i + 1] *= gain;
        }
    }
}
