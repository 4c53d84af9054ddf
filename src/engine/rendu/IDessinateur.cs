namespace Corvalet.Engine;

/// <summary>Turns a view into pixels.</summary>
public interface IDessinateur
{
    /// <summary>Draws the frame for the screen.</summary>
    Compteurs Dessiner(Vue vue);

    /// <summary>Draws the frame into memory.</summary>
    Texture Photographier(Vue vue);

    /// <summary>The widest and tallest texture that it takes, in texels.</summary>
    int CoteTextureMax => 16384;

    /// <summary>Lets go of its copies of the meshes and textures that nothing shows any more.</summary>
    void NeGarderQue(Inventaire inventaire);
}
