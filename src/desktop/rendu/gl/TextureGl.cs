using Corvalet.Engine;
using Silk.NET.OpenGL;
using Texture = Corvalet.Engine.Texture;

namespace Corvalet.Desktop;

/// <summary>A texture on the graphics card, copied again whenever its pixels change.</summary>
internal sealed class TextureGl : IDisposable
{
    private readonly GL _gl;
    private readonly Texture _texture;
    private readonly uint _id;
    private readonly bool _anisotropie;
    private int _version = -1;
    private bool? _sommaire;

    public TextureGl(GL gl, Texture texture, bool anisotropie) =>
        (_gl, _texture, _anisotropie, _id) = (gl, texture, anisotropie, gl.GenTexture());

    /// <summary>Sets how the bound texture is read.</summary>
    public static void Filtrer(GL gl, GLEnum filtre, GLEnum bord)
    {
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)filtre);
        gl.TexParameter(
            TextureTarget.Texture2D,
            TextureParameterName.TextureMagFilter,
            (int)(filtre == GLEnum.Nearest ? filtre : GLEnum.Linear));
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)bord);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)bord);
    }

    public void Lier(bool sommaire)
    {
        _gl.BindTexture(TextureTarget.Texture2D, _id);
        if (sommaire != _sommaire)
            ChoisirLaLecture(sommaire);

        if (_version == _texture.Version)
            return;

        bool premiere = _version < 0;
        if (premiere)
            CopierTout();
        else
            Recopier(_texture.LignesChangeesDepuis(_version));

        _version = _texture.Version;
        if (_texture.Mipmaps)
            _gl.GenerateMipmap(TextureTarget.Texture2D);

        // From now on the card's copy is the one that is read.
        if (premiere)
            _texture.Oublier();
    }

    public void Dispose() => _gl.DeleteTexture(_id);

    /// <param name="sommaire">Reads one mipmap, and a smaller one, rather than blend two.</param>
    private void ChoisirLaLecture(bool sommaire)
    {
        _sommaire = sommaire;
        GLEnum filtre = !_texture.Mipmaps ? GLEnum.Linear : sommaire ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear;
        Filtrer(_gl, filtre, _texture.Repetee ? GLEnum.Repeat : GLEnum.ClampToEdge);

        // The ground is seen at a grazing angle. Where filtering for that costs too much, sharper mipmaps do part of the job.
        float nettete = (_texture.Repetee ? 1.25f : 0.5f) - (sommaire ? 0.5f : 0f);
        if (_anisotropie)
            _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxAnisotropy, 8f);
        else
            _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, -nettete);
    }

    private void CopierTout() => _gl.TexImage2D<Pixel>(
        TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)_texture.Largeur, (uint)_texture.Hauteur, 0,
        PixelFormat.Rgba, PixelType.UnsignedByte, _texture.Pixels);

    private void Recopier(Plage lignes) => _gl.TexSubImage2D<Pixel>(
        TextureTarget.Texture2D, 0, 0, lignes.Debut, (uint)_texture.Largeur, (uint)lignes.Nombre,
        PixelFormat.Rgba, PixelType.UnsignedByte, _texture.Pixels.AsSpan(lignes.Debut * _texture.Largeur));
}
