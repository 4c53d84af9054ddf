using System.Numerics;

namespace Corvalet.Engine;

/// <summary>The mouse with its left button, or one finger, in pixels from the bottom left of the window.</summary>
/// <param name="Depart">Where it was pressed.</param>
/// <param name="Deplacement">How far it moved in this frame.</param>
public readonly record struct Pointeur(long Id, Vector2 Position, Vector2 Depart, Vector2 Deplacement)
{
    public const long IdSouris = -1;
}
