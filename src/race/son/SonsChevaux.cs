/*
 * Turns the followed runner's state into sound, frame by frame: looped layers get a new volume and
 * pitch to aim for, while whip cracks and snorts are single sounds spaced by countdowns. Jouer
 * drives it all from one Ecoute and must get the time elapsed since its last call, as the
 * countdowns and the last attack state live on between calls. Hooves come from single strikes when
 * there are clips for them, otherwise from loops.
 */
using Corvalet.Engine;
using Corvalet.Simulation;

namespace Corvalet.Race;

/// <summary>What a driver hears around him: the wind, his horse, its harness and his whip, and the hooves of the field.</summary>
internal sealed class SonsChevaux(Noeud parent, ClipsCourse clips, Ponctuel ponctuel)
{
    private const double MetresDuPeloton = 40;
    private const float VoisinsDUnPleinPeloton = 8f;

    /// <summary>In m/s. In the race, a horse that goes faster has no breath to spare for a snort.</summary>
    private const float VitesseSansEbrouement = 5f;

    private readonly Couche _vent = new(parent, "Vent", clips.Vent);
    private readonly Couche _sabotsJoueur = new(parent, "Sabots du joueur", clips.Sabots);
    private readonly Couche _peloton = new(parent, "Peloton", clips.Peloton ?? clips.Sabots);
    private readonly Couche _souffle = new(parent, "Souffle", clips.Souffle);
    private readonly Couche _cliquetis = new(parent, "Cliquetis de l'attelage", clips.Cliquetis);
    private readonly Battues _battues = new(parent, clips.Battues);
    private bool _attaqueAvant;
    private float _prochainFouet;
    private float _prochainEbrouement = 2f;

    /// <summary>
    /// The whip and snort countdowns are left to run on from the race before.
    /// </summary>
    public void Recommencer() => _battues.Recommencer();

    public void Jouer(in Ecoute ecoute, float dt)
    {
        (float train, float volume) = (ecoute.Suivi.Train(), ecoute.Volume);
        // Squaring keeps the wind low at an easy pace: a Train of 0.5 gives 0.0875, against 0.35
        // at 1.
        _vent.Viser((0.35f * train * train + 0.3f * ecoute.LigneDroite) * volume, reactivite: 3f, hauteur: 0.9f + 0.25f * train);
        _souffle.Viser(train * Essoufflement(ecoute) * volume, reactivite: 2.5f, hauteur: 0.92f + 0.12f * train);
        _cliquetis.Viser(ecoute.Course.Attele ? 0.22f * train * volume : 0f, reactivite: 3f, hauteur: 0.85f + 0.3f * train);
        FaireRoulerLesSabots(ecoute, dt);
        Fouetter(ecoute, dt);
        SEbrouer(ecoute, dt);
    }

    /// <summary>A tired horse at a high gait breathes loudest.</summary>
    private static float Essoufflement(in Ecoute ecoute)
    {
        Coureur cheval = ecoute.Suivi;
        // The floor avoids a division by zero when StaminaMax is 0. With half the stamina left,
        // fatigue is 0.5 and adds 0.11 to the breath.
        float fatigue = 1f - Calcul.Borner01((float)(cheval.Stamina / Math.Max(1e-6, cheval.StaminaMax)));
        return 0.12f + 0.03f * cheval.AllureEffective + 0.22f * fatigue + (ecoute.Attaque ? 0.14f : 0f);
    }

    /// <summary>From 0 for a horse on its own to 1 in the thick of the field.</summary>
    private static float Affluence(in Ecoute ecoute)
    {
        int voisins = 0;
        foreach (Coureur coureur in ecoute.Course.Coureurs)
        {
            // Ahead or behind counts alike: four such neighbours give 0.5, eight or more give 1.
            if (coureur != ecoute.Suivi && !coureur.NonPartant && ecoute.Ecart(coureur) < MetresDuPeloton)
                voisins++;
        }

        return Calcul.Borner01(voisins / VoisinsDUnPleinPeloton);
    }

    /// <summary>Without single strikes, the loops have to carry the pace by themselves.</summary>
    private void FaireRoulerLesSabots(in Ecoute ecoute, float dt)
    {
        float vitesse = ecoute.Vitesse;
        float peloton = Affluence(ecoute) * ecoute.Suivi.Train() * ecoute.Volume;
        if (clips.Battues.Count > 0)
        {
            _battues.Jouer(ecoute, dt);
            // Aimed at silence, or the loop would be heard under the single strikes.
            _sabotsJoueur.Viser(0f, reactivite: 4f);
            _peloton.Viser(0.22f * peloton, reactivite: 2f, hauteur: Math.Clamp(0.8f + vitesse / 55f, 0.8f, 1.1f));
        }
        else
        {
            float sabots = (0.15f + 0.45f * ecoute.Suivi.Train()) * ecoute.Volume;
            // The pitch follows the speed: 1.65 at 13 m/s, then held at 1.75 from 14.3 m/s.
            _sabotsJoueur.Viser(sabots, reactivite: 4f, hauteur: Math.Clamp(0.65f + vitesse / 13f, 0.6f, 1.75f));
            _peloton.Viser(0.4f * peloton, reactivite: 2f, hauteur: Math.Clamp(0.55f + vitesse / 15f, 0.55f, 1.5f));
        }
    }

    private void Fouetter(in Ecoute ecoute, float dt)
    {
        _prochainFouet -= dt;
        // The first frame of an attack cracks at once, even with time left on the countdown; the
        // next cracks wait for it.
        if (ecoute.Attaque && (!_attaqueAvant || _prochainFouet <= 0f))
        {
            ponctuel.JouerUnParmi(clips.Fouets, 0.5f * ecoute.Volume);
            _prochainFouet = Tirage.Entre(0.85f, 1.4f);
        }

        _attaqueAvant = ecoute.Attaque;
    }

    private void SEbrouer(in Ecoute ecoute, float dt)
    {
        _prochainEbrouement -= dt;
        if (_prochainEbrouement > 0f)
            return;

        bool auRepos = !ecoute.EnCourse || ecoute.Vitesse < VitesseSansEbrouement;
        if (auRepos)
            ponctuel.JouerUnParmi(clips.Ebrouements, 0.35f * ecoute.Volume);

        // A horse running too fast makes no sound and is looked at again 2 s later.
        _prochainEbrouement = auRepos ? Tirage.Entre(3f, 7f) : 2f;
    }
}
