/*
 * Keeps a flat, sorted list of the graphics on show, used both to find what lies under a pixel and
 * to draw. `Perimer` only raises two flags. The next read of `Poses` walks the canvases' trees
 * again, and the next `Dessiner` traces the quads again. Hit tests read the list from its end, the
 * topmost, while drawing reads it from its start.
 */
using System.Numerics;
using System.Runtime.InteropServices;

namespace Corvalet.Engine;

/// <summary>The canvases on show: what lies under a pixel, and their quads, which stand until something changes.</summary>
public sealed class Affichage
{
    private readonly List<Toile> _toiles = [];
    private readonly List<Pose> _poses = [];
    private Vector2 _fenetre;
    private int _changementsDeTextures;
    private bool _aRecenser;
    private bool _aTracer;

    internal Affichage()
    {
    }

    /// <summary>The canvases in service, oldest first.</summary>
    public IEnumerable<Toile> Toiles => _toiles.Where(toile => toile.EnService);

    /// <summary>Every graphic on show, from the lowest to the topmost.</summary>
    private ReadOnlySpan<Pose> Poses
    {
        get
        {
            if (_fenetre != Moteur.Fenetre.Taille)
                Perimer();

            if (_aRecenser)
                Recenser();

            // A view of the list's own array, to be read before another census changes the list.
            return CollectionsMarshal.AsSpan(_poses);
        }
    }

    /// <summary>The topmost graphic that catches pointers at a pixel of the window.</summary>
    public Graphique? Sous(Vector2 pixel) => Viser(pixel).Dessus;

    /// <summary>
    /// The topmost graphic that catches pointers at a pixel, and the one that takes its presses: the topmost that is not
    /// permeable.
    /// </summary>
    internal (Graphique? Dessus, Graphique? Dessous) Viser(Vector2 pixel)
    {
        if (!Rectangle.Entre(Vector2.Zero, Moteur.Fenetre.Taille).Contient(pixel))
            return (null, null);

        Graphique? dessus = null;
        ReadOnlySpan<Pose> poses = Poses;
        for (int i = poses.Length - 1; i >= 0; i--)
        {
            // Inherited flags are tested here: a graphic under a traversable ancestor is passed
            // over too.
            if (poses[i] is not { Traversable: false, Cadre: Graphique { Capte: true } graphique } || !poses[i].Couvre(pixel))
                continue;

            // Kept from the first hit only. With a permeable label over a button, the result is
            // the label, then the button; if all that is hit is permeable, the second is null.
            dessus ??= graphique;
            if (!poses[i].Permeable)
                return (dessus, graphique);
        }

        return (dessus, null);
    }

    internal void Inscrire(Toile toile) => _toiles.Add(toile);

    internal void Perimer() => _aRecenser = _aTracer = true;

    internal void Dessiner(Surimpression surimpression)
    {
        // Read before the flag is tested, since a change of window size raises `_aTracer` in the
        // getter.
        ReadOnlySpan<Pose> poses = Poses;
        if (!_aTracer && _changementsDeTextures == Texture.Changements)
            return;

        // Lowered before tracing, so that a `Perimer` called by a graphic as it draws still counts
        // next time.
        _aTracer = false;
        Tracer(poses, surimpression);
        // Something found no room and was left out. Emptying a page voids the places already given
        // on it, so everything is traced again, once only.
        if (!poses.IsEmpty && Atlas.Commun.Plein)
        {
            Atlas.Commun.ViderLesPagesPleines();
            Tracer(poses, surimpression);
        }

        // Taken last, so that changes counted during the tracing do not cause another.
        _changementsDeTextures = Texture.Changements;
    }

    private static void Tracer(ReadOnlySpan<Pose> poses, Surimpression surimpression)
    {
        surimpression.Vider(Moteur.Fenetre.Taille);
        foreach (ref readonly Pose pose in poses)
        {
            // The cast holds because the census lists only graphics.
            var graphique = (Graphique)pose.Cadre;
            var pinceau = new Pinceau(surimpression, pose.Matrice, graphique.Couleur * graphique.Teinte, pose.Alpha);
            if (pinceau.Marque)
                graphique.Dessiner(pinceau, pose.Rectangle);
        }
    }

    private void Recenser()
    {
        (_aRecenser, _fenetre) = (false, Moteur.Fenetre.Taille);
        _poses.Clear();
        _toiles.RemoveAll(static toile => toile.Detruit);
        foreach (Toile toile in _toiles)
            Recenser(toile, new Pose(toile, default, Matrix3x2.Identity, 1f, false, false, 0, 0));

        // `Sort` is not stable, so the rank of the visit settles equal orders: parents lie below
        // their children, and earlier siblings below later ones. Order 1, rank 2 comes above order
        // 0, rank 5.
        _poses.Sort(static (a, b) => (a.Ordre, a.Rang).CompareTo((b.Ordre, b.Rang)));
    }

    private void Recenser(Cadre cadre, in Pose parent)
    {
        // Drops the whole branch, whereas an invisible graphic below is merely left off the list
        // and its children are still visited.
        if (!cadre.EnService)
            return;

        // Alphas multiply, 0.5 within 0.5 giving 0.25. Either flag, once set, holds for all
        // descendants, and the order comes from the nearest frame that sets one.
        var pose = new Pose(
            cadre,
            cadre.RectangleDans(parent.Rectangle),
            cadre.MatriceDans(parent.Rectangle) * parent.Matrice,
            parent.Alpha * Calcul.Borner01(cadre.Alpha),
            parent.Traversable || cadre.Traversable,
            parent.Permeable || cadre.Permeable,
            cadre.Ordre ?? parent.Ordre,
            _poses.Count);
        if (cadre is Graphique { Visible: true })
            _poses.Add(pose);

        for (int i = 0; i < cadre.Enfants.Count; i++)
        {
            if (cadre.Enfants[i] is Cadre enfant)
                Recenser(enfant, pose);
        }
    }

    /// <summary>A frame with all that it inherits from its ancestors.</summary>
    private readonly record struct Pose(
        Cadre Cadre, Rectangle Rectangle, Matrix3x2 Matrice, float Alpha, bool Traversable, bool Permeable, int Ordre, int Rang)
    {
        /// <summary>
        /// The pixel is brought back into the frame's own space, where the rectangle is upright. A
        /// matrix without an inverse, as at zero scale, covers nothing.
        /// </summary>
        public bool Couvre(Vector2 pixel) =>
            Matrix3x2.Invert(Matrice, out Matrix3x2 inverse) && Rectangle.Contient(Vector2.Transform(pixel, inverse));
    }
}
