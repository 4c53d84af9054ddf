using Corvalet.Engine;
using Corvalet.Race;
using Corvalet.Simulation;

namespace Corvalet.Interface;

/// <summary>An on-screen driving device: plugged in while in service, it keeps each press until the race takes it.</summary>
internal abstract class Peripherique : Comportement, IPeripheriqueCourse
{
    private int _impulsion;
    private int _coupsAttaque;
    private bool _oreillesDemandees;

    public abstract bool TireGauche { get; }

    public abstract bool TireDroite { get; }

    public abstract bool Retient { get; }

    public abstract bool Attaque { get; }

    /// <summary>What the race last answered.</summary>
    protected RetourConduite Retour { get; private set; } =
        new() { Allure = Allures.Train, AllureEffective = Allures.Train, Reserve = 1f, Bouchons = true };

    protected bool PeutDeboucher => Retour is { Bouchons: true, OreillesPossibles: true };

    public int PrendreImpulsion() => Prendre(ref _impulsion);

    public int PrendreCoupsAttaque() => Prendre(ref _coupsAttaque);

    public bool PrendreOreilles() => Prendre(ref _oreillesDemandees);

    public void Montrer(in RetourConduite retour) => Retour = retour;

    /// <summary>Steps do not add up: the last one asked for before the race looks is the one it gets.</summary>
    protected void DemanderAllure(int pas) => _impulsion = pas;

    protected void Frapper() => _coupsAttaque++;

    protected void Deboucher() => _oreillesDemandees |= PeutDeboucher;

    protected override void SurActivation() => PeripheriquesCourse.Brancher(this);

    protected override void SurDesactivation() => PeripheriquesCourse.Debrancher(this);

    private static T Prendre<T>(ref T enAttente)
        where T : struct
    {
        (T pris, enAttente) = (enAttente, default);
        return pris;
    }
}
