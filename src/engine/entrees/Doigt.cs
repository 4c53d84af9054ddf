using System.Numerics;

namespace Corvalet.Engine;

/// <summary>One finger on the screen, in pixels from its bottom-left corner.</summary>
/// <param name="Depart">Where it came down.</param>
/// <param name="Deplacement">How far it moved in this frame.</param>
/// <param name="Appuye">It came down in this frame.</param>
/// <param name="Relache">It left in this frame, its last.</param>
public readonly record struct Doigt(long Id, Vector2 Position, Vector2 Depart, Vector2 Deplacement, bool Appuye, bool Relache);
