using System.Numerics;
using Corvalet.Engine;
using Corvalet.Shell;

namespace Corvalet.Interface;

/// <summary>An invisible steering pad, with the hand that shows where it is and pulls its rein.</summary>
internal sealed class PaveDirection
{
    private static readonly Couleur Gant = new(0.93f, 0.87f, 0.76f);
    private static readonly Couleur GantTenu = new(1f, 0.84f, 0.42f);
    private static readonly Couleur Cuir = new(0.72f, 0.5f, 0.24f, 0.95f);

    private readonly int _sens;
    private readonly Image _pave;
    private readonly Zone _zone;
    private readonly Cadre _main;
    private readonly Image _poing;
    private float _glisse;

    /// <param name="sens">−1 for the left pad, +1 for the right one.</param>
    public PaveDirection(Cadre parent, int sens)
    {
        _sens = sens;
        _pave = parent.Aplat(sens < 0 ? "Direction gauche" : "Direction droite", Couleur.Transparent);
        _zone = _pave.Ajouter(new Zone());
        _main = _pave.Cadre("Main").Placer(Ancre.Centre, 0f, 14f, 150f, 150f);

        // The pad is under the whole display, so that any button over it takes the touch; its hand is not.
        _pave.Ordre = parent.Toile.Ordre - 1;
        _main.Ordre = parent.Toile.Ordre;

        _main.Boite("Rêne", Cuir).Inerte().Placer(Ancre.Centre, -18f * sens, 62f, 9f, 92f).Angle = 10f * sens;
        _main.Boite("Bout de rêne", Cuir).Inerte().Placer(Ancre.Centre, -20f * sens, -62f, 9f, 56f).Angle = -10f * sens;
        _poing = _main.Dessin("Poing", FormeMain.Main, Gant);
        _poing.ZoomXY = new Vector2(sens, 1f);
    }

    public bool Tenu => _zone.Tenue;

    public void Placer(float bas, float largeur, float hauteur) =>
        _pave.Placer(_sens < 0 ? Ancre.BasGauche : Ancre.BasDroite, 0f, bas, largeur, hauteur);

    public void CacherLaMain() => _main.Actif = false;

    public void Animer(bool tire, float dt)
    {
        _glisse = Calcul.Lisser(_glisse, tire ? 1f : 0f, 14f, dt);
        _main.Decalage = new Vector2(_sens * 10f * _glisse, 14f - 18f * _glisse);
        _main.Zoom = 1f - 0.06f * _glisse;
        _poing.Couleur = Couleur.Melanger(Gant, GantTenu, _glisse);
    }
}
