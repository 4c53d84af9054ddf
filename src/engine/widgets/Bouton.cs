/*
 * Turns pointer events into two flags, from which TeinteVoulue picks a tint by priority:
 * unavailable, pressed, hovered, then white. SurImage fades the node's tint towards that choice
 * every frame, while SurClic runs the action directly.
 */
namespace Corvalet.Engine;

/// <summary>Makes a picture a button: it runs an action when clicked or tapped, and its tint answers the pointer.</summary>
public sealed class Bouton(Action action) : Comportement, ISurvol, IAppui, IClic
{
    private const float DureeFondu = 0.1f;
    private static readonly Couleur TeinteIndisponible = new(0.78f, 0.78f, 0.78f, 0.5f);

    private bool _dessus;
    private bool _appuye;
    private Couleur _depart = Couleur.Blanc;
    private Couleur _cible = Couleur.Blanc;
    private float _fondu = 1f;

    public Action Action { get; set; } = action;

    /// <summary>Off, the button is greyed and does nothing.</summary>
    public bool Disponible { get; set; } = true;

    public Couleur TeinteSurvol { get; init; } = Couleur.Gris(0.96f);

    public Couleur TeinteAppui { get; init; } = Couleur.Gris(0.78f);

    private Couleur TeinteVoulue =>
        !Disponible ? TeinteIndisponible : _appuye ? TeinteAppui : _dessus ? TeinteSurvol : Couleur.Blanc;

    public void SurEntree(Pointeur pointeur) => _dessus = true;

    public void SurSortie(Pointeur pointeur) => _dessus = false;

    public void SurAppui(Pointeur pointeur) => _appuye = true;

    public void SurRelache(Pointeur pointeur) => _appuye = false;

    public void SurClic(Pointeur pointeur)
    {
        if (Disponible)
            Action();
    }

    protected override void SurImage()
    {
        if (Noeud is not Graphique fond)
            return;

        // A new target restarts the fade from the tint now showing, so a change halfway through
        // causes no jump.
        if (TeinteVoulue != _cible)
            (_depart, _cible, _fondu) = (fond.Teinte, TeinteVoulue, 0f);

        // A frame of 0.02 s adds 0.2, so a fade takes five such frames.
        _fondu = Calcul.Borner01(_fondu + Moteur.Temps.DeltaReel / DureeFondu);
        fond.Teinte = Couleur.Melanger(_depart, _cible, _fondu);
    }

    protected override void SurDesactivation()
    {
        // The flags are cleared first because TeinteVoulue reads them; the tint then lands on its
        // resting value at once, without a fade.
        _dessus = _appuye = false;
        (_cible, _fondu) = (TeinteVoulue, 1f);
        (Noeud as Graphique)?.Teinte = _cible;
    }
}
