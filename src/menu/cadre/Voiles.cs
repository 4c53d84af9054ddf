using System.Numerics;
using Corvalet.Engine;
using Corvalet.Shell;

namespace Corvalet.Menu;

/// <summary>The shades that darken the racecourse, so that the menu reads over it.</summary>
internal static class Voiles
{
    private static readonly Couleur Ombre = new(0.01f, 0.03f, 0.025f);

    public static void Poser(Toile toile)
    {
        toile.Dessin("Voile", null, new Couleur(0.01f, 0.02f, 0.02f, 0.28f));
        Image bas = toile.Dessin("Dégradé du bas", StyleJeu.Degrade, Ombre with { A = 0.94f });
        bas.Ancrer(Vector2.Zero, new Vector2(1f, 0.66f)).ZoomXY = new Vector2(1f, -1f);
        toile.Dessin("Dégradé du haut", StyleJeu.Degrade, Ombre with { A = 0.75f }).Ancrer(new Vector2(0f, 0.7f), Vector2.One);
        toile.Dessin("Vignette", StyleJeu.Vignette, Couleur.Noir with { A = 0.6f });
    }
}
