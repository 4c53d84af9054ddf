/*
 * Checks the race camera: its field of view, the choice of views, looking aside, the seat view,
 * the effects of the home straight, the slow motion at the finish and the director's cuts. Tests
 * start a race on a host without a screen, put runners or input devices in a chosen state, advance
 * some frames and read the camera. Many compare positions in the frame of the player's horse,
 * where y is height and a negative z lies behind.
 */
using System.Numerics;
using Corvalet.Art;
using Corvalet.Engine;
using Corvalet.Shell;
using Corvalet.Simulation;
using Corvalet.World;

namespace Corvalet.Race.Tests;

public sealed class CameraCourseTests : IDisposable
{
    private readonly HoteSansEcran _hote = new();

    public void Dispose() => _hote.Dispose();

    /// <summary>
    /// From 16:9 up the vertical field stays at 55 degrees. Narrower screens keep the width: at
    /// 4:3, tan(27.5°) × (16/9) ÷ (4/3) = 0.694, whose angle doubled is 69.5. At 9:16 the same sum
    /// gives about 117, which is capped at 100.
    /// </summary>
    [Theory]
    [InlineData(21f / 9f, 55)]
    [InlineData(4f / 3f, 69.5)]
    [InlineData(1f, 85.6)]
    [InlineData(9f / 16f, 100)]
    public void UnEcranEtroitGardeLaLargeurDuChamp(float aspect, double champ) =>
        Assert.Equal(champ, CameraCourse.ChampPourEcran(55f, aspect), 1);

    [Fact]
    public void LesVuesTournentDansLesDeuxSensEtChaqueChangementEstUneCoupe()
    {
        // Set before the race starts, because the camera takes its first view from it.
        Reglages.CameraDepart = (int)VueCourse.Realisation;
        CourseJeu jeu = _hote.Courir();
        CameraCourse camera = jeu.Camera!;

        _hote.Taper(Touche.C);
        Assert.Equal(VueCourse.Proche, camera.Vue);
        // The camera is already at its place right after the tap: a glide from the previous view
        // would still be on its way.
        Assert.Equal(new Vector3(0f, 2.15f, -5.4f), DepuisLeCheval(jeu), (a, b) => Vector3.Distance(a, b) < 0.01f);

        (Moteur.Entrees.Manette = new Manette()).Regler(BoutonManette.Select, true);
        _hote.Avancer();
        Assert.Equal(VueCourse.Poursuite, camera.Vue);

        // With Shift held the cycle runs backwards, so two taps go from Poursuite through Proche
        // to Realisation.
        Moteur.Entrees.Clavier.Regler(Touche.MajGauche, true);
        _hote.Taper(Touche.C);
        _hote.Taper(Touche.C);
        Assert.Equal("RÉALISATION", CameraCourse.Nom(camera.Vue, monte: false));
    }

    /// <summary>
    /// The near view sits 5.4 m behind the horse at a height of 2.15, almost where a runner 5.5 m
    /// back would be. In the same line it forces the camera up to 3.5; one metre aside it does not.
    /// </summary>
    [Theory]
    [InlineData(0, 3.5)]
    [InlineData(1, 2.15)]
    public void LaCameraPasseAuDessusDUnChevalQuiSuitDansLaMemeLigne(int lignesDEcart, double hauteur)
    {
        CourseJeu jeu = _hote.Courir(new ParametresCourse { Partants = 2 }).Lacher();
        (Coureur joueur, Coureur suivant) = (jeu.Joueur!, jeu.LaCourse!.Coureurs.Single(coureur => coureur != jeu.Joueur));
        (suivant.X, suivant.Lat) = (joueur.X - 5.5, joueur.Lat + lignesDEcart);
        // Stopped time keeps the gap between the runners fixed, while the camera still moves to
        // its height.
        Moteur.Temps.Echelle = 0f;

        _hote.AvancerSecondes(2f);

        Assert.Equal(hauteur, DepuisLeCheval(jeu).Y, 0.05);
    }

