/*
 * Sends lines of commentary to CommentateurVoix and checks which clips play, in what order, and
 * how much the other sounds are told to drop. Installer must come first: it puts the voice on a
 * node with a function that opens clips by name, which lets a test replace the index. Parler then
 * hands over a line, and Entendre advances the host frame by frame while noting the clips that the
 * node's SourceSonore plays.
 */
using System.Text;
using Corvalet.Art;
using Corvalet.Engine;
using Corvalet.Shell;
using Corvalet.Simulation;

namespace Corvalet.Race.Tests;

public sealed class CommentateurVoixTests : IDisposable
{
    /// <summary>
    /// Plays as terrain-bon-1 and keeps the voice busy while the tests send further lines.
    /// </summary>
    private const string Longue = "Terrain bon aujourd'hui : les déferrés vont pouvoir s'exprimer.";

    private readonly HoteSansEcran _hote = new();
    private CommentateurVoix _voix = null!;

    public void Dispose() => _hote.Dispose();

    [Fact]
    public void LArriveeCoupeLaParoleEtNommeLesChevauxQuIlConnait()
    {
        Installer(Bruitage.OuvrirVoix);
        _voix.Parler(Longue);
        Assert.Equal(["terrain-bon-1"], Entendre(0.5f));
        Assert.Equal(0.5f, _voix.AttenuationSons);

        // This line waits behind the long one and is never heard, because the urgent photo-finish
        // cuts the speech and takes its place. There, Havane du Lys has a clip under its name,
        // while Mon Cheval has none and falls back to its number, 7.
        _voix.Parler("1 Havane du Lys tient bon !");
        _voix.Parler("Photo-finish ! 4 Havane du Lys devance 7 Mon Cheval, drivé par Anne, d'un rien.");

        Assert.Equal(["photo-finish-cheval1", "deuxieme-numero7"], Entendre(10f));
        Assert.Equal(1f, _voix.AttenuationSons);
    }

    [Theory]
    [InlineData(1f, "tient-bon-numero3")]
    [InlineData(5f, null)]
    public void SeuleLaDerniereLigneAttendEtPasLongtemps(float secondesAAttendre, string? dite)
    {
        Installer(Bruitage.OuvrirVoix);
        _voix.Parler(Longue);
        _hote.Avancer(5);
        SourceSonore source = _voix.Noeud.Obtenir<SourceSonore>()!;
        // Sets the playing speed so that the long clip lasts the wanted time: a 4 second clip to
        // be waited on for 1 second plays at 4. The last line survives a wait of 1 second but is
        // dropped after 5.
        source.Hauteur = source.Clip!.Duree / secondesAAttendre;

        foreach (string cheval in new[] { "1 A", "2 B", "3 C" })
            _voix.Parler(cheval + " tient bon !");

        // Skip leaves out the long clip, still playing at first. SingleOrDefault throws if more
        // than one clip follows, which also proves that horses 1 and 2 are not heard.
        Assert.Equal(dite, Entendre(12f).Skip(1).SingleOrDefault());
    }

    /// <summary>
    /// In row order: an empty file list falls back to the number, the later of two equal keys wins,
    /// a clip that gives no sound is passed over for the next key, and entries that are null or
    /// incomplete, or a truncated index, leave the voice silent without throwing.
    /// </summary>
    [Theory]
    [InlineData("""{"entrees":[{"cle":"emporte:A","fichiers":[]},{"cle":"emporte:#1","fichiers":["cent-1"]}]}""", "cent-1")]
    [InlineData("""{"entrees":[{"cle":"emporte:A","fichiers":["x"]},{"cle":"emporte:A","fichiers":["cent-2"]}]}""", "cent-2")]
    [InlineData("""{"entrees":[{"cle":"emporte:A","fichiers":["x"]},{"cle":"deuxieme:B","fichiers":["cent-1"]}]}""", "cent-1")]
    [InlineData("""{"entrees":[null,{"cle":"emporte:A"},{"fichiers":["cent-1"]}]}""", null)]
    [InlineData("""{"entrees":[{"cle""", null)]
    public void IlDitCeQuUnIndexIncompletLuiLaisse(string index, string? dit)
    {
        Installer(nom => nom == "VoixPro/index" ? new MemoryStream(Encoding.UTF8.GetBytes(index)) : Bruitage.OuvrirVoix(nom));
        _voix.Parler("1 A l'emporte devant 2 B !");

        Assert.Equal(dit, Entendre(0.5f).SingleOrDefault());
    }

