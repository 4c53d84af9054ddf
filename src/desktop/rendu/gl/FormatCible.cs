using Silk.NET.OpenGL;

namespace Corvalet.Desktop;

/// <summary>The size and the buffers of a render target.</summary>
/// <param name="Echantillons">Above 1, the target cannot be read: it is resolved into another.</param>
internal readonly record struct FormatCible(
    int Largeur,
    int Hauteur,
    InternalFormat? Couleur = InternalFormat.Rgba,
    bool Profondeur = false,
    int Echantillons = 1);
