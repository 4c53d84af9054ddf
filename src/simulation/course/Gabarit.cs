namespace Corvalet.Simulation;

/// <summary>The room that one runner takes, m.</summary>
/// <param name="Couloir">The lateral gap below which a runner ahead is in the way.</param>
/// <param name="PorteeLaterale">How far ahead or behind a runner alongside can still be touched.</param>
/// <param name="Rangee">The gap between two rows at the start.</param>
internal sealed record Gabarit(double Longueur, double Largeur, double Couloir, double PorteeLaterale, double Rangee)
{
    public static readonly Gabarit Attelage = new(Longueur: 4.6, Largeur: 2.1, Couloir: 1.68, PorteeLaterale: 4.14, Rangee: 6);
    public static readonly Gabarit Cheval = new(Longueur: 2.9, Largeur: 1.6, Couloir: 1.28, PorteeLaterale: 2.61, Rangee: 4.2);
}
