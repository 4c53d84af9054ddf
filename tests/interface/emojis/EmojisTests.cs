/*
 * Checks which emojis a player may use before and after buying the party article, and that each
 * drawing is distinct and fades out before the edge of its frame. The drawings are also laid out
 * on a sheet and saved for inspection before they are judged.
 */
using Corvalet.Engine;
using Corvalet.Shell;

namespace Corvalet.Interface.Tests;

public sealed class EmojisTests
{
    [Fact]
    public void LesQuatreDerniersSAchetent()
    {
        using var hote = new HoteSansEcran();
        // The range tried runs from -1 to 12, so it also covers a number below the first emoji and
        // one past the last.
        Assert.Equal(Enumerable.Range(0, 8), Enumerable.Range(-1, 14).Where(Emojis.Disponible));

        Carriere.Acheter(Emojis.ArticleFete, 0);
        Assert.Equal(Enumerable.Range(0, 12), Enumerable.Range(-1, 14).Where(Emojis.Disponible));
    }

    [Fact]
    public void AucunDessinNEstRogneParSonCadre()
    {
        Sprite[] dessins = [.. Enumerable.Range(0, Emojis.Total).Select(Emojis.Sprite), Emojis.Piece];
        Publier(dessins);

        Assert.Equal(dessins.Length, dessins.Distinct().Count());
        // Numbers out of range fall back on the nearest end: -3 gives the first drawing, 15 the
        // last.
        Assert.Equal([dessins[0], dessins[11]], [Emojis.Sprite(-3), Emojis.Sprite(15)]);
        Assert.All(dessins.Select(dessin => dessin.Texture), image =>
        {
            int bord = image.Largeur - 1;
            Assert.Equal(255, image[bord / 2, bord / 2].A);
            Assert.All(Enumerable.Range(0, bord), i =>
                Assert.Equal(0, image[i, 0].A + image[i, bord].A + image[0, i].A + image[bord, i].A));
        });
    }

    private static void Publier(Sprite[] dessins)
    {
        using var studio = new Studio(1120, 400);
        Image fond = new Toile("Planche", Moteur.Scenes.Survivants) { Reference = null }.Aplat("Fond", Couleur.Hex(0x1B2B26));
        foreach ((int i, Sprite dessin) in dessins.Append(FormeMain.Main).Index())
        {
            // Seven to a row: number 8 goes to column 1 of row 1, at x 180 and y -214.
            Image image = fond.Dessin("Dessin", dessin)
                .Placer(Ancre.HautGauche, 22 + 158 * (i % 7), -24 - 190 * (i / 7), 128, 128);
            image.Legende(dessin.Texture.Nom.Replace("Émoji ", ""), 20, StyleJeu.Encre).Placer(Ancre.Bas, 0, -36, 150, 30);
        }

        studio.Photographier("interface/emojis.png");
        Studio.Publier(FormeMain.Main.Texture, "interface/hand.png");
    }
}
