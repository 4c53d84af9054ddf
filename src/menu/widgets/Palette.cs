using Corvalet.Engine;
using Corvalet.Shell;

namespace Corvalet.Menu;

/// <summary>The colours of the menu's texts. Panels and buttons take theirs from <see cref="StyleJeu"/>.</summary>
internal static class Palette
{
    public static readonly Couleur Encre = StyleJeu.Encre;

    /// <summary>Secondary texts and section labels.</summary>
    public static readonly Couleur Pale = Encre with { A = 0.6f };

    /// <summary>Titles, figures, progress and success.</summary>
    public static readonly Couleur Or = StyleJeu.Or;

    /// <summary>Errors.</summary>
    public static readonly Couleur Rouge = new(0.95f, 0.45f, 0.4f);

    /// <summary>Text on gold.</summary>
    public static readonly Couleur Sombre = StyleJeu.Sombre;
}
