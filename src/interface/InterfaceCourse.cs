/*
 * Builds the race panels once over a shared Habillage, then drives them from the frame callback.
 * Each frame offers them the keyboard; a slower tick packs the state of the race into one
 * EtatAffichage and hands it to each panel in list order. Construire must run before anything
 * touches the panels or _habillage: SurDemarrage calls it, or PasserEnLigne if that comes first.
 */
using Corvalet.Engine;
using Corvalet.Race;
using Corvalet.Shell;
using Corvalet.Simulation;
using Corvalet.World;

namespace Corvalet.Interface;

/// <summary>The race display: it builds the panels, hands them the keys, and refreshes them twenty times a second.</summary>
public sealed class InterfaceCourse(CourseJeu course) : Comportement
{
    private const float Periode = 0.05f;
    private const float PeriodeDesChiffres = 0.1f;

    /// <summary>In the order they are built, drawn and refreshed.</summary>
    private readonly List<IPanneau> _panneaux = [];

    private Habillage _habillage = null!;
    private PanneauProgramme _programme = null!;
    /// <summary>
    /// The race of the last refresh that went through, null before it; a difference from the
    /// current race marks that one as new.
    /// </summary>
    private Course? _courseAffichee;
    private float _horloge;
    private float _prochainsChiffres;
    private bool _enLigne;

    /// <summary>Shows the field card, until the player closes it.</summary>
    public void OuvrirProgramme() => _programme.Ouvrir();

    /// <summary>Hides the field card; a presentation under way goes on without it.</summary>
    public void RangerProgramme() => _programme.Ranger();

    /// <summary>Makes the display that of a meeting's race.</summary>
    public void PasserEnLigne()
    {
        if (_enLigne)
            return;

        // The online panel needs _habillage, hence Construire first; it joins the list last. The
        // call adds to _panneaux, so it must not come from a panel while the list is being walked:
        // the enumeration would throw.
        _enLigne = true;
        Construire();
        _panneaux.Add(new PanneauxEnLigne(_habillage, Noeud.Ajouter(new EtiquettesJoueurs(course))));
    }

    protected override void SurCreation() => InterfaceReunion.Guetter(course);

    protected override void SurDemarrage() => Construire();

    protected override void SurImage()
    {
        if (!ChampTexte.Saisie)
        {
            foreach (IPanneau panneau in _panneaux)
                panneau.LireLesTouches(Moteur.Entrees.Clavier);
        }

        _horloge += Moteur.Temps.DeltaReel;
        // A press or a change of race refreshes at once. Otherwise, with frames of 0.02 s, the
        // clock reads 0.02, 0.04, then 0.06, and the third frame refreshes with a dt of 0.06.
        if (_horloge < Periode && !_habillage.Presse && course.LaCourse == _courseAffichee)
            return;

        Rafraichir(_horloge);
        (_horloge, _habillage.Presse) = (0f, false);
    }

    private void Construire()
    {
        // PasserEnLigne may have built everything before SurDemarrage; a second pass would double
        // each panel.
        if (_panneaux.Count > 0)
            return;

        if (Noeud.Obtenir<Celebration>() is null)
            Noeud.Ajouter(new Celebration(course));

        _habillage = new Habillage(Noeud, course);
        ConstruireLesPanneaux();
        _habillage.Racine.RendreLeDoigt();

        // What is built from here on keeps catching the pointer.
        if (_habillage.Tactile)
        {
            GestesTactiles.Construire(_habillage.Toile);
            _panneaux.Add(CommandesEcran.Construire(_habillage));
        }
        else
        {
            _panneaux.AddRange(BlocRenes.Construire(_habillage), new LigneAide(_habillage));
        }
    }

    private void ConstruireLesPanneaux()
    {
        _programme = new PanneauProgramme(_habillage);
        _panneaux.AddRange(
            _programme,
            new LignesVitesse(_habillage),
            new PanneauPlace(_habillage),
            new PanneauChrono(_habillage),
            new PlanPiste(_habillage),
            new Radar(_habillage),
            new PanneauClassement(_habillage),
            new TableauDeBord(_habillage),
            new PanneauMiseEnLigne(_habillage),
            new CompteARebours(_habillage),
            new BandeauAnnonce(_habillage),
            new LegendePodium(_habillage),
            new JaugeFrottement(_habillage),
            new BandeauCommentaire(_habillage),
            new BoutonsDeVue(_habillage));

        // Built before the arrival table, so drawn beneath it; its link to the table's foot has to
        // wait until the table exists.
        var pieces = new BandeauPieces(_habillage);
        _panneaux.AddRange(pieces, new BandeauSpectateur(_habillage));
        var arrivee = new TableauArrivee(_habillage);
        _panneaux.AddRange(arrivee, new CarteTerrain(_habillage));
        pieces.PiedDuTableau = arrivee.Pied;
    }

    private void Rafraichir(float dt)
    {
        // Without both a race and its Suivi nothing is shown, and _courseAffichee stays as it was,
        // so the race still counts as new once both are there.
        if (course is not { LaCourse: { } laCourse, Suivi: { } suivi })
            return;

        float maintenant = Moteur.Temps.EcouleReel;
        // Compared before _courseAffichee is overwritten below; a new race also brings its figures
        // at once, without waiting for their period.
        bool nouvelle = laCourse != _courseAffichee;
        var etat = new EtatAffichage(laCourse, suivi, course.Phase)
        {
            Dt = dt,
            Maintenant = maintenant,
            NouvelleCourse = nouvelle,
            Chiffres = nouvelle || maintenant >= _prochainsChiffres,
            EnLigne = _enLigne,
            Presentation = course.Phase == PhaseCourse.MiseEnPlace ? course.PresentationReste : 0f,
            Ceremonie = course.Phase == PhaseCourse.Arrivee && PodiumArrivee.EnCeremonie,
        };

        _courseAffichee = laCourse;
        if (etat.Chiffres)
            _prochainsChiffres = maintenant + PeriodeDesChiffres;

        _habillage.AdapterEcran();
        foreach (IPanneau panneau in _panneaux)
            panneau.Rafraichir(etat);
    }
}
