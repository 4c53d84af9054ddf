namespace Corvalet.Engine;

/// <summary>
/// The stages of a frame, in the order they are drawn but in a still world: there a renderer may draw the shadow maps after
/// the scene, which looks up those of the frame before, or draw none.
/// </summary>
public enum Passe
{
    /// <summary>The shadow maps.</summary>
    Ombres,

    /// <summary>The solid scenery and runners.</summary>
    Opaque,

    /// <summary>The sky behind what is solid, then what lets the light through.</summary>
    CielEtTranslucides,

    /// <summary>From the light of the scene to the window: occlusion, grading, smoothing and enlargement.</summary>
    Finition,

    /// <summary>The interface.</summary>
    Surimpression,
}
