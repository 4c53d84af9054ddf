using System.Numerics;

namespace Corvalet.Engine;

/// <summary>The root of an interface: it covers the window, in units that scale with it. It hangs from no other frame.</summary>
public sealed class Toile : Cadre
{
    /// <param name="ordre">Higher canvases draw over lower ones and meet pointers first.</param>
    public Toile(string nom, Noeud parent, int ordre = 0)
        : base(nom, parent)
    {
        Ordre = ordre;
        Moteur.Affichage.Inscrire(this);
    }

    /// <summary>The size in units that the layout was made for; none makes a unit one pixel.</summary>
    public Vector2? Reference { get; set => Changer(ref field, value); } = new Vector2(1920f, 1080f);

    /// <summary>What keeps its reference size in a window of another shape: from the width (0) to the height (1).</summary>
    public float Accord { get; set => Changer(ref field, value); } = 0.5f;

    /// <summary>Pixels a unit.</summary>
    public float Facteur
    {
        get
        {
            Vector2 rapport = Moteur.Fenetre.Taille / (Reference ?? Moteur.Fenetre.Taille);
            return rapport.X * MathF.Pow(rapport.Y / rapport.X, Accord);
        }
    }

    internal override Rectangle RectangleDans(in Rectangle parent)
    {
        Vector2 demi = Moteur.Fenetre.Taille / (2f * Facteur);
        return Rectangle.Entre(-demi, demi);
    }

    internal override Matrix3x2 MatriceDans(in Rectangle parent) =>
        Matrix3x2.CreateScale(Facteur) with { Translation = Moteur.Fenetre.Taille / 2f };
}
