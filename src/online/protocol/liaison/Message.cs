namespace Corvalet.Online.Protocol;

/// <summary>A received frame, its payload not yet decoded.</summary>
public readonly record struct Message(TypeMessage Type, byte[]? Donnees)
{
    public LecteurMessage Lecteur() => new(Donnees ?? []);
}
