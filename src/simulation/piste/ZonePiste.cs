namespace Corvalet.Simulation;

/// <summary>The part of the course in which a point of a race lies.</summary>
public enum ZonePiste
{
    Depart,
    LigneDroite,
    Virage,
    Montee,
    Descente,
    DernierVirage,
    LigneDroiteFinale,
    Arrivee,
}
