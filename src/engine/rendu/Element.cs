using System.Numerics;

namespace Corvalet.Engine;

/// <summary>Some triangles to draw, with all that the renderer needs to know of them.</summary>
public readonly record struct Element
{
    public required Maillage Maillage { get; init; }

    public required Plage Plage { get; init; }

    public required Materiau Materiau { get; init; }

    public required Texture? Texture { get; init; }

    public required Couleur Couleur { get; init; }

    /// <summary>Where the mesh's unit square of coordinates lies in the texture.</summary>
    public required Rectangle Cadre { get; init; }

    public required Matrix4x4 Matrice { get; init; }

    /// <summary>For a skinned mesh, from its vertices to the world through each bone.</summary>
    public Matrix4x4[]? Os { get; init; }

    /// <summary>In the world.</summary>
    public required Bornes Bornes { get; init; }

    /// <summary>From the camera, in metres.</summary>
    public required float Distance { get; init; }

    public bool RecoitOmbres { get; init; }
}
