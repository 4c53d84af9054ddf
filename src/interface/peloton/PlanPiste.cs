/*
 * Draws a small map of the track and moves a dot on it for each runner. At a new race, Preparer
 * samples the track's outline, derives from it the centre and scale of the map, and rebuilds the
 * drawing with its dots. Each later refresh only converts the displayed positions, through
 * VuDuCiel and then SurLePlan. Visibility hangs on the same setting as the radar, read the other
 * way round.
 */
using System.Numerics;
using Corvalet.Engine;
using Corvalet.Race;
using Corvalet.Shell;
using Corvalet.Simulation;
using Corvalet.World;

namespace Corvalet.Interface;

/// <summary>The whole track from above, with a dot for each runner. It shows whenever the radar does not.</summary>
internal sealed class PlanPiste : IPanneau
{
    private const int PointsDuTrace = 90;
    private static readonly Rectangle Aire = new(18f, 14f, 294f, 156f);

    private readonly CourseJeu _jeu;
    private readonly Image _cadre;
    private readonly List<(Coureur Coureur, Image Point)> _points = [];
    private Cadre? _dessin;
    private Vector2 _centre;
    private float _echelle;

    public PlanPiste(Habillage habillage)
    {
        _jeu = habillage.Jeu;
        _cadre = Radar.Volet(habillage, "Plan de la piste", 200f, "RADAR");
    }

    public void Rafraichir(in EtatAffichage etat)
    {
        // Done before the visibility test, so the map is ready for this race even if the player
        // switches to it halfway through.
        if (etat.NouvelleCourse)
            Preparer(etat.Course);

        _cadre.Actif = !Reglages.Radar && !etat.Arrivee;
        if (!_cadre.Actif)
            return;

        Piste piste = etat.Course.Piste;
        foreach ((Coureur coureur, Image point) in _points)
        {
            _jeu.Affiche(coureur, out double x, out double lat, out _);
            point.Actif = !coureur.NonPartant;
            // Runners count their metres from the start, the track from its own origin, hence the
            // S0 added.
            point.Decalage = SurLePlan(VuDuCiel(piste, piste.S0 + x, lat));
        }
    }

    private static Vector2 VuDuCiel(Piste piste, double s, double lat)
    {
        Vector3 monde = PisteMaillage.Monde(piste, s, lat, 0);
        // Height is dropped: the map's vertical axis is the world's Z.
        return new Vector2(monde.X, monde.Z);
    }

    private void Preparer(Course course)
    {
        Piste piste = course.Piste;
        Vector2[] trace = [.. Enumerable.Range(0, PointsDuTrace).Select(i => VuDuCiel(piste, piste.C * i / PointsDuTrace, 1))];
        // Centre and scale must be set before anything is placed, as SurLePlan reads them.
        Cadrer(Rectangle.Entre(trace.Aggregate(Vector2.Min), trace.Aggregate(Vector2.Max)));

        _dessin?.Detruire();
        _dessin = _cadre.Cadre("Piste du plan");
        foreach (Vector2 point in trace)
            Point("Tracé", StyleJeu.Blanc(0.3f), 5f, 5f).Decalage = SurLePlan(point);

        Point("Poteau", Palette.Or, 6f, 16f).Decalage = SurLePlan(VuDuCiel(piste, piste.SFin, 2));
        // The old dots were children of the drawing just destroyed, so none may be kept.
        _points.Clear();
        // False sorts before true: the player's larger dot is created last, after those it may
        // overlap.
        foreach (Coureur coureur in course.Coureurs.OrderBy(coureur => coureur.PiloteParLeJoueur))
        {
            float cote = coureur.PiloteParLeJoueur ? 16f : 10f;
            Image point = Point($"Partant {coureur.Numero}", CourseJeu.CouleurCasaque(coureur), cote, cote);
            point.Lisere = Palette.Lisere;
            _points.Add((coureur, point));
        }
    }

    private void Cadrer(Rectangle emprise)
    {
        // At least one metre each way, so a flat outline cannot divide by zero. The smaller ratio
        // is then kept so that the whole track fits: ratios of 0.5 and 0.8 give 0.5.
        Vector2 rapport = Aire.Taille / Vector2.Max(emprise.Taille, Vector2.One);
        (_centre, _echelle) = (emprise.Centre, MathF.Min(rapport.X, rapport.Y));
    }

    private Vector2 SurLePlan(Vector2 monde) => Aire.Centre + (monde - _centre) * _echelle;

    private Image Point(string nom, Couleur couleur, float largeur, float hauteur) =>
        _dessin!.Boite(nom, couleur).Placer(Ancre.BasGauche, 0f, 0f, largeur, hauteur).Pivoter(Ancre.Centre);
}
