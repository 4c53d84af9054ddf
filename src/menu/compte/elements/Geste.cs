namespace Corvalet.Menu;

/// <summary>What a button of a <see cref="LigneAGestes"/> reads, and what it does.</summary>
internal sealed record Geste(string Libelle, Action Faire);
