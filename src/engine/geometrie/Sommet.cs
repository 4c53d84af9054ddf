using System.Numerics;

namespace Corvalet.Engine;

/// <summary>A vertex being modelled.</summary>
/// <param name="Normale">Zero asks for the mean of the triangles around it.</param>
/// <param name="Couleur">None takes the modeller's current colour.</param>
/// <param name="Poids">None takes the modeller's current bones.</param>
public readonly record struct Sommet(
    Vector3 Position,
    Vector2 Uv = default,
    Vector3 Normale = default,
    Couleur? Couleur = null,
    PoidsOs? Poids = null);
