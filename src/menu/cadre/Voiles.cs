using System.Numerics;
using Corvalet.Engine;
using Corvalet.Shell;

namespace Corvalet.Menu;

/// <summary>The shades that darken the racecourse, so that the menu reads over it.</summary>
internal sealed class Voiles
{
    private const int Cote = 128;

    // How dark the small print of a page wants the racecourse, all over, under the shades.
    private const float OpaciteDesPages = 0.7f;

    private static readonly Lazy<Texture> Clairs = new(() => Calculer("Voiles", sombres: false));
    private static readonly Lazy<Texture> Sombres = new(() => Calculer("Voiles sombres", sombres: true));

    private readonly Image _image;

    public Voiles(Toile toile) => _image = toile.Dessin("Voiles", Ensemble).Ancrer(Vector2.Zero, Vector2.One);

    internal static Couleur Ombre { get; } = new(0.01f, 0.03f, 0.025f);

    /// <summary>
    /// A darker foot, a darker head and darker corners, laid over each other once and for all: as one picture over the whole
    /// window, under all else, they cost a software renderer no layer of pixels of their own.
    /// </summary>
    internal static Texture Ensemble => Clairs.Value;

    /// <summary>The same, over the racecourse darkened all over.</summary>
    internal static Texture EnsembleSombre => Sombres.Value;

    /// <summary>The small print of a page does not read over the crowd as the home page's tiles do.</summary>
    public void Assombrir(bool sombre) => _image.Sprite = sombre ? EnsembleSombre : Ensemble;

    private static Texture Calculer(string nom, bool sombres) => Texture.Calculer(nom, Cote, Cote, (u, v) =>
    {
        Couleur voiles = Superposer(new Vector2(u, v));
        return sombres ? Dessus(voiles, Ombre with { A = OpaciteDesPages }) : voiles;
    });

    /// <param name="place">From the bottom left of the window, from 0 to 1.</param>
    private static Couleur Superposer(Vector2 place)
    {
        Couleur pied = Ombre with { A = 0.35f * Degrade(1f - place.Y / 0.66f) };
        Couleur tete = Ombre with { A = 0.75f * Degrade((place.Y - 0.45f) / 0.55f) };
        Couleur coins = Couleur.Noir with { A = 0.25f * Calcul.Adoucir(((2f * place - Vector2.One).Length() - 0.45f) / 0.95f) };
        return Dessus(coins, Dessus(tete, pied));
    }

    /// <summary>The shading of <see cref="StyleJeu.Degrade"/> across the share of a picture that it covers.</summary>
    private static float Degrade(float part)
    {
        int rangs = StyleJeu.Degrade.Texture.Hauteur;
        return part is < 0f or > 1f ? 0f : Calcul.Adoucir((part * rangs - 0.5f) / (rangs - 1));
    }

    /// <summary>One colour laid over another, as the window blends them.</summary>
    private static Couleur Dessus(Couleur haut, Couleur bas)
    {
        float alpha = haut.A + bas.A * (1f - haut.A);
        if (alpha <= 0f)
            return Couleur.Transparent;

        Vector3 somme = haut.Vecteur.AsVector3() * haut.A + bas.Vecteur.AsVector3() * (bas.A * (1f - haut.A));
        return Couleur.Depuis(new Vector4(somme / alpha, alpha));
    }
}
