using System.Numerics;

namespace Corvalet.Engine;

/// <summary>The colour and the offset of a shadow or an outline. It fades with what it sets off.</summary>
public readonly record struct Relief(Couleur Couleur, float X = 1f, float Y = -1f)
{
    public Vector2 Decalage => new(X, Y);
}
