namespace Corvalet.Simulation;

/// <summary>A message of the start procedure, with the runner it blames if there is one.</summary>
public readonly record struct MessageDepart(Evenement Quoi, string Texte, Coureur? Concerne = null);