    [Theory]
    [InlineData("clavier", true)]
    [InlineData("souris", true)]
    [InlineData("stick", true)]
    [InlineData("doigt en haut", true)]
    [InlineData("doigt en bas", false)]
    public void LeJoueurRegardeADroitePuisLaVueRevient(string geste, bool tourne)
    {
        CourseJeu jeu = _hote.Courir();
        Manette manette = Moteur.Entrees.Manette = new Manette();
        // Sixty frames with the gesture held, then one that releases it.
        for (int image = 0; image <= 60; image++)
        {
            bool tenu = image < 60;
            // The finger slides 6 pixels a frame to the right; starting at height 300 instead of
            // 600 it must not turn the view.
            var point = new Vector2(100f + 6f * image, geste == "doigt en bas" ? 300f : 600f);
            Moteur.Entrees.Clavier.Regler(Touche.E, tenu && geste == "clavier");
            Moteur.Entrees.Souris.Regler(BoutonSouris.Droit, tenu && geste == "souris");
            // The pointer moves in every case, but its button is down in one, so movement alone is
            // not what turns the view.
            Moteur.Entrees.Souris.Deplacer(point);
            Moteur.Entrees.Tactile.Regler(0, point, tenu && geste.StartsWith("doigt", StringComparison.Ordinal));
            manette.StickDroit = tenu && geste == "stick" ? Vector2.UnitX : Vector2.Zero;
            _hote.Avancer();
        }

        Assert.Equal(tourne, Lacet() > 45f);
        _hote.AvancerSecondes(2.5f);
        Assert.InRange(Lacet(), -10f, 10f);

        // Angle from the track's heading at the player's place to the camera's level direction, so
        // a bend in the track does not count as a turn.
        float Lacet() => Vecteurs.AngleSigne(
            jeu.LaPiste!.Cap(jeu.LaPiste!.S0 + jeu.Joueur!.X) * Vector3.UnitZ,
            jeu.Camera!.Noeud.Avant.Horizontal(),
            Vector3.UnitY);
    }

    [Fact]
    public void DuSiegeOnNeVoitNiSaTeteNiSonRepere()
    {
        // Comes before the race starts, so that it is built with the scenes whose driver has a
        // head and a helmet.
        EnPiste.DefinirLesScenes(Magasin.Course);
        CourseJeu jeu = _hote.Courir().AuxDerniers(2400);
        DriverAnime pilote = jeu.AttelageDe(jeu.Joueur)!.Pilote!;
        Noeud repere = jeu.Noeud.Chercher("Repère du joueur")!;

        jeu.Camera!.Vue = VueCourse.Sulky;
        _hote.AvancerSecondes(1f);
        // The helmet drops out of the picture but keeps its shadow, while the marker is switched
        // off whole.
        Assert.Equal((Ombre.Seule, false), (pilote.Casque[0].Ombre, repere.Actif));
        Assert.InRange(Vector3.Distance(jeu.Camera.Noeud.Position, pilote.Tete!.Position), 0f, 0.3f);

        _hote.Taper(Touche.C);
        // Leaving the seat must undo both changes, or the driver would stay without a helmet in
        // the other views.
        Assert.Equal((Ombre.Portee, true), (pilote.Casque[0].Ombre, repere.Actif));
    }

    [Fact]
    public void LaLigneDroiteMonteAvecUnChevalFraisEtRetombeQuandIlEstCuit()
    {
        CourseJeu jeu = _hote.Courir(new ParametresCourse { Partants = 2 }).AuxDerniers(2400);
        _hote.AvancerSecondes(1f);
        // Taken outside the straight as the base for the widening measured below.
        float champ = jeu.Camera!.Objectif.Champ;
        Assert.Equal(0f, jeu.Camera.LigneDroite);

        // Moves the player straight into the home straight, his stamina still high; two seconds
        // let the effect rise to its full strength.
        jeu.Joueur!.X = 2400;
        _hote.AvancerSecondes(2f);
        Assert.Equal(1f, jeu.Camera.LigneDroite, 1);
        Assert.InRange(jeu.Camera.Objectif.Champ - champ, 10f, 15f);
        Assert.InRange(Moteur.Graphismes.Vue.Effets.Aberration!.Value, 0.5f, 0.56f);

        // A tired horse loses the effect within a second, though it is still in the straight.
        jeu.Joueur.Stamina = 10;
        _hote.AvancerSecondes(1f);
        Assert.Equal(0f, jeu.Camera.LigneDroite);
    }

