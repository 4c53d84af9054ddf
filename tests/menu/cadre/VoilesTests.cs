using System.Numerics;
using Corvalet.Engine;
using Corvalet.Shell;

namespace Corvalet.Menu.Tests;

public sealed class VoilesTests
{
    [Theory]
    [InlineData(0.5f, 0.02f)]
    [InlineData(0.5f, 0.3f)]
    [InlineData(0.5f, 0.55f)]
    [InlineData(0.5f, 0.75f)]
    [InlineData(0.5f, 0.98f)]
    [InlineData(0.03f, 0.5f)]
    [InlineData(0.97f, 0.97f)]
    [InlineData(0.2f, 0.1f)]
    public void LeVoileUniqueAssombritCommeLesTroisQuIlRemplace(float u, float v)
    {
        // What the window held: the foot's shade, stretched over the lower two thirds upside down, the head's over the upper
        // part from 0.45, then the corners over it all.
        Vector4 attendu = Dessus(
            Couche(Couleur.Noir, 0.25f, Lire(StyleJeu.Vignette.Texture, u, v)),
            Dessus(
                Couche(Voiles.Ombre, 0.75f, v < 0.45f ? 0f : Lire(StyleJeu.Degrade.Texture, u, (v - 0.45f) / 0.55f)),
                Couche(Voiles.Ombre, 0.35f, v > 0.66f ? 0f : Lire(StyleJeu.Degrade.Texture, u, 1f - v / 0.66f))));

        Verifier(attendu, Voiles.Ensemble, u, v);

        // A page darkens the racecourse all over first.
        Verifier(Dessus(attendu, Couche(Voiles.Ombre, 0.7f, 1f)), Voiles.EnsembleSombre, u, v);
    }

    private static void Verifier(Vector4 attendu, Texture voiles, float u, float v)
    {
        Couleur lu = LirePixel(voiles, u, v);
        var obtenu = new Vector4(lu.R * lu.A, lu.G * lu.A, lu.B * lu.A, lu.A);
        Assert.True(Vector4.Distance(attendu, obtenu) < 3f / 255f, $"{voiles.Nom}: {attendu} against {obtenu}");
    }

    /// <summary>A shade, premultiplied.</summary>
    private static Vector4 Couche(Couleur couleur, float opacite, float couverture) =>
        new(couleur.R * opacite * couverture, couleur.G * opacite * couverture, couleur.B * opacite * couverture, opacite * couverture);

    private static Vector4 Dessus(Vector4 haut, Vector4 bas) => haut + bas * (1f - haut.W);

    private static float Lire(Texture texture, float u, float v) => LirePixel(texture, u, v).A;

    /// <summary>As a card filters a texture, from the bottom left, with the edges held.</summary>
    private static Couleur LirePixel(Texture texture, float u, float v)
    {
        float x = Math.Clamp(u * texture.Largeur - 0.5f, 0f, texture.Largeur - 1f);
        float y = Math.Clamp(v * texture.Hauteur - 0.5f, 0f, texture.Hauteur - 1f);
        (int x0, int y0) = ((int)x, (int)y);
        (int x1, int y1) = (Math.Min(x0 + 1, texture.Largeur - 1), Math.Min(y0 + 1, texture.Hauteur - 1));
        Vector4 bas = Vector4.Lerp(Texel(texture, x0, y0), Texel(texture, x1, y0), x - x0);
        Vector4 haut = Vector4.Lerp(Texel(texture, x0, y1), Texel(texture, x1, y1), x - x0);
        return Couleur.Depuis(Vector4.Lerp(bas, haut, y - y0));
    }

    private static Vector4 Texel(Texture texture, int x, int y) => ((Couleur)texture[x, y]).Vecteur;
}