    [Fact]
    public void SurUneMachineLenteLaPremiereLigneNAttendPasLePrechargement()
    {
        Installer(Bruitage.OuvrirVoix);
        // At a quarter of a second per frame, Entendre(1f) plays only four frames, so the line
        // must start while the clips of the field may still be loading.
        _hote.DureeImage = 0.25f;
        _voix.Preparer(new SeanceCourse(new ParametresSeance { Graine = 1 }).Course.Coureurs);
        _voix.Parler(Longue);

        Assert.Equal(["terrain-bon-1"], Entendre(1f));
    }

    [Fact]
    public void IlNeGardePasEnMemoireTousLesClipsQuIlADits()
    {
        Installer(Bruitage.OuvrirVoix);
        _voix.Preparer(new SeanceCourse(new ParametresSeance { Graine = 1, Partants = Course.PartantsMax }).Course.Coureurs);
        SourceSonore source = _voix.Noeud.Obtenir<SourceSonore>()!;
        // Weak references count the clips still in memory without keeping them there.
        List<WeakReference<ClipSonore>> dits = [];
        for (int numero = 1; numero <= Course.PartantsMax; numero++)
        {
            _voix.Parler($"{numero} X tient bon !");
            // Waits until this clip plays before sending the next line, since a newer line would
            // replace one that is still waiting.
            _hote.AvancerJusqua(() => source is { EnLecture: true, Clip.Nom: var nom } && nom == $"tient-bon-numero{numero}");
            dits.Add(new WeakReference<ClipSonore>(source.Clip!));
        }

        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.InRange(dits.Count(dit => dit.TryGetTarget(out _)), 1, 7);
    }

    [Fact]
    public void MuetIlNeBaissePasLesSonsDeLaCourse()
    {
        Reglages.VolumeVoix = 0f;
        Installer(Bruitage.OuvrirVoix);
        _voix.Depart();
        _voix.Parler(Longue);

        Assert.Empty(Entendre(0.5f));
        Assert.Equal(1f, _voix.AttenuationSons);
    }

    [Fact]
    public void LeGainArronditLesCretes()
    {
        // Filtrer changes the array in place. 0.25 is multiplied by 1.8 to 0.45, but 0.5 gives
        // 0.846 rather than 0.9, the same for both signs, and 40 is held at 1.
        float[] son = [0.25f, -0.5f, 0.5f, 40f];
        new GainVoix().Filtrer(son);

        Assert.Equal([0.45f, -0.846f, 0.846f, 1f], son.Select(x => MathF.Round(x, 3)));
    }

    private void Installer(Func<string, Stream?> ouvrir) => _voix = new Noeud("Voix").Ajouter(new CommentateurVoix(ouvrir));

    /// <summary>The names of the clips that play, in order.</summary>
    private List<string> Entendre(float secondes)
    {
        SourceSonore source = _voix.Noeud.Obtenir<SourceSonore>()!;
        List<string> noms = [];
        for (float t = 0f; t < secondes; t += _hote.DureeImage)
        {
            _hote.Avancer();
            // A name is added only when it differs from the last, so a clip that spans many frames
            // is listed once; so is one played twice running.
            if (source.EnLecture && source.Clip!.Nom != noms.LastOrDefault())
                noms.Add(source.Clip.Nom);
        }

        return noms;
    }
}
