/*
 * Plays races with a few chosen clips and measures what comes out after a change to the runners.
 * Courir defines the scene with a SonsCourse and the voice on the race's node, then starts a race.
 * Figer goes on to 2000 metres from the finish and switches the CourseJeu off, so the runners keep
 * the values a test gives them while SonsCourse still reacts to them. Clics makes a change, then
 * listens and counts the frames that have sound.
 */
using Corvalet.Art;
using Corvalet.Engine;
using Corvalet.Shell;
using Corvalet.Simulation;

namespace Corvalet.Race.Tests;

/// <summary>Each test gives the race one clip only, most often a click, so that all it hears is what it asks about.</summary>
public sealed class SonsCourseTests : IDisposable
{
    /// <summary>
    /// Four samples, far shorter than a frame, so that one play counts as about one frame in Clics.
    /// </summary>
    private static readonly ClipSonore Clic = new("Clic", [1f, 1f, 0f, 0f], Son.Frequence);
    /// <summary>
    /// A constant 0.5, so the level heard is 0.5 times the volume applied.
    /// </summary>
    private static readonly ClipSonore Palier = new("Palier", [.. Enumerable.Repeat(0.5f, 100)], Son.Frequence);
    /// <summary>
    /// Fills the slot of a held sound with silence, so that only the click is counted.
    /// </summary>
    private static readonly ClipSonore Rien = new("Rien", [0f], 1);

    private readonly HoteSansEcran _hote = new();
    private readonly CommentateurVoix _voix = new(Bruitage.OuvrirVoix);
    private CourseJeu _jeu = null!;

    private List<Coureur> Coureurs => _jeu.LaCourse!.Coureurs;

    public void Dispose() => _hote.Dispose();

    [Fact]
    public void LaClocheSonneAChaqueCourseEtASonDepart()
    {
        Courir(new() { Cloche = Clic });
        Assert.Equal(1, Clics(_jeu.Preparer));
        Assert.Equal(1, Clics(() => _jeu.Lacher()));
        Assert.Equal(0, Clics(() => _jeu.Finir()));
    }

    [Fact]
    public void OnEntendLeSabotQuandOnLeVoitSePoser()
    {
        Courir(new() { Battues = [Clic] }, Magasin.Course);
        _jeu.AuxDerniers(2000);
        Coureur joueur = _jeu.Joueur!;
        // Turns the other runners into disqualified non-starters, so that the hooves heard are the
        // player's.
        foreach (Coureur autre in Coureurs.Where(coureur => coureur != joueur))
            (autre.Disqualifie, autre.FautesDepart) = (true, Coureur.ReprisesNonPartant);

        _hote.Avancer();
        List<float> foulees = [];
        for (int image = 0; image < 300; image++)
        {
            if (_hote.Ecouter(() => _hote.Avancer()).Crete() > 0f)
                foulees.Add(_jeu.AttelageDe(joueur)!.Foulee!.Value);
        }

        Assert.InRange(foulees.Count, 20, 25);
        // The sound must fall within 0.05 after the stride passes a multiple of 0.5, so twice per
        // stride. At 60 frames a second the 300 frames last five seconds, hence four to five beats
        // a second.
        Assert.All(foulees, foulee => Assert.InRange(foulee % 0.5f, 0f, 0.05f));
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(-3, false)]
    public void UnVoisinSEntendDeSonCote(double lignesVersLExterieur, bool aDroite)
    {
        Figer(new() { Battues = [Clic] });
        (Coureur joueur, Coureur voisin) = (_jeu.Joueur!, Coureurs.First(coureur => coureur != _jeu.Joueur));
        // Stops the whole field before giving the neighbour its speed, so that only its hooves
        // sound, from 4 ahead and 3 to one side.
        Coureurs.ForEach(coureur => coureur.V = 0);
        (voisin.X, voisin.Lat, voisin.V) = (joueur.X + 4, joueur.Lat + lignesVersLExterieur, 13);

        // Samples are interleaved, left at even indices and right at odd ones. Plain sums can be
        // compared because the click has no negative sample.
        float[] son = _hote.Ecouter(3f).Echantillons;
        (float gauche, float droite) = (son.Where((_, i) => i % 2 == 0).Sum(), son.Where((_, i) => i % 2 == 1).Sum());

        Assert.True(aDroite ? droite > 1.1f * gauche : gauche > 1.1f * droite);
    }

    [Theory]
    [InlineData(0.2, 1)]
    [InlineData(0.3, 0)]
    public void UneArriveeSerreeSouleveUneClameur(double ecart, int clameurs)
    {
        Figer(new() { Clameurs = [Clic], ClameurTenue = Rien });

        Assert.Equal(clameurs, Clics(() => (Coureurs[0].Fini, Coureurs[1].Fini) = (200, 200 + ecart)));
    }

