namespace Corvalet.Simulation;

/// <summary>A family of stable horses, as the menu presents it.</summary>
public sealed record Specialite(string Cle, string Titre, string Description);
