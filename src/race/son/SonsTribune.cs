/*
 * Voices the grandstand from two measures: how near the followed runner is to it, and how near and
 * close the finish is. Recommencer must come before the first Jouer, since it creates the
 * Denouement and the ReactionsFoule that Jouer uses. Each frame, Jouer updates the Denouement,
 * then sets the looped layers, then decides on cheers, ovations and reactions.
 */
using System.Numerics;
using Corvalet.Engine;
using Corvalet.Simulation;
using Corvalet.World;

namespace Corvalet.Race;

/// <summary>The grandstand: a murmur that grows as the runner passes, a roar that swells to the finish, ovations.</summary>
internal sealed class SonsTribune(Noeud parent, ClipsCourse clips, Ponctuel ponctuel)
{
    private readonly Couche _foule = new(parent, "Foule", clips.Foule);
    private readonly Couche _fouleDoublee = new(parent, "Foule doublée", clips.OvationTenue ?? clips.Foule, depuis: 0.5f);
    private readonly Couche _clameurFinale = new(parent, "Clameur de la ligne droite", clips.ClameurTenue);
    private Denouement _denouement = null!;
    private ReactionsFoule _reactions = null!;
    private Vector3 _tribune;
    private bool _ovationJouee;
    private bool _ceremonieVue;
    private float _prochaineClameur;

    /// <summary>
    /// Both helpers remember what has already happened in a race, so a new race needs new ones: the
    /// old Denouement would still report a winner.
    /// </summary>
    public void Recommencer(Course course)
    {
        Piste piste = course.Piste;
        _tribune = PisteMaillage.MondeMetres(piste, piste.SFin - 97, PisteMaillage.BordExterieur(piste) + 34, 8);
        _denouement = new Denouement();
        _reactions = new ReactionsFoule(clips, ponctuel);
        (_ovationJouee, _prochaineClameur) = (false, 0f);
    }

    public void Jouer(in Ecoute ecoute, float dt)
    {
        // 0 at 420 m or more from the stand, 1 at 40 m or less.
        float proche = Calcul.Rampe(420f, 40f, Vector3.Distance(ecoute.Point(ecoute.Suivi), _tribune));
        // Comes first, because the three steps after it read Finale, Serre or Gagnee.
        _denouement.Mesurer(ecoute.Course, ecoute.Jeu.Phase, dt);
        Gronder(ecoute, proche);
        Encourager(ecoute, dt);
        Ovationner(ecoute);
        _reactions.Reagir(ecoute, proche, dt);
    }

    private void Gronder(in Ecoute ecoute, float proche)
    {
        (float finale, float serre) = (_denouement.Finale, _denouement.Serre);
        // Measured on the followed runner, whereas Finale depends on the leader.
        float approche = ecoute.EnCourse ? Calcul.Rampe(400f, 0f, (float)(ecoute.Course.Distance - ecoute.Suivi.X)) : 0f;
        float rumeur = (0.06f + 0.55f * proche * proche + 0.35f * approche) * ecoute.Volume;

        // The nearer the finish, the less the crowd gives way to the commentator.
        float ferveur = finale * ecoute.Niveau * Calcul.Melanger(ecoute.Attenuation, 1f, finale);
        _foule.Viser(rumeur + 0.5f * ferveur, reactivite: 1.5f, hauteur: 1f + 0.05f * finale);
        _clameurFinale.Viser(ferveur * (0.55f + 0.45f * serre), reactivite: 2f, hauteur: 0.97f + 0.08f * finale);
        // Scaled by Niveau alone, so the commentator does not lower this layer.
        _fouleDoublee.Viser((0.35f * finale + 0.85f * ecoute.LigneDroite) * ecoute.Niveau, reactivite: 2.5f, hauteur: 0.94f);
    }

    private void Encourager(in Ecoute ecoute, float dt)
    {
        _prochaineClameur -= dt;
        bool lutte = _denouement is { Serre: > 0.15f, Finale: > 0.45f } || ecoute.LigneDroite > 0.5f;
        // The countdown also runs outside a struggle, so the first cheer of one can come at once.
        // After the win, the ovation takes over.
        if (!lutte || _prochaineClameur > 0f || _denouement.Gagnee)
            return;

        ponctuel.JouerUnParmi(clips.Clameurs, (0.55f + 0.45f * MathF.Max(_denouement.Serre, ecoute.LigneDroite)) * ecoute.Volume);
        _prochaineClameur = Tirage.Entre(1.4f, 2.6f);
    }

    private void Ovationner(in Ecoute ecoute)
    {
        // Gagnee stays true after the finish; comparing it with the last frame plays the ovation
        // once.
        if (_denouement.Gagnee && !_ovationJouee)
            ponctuel.Jouer(clips.Ovation, ecoute.Volume);

        if (PodiumArrivee.EnCeremonie && !_ceremonieVue)
            ponctuel.Jouer(clips.Ovation, 0.9f * ecoute.Volume);

        (_ovationJouee, _ceremonieVue) = (_denouement.Gagnee, PodiumArrivee.EnCeremonie);
    }
}
