using System.Numerics;
using Corvalet.Engine;

namespace Corvalet.Shell;

/// <summary>The shapes of the interface: white, to be tinted.</summary>
public static class FormesInterface
{
    private const int CoteBoite = 48;
    private const int RayonCoin = 14;
    private const int CoteRond = 256;
    private const float RayonRond = 127f;

    /// <summary>The background of every box, whatever its size.</summary>
    public static Sprite Arrondi { get; } = BoiteArrondie("Arrondi", profondeur => profondeur + 0.5f);

    public static Sprite Disque { get; } = Rond("Disque", rayon => RayonRond - rayon + 0.5f);

    public static Sprite Anneau { get; } = Rond("Anneau", rayon => MathF.Min(RayonRond - rayon, rayon - 0.8f * RayonRond) + 0.5f);

    /// <summary>A white picture from its coverage at the centre of each texel, counted from the bottom left.</summary>
    public static Texture Masque(string nom, int largeur, int hauteur, Func<Vector2, float> couverture)
    {
        var masque = new Texture(nom, largeur, hauteur);
        for (int y = 0; y < hauteur; y++)
        {
            for (int x = 0; x < largeur; x++)
                masque[x, y] = Couleur.Blanc with { A = couverture(new Vector2(x + 0.5f, y + 0.5f)) };
        }

        return masque;
    }

    /// <param name="couverture">From the depth inside the box, in texels.</param>
    internal static Sprite BoiteArrondie(string nom, Func<float, float> couverture)
    {
        (Vector2 min, Vector2 max) = (new Vector2(RayonCoin), new Vector2(CoteBoite - RayonCoin));
        return new Sprite(Masque(nom, CoteBoite, CoteBoite, p => couverture(Profondeur(p))), RayonCoin);

        float Profondeur(Vector2 p) => RayonCoin - Vector2.Distance(p, Vector2.Clamp(p, min, max));
    }

    private static Sprite Rond(string nom, Func<float, float> couverture) =>
        Masque(nom, CoteRond, CoteRond, p => couverture(Vector2.Distance(p, new Vector2(CoteRond / 2f))));
}
