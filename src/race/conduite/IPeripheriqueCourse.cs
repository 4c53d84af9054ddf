namespace Corvalet.Race;

/// <summary>
/// Something on the screen that the player drives with. Once plugged into <see cref="PeripheriquesCourse"/> it is polled once a
/// frame, then shown what came of it.
/// </summary>
public interface IPeripheriqueCourse
{
    bool TireGauche { get; }

    bool TireDroite { get; }

    bool Retient { get; }

    /// <summary>The attack control is held. That alone does not attack: strokes do.</summary>
    bool Attaque { get; }

    /// <summary>The gait step asked for since the last call: 1 up, −1 down, 0 none.</summary>
    int PrendreImpulsion();

    /// <summary>The attack strokes since the last call.</summary>
    int PrendreCoupsAttaque();

    /// <summary>Whether the ear plugs were asked for since the last call.</summary>
    bool PrendreOreilles() => false;

    void Montrer(in RetourConduite retour)
    {
    }
}
