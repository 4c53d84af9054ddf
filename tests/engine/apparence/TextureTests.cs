/*
 * Checks that a texture drops its pixels only when it can produce them again: one computed or
 * drawn by a function can, one edited by hand cannot.
 */
using SkiaSharp;

namespace Corvalet.Engine.Tests;

public sealed class TextureTests
{
    [Fact]
    public void SeulesLesTexturesQuiSaventSeRepeindreOublientLeursPixels()
    {
        Texture calculee = Texture.Calculer("Dégradé", 16, 8, (u, v) => new Couleur(u, v, 0.5f));
        Texture peinte = Texture.Peindre("Disque", 16, 8, toile =>
        {
            using var encre = new SKPaint { IsAntialias = true };
            toile.DrawCircle(8f, 4f, 3f, encre);
        });
        Texture changee = Texture.Calculer("Changée", 16, 8, (u, _) => Couleur.Gris(u));
        changee[3, 2] = Couleur.Noir;
        changee.SignalerChangement();
        Texture simple = new("Simple", 16, 8);
        simple[3, 2] = Couleur.Blanc;

        // The pixels are copied before anything is forgotten, to compare with the repainted ones.
        Pixel[][] avant = [[.. calculee.Pixels], [.. peinte.Pixels], [.. changee.Pixels], [.. simple.Pixels]];
        Texture[] textures = [calculee, peinte, changee, simple];
        foreach (Texture texture in textures)
            texture.Oublier();

        // This must come before the next check, since reading Pixels repaints a forgotten texture.
        Assert.Equal([false, false, true, true], textures.Select(texture => texture.Peinte));
        Assert.Equal(avant, textures.Select(texture => texture.Pixels));
        Assert.All(textures, texture => Assert.True(texture.Peinte));
    }
}
