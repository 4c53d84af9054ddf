/*
 * Samples single texels of the interface's shapes to pin where their edges fall and how they fade.
 */
using Corvalet.Engine;

namespace Corvalet.Shell.Tests;

public sealed class FormesTests
{
    /// <summary>
    /// Each row is name, x, y and alpha. Along row 24 the outline fades from 255 to 51 to 0 between
    /// x = 1 and x = 3.
    /// </summary>
    public static TheoryData<string, int, int, byte> Texels => new()
    {
        { "Contour", 1, 24, 255 }, { "Contour", 2, 24, 51 }, { "Contour", 3, 24, 0 }, { "Contour", 4, 4, 255 },
        { "Arrondi", 3, 3, 0 }, { "Arrondi", 4, 4, 255 }, { "Arrondi", 0, 24, 255 },
        { "Dégradé", 0, 0, 0 }, { "Dégradé", 3, 31, 124 }, { "Dégradé", 0, 63, 255 },
        { "Vignette", 64, 64, 0 }, { "Vignette", 0, 0, 255 }, { "Vignette", 0, 64, 154 },
        { "Disque", 0, 128, 0 }, { "Disque", 254, 128, 255 }, { "Anneau", 26, 128, 102 }, { "Anneau", 27, 128, 0 },
    };

    [Theory]
    [MemberData(nameof(Texels))]
    public void LesFormesOntLeursBords(string nom, int x, int y, byte alpha)
    {
        Sprite[] formes =
        [
            StyleJeu.Contour, StyleJeu.Degrade, StyleJeu.Vignette,
            FormesInterface.Arrondi, FormesInterface.Disque, FormesInterface.Anneau,
        ];

        // Colour is white throughout and alpha alone carries the shape. Single also fails if two
        // textures share a name.
        Assert.Equal(new Pixel(255, 255, 255, alpha), formes.Single(forme => forme.Texture.Nom == nom).Texture[x, y]);
    }
}
