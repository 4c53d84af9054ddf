using System.Numerics;

namespace Corvalet.Interface;

/// <summary>Where a panel stands: one of its points at an offset from the same point of the safe area, and its scale.</summary>
internal readonly record struct Emplacement(Vector2 Ancre, float X, float Y, float Echelle = 1f);
