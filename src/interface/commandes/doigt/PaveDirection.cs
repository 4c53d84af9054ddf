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
    private Vector2 _repos;
    private float _glisse;

    /// <param name="sens">−1 for the left pad, +1 for the right one.</param>
    public PaveDirection(Cadre parent, int sens)
    {
        _sens = sens;
        _pave = parent.Aplat(sens < 0 ? "Direction gauche" : "Direction droite", Couleur.Transparent);
        _zone = _pave.Ajouter(new Zone());
        _pave.Ordre = parent.Toile.Ordre - 1; // Under the whole display, so that any button over it takes the touch.

        _main = _pave.Cadre("Main").Placer(new Vector2(0.5f - sens / 2f, 0f), 0f, 0f, 150f, 150f).Pivoter(Ancre.Centre);
        _main.Boite("Rêne", Cuir).Inerte().Placer(Ancre.Centre, -18f * sens, 62f, 9f, 92f).Angle = 10f * sens;
        _main.Boite("Bout de rêne", Cuir).Inerte().Placer(Ancre.Centre, -20f * sens, -62f, 9f, 56f).Angle = -10f * sens;
        _poing = _main.Dessin("Poing", FormeMain.Main, Gant);
        _poing.ZoomXY = new Vector2(sens, 1f);
    }

    public bool Tenu => _zone.Tenue;

    /// <param name="main">Where the hand rests: outwards from the middle of the screen, and up from the foot of the pad.</param>
    public void Placer(float bas, Vector2 taille, Vector2 main)
    {
        _pave.Placer(_sens < 0 ? Ancre.BasGauche : Ancre.BasDroite, 0f, bas, taille.X, taille.Y);
        _repos = main;
    }

    public void CacherLaMain() => _main.Actif = false;

    public void Animer(bool tire, float dt)
    {
        _glisse = Calcul.Lisser(_glisse, tire ? 1f : 0f, 14f, dt);
        _main.Decalage = (_repos + _glisse * new Vector2(10f, -18f)) * new Vector2(_sens, 1f);
        _main.Zoom = 1f - 0.06f * _glisse;
        _poing.Couleur = Couleur.Melanger(Gant, GantTenu, _glisse);
    }
}
