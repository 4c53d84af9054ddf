namespace Corvalet.Online.Server;

/// <summary>The account that the web service recognised in a player's token.</summary>
internal readonly record struct CompteVerifie(long Id, int Note);
