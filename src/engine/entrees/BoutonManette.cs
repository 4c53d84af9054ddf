namespace Corvalet.Engine;

/// <summary>A gamepad button by its place.</summary>
public enum BoutonManette
{
    Sud,
    Est,
    Ouest,
    Nord,
    CroixHaut,
    CroixBas,
    CroixGauche,
    CroixDroite,
    EpauleGauche,
    EpauleDroite,
    Select,
    Start,
}
