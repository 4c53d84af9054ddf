/*
 * Tests the objects around a start: the elastic and its starter for a volte, the start car for the
 * other kind, and the stewards' car for both. Each Fabriquer reads a CourseFigee and attaches its
 * object under the shared root node. The elastic then follows the host's clock, whereas the long
 * race test moves the cars by calling Placer itself after each simulation step.
 */
using System.Numerics;
using Corvalet.Engine;
using Corvalet.Simulation;

namespace Corvalet.World.Tests;

public sealed class AccessoiresDeDepartTests : IDisposable
{
    private readonly HoteSansEcran _hote = new();
    private readonly Noeud _racine = new("Généré");
    /// <summary>
    /// Enfant returns the new wheel, so Parent climbs back to the car that the field must hold.
    /// </summary>
    private readonly Noeud _modele = Noeud.Modele("Voiture").Enfant("Roue AVG").Parent!;

    public void Dispose() => _hote.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ChaqueDepartASesAccessoires(bool volte)
    {
        var jeu = new CourseFigee(volte);

        Assert.Equal(volte, DepartVisuel.Fabriquer(_racine, jeu, null, null, null) is not null);
        Assert.Equal(!volte, VoitureAutostart.Fabriquer(_racine, jeu, _modele, null) is not null);
        // Without a model there is no start car, whichever kind of start it is.
        Assert.Null(VoitureAutostart.Fabriquer(_racine, jeu, null, null));
        Assert.Equal(jeu.LaCourse.Piste.S0 + 30, VoitureCommissaires.Fabriquer(_racine, jeu, _modele)!.S);
    }

    [Fact]
    public void LElastiqueTombeAuLacherPuisDisparaitEtLeStarterSeRepose()
    {
        var jeu = new CourseFigee(volte: true);
        Noeud starter = Noeud.Modele("Officiel");
        starter.Ajouter(
            new Animateur([], Clip.Enregistrer("Attente", 4f, 1, [], _ => { }), Clip.Enregistrer("Lacher", 1f, 1, [], _ => { })));
        DepartVisuel.Fabriquer(_racine, jeu, null, null, starter);
        Noeud ruban = _racine.Chercher("Élastique")!;
        Animateur geste = _racine.Chercher("Starter")!.Obtenir<Animateur>()!;
        // Read before the three seconds of waiting, so any sag before the release would spoil the
        // drop measured below.
        float haut = ruban.Position.Y;
        _hote.AvancerSecondes(3f);

        jeu.Phase = PhaseCourse.Course;
        _hote.AvancerSecondes(0.1f);
        // A tenth of a second after the release the ribbon has dropped 1.13 x 0.0816 = 0.092 m,
        // give or take 2 mm.
        Assert.Equal(1.13f * 0.0816f, haut - ruban.Position.Y, 0.002f);
        _hote.AvancerSecondes(1.8f);
        // At 1.9 s the gesture and the ribbon are both still there; by 2.6 s the starter is back
        // at rest and the ribbon is hidden.
        Assert.Equal(("Lacher", true), (geste.Clip.Nom, ruban.Actif));
        _hote.AvancerSecondes(0.7f);
        Assert.Equal(("Attente", false), (geste.Clip.Nom, ruban.Actif));
    }

    /// <summary>Past the finish the start car keeps running 90 m ahead of the leader until that mark passes its stop.</summary>
    [Theory]
    [InlineData(50, 2150 + 90, 18 + 6)]
    [InlineData(135, 2100 + 220, 0)]
    [InlineData(200, 2100 + 220, 0)]
    public void LaVoitureDeDepartSePoseSurSonRepereApresLeLacher(double apresLePoteau, double repere, double vitesse)
    {
        var jeu = new CourseFigee(volte: false) { Phase = PhaseCourse.Course };
        // With every runner at the same place, the leader is known whatever the order.
        foreach (Coureur coureur in jeu.LaCourse.Coureurs)
            (coureur.X, coureur.V) = (jeu.LaCourse.Distance + apresLePoteau, 18);

        // The phase and positions must be set first, because the car takes its place from them as
        // it is made.
        VoitureAutostart autostart = VoitureAutostart.Fabriquer(_racine, jeu, _modele, null)!;

        // The race is 2100 m long. At 50 m past the post the mark is 2150 + 90 = 2240, short of
        // the stop at 2320, so the car still runs at 24. At 135 m it would be 2325, so the car
        // stands at 2320 with no speed.
        Assert.Equal((jeu.LaCourse.Piste.S0 + repere, vitesse), (autostart.S, autostart.V));
    }

    [Fact]
    public void LesVoituresAccompagnentUneCourseEtSArretentApresLePoteau()
    {
        var jeu = new CourseFigee(volte: false);
        (Course course, Piste piste) = (jeu.LaCourse, jeu.LaCourse.Piste);
        VoitureAutostart autostart = VoitureAutostart.Fabriquer(_racine, jeu, _modele, null)!;
        VoitureCommissaires commissaires = VoitureCommissaires.Fabriquer(_racine, jeu, _modele)!;
        // Adding S0 turns a distance run into a position on the track, comparable with the cars'
        // S. Disqualified runners cannot lead.
        double Tete() => piste.S0 + course.Coureurs.Where(coureur => !coureur.Disqualifie).Max(coureur => coureur.X);
        void Courir(Func<bool> fin)
        {
            while (!fin())
            {
                // The race steps first and its phase is copied before the cars move, so they
                // follow the current state and not the previous one.
                jeu.Seance.Etape();
                jeu.Phase = jeu.Seance.Phase;
                autostart.Placer(1f / 60f);
                commissaires.Placer(1f / 60f);
            }
        }

        Courir(() => jeu.Phase == PhaseCourse.Course);
        Assert.InRange(autostart.S - Tete(), 4, 12);

        Courir(() => course.Temps > 60);
        Assert.InRange(autostart.S - Tete(), 85, 105);
        Assert.InRange(commissaires.S - Tete(), 2, 6);
        Assert.True(
            Vector3.Distance(autostart.Noeud.Position, PisteMaillage.MondeMetres(piste, autostart.S, -10.2, 0.02)) < 0.01f);
        Assert.True(
            autostart.Noeud.VersLocal(autostart.Noeud.Chercher("Panneau")!.Position).Z > 0.5f, "The wings fold forwards.");
        Assert.NotEqual(Quaternion.Identity, commissaires.Noeud.Chercher("Roue AVG")!.RotationLocale);

        // Puts the leader far enough for both cars to have reached their stops: 200 + 90 is beyond
        // 220, and 200 is beyond 150.
        foreach (Coureur coureur in course.Coureurs)
            coureur.X = course.Distance + 200;

        jeu.Phase = PhaseCourse.Arrivee;
        // Only the cars move now, for 2000 x 0.1 = 200 s, while the runners stay where they were
        // put.
        for (int image = 0; image < 2000; image++)
        {
            autostart.Placer(0.1f);
            commissaires.Placer(0.1f);
        }

        Assert.False(autostart.Noeud.Actif);
        Assert.Equal(piste.S0 + course.Distance + 150, commissaires.S, 10.0);
    }
}
