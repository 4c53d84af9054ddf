using System.Numerics;
using Corvalet.Engine;
using Corvalet.Shell;

namespace Corvalet.Menu;

/// <summary>The shades that darken the racecourse, so that the menu reads over it.</summary>
internal sealed class Voiles
{
    private static readonly Couleur Ombre = new(0.01f, 0.03f, 0.025f);

    private readonly Image _voile;

    public Voiles(Toile toile)
    {
        _voile = toile.Dessin("Voile", null);
        Image bas = toile.Dessin("Dégradé du bas", StyleJeu.Degrade, Ombre with { A = 0.35f });
        bas.Ancrer(Vector2.Zero, new Vector2(1f, 0.66f)).ZoomXY = new Vector2(1f, -1f);
        toile.Dessin("Dégradé du haut", StyleJeu.Degrade, Ombre with { A = 0.75f }).Ancrer(new Vector2(0f, 0.45f), Vector2.One);
        toile.Dessin("Vignette", StyleJeu.Vignette, Couleur.Noir with { A = 0.25f });
    }

    /// <summary>The small print of a page does not read over the crowd as the home page's tiles do.</summary>
    public void Assombrir(bool sombre) => _voile.Couleur = Ombre with { A = sombre ? 0.7f : 0f };
}
