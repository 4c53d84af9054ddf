namespace Corvalet.Race;

/// <summary>What the commentator makes of a line: one or two clips to say in a row.</summary>
/// <param name="Urgente">It cuts off whatever he was saying.</param>
internal sealed record Replique(IReadOnlyList<CleVoix> Cles, bool Urgente = false);
