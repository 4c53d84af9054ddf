using System.Numerics;

namespace Corvalet.Engine;

/// <summary>
/// A display drawn afresh every frame, over every canvas, by a list of calls. Its rectangles are in pixels from the top left
/// of the window, y down.
/// </summary>
public abstract class Croquis : Comportement
{
    private readonly List<(Image Aplat, Texte Texte)> _traits = [];
    private Toile _toile = null!;
    private int _traces;

    /// <summary>Makes this frame's calls to <see cref="Remplir"/> and <see cref="Ecrire"/>.</summary>
    protected abstract void Tracer();

    protected void Remplir(Rectangle zone, Couleur couleur) => Prendre(zone, ecrit: false).Aplat.Couleur = couleur;

    protected void Ecrire(Rectangle zone, string contenu, Police police, float corps, Vector2 alignement, Couleur couleur)
    {
        Texte texte = Prendre(zone, ecrit: true).Texte;
        (texte.Contenu, texte.Police, texte.Corps) = (contenu, police, corps);
        (texte.Alignement, texte.Couleur) = (alignement, couleur);
    }

    protected sealed override void SurActivation() => _toile = new Toile("Croquis", Noeud, int.MaxValue) { Reference = null };

    protected sealed override void SurDesactivation()
    {
        _toile.Detruire();
        _traits.Clear();
    }

    protected sealed override void SurApresAnimation()
    {
        _traces = 0;
        Tracer();
        for (int i = _traces; i < _traits.Count; i++)
            _traits[i].Aplat.Actif = false;
    }

    /// <summary>The widgets that served the same call in the last frame, so that an unchanged drawing changes nothing.</summary>
    private (Image Aplat, Texte Texte) Prendre(Rectangle zone, bool ecrit)
    {
        if (_traces == _traits.Count)
        {
            Image nouveau = new Image("Trait", _toile, Couleur.Blanc).Inerte();
            _traits.Add((nouveau, new Texte(nouveau, "", Police.Secours, 1f, Ancre.Centre, Couleur.Blanc)));
        }

        (Image aplat, Texte texte) = _traits[_traces++];
        aplat.Placer(Ancre.HautGauche, zone.X, -zone.Y, zone.Largeur, zone.Hauteur);
        (aplat.Actif, aplat.Visible, texte.Actif) = (true, !ecrit, ecrit);
        return (aplat, texte);
    }
}
