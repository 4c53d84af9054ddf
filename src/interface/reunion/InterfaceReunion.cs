using Corvalet.Engine;
using Corvalet.Online.Client;
using Corvalet.Race;
using Corvalet.Shell;

namespace Corvalet.Interface;

/// <summary>What a meeting lays over its race: the standings once the race is run, and the notice of a lost link.</summary>
public sealed class InterfaceReunion : Comportement
{
    private const int OrdreDeLaToile = 12;

    private readonly CourseJeu _course;
    private Toile _toile = null!;
    private TableauChampionnat _tableau = null!;
    private PanneauCoupure _coupure = null!;

    private InterfaceReunion(CourseJeu course) => _course = course;

    internal static float HauteurBouton => Ecran.Tactile ? 90f : 60f;

    /// <summary>Joins the node of a race as soon as that race turns out to be a meeting's.</summary>
    internal static void Guetter(CourseJeu course)
    {
        course.Preparee += Rejoindre;
        Rejoindre();

        void Rejoindre()
        {
            if (course.EnLigne && course.Noeud.Obtenir<InterfaceReunion>() is null)
                course.Noeud.Ajouter(new InterfaceReunion(course));
        }
    }

    protected override void SurDemarrage()
    {
        Noeud.Obtenir<InterfaceCourse>()?.PasserEnLigne();
        _toile = new Toile("Championnat", Noeud, OrdreDeLaToile);
        Cadre zone = ZoneSure.Poser(_toile);
        _tableau = new TableauChampionnat(zone);
        _coupure = new PanneauCoupure(zone);
    }

    protected override void SurImage()
    {
        if (SessionEnLigne.Instance is not { } session)
            return;

        // Like the race display, whose arrival board stands beside ours.
        _toile.TenirALEcran();
        _tableau.Disposer(Ecran.Portrait);
        _tableau.Rafraichir(session, _course.InfoEnLigne);
        _coupure.Rafraichir(session, _course);
    }
}
