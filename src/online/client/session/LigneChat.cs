namespace Corvalet.Online.Client;

/// <summary>A line of the chat.</summary>
/// <param name="Heure">The real time at which it came.</param>
public sealed record LigneChat(string Pseudo, string Texte, bool Spectateur, float Heure);
