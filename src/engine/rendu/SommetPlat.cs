using System.Numerics;

namespace Corvalet.Engine;

/// <summary>A corner of a quad of the overlay, in pixels from the bottom left of the window.</summary>
public readonly record struct SommetPlat(Vector2 Position, Vector2 Uv, Pixel Couleur);
