namespace Corvalet.Desktop;

/// <summary>The groups of a picture, in the order they are drawn.</summary>
internal enum Couche
{
    /// <summary>What is wide, and so stands still: few vertices and most of the pixels.</summary>
    Decor,

    /// <summary>The runners and other small things: many vertices and few pixels.</summary>
    Acteurs,

    Translucides,
}