    /// <summary>
    /// An ordinary key leaves the slow motion to run its course, while R and Escape must bring back
    /// normal time at once.
    /// </summary>
    [Theory]
    [InlineData(Touche.Autre)]
    [InlineData(Touche.R)]
    [InlineData(Touche.Echap)]
    public void LeRalentiDuPoteauRendLeTempsQuoiQuIlArrive(Touche touche)
    {
        CourseJeu jeu = _hote.Courir(new ParametresCourse { Distance = 1000 }).AuxDerniers(30);
        _hote.AvancerJusqua(() => Moteur.Temps.Echelle == 0.25f, 3f);
        // The slow motion starts between 13 and 14 metres before the finish.
        Assert.InRange(jeu.LaCourse!.Reste(jeu.Joueur!), 13, 14);

        _hote.Taper(touche);
        _hote.AvancerSecondes(touche == Touche.Autre ? 4.5f : 0f);

        Assert.Equal(1f, Moteur.Temps.Echelle);
    }

    [Fact]
    public void QuandToutLePelotonEstDisqualifieLeRealisateurResteSurLaPiste()
    {
        CourseJeu jeu = _hote.Courir().AuxDerniers(2400);
        jeu.Camera!.Vue = VueCourse.Realisation;
        // Leaves no runner in contention, yet the director still needs something to film and must
        // keep near the player's horse.
        jeu.LaCourse!.Coureurs.ForEach(coureur => Course.Disqualifier(coureur, Coureur.MotifCasse));

        _hote.Avancer(10);

        Assert.InRange(DepuisLeCheval(jeu).Length(), 5f, 80f);
    }

    [Fact]
    public void LeRealisateurChangeDePlanToutesLesSeptSecondesEtFilmeLArriveeDuPoteau()
    {
        // A sixteenth of a second is exact in binary, so added frame times do not drift and the
        // frame numbers below can be exact.
        _hote.DureeImage = 1f / 16f;
        CourseJeu jeu = _hote.Courir(new ParametresCourse { Distance = 1000, Partants = 4 }).Lacher();
        CameraCourse camera = jeu.Camera!;
        (camera.RalentiArrivee, camera.Vue) = (false, VueCourse.Realisation);
        Piste piste = jeu.LaPiste!;
        // Where the finish camera stands: 18 m past the line, 5 m up.
        Vector3 poteau = piste.En(piste.SFin + 18, -7.2, 5);
        List<(int Image, int Plan)> coupes = [];
        List<float> champsAuPoteau = [];
        Vector3 avant = camera.Noeud.Position;
        for (int image = 1; image < 2000 && coupes.Count < 11; image++)
        {
            _hote.Avancer();
            Vector3 position = camera.Noeud.Position;
            bool auPoteau = Vector3.Distance(position, poteau) < 0.3f;
            if (auPoteau)
                champsAuPoteau.Add(camera.Objectif.Champ);

            // More than 4 m in one frame is a cut, as the shots themselves move less. The finish
            // is recorded as 10, apart from the four shots of the cycle.
            if (Vector3.Distance(position, avant) > 4f)
                coupes.Add((image, auPoteau ? 10 : Plan(position.Y - jeu.AttelageDe(jeu.Joueur)!.Noeud.Position.Y)));

            avant = position;
        }

        // Frames of 1/16 s: the 113th is the first past 7 s.
        Assert.Equal([0, 1, 2, 3, 0, 1, 2, 3, 10, 3, 0], coupes.Select(coupe => coupe.Plan));
        Assert.Equal([1, 113, 226, 339, 452, 565, 678, 791], coupes.Take(8).Select(coupe => coupe.Image));
        // The finish interrupts shot 3 without using up its time: the frames before it and those
        // after the return add up to the usual 113.
        Assert.Equal(113, coupes[8].Image - 1 - coupes[7].Image + (coupes[10].Image - coupes[9].Image + 1));
        Assert.InRange(champsAuPoteau[0], 50f, 58f);
        // The finish shot zooms in while it lasts, halving its field or nearly so.
        Assert.InRange(champsAuPoteau[^1], 24f, 27f);

        // Each shot of the cycle stands at its own height above the runners.
        static int Plan(float hauteur) => hauteur switch { > 17f => 1, > 10f => 0, > 6f => 3, _ => 2 };
    }

    private static Vector3 DepuisLeCheval(CourseJeu jeu) =>
        jeu.AttelageDe(jeu.Joueur)!.Noeud.VersLocal(jeu.Camera!.Noeud.Position);
}
