/*
 * Checks the window size that TailleFenetre.Ajuster settles on for a requested size and an
 * optional screen, along with the remark it hands out, which is null when the request is taken as
 * it is.
 */
namespace Corvalet.Desktop.Tests;

public sealed class TailleFenetreTests
{
    /// <summary>
    /// The rows imply shrinking in proportion first, then a floor of 393 per side, itself capped by
    /// the screen: 16384x100 shrinks to about 1600x10, then rises to 1600x393, while a 300x200
    /// screen leaves no room for 393.
    /// </summary>
    [Theory]
    [InlineData(800, 450, 1600, 900, 800, 450, null)]
    [InlineData(1600, 900, 1600, 900, 1600, 900, null)]
    [InlineData(16384, 16384, 1600, 900, 900, 900, "plus grande que l'écran, le jeu prend 900x900")]
    [InlineData(3200, 1800, 1600, 900, 1600, 900, "plus grande que l'écran, le jeu prend 1600x900")]
    [InlineData(16384, 100, 1600, 900, 1600, 393, "plus grande que l'écran, le jeu prend 1600x393")]
    [InlineData(100, 100, 1600, 900, 393, 393, "trop petite pour l'interface, le jeu prend 393x393")]
    [InlineData(1, 2000, 1600, 900, 393, 900, "plus grande que l'écran, le jeu prend 393x900")]
    [InlineData(640, 360, 0, 0, 640, 393, "trop petite pour l'interface, le jeu prend 640x393")]
    [InlineData(100, 100, 300, 200, 300, 200, "trop petite pour l'interface, le jeu prend 300x200")]
    public void UneFenetreTientDansLEcranEtNEstJamaisTropPetitePourLInterface(
        int largeur, int hauteur, int largeurEcran, int hauteurEcran, int largeurPrise, int hauteurPrise, string? remarque)
    {
        (int, int)? place = largeurEcran > 0 ? (largeurEcran, hauteurEcran) : null;

        (int, int) prise = TailleFenetre.Ajuster((largeur, hauteur), place, out string? dite);

        Assert.Equal((largeurPrise, hauteurPrise), prise);
        Assert.Equal(remarque is null ? null : $"-fenetre {largeur}x{hauteur} : {remarque}", dite);
    }
}
