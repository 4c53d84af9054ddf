/*
 * Checks that the shared glyph page grows with the window but stays within the card's largest
 * texture side. A host built on a stub renderer reports that side, the window is resized, and the
 * page height is read back.
 */
namespace Corvalet.Engine.Tests;

public sealed class AtlasTests
{
    /// <summary>
    /// At 3840 by 2160 the page is 16384 high, unless a limit of 8192 caps it.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 16384, 2048)]
    [InlineData(3840, 2160, 16384, 16384)]
    [InlineData(3840, 2160, 8192, 8192)]
    public void LaPageDesGlyphesSeFaitALaFenetreDansCeQueLaCartePrend(int largeur, int hauteur, int carte, int page)
    {
        using var hote = new HoteEtroit(carte);
        hote.Fenetre.Redimensionner(largeur, hauteur);

        Assert.Equal(page, Atlas.Commun.Glyphes.Hauteur);
    }

    /// <summary>A renderer whose card takes textures up to a side.</summary>
    private sealed class HoteEtroit(int cote) : HoteSansEcran(new Carte(cote), [])
    {
        private sealed class Carte(int cote) : IDessinateur
        {
            public int CoteTextureMax => cote;

            public Compteurs Dessiner(Vue vue) => new();

            public Texture Photographier(Vue vue) => throw new NotSupportedException();

            public void NeGarderQue(Inventaire inventaire)
            {
            }
        }
    }
}
