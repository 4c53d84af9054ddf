/*
 * Checks the race game around the driving itself: presentation, frame timing, seeds, command line,
 * the horse being followed, restarts and memory. Except for the plain count of gained places, a
 * test opens its own host, starts a race with Courir, often jumps ahead with AuxDerniers, then
 * steps frames and compares states. The engine, its input and the career are reached through
 * statics, so the host is created first and disposed at the end of the test.
 */
using System.Numerics;
using Corvalet.Art;
using Corvalet.Engine;
using Corvalet.Shell;
using Corvalet.Simulation;
using Corvalet.World;

namespace Corvalet.Race.Tests;

public sealed class CourseJeuTests
{
    [Theory]
    [InlineData("touche")]
    [InlineData("clic")]
    [InlineData("doigt")]
    [InlineData("manette")]
    [InlineData("attente")]
    public void LaPresentationRetientLaCourseJusquAUnGeste(string geste)
    {
        using var hote = new HoteSansEcran();
        CourseJeu jeu = hote.Courir();
        double x = jeu.Joueur!.X;
        // Without a gesture, fourteen seconds must leave both the presentation and the horse where
        // they were.
        hote.AvancerSecondes(14f);
        Assert.Equal((true, x), (jeu.EnPresentation, jeu.Joueur.X));

        // Each device is set from a comparison with the case's name, so one at most is pressed;
        // for "attente" none is.
        Moteur.Entrees.Clavier.Regler(Touche.Autre, geste == "touche");
        Moteur.Entrees.Souris.Regler(BoutonSouris.Gauche, geste == "clic");
        Moteur.Entrees.Tactile.Regler(0, Vector2.One, geste == "doigt");
        (Moteur.Entrees.Manette = new Manette()).Regler(BoutonManette.Est, geste == "manette");
        // A gesture must act within two frames. Waiting gets 62, enough to pass the point where
        // the presentation ends by itself.
        hote.Avancer(geste == "attente" ? 62 : 2);

        Assert.Equal((false, true), (jeu.EnPresentation, jeu.Joueur.X != x));
    }

    [Fact]
    public void LesChevauxAvancentAChaqueImageEtUneImageTropLongueNEstPasRattrapee()
    {
        using var hote = new HoteSansEcran { DureeImage = 1f / 144f };
        CourseJeu jeu = hote.Courir().AuxDerniers(2400);
        Noeud cheval = jeu.AttelageDe(jeu.Joueur)!.Noeud;
        hote.Avancer();
        for (int image = 0; image < 50; image++)
        {
            Vector3 avant = cheval.Position;
            hote.Avancer();
            // Distance shown per second over the horse's speed should be about 1: at V = 14.4, a
            // frame of 1/144 s moves it 0.1. A horse that stood still on some frames and jumped on
            // others would fall outside the range.
            Assert.InRange(Vector3.Distance(avant, cheval.Position) / hote.DureeImage / jeu.Joueur!.V, 0.9, 1.1);
        }

        double temps = jeu.LaCourse!.Temps;
        hote.DureeImage = 0.25f;
        hote.Avancer();
        // Of a frame of 0.25 s only 0.1 s is simulated; the other 0.15 s is dropped.
        Assert.Equal(0.1, jeu.LaCourse.Temps - temps, 6);
    }

    [Fact]
    public void UneGraineRedonneLaMemeCourseEtZeroUneAutre()
    {
        using var hote = new HoteSansEcran();
        CourseJeu jeu = hote.Courir();

        Assert.Equal(Tirage(7), Tirage(7));
        Assert.NotEqual(Tirage(0), Tirage(0));

        // Prepares the same game again and flattens its colours and top speeds into one string, so
        // two draws can be compared whole. A null colour adds nothing to the string.
        string Tirage(int graine)
        {
            jeu.Graine = graine;
            jeu.Preparer();
            IEnumerable<Couleur?> couleurs = jeu.Noeud.Tous<Rendu>().Select(rendu => rendu.Couleur);
            return string.Concat(couleurs) + string.Concat(jeu.LaCourse!.Coureurs.Select(coureur => coureur.VitesseMax));
        }
    }

