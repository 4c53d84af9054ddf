using Corvalet.Engine;
using Corvalet.Online.Client;
using Corvalet.Online.Protocol;
using Corvalet.Shell;
using Corvalet.Simulation;
using Corvalet.World;

namespace Corvalet.Race;

/// <summary>
/// The race on show, which everything else in the race scene reads. It sets the race up, then in each frame takes the player's
/// command, moves the race on and places the runners.
/// </summary>
public sealed class CourseJeu(RessourcesCourse ressources) : Comportement, ICourseAffichee
{
    public const string NomScene = "Course";

    private const float IlYALongtemps = 99f;

    private readonly PosteDeConduite _conduite = new();
    private readonly Secousses _secousses = new();
    private Deroulement? _deroulement;
    private Plateau? _plateau;
    private CoureurSuivi? _suivi;
    private PlacesGagnees _places = new();
    private bool _departAnnonce;

    /// <summary>A new race stands on the track; its first lines have yet to be said.</summary>
    public event Action? Preparee;

    /// <summary>The field is away. Once a race.</summary>
    public event Action? Lachee;

    /// <summary>A line of the commentary.</summary>
    public event Action<string>? Commentee;

    /// <summary>The field size that the command line forces on every quick race; the menu shows it as the one chosen.</summary>
    public static int? PartantsImposes =>
        Moteur.Lancement.Entier("-partants") is { } nombre ? Math.Clamp(nombre, Course.PartantsMin, Course.PartantsMax) : null;

    /// <summary>The race that the next offline set-up builds.</summary>
    public ParametresCourse Parametres { get; set; } = new();

    /// <summary>The seed of an offline race; 0 gives another race each time.</summary>
    public int Graine { get; set; }

    /// <summary>The camera that films this race, if any.</summary>
    public CameraCourse? Camera { get; internal set; }

    public Course? LaCourse => _deroulement?.Course;

    public Piste? LaPiste => LaCourse?.Piste;

    public Depart? LeDepart => _deroulement?.Depart;

    public Hippodrome? Lieu => _deroulement?.Lieu;

    public PhaseCourse Phase => _deroulement?.Phase ?? PhaseCourse.MiseEnPlace;

    /// <summary>In seconds.</summary>
    public double EchauffementReste => _deroulement?.EchauffementReste ?? 0;

    /// <summary>One of the grounds of <see cref="Ferrures"/>; −1 in a legend race.</summary>
    public int Terrain => _deroulement?.Terrain ?? Ferrures.Bon;

    public CourseLegende? Legende => Locale?.Seance.Legende;

    public bool EnLigne => _deroulement is MiroirEnLigne;

    public InfoCourse? InfoEnLigne => (_deroulement as MiroirEnLigne)?.Info;

    public Coureur? Joueur => _deroulement?.Joueur;

    public bool Spectateur => _deroulement?.Spectateur ?? false;

    /// <summary>The runner that the camera follows.</summary>
    public Coureur? Suivi => _suivi?.Coureur;

    /// <summary>The player may follow other runners than his own.</summary>
    public bool PeutRegarder => _suivi?.PeutRegarder ?? false;

    /// <summary>The player is watching a runner that he does not drive.</summary>
    public bool Regarde => Spectateur || Suivi != Joueur;

    /// <summary>The places that the player has gained in this race; those he lost are not taken off.</summary>
    public int Depassements => _places.Total;

    public bool EnPresentation => PresentationReste > 0f;

    /// <summary>The seconds left of the field's presentation, which run only once any warm-up is over.</summary>
    public float PresentationReste => Locale?.PresentationReste ?? 0f;

    /// <summary>The last message for the player.</summary>
    public string Annonce { get; private set; } = "";

    /// <summary>In seconds.</summary>
    public float AnnonceDepuis { get; private set; } = IlYALongtemps;

    public string Commentaire { get; private set; } = "";

    public float CommentaireDepuis { get; private set; } = IlYALongtemps;

    /// <summary>From 0 to 1: how long the attack will last without another stroke.</summary>
    public float ElanAttaque => _conduite.Martelage.Elan;

    /// <summary>From 0 to 1.</summary>
    public float CadenceSprint => _conduite.Martelage.Cadence;

    /// <summary>The rest of the scene reads this frame's race.</summary>
    protected override int Priorite => -10;

    private CourseLocale? Locale => _deroulement as CourseLocale;

    /// <summary>The colour by which every view shows a runner.</summary>
    public static Couleur CouleurCasaque(Coureur coureur) => Livrees.Casaque(coureur);

