namespace Corvalet.Simulation;

/// <summary>What a message of the start procedure is about.</summary>
public enum Evenement
{
    Annonce,
    FauxDepart,
    Elimine,
    Lacher,
}
