namespace Corvalet.Engine;

/// <summary>How much work the renderer puts into a frame.</summary>
public sealed record ReglagesRendu
{
    /// <summary>The scene's resolution as a share of the window's; the interface always has all of it.</summary>
    public float Echelle { get; init; } = 1f;

    /// <summary>A scene smaller than the window is sharpened as it is enlarged.</summary>
    public bool AgrandissementNet { get; init; }

    /// <summary>In metres; 0 for no shadows.</summary>
    public float DistanceOmbres { get; init; } = 150f;

    /// <summary>1 or 2.</summary>
    public int Cascades { get; init; } = 2;

    /// <summary>Samples a pixel; 1 for none.</summary>
    public int Msaa { get; init; } = 4;

    /// <summary>The scene keeps light brighter than white until it is tone-mapped.</summary>
    public bool Hdr { get; init; } = true;

    public bool Occlusion { get; init; } = true;

    /// <summary>
    /// Rougher work for a slow machine: plainer filtering and highlights, coarser meshes sooner, and shadows cast by silhouettes.
    /// </summary>
    public bool Sommaire { get; init; }

    /// <summary>How much sooner still the coarser meshes take over.</summary>
    public float Recul { get; init; } = 1f;

    /// <summary>The side of the shadow maps, as a share of the usual one.</summary>
    public float DefinitionOmbres { get; init; } = 1f;
}
