using Corvalet.Engine;

namespace Corvalet.Tools;

/// <summary>The real seconds spent in one stage of a meeting.</summary>
internal sealed class Chronometre
{
    private int _etape;
    private float _avant;

    public float Secondes { get; private set; }

    /// <summary>Counts this frame; another stage than the last starts from zero.</summary>
    public void Avancer(int etape = 0)
    {
        _avant = etape == _etape ? Secondes : 0f;
        (_etape, Secondes) = (etape, _avant + Moteur.Temps.DeltaReel);
    }

    /// <summary>This is the frame in which the time went past a mark.</summary>
    public bool Franchit(float marque) => _avant <= marque && Secondes > marque;
}
