using Corvalet.Engine;

namespace Corvalet.Shell;

/// <summary>The feel of a button: it swells and glows under the pointer and sinks when pressed. It owns the zoom.</summary>
/// <param name="filet">The outline that glows.</param>
public sealed class AnimationBouton(Image? filet = null) : Comportement, ISurvol, IAppui
{
    private const float EchelleAppuye = 0.96f;
    private const float EchelleSurvole = 1.045f;
    private const float Imperceptible = 1e-4f;

    private Couleur _repos;
    private float _echelle = 1f;
    private float _lueur;
    private bool _dessus;
    private bool _appuye;

    /// <summary>The button swells slowly while the pointer is elsewhere: a call to action.</summary>
    public bool Respire { get; set; }

    private float EchelleAuRepos => Respire ? 1f + 0.012f * (MathF.Sin(2.4f * Moteur.Temps.EcouleReel) + 1f) : 1f;

    public void SurEntree(Pointeur pointeur) => _dessus = true;

    public void SurSortie(Pointeur pointeur) => _dessus = _appuye = false;

    public void SurAppui(Pointeur pointeur) => _appuye = true;

    public void SurRelache(Pointeur pointeur) => _appuye = false;

    protected override void SurDemarrage() => _repos = filet?.Couleur ?? default;

    protected override void SurImage()
    {
        _echelle = Tendre(_echelle, _appuye ? EchelleAppuye : _dessus ? EchelleSurvole : EchelleAuRepos, 16f);
        _lueur = Tendre(_lueur, _dessus ? 1f : 0f, 12f);
        ((Cadre)Noeud).Zoom = _echelle;
        filet?.Couleur = Couleur.Melanger(_repos, StyleJeu.FiletFort, _lueur);
    }

    protected override void SurDesactivation()
    {
        _dessus = _appuye = false;
        ((Cadre)Noeud).Zoom = _echelle = 1f;
    }

    /// <summary>An easing that does arrive, so that an idle button has nothing drawn again.</summary>
    private static float Tendre(float valeur, float cible, float taux) =>
        MathF.Abs(cible - valeur) < Imperceptible ? cible : Calcul.Lisser(valeur, cible, taux, Moteur.Temps.DeltaReel);
}
