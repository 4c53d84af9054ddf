using Corvalet.Engine;
using Corvalet.Shell;

namespace Corvalet.Interface;

/// <summary>The colours of the race display.</summary>
internal static class Palette
{
    /// <summary>Gauge tracks and unlit boxes.</summary>
    public static readonly Couleur FondClair = StyleJeu.Blanc(0.1f);

    /// <summary>The boards that take the whole screen, through which the race must not show.</summary>
    public static readonly Couleur FondPlein = new(0.03f, 0.055f, 0.05f, 0.99f);

    public static readonly Couleur Encre = StyleJeu.Encre;

    /// <summary>Titles and secondary text.</summary>
    public static readonly Couleur Pale = StyleJeu.Encre with { A = 0.55f };

    /// <summary>Highlights, and all that is the player's own.</summary>
    public static readonly Couleur Or = StyleJeu.Or;

    public static readonly Couleur Vert = new(0.34f, 0.76f, 0.48f);
    public static readonly Couleur Orange = new(0.96f, 0.56f, 0.2f);
    public static readonly Couleur Rouge = new(0.9f, 0.33f, 0.29f);

    /// <summary>Danger, where <see cref="Rouge"/> is a warning.</summary>
    public static readonly Couleur RougeVif = new(0.94f, 0.17f, 0.14f);

    /// <summary>The rim that keeps dark silks apart from a dark panel.</summary>
    public static readonly Relief Lisere = new(StyleJeu.Blanc(0.35f));
}
