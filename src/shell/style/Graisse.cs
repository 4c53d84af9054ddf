namespace Corvalet.Shell;

/// <summary>The weight asked of a text.</summary>
public enum Graisse
{
    Normal,
    Gras,
}
