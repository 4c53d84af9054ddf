using System.Numerics;

namespace Corvalet.Interface;

/// <summary>
/// Reads the driver's wishes in one finger: a drag sideways steers, a swipe changes gait, a long press holds back and quick taps
/// attack. Points are in units of the display, times in real seconds.
/// </summary>
internal sealed class Gestes
{
    private const float SeuilAllure = 90f;
    private const float SeuilCote = 70f;
    private const float Immobile = 28f;
    private const float PenteDuBalayage = 1.3f;
    private const float AppuiLong = 0.35f;
    private const float DoubleToucher = 0.32f;
    private const float DureeAttaque = 0.6f;

    private long? _doigt;
    private Vector2 _depart;
    private Vector2 _dernierCran;
    private float _debut = float.NegativeInfinity;
    private float _attaqueJusqua = float.NegativeInfinity;
    private bool _bouge;

    /// <summary>−1 to the left, +1 to the right.</summary>
    public int Cote { get; private set; }

    public bool Retient { get; private set; }

    public bool Attaque(float maintenant) => maintenant < _attaqueJusqua;

    /// <returns>The press is an attack stroke.</returns>
    public bool Appuyer(long doigt, Vector2 point, float maintenant)
    {
        if (_doigt is not null)
            return false;

        bool coup = maintenant - _debut < DoubleToucher;
        if (coup)
            _attaqueJusqua = maintenant + DureeAttaque;

        (_doigt, _depart, _dernierCran, _debut, _bouge) = (doigt, point, point, maintenant, false);
        return coup;
    }

    /// <returns>The gait step that the move completes, or 0.</returns>
    public int Glisser(long doigt, Vector2 point)
    {
        if (doigt != _doigt)
            return 0;

        Vector2 trajet = point - _depart;
        _bouge |= trajet.Length() > Immobile;
        Cote = MathF.Abs(trajet.X) > MathF.Max(SeuilCote, MathF.Abs(trajet.Y)) ? MathF.Sign(trajet.X) : 0;

        Vector2 cran = point - _dernierCran;
        if (MathF.Abs(cran.Y) <= MathF.Max(SeuilAllure, PenteDuBalayage * MathF.Abs(cran.X)))
            return 0;

        _dernierCran = point;
        return MathF.Sign(cran.Y);
    }

    /// <summary>Turns a press that has not moved into a hold, which then lasts until the finger lifts.</summary>
    public void Attendre(float maintenant) => Retient |= _doigt is not null && !_bouge && maintenant - _debut > AppuiLong;

    public void Relacher(long doigt)
    {
        if (doigt == _doigt)
            Relacher();
    }

    public void Relacher() => (_doigt, Cote, Retient) = (null, 0, false);
}
