namespace Corvalet.Online.Client;

/// <summary>An emoji that a player sent.</summary>
/// <param name="Heure">The real time at which it came.</param>
public sealed record LigneEmoji(int JoueurId, int Emoji, string Pseudo, bool Spectateur, float Heure);
