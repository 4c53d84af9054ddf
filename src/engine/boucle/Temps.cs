namespace Corvalet.Engine;

/// <summary>The frame's clock, in seconds: game time, which slow motion stretches, and real time, which it does not.</summary>
public sealed class Temps
{
    // After a long freeze the game goes on from where it was rather than leap ahead.
    private const float DeltaMax = 1f / 3f;

    private double _ecoule;
    private double _ecouleReel;

    internal Temps()
    {
    }

    /// <summary>Game seconds a real second.</summary>
    public float Echelle { get; set; } = 1f;

    public float Delta { get; private set; }

    public float DeltaReel { get; private set; }

    public float Ecoule => (float)_ecoule;

    public float EcouleReel => (float)_ecouleReel;

    public long NumeroImage { get; private set; }

    internal void Avancer(float duree)
    {
        DeltaReel = duree;
        Delta = MathF.Min(duree, DeltaMax) * Echelle;
        _ecoule += Delta;
        _ecouleReel += DeltaReel;
        NumeroImage++;
    }
}
