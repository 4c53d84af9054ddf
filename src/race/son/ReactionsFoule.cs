using Corvalet.Simulation;

namespace Corvalet.Race;

/// <summary>The crowd's cries at the turns of one race: a fault, a disqualification, a massed attack, a photo finish.</summary>
internal sealed class ReactionsFoule(ClipsCourse clips, Ponctuel ponctuel)
{
    private const float SecondesEntreDeuxOh = 3f;
    private const double MetresDeLAttaque = 650;
    private const double SecondesDUnePhoto = 0.25;

    private Vu[] _vus = [];
    private float _prochainOh;
    private bool _clameurAttaque;
    private bool _clameurPhoto;

    /// <param name="proche">From 0 far from the grandstand to 1 in front of it.</param>
    public void Reagir(in Ecoute ecoute, float proche, float dt)
    {
        if (ecoute.Jeu.Phase is PhaseCourse.MiseEnPlace or PhaseCourse.Echauffement)
            return;

        // What happened before the crowd began to watch is not heard.
        List<Coureur> coureurs = ecoute.Course.Coureurs;
        if (_vus.Length != coureurs.Count)
            _vus = [.. coureurs.Select(static coureur => new Vu(coureur.Fautes, coureur.Place, coureur.Disqualifie))];

        _prochainOh -= dt;
        for (int i = 0; i < _vus.Length; i++)
            _vus[i] = Observer(ecoute, coureurs[i], _vus[i], (0.35f + 0.45f * proche) * ecoute.Volume);

        if (!_clameurAttaque && ecoute.EnCourse && AttaqueGenerale(ecoute.Course))
            Acclamer(ref _clameurAttaque, (0.45f + 0.4f * proche) * ecoute.Volume);

        if (!_clameurPhoto && PhotoFinish(ecoute.Course))
            Acclamer(ref _clameurPhoto, ecoute.Volume);
    }

    private static bool AttaqueGenerale(Course course) =>
        Denouement.DeuxPremiers(course, static c => c is { EnCourse: true, ModeCourse: Mode.Attaque } ? -c.X : null)
            is ({ } premier, not null) && course.Distance - premier.X < MetresDeLAttaque;

    private static bool PhotoFinish(Course course) =>
        Denouement.DeuxPremiers(course, static c => c.EstArrive ? c.Fini : null)
            is ({ } premier, { } second) && second.Fini - premier.Fini < SecondesDUnePhoto;

    private Vu Observer(in Ecoute ecoute, Coureur coureur, Vu vu, float volume)
    {
        bool suivi = coureur == ecoute.Suivi;
        if (coureur.Fautes > vu.Fautes && _prochainOh <= 0f && (suivi || vu.Place < 5 || ecoute.Ecart(coureur) < 30))
        {
            ponctuel.JouerUnParmi(clips.FoulesOh, 0.9f * volume);
            _prochainOh = SecondesEntreDeuxOh;
        }

        if (coureur is { Disqualifie: true, NonPartant: false } && !vu.Disqualifie && (suivi || vu.Place <= 3))
            ponctuel.Jouer(clips.Deception, volume);

        return new Vu(coureur.Fautes, coureur.Disqualifie ? vu.Place : coureur.Place, coureur.Disqualifie);
    }

    private void Acclamer(ref bool fait, float volume)
    {
        fait = true;
        ponctuel.JouerUnParmi(clips.Clameurs, volume);
    }

    /// <summary>A runner as the crowd last saw it. A disqualified one keeps the place that it held.</summary>
    private readonly record struct Vu(int Fautes, int Place, bool Disqualifie);
}
