namespace Corvalet.Desktop;

/// <summary>The game cannot run on this machine or with this command line. The message is one line, for the player.</summary>
public sealed class DemarrageImpossibleException(string message) : Exception(message);
