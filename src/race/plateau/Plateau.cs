/*
 * Puts what it builds for a race under one generated node, so that Demonter can remove it in a
 * single call. The constructor builds the scenery and sets its light first, then adds the rigs,
 * the player's marker, the start and the cars. Poser moves the rigs before the marker, which reads
 * the new position of the player's rig, and then places the cars.
 */
using System.Numerics;
using Corvalet.Engine;
using Corvalet.Simulation;
using Corvalet.World;

namespace Corvalet.Race;

/// <summary>All that is built for one race and goes with it: the racecourse and its light, the rigs and the props.</summary>
internal sealed class Plateau
{
    private static readonly Couleur Or = new(1f, 0.82f, 0.32f);

    /// <summary>From soft to sticky, the wetter ground is darker and shinier.</summary>
    private static readonly (float Clarte, float Lisse)[] SolsMouilles = [(0.84f, 0.12f), (0.68f, 0.30f), (0.60f, 0.38f)];

    private readonly CourseJeu _jeu;
    private readonly Noeud _genere;
    private readonly RepereJoueur _repere;
    private readonly Vehicule? _commissaires;
    private readonly Vehicule? _autostart;

    public Plateau(CourseJeu jeu, Deroulement deroulement, RessourcesCourse ressources)
    {
        _jeu = jeu;
        _genere = jeu.Noeud.Enfant("Généré");
        BatirLeDecor(deroulement, ressources);

        Materiau? poussiere = deroulement.Terrain <= Ferrures.Souple ? ressources.Decor?.Poussiere : null;
        Attelages = new Attelages(deroulement, _genere, ressources.Attelage with { Poussiere = poussiere });
        _repere = new RepereJoueur(_genere, ressources.Attelage.Formes, Or);

        (Materiau? blanc, Noeud? voiture) = (ressources.Materiaux.Lice, ressources.Voiture ?? ressources.Decor?.Voiture);
        DepartVisuel.Fabriquer(_genere, jeu, blanc, ressources.Attelage.Formes, ressources.Starter);
        _commissaires = VoitureCommissaires.Fabriquer(_genere, jeu, voiture);
        _autostart = VoitureAutostart.Fabriquer(_genere, jeu, voiture, blanc);
    }

    public Attelages Attelages { get; }

    /// <summary>
    /// A null player fails the pattern and hides the marker; a null camera does not count as the
    /// Sulky view, so it hides nothing.
    /// </summary>
    private bool RepereUtile =>
        _jeu is { Regarde: false, Phase: not PhaseCourse.Arrivee, Joueur.Disqualifie: false }
        && _jeu.Camera?.Vue != VueCourse.Sulky;

    public void Demonter() => _genere.DetruireAussitot();

    public void Poser(int directionDuJoueur, float dt)
    {
        Attelages.Poser(directionDuJoueur, dt);
        if (_jeu is { LaPiste: { } piste, Joueur: { } joueur } && Attelages.De(joueur) is { } cheval)
            PoserRepere(piste, piste.S0 + joueur.X, cheval, dt);

        _commissaires?.Placer(dt);
        if (_autostart is { EnService: true })
            _autostart.Placer(dt);
    }

    private static Materiau? MacheferDuJour(Materiau? machefer, int terrain)
    {
        if (machefer is null || terrain <= Ferrures.Bon)
            return machefer;

        // Brought into range before the lookup, since the table has three rows and starts at
        // Souple: Souple itself reads row 0, for a brightness of 0.84.
        terrain = Ferrures.Borne(terrain);
        (float clarte, float lisse) = SolsMouilles[terrain - Ferrures.Souple];
        // The tint multiplies the colour, so it goes on a copy; on the shared material it would
        // darken further with each race.
        Materiau mouille = machefer.Copier("Mâchefer " + Ferrures.NomsTerrain[terrain]);
        mouille.Couleur *= new Couleur(clarte, clarte, clarte * 1.03f);
        mouille.Lisse = lisse;
        return mouille;
    }

    /// <summary>A rig stays level, but the ring must lie on the slope, or its uphill side would be under the ground.</summary>
    private void PoserRepere(Piste piste, double s, ChevalProvisoire cheval, float dt)
    {
        Vector3 avant = piste.Cap(s) * Vector3.UnitZ;
        // Gives the level heading the track's slope as its height and takes the rotation between
        // the two: a slope of 0.05 on a unit heading tilts by about 2.9 degrees.
        Quaternion pente = Rotations.DeVers(avant, avant with { Y = (float)piste.PenteSur(s) });
        Vector3 centre = cheval.Noeud.Position + pente * (cheval.Repere.Position - cheval.Noeud.Position);
        _repere.Suivre(centre, pente * cheval.Noeud.Rotation, RepereUtile, dt);
    }

    /// <summary>The scenery is the whole site's, built round its main track whichever one the race is run on.</summary>
    private void BatirLeDecor(Deroulement deroulement, RessourcesCourse ressources)
    {
        (Hippodrome lieu, Piste piste) = (deroulement.Lieu, deroulement.Course.Piste);
        // Stays null when the site uses its own scenery or the named one is not found; the podium
        // then falls back on the race's track.
        Piste? pisteDuDecor = lieu.Decor == lieu.Nom ? null : Hippodrome.Par(lieu.Decor)?.Construire();
        MateriauxPiste materiaux = ressources.Materiaux;
        materiaux = materiaux with { Machefer = MacheferDuJour(materiaux.Machefer, deroulement.Terrain) };
        PisteMaillage.Construire(piste, _genere, materiaux, ressources.Decor, lieu.Decor, pisteDuDecor);
        PodiumArrivee.Poser(_genere, pisteDuDecor ?? piste, _jeu, materiaux.Lice);
        // Comes last because night swaps materials on the renderers already under the node; one
        // added later would be missed.
        AmbianceCourse.Appliquer(deroulement.Nocturne, _genere, ressources.Decor);
    }
}
