/*
 * Builds the props of a volte start and plays their release. Fabriquer sets tape, posts and
 * starter in place once; SurImage then advances by the frame's time and leaves the tape alone
 * until the race's phase shows the start. From there one timer, _depuisLacher, drives both the
 * fall of the tape and its hiding, while StarterAnime handles the starter's gestures.
 */
using System.Numerics;
using Corvalet.Engine;
using Corvalet.Simulation;

namespace Corvalet.World;

/// <summary>The props of a volte start: the elastic tape across the track, its two posts, and the starter who drops it.</summary>
public sealed class DepartVisuel : Comportement
{
    private const double HauteurRuban = 1.15;
    private const float DureeChute = 0.35f;
    private const float DureeAuSol = 2.5f;

    private static readonly Couleur Rouge = new(0.82f, 0.08f, 0.07f);
    private static readonly Vector3 Piquet = new(0.06f, 1.3f, 0.06f);

    private readonly ICourseAffichee _jeu;
    private readonly Noeud _ruban;
    private readonly Vector3 _rubanHaut;
    private readonly Vector3 _rubanBas;
    private readonly StarterAnime? _starter;
    private float? _depuisLacher;

    /// <summary>
    /// The tape's position at this moment becomes the top of its fall, so it must be placed before
    /// this runs.
    /// </summary>
    private DepartVisuel(ICourseAffichee jeu, Noeud ruban, Vector3 rubanBas, StarterAnime? starter) =>
        (_jeu, _ruban, _rubanHaut, _rubanBas, _starter) = (jeu, ruban, ruban.Position, rubanBas, starter);

    /// <returns>None unless the race starts with a volte.</returns>
    public static DepartVisuel? Fabriquer(Noeud parent, ICourseAffichee jeu, Materiau? blanc, Materiau? rouge, Noeud? starter)
    {
        if (jeu is not { LaCourse.Piste: { } piste, LeDepart: { Volte: true } depart })
            return null;

        Noeud racine = parent.Enfant("Départ volté");
        double s = piste.S0 + (depart.LigneANePasFranchir - depart.CarX);
        Quaternion cap = piste.Cap(s);
        double milieu = (piste.Exterieur + PisteMaillage.BordInterieur) / 2;
        var taille = new Vector3((float)(piste.Exterieur - PisteMaillage.BordInterieur), 0.05f, 0.025f);
        Noeud ruban = racine.Cube("Élastique", rouge, piste.En(s, milieu, HauteurRuban), taille, cap, Rouge);
        // The posts stand 0.15 m beyond each edge of the running surface (-1.2 - 0.15 = -1.35),
        // clear of the tape's ends, and are raised by half their height because a cube is placed
        // by its centre.
        racine.Cube("Piquet intérieur", blanc, piste.En(s, -1.35, Piquet.Y / 2), Piquet, cap);
        racine.Cube("Piquet extérieur", blanc, piste.En(s, piste.Exterieur + 0.15, Piquet.Y / 2), Piquet, cap);

        StarterAnime? officiel = starter is null ? null : Poster(starter.Cloner(racine), piste, s);
        return racine.Ajouter(new DepartVisuel(jeu, ruban, piste.En(s, milieu, 0.02), officiel));
    }

    protected override void SurImage()
    {
        float dt = Moteur.Temps.Delta;
        // The null test makes the release happen once. Arrivee counts too, so the tape still drops
        // if no frame saw Course.
        if (_depuisLacher is null && _jeu.Phase is PhaseCourse.Course or PhaseCourse.Arrivee)
        {
            _depuisLacher = 0f;
            _starter?.Lacher();
        }

        _starter?.Animer(dt);
        // Adding to a null timer leaves it null, so this returns on every frame before the
        // release.
        if ((_depuisLacher += dt) is not { } depuis)
            return;

        float chute = Calcul.Borner01(depuis / DureeChute);
        // Squaring makes the tape gather speed as it falls: after 0.175 s, half the time, it has
        // covered a quarter of the drop.
        _ruban.Position = Vector3.Lerp(_rubanHaut, _rubanBas, chute * chute);
        _ruban.Actif = depuis <= DureeAuSol;
    }

    /// <summary>Stands the starter on the infield, just past the tape, looking at the field as it comes.</summary>
    private static StarterAnime? Poster(Noeud starter, Piste piste, double ruban)
    {
        Vector3 pied = piste.En(ruban + 3, -4.4, 0);
        starter.Nom = "Starter";
        // The direction is flattened so that he stands upright whatever the slope between the two
        // points.
        starter.Placer(pied, Rotations.Regard((piste.En(ruban - 25, 4.8, 0) - pied).Horizontal()));
        // A model without an animator still stands there, but is left still.
        return starter.Obtenir<Animateur>() is { } animateur ? new StarterAnime(animateur, decalage: 0.3f) : null;
    }
}
