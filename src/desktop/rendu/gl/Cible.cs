using Silk.NET.OpenGL;

namespace Corvalet.Desktop;

/// <summary>
/// Somewhere to draw off the screen. It takes memory only once it is used, and is remade when its format changes.
/// </summary>
internal sealed unsafe class Cible(GL gl) : IDisposable
{
    public FormatCible Format { get; private set; }

    public uint Id { get; private set; }

    public uint Couleur { get; private set; }

    public uint Profondeur { get; private set; }

    /// <summary>Makes this the target of what is drawn next.</summary>
    public void Viser(FormatCible format)
    {
        if (format != Format)
            Refaire(format);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Id);
        gl.Viewport(0, 0, (uint)format.Largeur, (uint)format.Hauteur);
    }

    /// <summary>Averages the samples of this target into another.</summary>
    public void Resoudre(Cible destination)
    {
        (int largeur, int hauteur) = (Format.Largeur, Format.Hauteur);
        destination.Viser(Format with { Echantillons = 1 });
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Id);
        gl.BlitFramebuffer(
            0, 0, largeur, hauteur, 0, 0, largeur, hauteur,
            ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Id);
        gl.DeleteTexture(Couleur);
        gl.DeleteTexture(Profondeur);
        (Format, Id, Couleur, Profondeur) = (default, 0, 0, 0);
    }

    private void Refaire(FormatCible format)
    {
        Dispose();
        Format = format;
        Id = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Id);
        if (format.Profondeur)
            Profondeur =
                Attacher(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent32f, PixelFormat.DepthComponent);

        // Blue first, like a window: a software renderer has a fast way from one such picture to another.
        if (format.Couleur is { } couleur)
        {
            Couleur = Attacher(FramebufferAttachment.ColorAttachment0, couleur, PixelFormat.Bgra);
            return;
        }

        // Depth alone is a shadow map, which is read by comparison.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        TextureGl.Filtrer(gl, GLEnum.Linear, GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
    }

    private uint Attacher(FramebufferAttachment attache, InternalFormat interne, PixelFormat canaux)
    {
        (uint largeur, uint hauteur) = ((uint)Format.Largeur, (uint)Format.Hauteur);
        TextureTarget genre = Format.Echantillons > 1 ? TextureTarget.Texture2DMultisample : TextureTarget.Texture2D;
        uint texture = gl.GenTexture();
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(genre, texture);
        if (Format.Echantillons > 1)
        {
            gl.TexImage2DMultisample(genre, (uint)Format.Echantillons, interne, largeur, hauteur, true);
        }
        else
        {
            gl.TexImage2D(genre, 0, interne, largeur, hauteur, 0, canaux, PixelType.UnsignedByte, null);
            TextureGl.Filtrer(gl, canaux == PixelFormat.Bgra ? GLEnum.Linear : GLEnum.Nearest, GLEnum.ClampToEdge);
        }

        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attache, genre, texture, 0);
        return texture;
    }
}
