using Corvalet.Engine;
using Corvalet.Online.Client;
using Corvalet.Shell;
using Corvalet.Simulation;

namespace Corvalet.Interface;

/// <summary>
/// Shows the field card over everything else. It comes and goes by itself around the start, until the player opens or closes it:
/// from then on it is his, for that race.
/// </summary>
internal sealed class PanneauProgramme : IPanneau
{
    internal const int Ordre = 50;
    private const float DureeSpontanee = 15f;

    /// <summary>The veil reaches this far out of the safe area, under any notch.</summary>
    private const float Debord = -400f;

    private readonly Habillage _habillage;
    private readonly Cadre _calque;
    private readonly Image _voile;
    private readonly Image _bouton;
    private CarteProgramme? _carte;
    private (Course? Course, bool Portrait) _remplie;
    private bool _montre;
    private bool _vu;
    private float _depuis;

    public PanneauProgramme(Habillage habillage)
    {
        _habillage = habillage;
        _calque = habillage.Zone.Cadre("Programme des partants").Cacher();
        _calque.Ordre = Ordre;
        _voile = _calque.Aplat("Voile", new Couleur(0.01f, 0.02f, 0.02f)).Etirer(Debord, Debord, Debord, Debord);
        _voile.Dessin("Lueur", StyleJeu.Degrade, new Couleur(0.07f, 0.2f, 0.14f, 0.6f));
        _bouton = habillage.Panneau("Partants", 240f, habillage.Tactile ? 72f : 56f, Dispositions.Partants).AuClic(Ouvrir);
        _bouton.Legende(habillage.Tactile ? "PARTANTS" : "PARTANTS  (P)", 20f, Palette.Pale);
    }

    public void Ouvrir() => Choisir(true);

    public void Ranger() => Choisir(false);

    public void LireLesTouches(Clavier clavier)
    {
        if (clavier.Appuye(Touche.P))
            Choisir(!_montre);
    }

    public void Rafraichir(in EtatAffichage etat)
    {
        // A player back in his race after a lost link has seen its field, and would lose the start's countdown under it.
        if (etat.NouvelleCourse)
            (_vu, _depuis, _montre) = (false, 0f, etat.AvantDepart && !(etat.EnLigne && Retrouvee));

        // A presentation takes the card with it when it ends, even if it is cut short.
        _depuis = etat.Presentation > 0f ? DureeSpontanee : _depuis + etat.Dt;
        if (!_vu)
            _montre = etat.Presentation > 0f || (_montre && etat.AvantDepart && _depuis <= DureeSpontanee);

        _bouton.Actif = !etat.Arrivee;
        if (etat.EnLigne)
            PlacesEnLigne.Serrer(_habillage, _bouton, PlacesEnLigne.Partants);

        _calque.Actif = _habillage.Racine.Traversable = _montre;
        _habillage.Racine.Alpha = _montre ? 0f : 1f;
        if (!_montre)
            return;

        CarteProgramme carte = CarteDe(etat.Course);
        _voile.Couleur = _voile.Couleur with { A = etat.Presentation > 0f ? 1f : 0.82f };
        carte.MontrerLaPresentation(etat.Presentation);
        carte.Ajuster(_calque.Rectangle.Taille);
    }

    private static bool Retrouvee => SessionEnLigne.Instance is { CourseRetrouvee: true };

    private CarteProgramme CarteDe(Course course)
    {
        if (_carte is not null && _remplie == (course, _habillage.Portrait))
            return _carte;

        _remplie = (course, _habillage.Portrait);
        _carte?.Cadre.Detruire();
        return _carte = new CarteProgramme(_calque, _habillage, course, Fermer);
    }

    private void Choisir(bool montre) => (_montre, _vu, _habillage.Presse) = (montre, true, true);

    private void Fermer()
    {
        Ranger();
        _habillage.Jeu.PasserPresentation();
    }
}
