namespace Corvalet.Online.Protocol;

/// <summary>A payload does not hold the fields of its type. It is the only way in which decoding fails.</summary>
public sealed class MessageIllisibleException() : IOException("message illisible");
