using Corvalet.Engine;
using Corvalet.Simulation;

namespace Corvalet.Race;

/// <summary>The slow motion at the post, once a race. Online the server keeps the time, so only the shot changes.</summary>
internal sealed class Ralenti(CourseJeu jeu)
{
    private const float VitesseRalenti = 0.25f;

    // In metres from the post.
    private const double Debut = -14;
    private const double Fin = 12;

    // In real seconds.
    private const float DureeMaxi = 4.5f;
    private const float DureeMaxiEnLigne = 2.5f;

    private Course? _courseSuivie;
    private bool _fait;
    private float _depuis;

    public bool Permis { get; set; } = true;

    public bool EnCours { get; set; }

    public void Gerer(Course course, float dt)
    {
        if (course != _courseSuivie)
        {
            (_courseSuivie, _fait) = (course, false);
            Arreter();
        }

        if (!Permis)
            return;

        double apresLePoteau = Position(course) - course.Distance;
        if (!_fait && jeu.Phase == PhaseCourse.Course && apresLePoteau >= Debut)
            Commencer();

        _depuis += EnCours ? dt : 0f;
        if (apresLePoteau > Fin || _depuis > (jeu.EnLigne ? DureeMaxiEnLigne : DureeMaxi))
            Arreter();
    }

    public void Arreter()
    {
        if (EnCours)
            Moteur.Temps.Echelle = 1f;

        (EnCours, _depuis) = (false, 0f);
    }

    private void Commencer()
    {
        (_fait, EnCours) = (true, true);
        if (!jeu.EnLigne)
            Moteur.Temps.Echelle = VitesseRalenti;
    }

    /// <summary>Of the player while he drives, else of the head of the race.</summary>
    private double Position(Course course)
    {
        if (jeu is not { Regarde: false, Joueur: { } joueur })
            return Realisateur.PositionTete(jeu, course);

        jeu.Affiche(joueur, out double x, out _, out _);
        return joueur.Disqualifie ? double.MinValue : joueur.EstArrive ? double.MaxValue : x;
    }
}
