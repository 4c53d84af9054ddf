namespace Corvalet.Engine;

/// <summary>The mouse buttons that the game uses.</summary>
public enum BoutonSouris
{
    Gauche,
    Droit,
}