    /// <summary>
    /// Numbers are clamped to between 2 and 16 runners, and text that is no number falls back to
    /// 12.
    /// </summary>
    [Theory]
    [InlineData("1", 2)]
    [InlineData("0", 2)]
    [InlineData("40", 16)]
    [InlineData("beaucoup", 12)]
    public void LaLigneDeCommandeImposeLesPartantsEtLaNuit(string partants, int attendus)
    {
        using var hote = new HoteSansEcran("-partants", partants, "-nocturne");

        Assert.Equal(attendus, hote.Courir().LaCourse!.Coureurs.Count);
        Assert.Equal("Ciel de nuit", Moteur.Scenes.Active.Eclairage.Ciel!.Nom);
    }

    [Fact]
    public void UnJoueurDisqualifieSuitLaTetePuisQuiIlVeut()
    {
        using var hote = new HoteSansEcran();
        CourseJeu jeu = hote.Courir(new ParametresCourse { Partants = 4 }).AuxDerniers(2400);
        Noeud repere = jeu.Noeud.Chercher("Repère du joueur")!;
        Coureur[] autres = [.. jeu.LaCourse!.Coureurs.Except([jeu.Joueur!])];
        // Spreads the others at 900, 800 and 700, so that autres[0] leads and an index is also a
        // rank.
        foreach ((int rang, Coureur autre) in autres.Index())
            autre.X = 900 - 100 * rang;

        // While the player is still racing, Tab must not take the view away.
        hote.Taper(Touche.Tab);
        Assert.Equal((jeu.Joueur, true), (jeu.Suivi, repere.Actif));

        Course.Disqualifier(jeu.Joueur!, Coureur.MotifGalopProlonge);
        // The view stays on the disqualified player at 2.9 s and has moved to the leader at 3.1 s.
        // The marker goes at once, but the horse stays visible.
        hote.AvancerSecondes(2.9f);
        Assert.Equal((jeu.Joueur, false, true), (jeu.Suivi, repere.Actif, jeu.AttelageDe(jeu.Joueur)!.Noeud.Actif));
        hote.AvancerSecondes(0.2f);
        Assert.Equal((autres[0], true), (jeu.Suivi, jeu.Regarde));

        foreach ((Touche touche, int rang) in new[] { (Touche.Tab, 1), (Touche.Tab, 2), (Touche.L, 0) })
        {
            hote.Taper(touche);
            Assert.Same(autres[rang], jeu.Suivi);
        }

        (Moteur.Entrees.Manette = new Manette()).Regler(BoutonManette.EpauleGauche, true);
        // The left shoulder button steps backwards from the leader and wraps round to the last of
        // the three.
        hote.Avancer();
        Assert.Same(autres[2], jeu.Suivi);

        // A horse ruled out for its faults at the start is hidden, unlike one disqualified for
        // galloping, and the view returns to the leader on the next frame.
        autres[2].FautesDepart = Coureur.ReprisesNonPartant;
        Course.Disqualifier(autres[2], Coureur.MotifDepart);
        hote.Avancer();
        Assert.Equal((autres[0], false), (jeu.Suivi, jeu.AttelageDe(autres[2])!.Noeud.Actif));
    }

    [Fact]
    public void UnSpectateurNeRestePasSurUnDisqualifie()
    {
        using var hote = new HoteSansEcran();
        CourseJeu jeu = hote.Courir(new ParametresCourse { Spectateur = true }).AuxDerniers(2400);

        Course.Disqualifier(jeu.Suivi!, Coureur.MotifGalopProlonge);
        // A spectator gets no delay: one frame is enough to move on to another horse.
        hote.Avancer();

        Assert.False(jeu.Suivi!.Disqualifie);
    }

    [Fact]
    public void LesPlacesGagneesSAjoutentSansQueLesPerduesSeRetirent()
    {
        var places = new PlacesGagnees();

        // Zero means no place known and is skipped. From 8 to 6 gains 2, from 6 to 9 gains
        // nothing, then 9 to 4 gains 5 across the zero: 7 in all.
        foreach (int place in (int[])[0, 8, 6, 9, 0, 4])
            places.Compter(place);

        Assert.Equal(7, places.Total);
    }