    /// <summary>Sets up the meeting's race if there is one, else a new race of <see cref="Parametres"/>.</summary>
    public void Preparer()
    {
        _deroulement = SessionEnLigne.Instance is { Course: { } info } session
            ? new MiroirEnLigne(session, info)
            : new CourseLocale(Parametres, Graine);
        _suivi = new CoureurSuivi(_deroulement);
        _places = new PlacesGagnees();
        _departAnnonce = false;
        _conduite.Recommencer();
        _secousses.Recommencer(_deroulement.Joueur);

        _plateau?.Demonter();
        _plateau = new Plateau(this, _deroulement, ressources);
        PoserChevaux(0f);
        Preparee?.Invoke();
        LireAnnonces();
    }

    public void Affiche(Coureur coureur, out double x, out double lat, out double phase) =>
        (x, lat, phase) = _deroulement?.Affiche(coureur) ?? PoseCoureur.De(coureur);

    /// <summary>None for a runner of another race.</summary>
    public ChevalProvisoire? AttelageDe(Coureur? coureur) => _plateau?.Attelages.De(coureur);

    public Noeud? SosieDuPilote(Coureur coureur) => AttelageDe(coureur)?.Pilote?.Sosie();

    public void PasserPresentation() => Locale?.PasserPresentation();

    /// <summary>Follows the next runner from the next frame on, if the player may.</summary>
    public void DemanderSuivant() => _suivi?.DemanderSuivant();

    public void Dire(string texte) => (Annonce, AnnonceDepuis) = (texte, 0f);

    public void Commenter(string texte)
    {
        (Commentaire, CommentaireDepuis) = (texte, 0f);
        Commentee?.Invoke(texte);
    }

    /// <summary>Fast-forwards an offline race. The rigs follow its last two seconds, so that their animation settles.</summary>
    public void Simuler(double secondes)
    {
        int pas = (int)Math.Round(secondes / SeanceCourse.Pas);
        for (int reste = pas; reste > 0; reste--)
        {
            Etape();
            if (reste <= 2 * SeanceCourse.PasParSeconde)
                PoserChevaux((float)SeanceCourse.Pas);
        }

        if (pas == 0)
            PoserChevaux(0f);
    }

    /// <param name="maxi">In seconds of the race.</param>
    public void SimulerJusquAuLacher(double maxi) =>
        SimulerJusqua(() => Phase is PhaseCourse.Course or PhaseCourse.Arrivee, maxi);

    /// <param name="maxi">In seconds of the race.</param>
    public void SimulerJusquALArrivee(double maxi) => SimulerJusqua(() => Phase == PhaseCourse.Arrivee, maxi);

    protected override void SurDemarrage() => Preparer();

    protected override void SurImage()
    {
        SignalerEnCourse(LaCourse is not null && Phase is PhaseCourse.MiseEnPlace or PhaseCourse.Course);
        if (Locale is not null && Raccourcis.Appuye(Touche.R))
            Preparer();
        else if (_deroulement is not null)
            Avancer(_deroulement, Moteur.Temps.Delta);
    }

    protected override void SurDesactivation()
    {
        SignalerEnCourse(false);
        _secousses.Arreter();
        Camera?.Secousse = 0f;
    }

    private static void SignalerEnCourse(bool enCourse) => QualiteAdaptative.EnCourse = Reglages.EnCourse = enCourse;

    private void Avancer(Deroulement deroulement, float dt)
    {
        _conduite.LireCommandes(deroulement, Regarde, dt);
        deroulement.Avancer(dt);
        LireAnnonces();
        _suivi?.SuivreLesAutres();
        PoserChevaux(dt);
        _secousses.Vibrer(deroulement, dt);
        Camera?.Secousse = _secousses.Force;
        AnnonceDepuis += dt;
        CommentaireDepuis += dt;
    }

    private void LireAnnonces()
    {
        if (!_departAnnonce && LaCourse is { Lancee: true, Finie: false })
        {
            _departAnnonce = true;
            Lachee?.Invoke();
        }

        _deroulement?.LireAnnonces(this);
    }

    private void PoserChevaux(float dt)
    {
        if (Phase == PhaseCourse.Course && Joueur is { EnCourse: true } joueur)
            _places.Compter(joueur.Place);

        _plateau?.Poser(_conduite.Commande.Direction, dt);
    }

    private void Etape()
    {
        Locale?.Etape();
        LireAnnonces();
    }

    private void SimulerJusqua(Func<bool> atteint, double maxi)
    {
        for (int pas = 0; pas * SeanceCourse.Pas < maxi && !atteint(); pas++)
            Etape();

        PoserChevaux(0f);
    }
}
