using Corvalet.Engine;
using Corvalet.Shell;

namespace Corvalet.Menu;

/// <summary>On a touch screen, the bar under the thumb that stands for the "RETOUR" button of the page on show.</summary>
internal sealed class BarreRetour
{
    private const float Hauteur = 156f;

    /// <summary>The background runs past the safe area, where a long page would otherwise show under the bar.</summary>
    private const float Debord = 300f;

    private readonly Cadre _barre;

    public BarreRetour(Cadre zone, Action revenir)
    {
        _barre = zone.Cadre("Barre du bas").Cacher();
        _barre.Placer(Ancre.BasGauche, Ancre.BasDroite, 0f, 0f, 0f, Hauteur);
        _barre.Aplat("Fond", new Couleur(0.04f, 0.06f, 0.05f, 0.96f)).Etirer(-Debord, -Debord, -Debord);
        _barre.Bouton("RETOUR", 30f, revenir).Placer(Ancre.Centre, 0f, 0f, 520f, 112f);
    }

    public void Montrer(Page page) => _barre.Actif = page.BoutonRetour is not null;
}