    [Fact]
    public void LeVainqueurEstOvationneUneSeuleFois()
    {
        Figer(new() { Ovation = Clic, OvationTenue = Rien });

        Assert.Equal(1, Clics(() => Coureurs[0].Fini = 200));
        Assert.Equal(0, Clics(() => Coureurs[1].Fini = 201));
    }

    [Theory]
    [InlineData(3, 0, 1)]
    [InlineData(4, 0, 0)]
    [InlineData(1, Coureur.ReprisesNonPartant, 0)]
    public void LePublicNeRegretteQueLesPremiers(int place, int fautesDepart, int regrets)
    {
        Figer(new() { Deception = Clic });
        Coureur coureur = Coureurs.First(coureur => coureur != _jeu.Joueur);
        // The place is set one frame before the fault so that it is already known when the runner
        // drops to 12. The crowd's regret depends on that earlier place: third is missed, fourth
        // is not, and a non-starter is not even from first.
        coureur.Place = place;
        _hote.Avancer();

        Assert.Equal(regrets, Clics(() => (coureur.Disqualifie, coureur.FautesDepart, coureur.Place) = (true, fautesDepart, 12)));
    }

    [Fact]
    public void LePublicReprendSonSouffleEntreDeuxFautes()
    {
        Figer(new() { FoulesOh = [Clic] });

        // Faults come at 0, 1.1, 2.2 and 3.3 seconds. Only the first and last are heard, so the
        // crowd's pause lies between 2.2 and 3.3 seconds.
        Assert.Equal([1, 0, 0, 1], Enumerable.Range(0, 4).Select(_ => Clics(() => _jeu.Joueur!.Fautes++, secondes: 1.1f)));
    }

    [Fact]
    public void LaCravacheNeClaqueQuEnAttaque()
    {
        Figer(new() { Fouets = [Clic] });

        Assert.Equal(0, Clics(() => { }));
        Assert.InRange(Clics(() => _jeu.Joueur!.ModeCourse = Mode.Attaque, secondes: 3f), 3, 4);
    }

    [Fact]
    public void LaClameurTientQuatreSecondesApresLeVainqueurPuisRetombe()
    {
        Figer(new() { ClameurTenue = Palier });
        Assert.Equal(0f, _hote.Ecouter(1f).Crete());

        Coureurs[0].Fini = 200;
        ClipSonore son = _hote.Ecouter(11f);

        // The first factor is the constant level of Palier; the product is 0.4095. The extract,
        // from 3.8 to 3.9 seconds, falls just before the sound starts to drop.
        Assert.Equal(0.5f * 0.9f * 0.91f, son.Extrait(3.8f, 0.1f).Niveau(), 0.005f);
        Assert.Equal(0f, son.Extrait(10f, 0.9f).Crete());
    }

    [Fact]
    public void LesSonsBaissentDeMoitieSousLaVoix()
    {
        Figer(new() { Vent = Palier });
        // Lets the wind reach a steady volume first, so that the ratio measured below comes from
        // the voice alone.
        _hote.AvancerSecondes(3f);
        SourceSonore vent = _jeu.Noeud.Chercher("Son : Vent")!.Obtenir<SourceSonore>()!;
        float avant = vent.Volume;

        _voix.Parler(Ferrures.AnnoncesTerrain[0]);
        _hote.AvancerSecondes(2f);

        Assert.Equal(0.5f, vent.Volume / avant, 0.01f);
    }

    private void Courir(ClipsCourse clips, RessourcesCourse? ressources = null)
    {
        // The voice is added to the node while the arguments are evaluated, so SonsCourse receives
        // it already attached.
        EnPiste.DefinirLesScenes(ressources, jeu => jeu.Noeud.Ajouter(new SonsCourse(jeu, clips, jeu.Noeud.Ajouter(_voix))));
        _jeu = _hote.Courir(new ParametresCourse());
    }

    /// <summary>Stops the race in its course, so that a test can set the runners as it likes.</summary>
    private void Figer(ClipsCourse clips)
    {
        Courir(clips);
        _jeu.AuxDerniers(2000).Actif = false;
        // Plays a frame so that the sounds take in the frozen state before a test changes it.
        _hote.Avancer();
    }

    /// <summary>The frames in which something is heard, from a change on.</summary>
    private int Clics(Action changer, float secondes = 1f)
    {
        changer();
        float[] son = _hote.Ecouter(secondes).Echantillons;
        // Each chunk holds one frame of all channels: at 48,000 Hz in stereo, 800 × 2 = 1600
        // values. A sound longer than a frame is counted once per frame it spans.
        return son.Chunk(Son.Frequence / 60 * Son.Canaux).Count(image => image.Any(x => x != 0f));
    }
}