    [Fact]
    public void DixReprisesNeLaissentRienDerriereElles()
    {
        using var hote = new HoteSansEcran();
        EnPiste.DefinirLesScenes(Magasin.Course);
        Carriere.Donnees.Tenue = new Tenue { MotifCasaque = 2, MotifToque = 1 }.Emballer();
        CourseJeu jeu = hote.Courir(new ParametresCourse { Distance = 1000, Nocturne = true, Terrain = Ferrures.Souple });
        // Taken once the first race is in place, so the later count compares like with like: one
        // object left behind per restart would show as ten too many.
        var depart = Vivants();
        float ambiance = Moteur.Scenes.Active.Eclairage.AmbianceCiel.B;

        for (int reprise = 0; reprise < 10; reprise++)
        {
            jeu.Finir();
            hote.AvancerJusqua(() => PodiumArrivee.EnCeremonie);
            Moteur.Entrees.Clavier.Regler(Touche.R, true);
            hote.Avancer();
            Moteur.Entrees.Clavier.Regler(Touche.R, false);
            Assert.Equal((true, false, 0), (jeu.EnPresentation, PodiumArrivee.EnCeremonie, jeu.Depassements));
        }

        Assert.Equal(depart, Vivants());
        // Catches night lighting that would be applied again on top of itself at each restart.
        Assert.Equal(ambiance, Moteur.Scenes.Active.Eclairage.AmbianceCiel.B);
        Assert.Equal(10, Carriere.NombreDeCourses);

        static (int, int, int, int) Vivants()
        {
            var inventaire = Inventaire.Dresser();
            return (inventaire.Noeuds, inventaire.Maillages.Count, inventaire.Textures.Count, inventaire.Materiaux.Count);
        }
    }

    [Fact]
    public void LArriveeEtLaCeremonieNAllouentQuEnSeMettantEnPlace()
    {
        using var hote = new HoteSansEcran();
        EnPiste.DefinirLesScenes(
            Magasin.Course, jeu => jeu.Noeud.Enfant("Voix").Ajouter(new CommentateurVoix(Bruitage.OuvrirVoix)).Suivre(jeu));
        CourseJeu jeu = hote.Courir(new ParametresCourse { Partants = 16 });

        // Time for the commentator's clips to load, one a frame.
        hote.AvancerSecondes(10f);
        jeu.Finir();

        // The result comes in, the podium is filled: a few frames do allocate, none of the hundreds around them.
        Assert.InRange(Enumerable.Range(0, 700).Count(_ => Alloue()), 1, 5);
        // The 700 frames just counted must also have carried the ceremony to its end, or part of
        // it would go unmeasured.
        Assert.False(PodiumArrivee.EnCeremonie);

        // Plays one frame and tells whether this thread allocated during it; work done on other
        // threads is not counted.
        bool Alloue()
        {
            long avant = GC.GetAllocatedBytesForCurrentThread();
            Moteur.JouerImage(hote.DureeImage);
            return GC.GetAllocatedBytesForCurrentThread() > avant;
        }
    }

    [Fact]
    public void UneImageOrdinaireNAlloueRien()
    {
        using var hote = new HoteSansEcran();
        EnPiste.DefinirLesScenes(Magasin.Course);
        Moteur.Entrees.Manette = new Manette();
        CourseJeu jeu = hote.Courir(new ParametresCourse { Partants = 16 }).AuxDerniers(2400);
        // Each view gets its own 60 frames, so an allocation tied to one camera cannot hide behind
        // the others.
        foreach (VueCourse vue in CameraCourse.Ordre)
        {
            jeu.Camera!.Vue = vue;

            // A line of commentary, or a rider seen for the first time, does allocate.
            Assert.InRange(Enumerable.Range(0, 60).Count(_ => Alloue()), 0, 10);
        }

        bool Alloue()
        {
            long avant = GC.GetAllocatedBytesForCurrentThread();
            Moteur.JouerImage(hote.DureeImage);
            return GC.GetAllocatedBytesForCurrentThread() > avant;
        }
    }
}
