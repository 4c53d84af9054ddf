using Corvalet.Engine;
using Silk.NET.OpenGL;

namespace Corvalet.Desktop;

/// <summary>The card's copy of a page of coverage, the only whole one: each write is copied once, then let go.</summary>
internal sealed class CouvertureGl : IDisposable
{
    private readonly GL _gl;
    private uint _id;
    private Couverture? _page;

    public CouvertureGl(GL gl) => _gl = gl;

    /// <summary>Binds the copy of the page to the active unit, with what was written since it was last bound.</summary>
    public void Lier(Couverture page)
    {
        if (page != _page)
            Creer(page);
        else
            _gl.BindTexture(TextureTarget.Texture2D, _id);

        if (page.Retouches.Count == 0)
            return;

        _gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        foreach (Couverture.Retouche retouche in page.Retouches)
        {
            _gl.TexSubImage2D<byte>(
                TextureTarget.Texture2D, 0, retouche.X, retouche.Y, (uint)retouche.Largeur, (uint)retouche.Hauteur,
                PixelFormat.Red, PixelType.UnsignedByte, retouche.Texels);
        }

        _gl.PixelStore(PixelStoreParameter.UnpackAlignment, 4);
        page.Acquitter();
    }

    public void Dispose() => _gl.DeleteTexture(_id);

    /// <summary>A blank copy: whatever a glyph's quad reads has been written since the page was made.</summary>
    private unsafe void Creer(Couverture page)
    {
        _gl.DeleteTexture(_id);
        (_id, _page) = (_gl.GenTexture(), page);
        _gl.BindTexture(TextureTarget.Texture2D, _id);
        _gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.R8, (uint)page.Largeur, (uint)page.Hauteur, 0,
            PixelFormat.Red, PixelType.UnsignedByte, null);
        _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, 0);
        TextureGl.Filtrer(_gl, GLEnum.Linear, GLEnum.ClampToEdge);

        // Read as white, covered as the page says, so that a glyph draws with the pictures' shader.
        ReadOnlySpan<int> blanc = [(int)GLEnum.One, (int)GLEnum.One, (int)GLEnum.One, (int)GLEnum.Red];
        _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureSwizzleRgba, blanc);
    }
}
