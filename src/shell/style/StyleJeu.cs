using System.Numerics;
using Corvalet.Engine;

namespace Corvalet.Shell;

/// <summary>The palette that all screens share, and the dressing of their panels and buttons.</summary>
public static class StyleJeu
{
    public static readonly Couleur Or = new(0.95f, 0.76f, 0.31f);
    public static readonly Couleur OrClair = new(1f, 0.88f, 0.52f);

    /// <summary>The background of a panel.</summary>
    public static readonly Couleur Nuit = new(0.03f, 0.065f, 0.055f, 0.88f);

    /// <summary>The background of a secondary button.</summary>
    public static readonly Couleur Verre = new(0.07f, 0.12f, 0.1f, 0.78f);

    /// <summary>Rules and outlines.</summary>
    public static readonly Couleur Filet = new(0.95f, 0.76f, 0.31f, 0.32f);

    /// <summary>The outline of a button under the pointer.</summary>
    public static readonly Couleur FiletFort = new(1f, 0.85f, 0.45f, 0.95f);

    /// <summary>Ordinary text.</summary>
    public static readonly Couleur Encre = new(0.96f, 0.95f, 0.91f);

    /// <summary>Text on gold.</summary>
    public static readonly Couleur Sombre = new(0.08f, 0.08f, 0.1f);

    private const float EpaisseurDuContour = 2.2f;
    private static readonly Couleur FiletPrincipal = new(1f, 0.93f, 0.7f, 0.9f);

    /// <summary>The outline of <see cref="FormesInterface.Arrondi"/>.</summary>
    public static Sprite Contour { get; } = FormesInterface.BoiteArrondie(
        "Contour", profondeur => Calcul.Borner01(profondeur + 0.5f) * Calcul.Borner01(EpaisseurDuContour - profondeur + 0.5f));

    /// <summary>Transparent at the bottom, opaque at the top.</summary>
    public static Sprite Degrade { get; } = FormesInterface.Masque("Dégradé", 4, 64, p => Calcul.Adoucir((p.Y - 0.5f) / 63f));

    /// <summary>Transparent in the middle, opaque in the corners.</summary>
    public static Sprite Vignette { get; } = FormesInterface.Masque(
        "Vignette", 128, 128, p => Calcul.Adoucir((Vector2.Distance(p / 64f, Vector2.One) - 0.45f) / 0.95f));

    /// <summary>White at an opacity: gauge tracks, unlit boxes.</summary>
    public static Couleur Blanc(float alpha) => Couleur.Blanc with { A = alpha };

    /// <summary>Gives a rounded box a sheen, an outline and a shadow, under its other children; returns the outline.</summary>
    /// <param name="principal">The box is a main button.</param>
    /// <param name="panneau">The box is a background panel.</param>
    public static Image Habiller(Image fond, bool principal = false, bool panneau = false)
    {
        Image reflet = fond.Dessin("Reflet", Degrade, Blanc(principal ? 0.28f : panneau ? 0.05f : 0.09f));
        reflet.Ancrer(new Vector2(0f, 0.45f), Vector2.One, new Vector2(3f, 0f), new Vector2(-3f, -3f)).Rang = 0;

        Image filet = fond.Dessin("Filet", Contour, principal ? FiletPrincipal : Filet);
        filet.Rang = 0;
        fond.OmbrePortee = new Relief(Couleur.Noir with { A = panneau ? 0.45f : 0.5f }, 0f, panneau ? -6f : -4f);
        return filet;
    }
}
