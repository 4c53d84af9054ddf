using Corvalet.Engine;
using Corvalet.Shell;

namespace Corvalet.Menu;

/// <summary>On a touch screen, the bar under the thumb that stands for the "RETOUR" button of the page on show.</summary>
internal sealed class BarreRetour
{
    public const float Hauteur = 156f;

    private readonly Image _barre;

    public BarreRetour(Cadre zone, Action revenir)
    {
        _barre = zone.Boite("Barre du bas", new Couleur(0.04f, 0.06f, 0.05f, 0.92f)).Cacher();
        _barre.Placer(Ancre.BasGauche, Ancre.BasDroite, 0f, 0f, 0f, Hauteur);
        _barre.Bouton("RETOUR", 30f, revenir).Placer(Ancre.Centre, 0f, 0f, 520f, 112f);
    }

    public void Brancher(Page page)
    {
        _barre.Actif = page.BoutonRetour is not null;
        page.BoutonRetour?.Actif = false;
    }
}
