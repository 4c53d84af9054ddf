/*
 * Checks the numbered palette, the choice of a second colour, and the patterns painted on a jacket
 * or cap. Most painting tests use a panel whose unwrapping lies on its side, so that a pattern
 * drawn along the texture instead of the body gives the wrong texels. Painted textures are kept
 * and shared between calls, which one test checks by reference, and the preview is drawn without a
 * mesh.
 */
using System.Numerics;
using Corvalet.Engine;

namespace Corvalet.World.Tests;

public sealed class MotifsTenueTests
{
    private const int Ceinture = 14;

    private static readonly Couleur Rouge = new(1f, 0f, 0f);
    private static readonly Couleur Bleu = new(0f, 0f, 1f);

    [Theory]
    [InlineData(0, false, "par défaut", "", 1)]
    [InlineData(12, true, "marron", "", 12)]
    [InlineData(13, true, "or", "couleurs-metal", 13)]
    [InlineData(18, true, "lavande", "couleurs-pastel", 18)]
    [InlineData(22, false, "par défaut", "couleurs-nuit", 21)]
    public void UnNumeroDesigneUneCouleurEtSonArticle(int numero, bool choisie, string nom, string article, int rendue)
    {
        Assert.Equal((choisie, nom), (CouleursDriver.Choisie(numero), CouleursDriver.Nom(numero)));
        Assert.Equal(article, CouleursDriver.Article(numero));
        // The palette starts at entry 0 for number 1. Numbers 0 and 22 count as no choice, yet
        // still give a colour: the first entry for 0 and the twenty-first for 22.
        Assert.Equal(CouleursDriver.Palette[rendue - 1], CouleursDriver.Couleur(numero));
    }

    /// <summary>
    /// A choice of 0 leaves the method to find a contrast, so 10 gets 7 and 1 gets 10. A choice of
    /// 4 is taken as it is.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 7)]
    [InlineData(1, 0, 10)]
    [InlineData(10, 4, 4)]
    public void LaSecondeCouleurContrasteAMoinsDEtreChoisie(int principale, int choix, int attendue) =>
        Assert.Equal(CouleursDriver.Couleur(attendue), MotifsTenue.SecondeCouleur(CouleursDriver.Couleur(principale), choix));

    [Fact]
    public void LeMotifSuitLeCorpsEtNonLeDepliage()
    {
        // On this panel height runs along the texture's columns. A belt, level on the body, is
        // therefore an upright band in the texture: column 256 is blue at rows 50 and 200, with
        // red at columns 100 and 400.
        Texture texture = MotifsTenue.Casaque(PanneauCouche(), null, Rouge, Bleu, Ceinture)!;

        Assert.Equal<Pixel>(
            [Rouge, Bleu, Bleu, Rouge], [texture[100, 50], texture[256, 50], texture[256, 200], texture[400, 200]]);

        // The panel stops at row 256; its colours run four texels farther.
        Assert.Equal<Pixel>([Bleu, Rouge], [texture[256, 259], texture[256, 260]]);
    }

    [Fact]
    public void LesPlisDuTissuAssombrissentLeMotif()
    {
        Rendu rendu = PanneauCouche();
        // A single grey texel darkens the whole panel alike. Blue is multiplied by it: 255 * 100 /
        // 255 = 100, and the other channels stay 0.
        rendu.Materiau!.Texture = new Texture("Plis", 1, 1, [new Pixel(100, 100, 100, 255)]);

        Assert.Equal(new Pixel(0, 0, 100, 255), MotifsTenue.Casaque(rendu, null, Rouge, Bleu, Ceinture)![256, 50]);
    }

    [Fact]
    public void UneTenueNEstPeinteQuUneFois()
    {
        Rendu rendu = PanneauCouche();
        Texture? texture = MotifsTenue.Casaque(rendu, null, Rouge, Bleu, Ceinture);

        // Another renderer of the same mesh and a different alpha still find the first texture, so
        // neither may be part of what identifies an outfit. Swapped colours or another pattern
        // must give a new one.
        Assert.Same(texture, MotifsTenue.Casaque(new Rendu(rendu.Maillage), null, Rouge with { A = 0.5f }, Bleu, Ceinture));
        Assert.NotSame(texture, MotifsTenue.Casaque(rendu, null, Bleu, Rouge, Ceinture));
        Assert.NotSame(texture, MotifsTenue.Casaque(rendu, null, Rouge, Bleu, Ceinture + 1));
    }

    [Fact]
    public void RienNEstPeintSansMotifOuSansDepliage()
    {
        var sansDepliage = new Maillage("Nu", [Vector3.Zero, Vector3.UnitY, Vector3.UnitX], [0, 1, 2]);

        // Each call lacks one thing only: the first has an unwrapping but pattern 0, the second
        // has pattern 1 but no UVs.
        Assert.Null(MotifsTenue.Casaque(PanneauCouche(), null, Rouge, Bleu, 0));
        Assert.Null(MotifsTenue.Toque(new Rendu(sansDepliage), 0, Vector3.UnitY, Vector3.UnitX, Rouge, Bleu, 1));
    }

    [Theory]
    [InlineData(1, 160, 100, 'p')]
    [InlineData(1, 60, 200, 's')]
    [InlineData(1, 160, 20, 'c')]
    [InlineData(1, 160, 210, ' ')]
    [InlineData(6, 160, 168, 's')]
    [InlineData(6, 160, 100, 'p')]
    [InlineData(8, 150, 30, 's')]
    [InlineData(8, 170, 30, 'p')]
    [InlineData(19, 60, 200, 'p')]
    public void LApercuMontrePrincipaleSecondeOuContour(int motif, int x, int y, char encre)
    {
        // A space stands for a texel left fully transparent, outside the garment. The point (60,
        // 200) takes the second colour in pattern 1 and the main one in pattern 19, so the pattern
        // decides there.
        Pixel attendu = encre switch { 'p' => Rouge, 's' => Bleu, 'c' => new Pixel(20, 20, 24, 255), _ => default(Pixel) };

        Assert.Equal(attendu, MotifsTenue.ApercuCasaque(Rouge, Bleu, motif)[x, y]);
    }

    /// <summary>An upright square that lies on its side in the lower half of its texture.</summary>
    private static Rendu PanneauCouche() => new(
        new Maillage("Panneau", [Vector3.Zero, Vector3.UnitY, new(1f, 1f, 0f), Vector3.UnitX], [0, 1, 2, 0, 2, 3])
        {
            Uv = [new(0f, 0f), new(1f, 0f), new(1f, 0.5f), new(0f, 0.5f)],
        },
        new Materiau("Soie"));
}
