using System.Numerics;

namespace Corvalet.Engine;

/// <summary>
/// A rectangle of the interface, placed against its parent's, in the units of its <see cref="Engine.Toile"/> with y up. A new one
/// fills its parent. Later siblings draw over earlier ones. The node's pose in space plays no part.
/// </summary>
public class Cadre : Noeud
{
    public Cadre(string nom, Cadre parent)
        : base(nom, parent)
    {
    }

    private protected Cadre(string nom, Noeud parent)
        : base(nom, parent)
    {
    }

    /// <summary>The lower-left anchor, in fractions of the parent.</summary>
    public Vector2 AncreMin { get; set => Changer(ref field, value); }

    /// <summary>The upper-right anchor, in fractions of the parent.</summary>
    public Vector2 AncreMax { get; set => Changer(ref field, value); } = Vector2.One;

    /// <summary>The point that is placed, and about which the frame zooms and turns, in fractions of itself.</summary>
    public Vector2 Pivot { get; set => Changer(ref field, value); } = Ancre.Centre;

    /// <summary>The position: from the anchors to the pivot.</summary>
    public Vector2 Decalage { get; set => Changer(ref field, value); }

    /// <summary>The size beyond the span of the anchors: the whole size where they meet. See <see cref="Rectangle"/>.</summary>
    public Vector2 Taille { get; set => Changer(ref field, value); }

    public float X { get => Decalage.X; set => Decalage = Decalage with { X = value }; }

    public float Y { get => Decalage.Y; set => Decalage = Decalage with { Y = value }; }

    /// <summary>The true width, whatever the anchors.</summary>
    public float Largeur { get => Rectangle.Largeur; set => Taille = Taille with { X = value - EntreAncres.X }; }

    /// <summary>The true height, whatever the anchors.</summary>
    public float Hauteur { get => Rectangle.Hauteur; set => Taille = Taille with { Y = value - EntreAncres.Y }; }

    /// <summary>The scale on each axis; a negative one mirrors.</summary>
    public Vector2 ZoomXY { get; set => Changer(ref field, value); } = Vector2.One;

    /// <summary>The same scale on both axes.</summary>
    public float Zoom { get => ZoomXY.X; set => ZoomXY = new Vector2(value); }

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Angle { get; set => Changer(ref field, value); }

    /// <summary>Multiplies the opacity of the whole branch. A faded branch still catches pointers.</summary>
    public float Alpha { get; set => Changer(ref field, value); } = 1f;

    /// <summary>The product of the frame's <see cref="Alpha"/> and its ancestors'.</summary>
    public float AlphaEffectif => Alpha * ((Parent as Cadre)?.AlphaEffectif ?? 1f);

    /// <summary>Pointers go through the whole branch.</summary>
    public bool Traversable { get; set => Changer(ref field, value); }

    /// <summary>
    /// The branch keeps only short taps: a press goes on to what lies beneath too, which is held, dragged and hovered as if the
    /// branch were not there.
    /// </summary>
    public bool Permeable { get; set => Changer(ref field, value); }

    /// <summary>Draws the branch over everything of a lower order, on any canvas. None takes the parent's.</summary>
    public int? Ordre { get; set => Changer(ref field, value); }

    /// <summary>The frame in its own coordinates, whose origin is the pivot.</summary>
    public Rectangle Rectangle => RectangleDans(Contenant);

    /// <summary>The box around the frame, in pixels of the window.</summary>
    public Rectangle AEcran => Rectangle.Transformer(MatriceVers(null));

    public Toile Toile => this as Toile ?? ((Cadre)Parent!).Toile;

    /// <summary>The children that are frames, inactive ones included.</summary>
    public IEnumerable<Cadre> Cadres => Enfants.OfType<Cadre>().Where(cadre => !cadre.Detruit);

    private Rectangle Contenant => Parent is Cadre parent ? parent.Rectangle : default;

    private Vector2 EntreAncres => Contenant.Taille * (AncreMax - AncreMin);

    /// <summary>From the frame's coordinates to those of an ancestor; with none, to pixels of the window.</summary>
    public Matrix3x2 MatriceVers(Cadre? ancetre)
    {
        if (ancetre == this)
            return Matrix3x2.Identity;

        return Parent is Cadre parent ? MatriceDans(parent.Rectangle) * parent.MatriceVers(ancetre) : MatriceDans(default);
    }

    /// <summary>A pixel of the window in the frame's coordinates.</summary>
    public Vector2 DepuisEcran(Vector2 pixel) =>
        Matrix3x2.Invert(MatriceVers(null), out Matrix3x2 inverse) ? Vector2.Transform(pixel, inverse) : Vector2.Zero;

    /// <summary>The box around the frame and its active descendants, in the coordinates of an ancestor.</summary>
    public Rectangle Englobant(Cadre ancetre) => Englober(Rectangle, MatriceVers(ancetre));

    internal virtual Rectangle RectangleDans(in Rectangle parent)
    {
        Vector2 taille = parent.Taille * (AncreMax - AncreMin) + Taille;
        return Rectangle.Entre(-Pivot * taille, (Vector2.One - Pivot) * taille);
    }

    internal virtual Matrix3x2 MatriceDans(in Rectangle parent)
    {
        var matrice = Matrix3x2.CreateScale(ZoomXY);
        if (Angle != 0f)
            matrice *= Matrix3x2.CreateRotation(Angle * Calcul.RadiansParDegre);

        matrice.Translation = parent.Min + parent.Taille * Vector2.Lerp(AncreMin, AncreMax, Pivot) + Decalage;
        return matrice;
    }

    /// <summary>Sets a property; only a real change to something on show has the interface drawn again.</summary>
    private protected bool Changer<T>(ref T champ, T valeur)
    {
        if (EqualityComparer<T>.Default.Equals(champ, valeur))
            return false;

        champ = valeur;
        if (EnService)
            Moteur.Affichage.Perimer();

        return true;
    }

    private protected sealed override void SurRemaniement() => Moteur.Affichage.Perimer();

    private Rectangle Englober(in Rectangle rectangle, in Matrix3x2 matrice)
    {
        Rectangle boite = rectangle.Transformer(matrice);
        for (int i = 0; i < Enfants.Count; i++)
        {
            if (Enfants[i] is Cadre { Actif: true, Detruit: false } enfant)
                boite = boite.Unir(enfant.Englober(enfant.RectangleDans(rectangle), enfant.MatriceDans(rectangle) * matrice));
        }

        return boite;
    }
}
