using Corvalet.Account;
using Corvalet.Engine;
using Corvalet.Online.Client;
using Corvalet.Shell;
using Corvalet.Simulation;

namespace Corvalet.Race;

/// <summary>The race scene's ties to the rest of the game: the race chosen in the menu, its result, and the way back.</summary>
public sealed class SuiviCarriere(CourseJeu jeu) : Comportement
{
    public const string SceneMenu = "Menu";

    private BandeauGain _bandeau = null!;
    private Course? _inscrite;

    internal static bool MenuDisponible => Moteur.Scenes.Connait(SceneMenu);

    /// <summary>The one way out of the race scene, and out of the meeting if there is one.</summary>
    public static void RetourMenu()
    {
        SessionEnLigne.Fermer();
        if (!MenuDisponible)
            return;

        Moteur.Temps.Echelle = 1f;
        Moteur.Scenes.Charger(SceneMenu);
    }

    protected override void SurCreation()
    {
        if (ParametresCourse.Definis && SessionEnLigne.Instance is null)
            jeu.Parametres = ParametresCourse.Actuels;
    }

    protected override void SurDemarrage() => _bandeau = new BandeauGain(Noeud);

    protected override void SurImage()
    {
        if (Raccourcis.Appuye(Touche.Echap))
            RetourMenu();

        _bandeau.Suivre();
        if (jeu.LaCourse == _inscrite)
            return;

        _bandeau.Cacher();
        if (jeu is { Phase: PhaseCourse.Arrivee, EnLigne: false, Spectateur: false, LaCourse: { } course, Joueur: { } joueur })
            Inscrire(course, joueur);
    }

    private void Inscrire(Course course, Coureur joueur)
    {
        _inscrite = course;
        var resultat = new ResultatSolo(joueur, course.Distance, jeu.Parametres, jeu.Legende);
        resultat.Inscrire();
        _bandeau.Montrer(resultat.LigneGain, resultat.LigneTotal);
        if (Carriere.SansEnregistrement)
            return;

        CompteJoueur.EnvoyerSolo(
            jeu.Lieu!.Nom, course.Distance, course.Coureurs.Count, joueur.Place, resultat.Chrono, joueur.X, jeu.Depassements,
            joueur.Disqualifie);
    }
}
