using Corvalet.Engine;
using Corvalet.Shell;
using Corvalet.Simulation;

namespace Corvalet.Race;

/// <summary>Mixes the race as the followed runner hears it. It runs in game time, so slow motion slows the hooves too.</summary>
public sealed class SonsCourse(CourseJeu jeu, ClipsCourse clips, CommentateurVoix commentateur) : Comportement
{
    /// <summary>How the name of each source's node starts.</summary>
    internal const string Prefixe = "Son : ";

    private const float VolumeGeneral = 0.9f;

    private Ponctuel _ponctuel = null!;
    private SonsTribune _tribune = null!;
    private SonsChevaux _chevaux = null!;
    private Course? _courseSuivie;
    private PhaseCourse _phaseAvant;

    protected override void SurDemarrage()
    {
        _ponctuel = new Ponctuel(Noeud);
        _tribune = new SonsTribune(Noeud, clips, _ponctuel);
        _chevaux = new SonsChevaux(Noeud, clips, _ponctuel);
    }

    /// <summary>Once the horses have taken this frame's pose, so that a hoof is heard in the frame in which it lands.</summary>
    protected override void SurApresAnimation()
    {
        if (jeu is not { LaCourse: { } course, Suivi: { } suivi })
            return;

        var ecoute = new Ecoute(jeu, course, suivi, VolumeGeneral * Reglages.VolumeSons, commentateur.AttenuationSons);
        if (course != _courseSuivie)
            Recommencer(ecoute);

        if (_phaseAvant == PhaseCourse.MiseEnPlace && jeu.Phase != PhaseCourse.MiseEnPlace)
            _ponctuel.Jouer(clips.Cloche, 0.9f * ecoute.Volume);

        _phaseAvant = jeu.Phase;
        _tribune.Jouer(ecoute, Moteur.Temps.Delta);
        _chevaux.Jouer(ecoute, Moteur.Temps.Delta);
    }

    private void Recommencer(in Ecoute ecoute)
    {
        (_courseSuivie, _phaseAvant) = (ecoute.Course, jeu.Phase);
        _tribune.Recommencer(ecoute.Course);
        _chevaux.Recommencer();
        _ponctuel.Jouer(clips.Cloche, 0.7f * ecoute.Volume);
    }
}
