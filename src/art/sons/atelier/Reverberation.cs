using System.Numerics;
using System.Runtime.CompilerServices;

namespace Corvalet.Art;

/// <summary>The echo of the grandstand: four paths between its walls, each feeding the others and dulled as it goes.</summary>
internal sealed class Reverberation
{
    private const int Memoire = 2048;
    private const float Clarte = 0.55f;

    // In samples, and primes, so that no two echoes keep falling together.
    private const int TrajetX = 661;
    private const int TrajetY = 947;
    private const int TrajetZ = 1303;
    private const int TrajetW = 1777;

    private readonly Vector4[] _passe = new Vector4[Memoire];
    private readonly Vector4 _pertes;
    private readonly float _part;
    private Vector4 _retours;
    private int _rang;

    /// <param name="duree">The seconds in which the echo falls by 60 dB.</param>
    /// <param name="part">Its strength beside the direct sound.</param>
    public Reverberation(float duree, float part)
    {
        _pertes = Vector4.Exp(new Vector4(TrajetX, TrajetY, TrajetZ, TrajetW) * (MathF.Log(0.001f) * Prise.Pas / duree));
        _part = part;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Repondre(float entree)
    {
        var arrivees = new Vector4(IlYA(TrajetX).X, IlYA(TrajetY).Y, IlYA(TrajetZ).Z, IlYA(TrajetW).W);
        _retours = Vector4.Lerp(_retours, arrivees * _pertes, Clarte);
        float somme = 0.5f * Vector4.Sum(_retours);
        _passe[_rang++ & (Memoire - 1)] = _retours + new Vector4(entree + Prise.Plancher - somme);
        return entree + _part * somme;
    }

    private Vector4 IlYA(int echantillons) => _passe[(_rang - echantillons) & (Memoire - 1)];
}
