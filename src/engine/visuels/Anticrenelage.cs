namespace Corvalet.Engine;

/// <summary>The smoothing of edges in the finished picture.</summary>
public enum Anticrenelage
{
    Aucun,
    Rapide,
    Fin,
}
