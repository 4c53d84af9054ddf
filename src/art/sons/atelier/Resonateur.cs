using System.Runtime.CompilerServices;

namespace Corvalet.Art;

/// <summary>A two-pole state-variable filter, which stays stable while it is being retuned.</summary>
internal struct Resonateur
{
    /// <summary>The sharpest response that has no peak.</summary>
    public const float Plat = 0.707f;

    private float _gain;
    private float _amortissement;
    private float _echelle;
    private float _bande;
    private float _bas;

    /// <param name="qualite">The centre frequency over the width of the band.</param>
    public Resonateur(float hertz, float qualite = Plat) => Accorder(hertz, qualite);

    public void Accorder(float hertz, float qualite)
    {
        _gain = MathF.Tan(MathF.PI * hertz / Prise.Frequence);
        _amortissement = 1f / qualite;
        _echelle = 1f / (1f + _gain * (_gain + _amortissement));
    }

    /// <summary>Takes the next sample. The band's gain is 1 at its centre.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public (float Bas, float Bande, float Haut) Filtrer(float entree)
    {
        float bande = _echelle * (_bande + _gain * (entree + Prise.Plancher - _bas));
        float bas = _bas + _gain * bande;
        _bande = 2f * bande - _bande + Prise.Plancher;
        _bas = 2f * bas - _bas;
        bande *= _amortissement;
        return (bas, bande, entree - bande - bas);
    }
}
