/*
 * Checks the mixer by listening to it: tests place sources in a scene, let the headless host
 * advance while it records, and measure the stereo result. Sinus makes tones of known amplitude
 * 0.5, Canal picks one side out of the interleaved samples, and Periodes and Amplitude turn
 * samples into a pitch or the strength of a tone. The remaining tests cover playback position,
 * one-shot sounds, filters, overload, senseless settings and the decoding of Ogg files.
 */
namespace Corvalet.Engine.Tests;

public sealed class SonTests : IDisposable
{
    private const int FrequenceDesClips = 22_050;

    private readonly HoteSansEcran _hote = new();

    /// <summary>
    /// Only the names travel as test data, since the runner cannot serialise a delegate. The test
    /// looks the action up again by its name.
    /// </summary>
    public static TheoryData<string> NomsDesChangements => [.. Changements.Keys];

    private static Dictionary<string, Action<SourceSonore>> Changements => new()
    {
        ["volume"] = source => source.Volume = 0.1f,
        ["volume général"] = _ => Moteur.Son.Volume = 0f,
        ["panoramique"] = source => source.Panoramique = 1f,
        ["pause"] = source => source.Suspendre(),
        ["saut"] = source => source.Position += 0.01f,
        ["autre clip"] = source => source.Clip = Sinus(60f),
        ["destruction"] = source => source.Noeud.Detruire(),
    };

    public void Dispose() => _hote.Dispose();

    /// <summary>
    /// Source and general volumes multiply: 0.5 × 0.5 × 0.5 = 0.125 on each side. Placing a sound
    /// lowers only the far side, by a square root: at 0.75 to the right, the left keeps √0.25 = 0.5
    /// of its 0.5, and the right stays whole.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 0f, 1f, 0.5f, 0.5f)]
    [InlineData(0.5f, 1.5f, 0f, 0.5f, 0.125f, 0.125f)]
    [InlineData(1f, 0.5f, -1f, 1f, 0.5f, 0f)]
    [InlineData(1f, 1f, 0.75f, 1f, 0.25f, 0.5f)]
    public void UneSourceSonneASonVolumeSaHauteurEtSaPlace(
        float volume, float hauteur, float panoramique, float general, float gauche, float droite)
    {
        Moteur.Son.Volume = general;
        SourceSonore source = Poser(new SourceSonore { Clip = Sinus(440f), Boucle = true });
        (source.Volume, source.Hauteur, source.Panoramique) = (volume, hauteur, panoramique);
        source.Jouer();

        ClipSonore entendu = Ecouter(1f);

        Assert.Equal(gauche, Canal(entendu, 0).Max(), 0.005f);
        Assert.Equal(droite, Canal(entendu, 1).Max(), 0.005f);
        // One second is heard, so the number of periods is the frequency: 440 at a pitch of 1.5
        // gives 660.
        Assert.Equal(440f * hauteur, Periodes(Canal(entendu, 0)), 1.5f);
    }

    /// <summary>A clip of whole periods in a loop, heard for a second: every image of the tone falls on a frequency of its own.</summary>
    [Theory]
    [InlineData(16_000, 1_000)]
    [InlineData(16_000, 5_000)]
    [InlineData(22_050, 7_000)]
    public void UnClipLentArriveSansImageDeLuiMeme(int frequence, int hertz)
    {
        IEnumerable<int> trames = Enumerable.Range(0, frequence);
        float[] echantillons = [.. trames.Select(i => (float)(0.5 * Math.Sin(Math.Tau * hertz * i / frequence)))];
        Poser(new SourceSonore { Clip = new ClipSonore("Sinus", echantillons, frequence), Boucle = true }).Jouer();

        float[] gauche = Canal(Ecouter(1f), 0);

        Assert.Equal(0.5, Amplitude(gauche, hertz), 0.005);
        // Changing the rate of a sampled tone leaves copies of it around multiples of the clip's
        // rate: for 1,000 Hz at 16,000 they fall at 15,000, 17,000, 31,000 and 33,000. Those the
        // mix cannot hold are looked for where they fold back.
        int[] images = [frequence - hertz, frequence + hertz, 2 * frequence - hertz, 2 * frequence + hertz];
        // The limit is a ten-thousandth of the tone's own 0.5, that is 80 dB below it.
        Assert.All(images, image => Assert.InRange(Amplitude(gauche, Replier(image)), 0, 5e-5));
    }

    [Fact]
    public void UneBoucleStereoNAPasDeCoutureEtGardeSesCotes()
    {
        // 450 Hz for 0.02 s makes 9 whole periods in 441 frames, so the wave meets itself at the
        // seam. Each sample is followed by a zero, which leaves the right side silent.
        float[] gaucheSeule = [.. Sinus(450f, 0.02f).Echantillons.SelectMany(e => (float[])[e, 0f])];
        Poser(new SourceSonore { Clip = new ClipSonore("Stéréo", gaucheSeule, FrequenceDesClips, 2), Boucle = true }).Jouer();

        ClipSonore entendu = Ecouter(0.5f);

        float[] gauche = Canal(entendu, 0);
        // The samples are compared with a sine counted from the very start, so a seam, a delay or
        // a slow drift over the loops would all show.
        for (int i = gauche.Length / 2; i < gauche.Length; i++)
            Assert.Equal(0.5 * Math.Sin(Math.Tau * 450 * i / Son.Frequence), gauche[i], 2e-4);

        Assert.Equal(0f, Canal(entendu, 1).Max());
    }

    [Theory]
    [MemberData(nameof(NomsDesChangements))]
    public void AucunChangementNeClaque(string changement)
    {
        // Five frames in, this wave stands at its crest.
        SourceSonore source = Poser(new SourceSonore { Clip = Sinus(51f), Boucle = true });
        // The left side is watched because moving the source fully to the right must silence it,
        // like most of the other changes.
        float[] gauche = Canal(_hote.Ecouter(() =>
        {
            source.Jouer();
            _hote.Avancer(5);
            Changements[changement](source);
            _hote.Avancer(5);
        }), 0);

        // An abrupt cut at the crest would make a step of about 0.5 between neighbouring samples.
        // The lower bound makes sure that a wave was heard at all.
        Assert.InRange(gauche.Zip(gauche.Skip(1), (a, b) => MathF.Abs(b - a)).Max(), 0.001f, 0.006f);
    }

    [Fact]
    public void UnClipSeSuspendReprendEtFinitMemeSansAuditeur()
    {
        SourceSonore source = Poser(new SourceSonore { Clip = Sinus(440f) });
        // Starts a quarter of a second into the clip. After 0.25 s of play the position is 0.5,
        // and the 2.1 s spent suspended must not move it.
        source.Jouer(0.25f);
        _hote.AvancerSecondes(0.25f);
        source.Suspendre();
        _hote.AvancerSecondes(2f);
        Assert.Equal(0f, Ecouter(0.1f).Echantillons.Max());
        Assert.False(source.EnLecture);
        Assert.Equal(0.5f, source.Position, 0.001f);

        source.Reprendre();
        // Reaches 0.95 s of a clip of one second, still playing. The next 0.1 s passes the end,
        // which stops the source and puts it back at zero.
        _hote.AvancerSecondes(0.45f);
        Assert.True(source.EnLecture);
        _hote.AvancerSecondes(0.1f);
        Assert.False(source.EnLecture);
        Assert.Equal(0f, source.Position);
    }

    [Fact]
    public void LesSonsPonctuelsSeSuperposentEtMeurentAvecLeurSource()
    {
        SourceSonore source = Poser(new SourceSonore { Boucle = true, Panoramique = -1f });
        source.JouerUneFois(Sinus(440f), 0.5f);
        source.JouerUneFois(Sinus(440f, 0.25f), 0.5f);
        // Both sounds were launched to the left, and they must stay there although the source has
        // since moved.
        source.Panoramique = 1f;

        // Two tones in step, at 0.25 each, add up to 0.5. After a quarter of a second the short
        // one is over and 0.25 remains.
        Assert.Equal(0.5f, Canal(Ecouter(0.25f), 0).Max(), 0.005f);
        Assert.Equal(0.25f, Canal(Ecouter(0.25f), 0).Max(), 0.005f);

        source.Noeud.Actif = false;
        // A sound asked of a sleeping source must not be heard, now or later. The tenth of a
        // second that follows leaves time for what was playing to fade.
        source.JouerUneFois(Sinus(440f));
        _hote.AvancerSecondes(0.1f);
        Assert.Equal(0f, Ecouter(0.1f).Echantillons.Max());
    }

    [Fact]
    public void LeFiltreNeToucheQueSaSourceEtPasseAvantLeVolume()
    {
        Poser(new SourceSonore { Clip = Sinus(440f), Panoramique = -1f, Volume = 0.5f, Filtre = new Ecreteur() }).Jouer();
        Poser(new SourceSonore { Clip = Sinus(440f), Panoramique = 1f }).Jouer();

        ClipSonore entendu = Ecouter(0.1f);

        // The filter cuts at 0.2 and the volume then halves that to 0.1. The other way round, 0.25
        // would be cut to 0.2.
        Assert.Equal(0.1f, Canal(entendu, 0).Max(), 0.005f);
        Assert.Equal(0.5f, Canal(entendu, 1).Max(), 0.005f);
    }

    [Fact]
    public void UnMelangeTropFortEstBaisseSansEtreEcreteNiRienAllouer()
    {
        SourceSonore source = Poser(new SourceSonore());
        // Thirty tones in step would peak at 30 × 0.5 = 15, far beyond full scale.
        for (int i = 0; i < 30; i++)
            source.JouerUneFois(Sinus(440f, duree: 2f));

        _hote.Ecouter(() => _hote.Avancer(6));
        float[] melange = new float[Son.Frequence];
        Moteur.Son.Melanger(melange);

        // The runtime may do some work of its own in a first call; the mixing that follows must take nothing.
        float[] suite = new float[Son.Frequence];
        long avant = GC.GetAllocatedBytesForCurrentThread();
        Moteur.Son.Melanger(suite);
        Assert.Equal(avant, GC.GetAllocatedBytesForCurrentThread());
        Assert.InRange(suite.Max(), 0.9f, 0.99f);

        Assert.InRange(melange.Max(), 0.9f, 0.99f);
        // A pure sine has a mean square root of its peak divided by √2, about 0.67 for a peak of
        // 0.95. Clipping would flatten the crests and bring the two closer.
        Assert.Equal(melange.Max() / MathF.Sqrt(2f), MathF.Sqrt(melange.Average(e => e * e)), 0.01f);
    }

    [Fact]
    public void UnClipVideOuUnReglageAbsurdeNeGatePasLeMelange()
    {
        // A loop without a single frame must neither hold the mixer up nor add anything to the
        // mix.
        Poser(new SourceSonore { Clip = new ClipSonore("Vide", [], FrequenceDesClips), Boucle = true }).Jouer();
        SourceSonore source = Poser(new SourceSonore { Clip = Sinus(440f), Volume = float.NaN, Hauteur = float.NaN });
        source.Jouer();
        Assert.All(Ecouter(0.02f).Echantillons, e => Assert.Equal(0f, e));

        (source.Volume, source.Hauteur) = (1f, 1f);
        // The source is heard normally once its settings make sense again, so the NaN left nothing
        // behind in the mixer's state.
        Assert.Equal(0.5f, Ecouter(0.2f).Echantillons.Max(), 0.005f);
    }

    [Fact]
    public async Task UnOggSeDecodeEnFondEtUnFichierAbimeOuAbsentNeDonneRien()
    {
        byte[] ogg = File.ReadAllBytes(Path.Combine(Depot.Racine, "tests/engine/son/la-440.ogg"));
        Task<ClipSonore?> la = Moteur.Son.Charger("La", () => new MemoryStream(ogg));
        Task<ClipSonore?> abime = Moteur.Son.Charger("Abîmé", () => new MemoryStream(ogg[..200]));
        Task<ClipSonore?> absent = Moteur.Son.Charger("Absent", () => null);
        _hote.Avancer();

        Assert.True(la.IsCompleted);
        ClipSonore clip = Assert.IsType<ClipSonore>(await la);
        Assert.Equal(0.5f, clip.Duree, 0.001f);
        // Half a second of a 440 Hz tone holds 220 periods.
        Assert.Equal(220f, Periodes(clip.Echantillons), 1.5f);
        Assert.Null(await abime);
        Assert.Null(await absent);
        // The damaged file leaves one line in the journal. The absent one, whose opener returns
        // null, leaves none.
        Assert.Contains("Abîmé", Assert.Single(_hote.Journal));
    }

    [Fact]
    public void UnOggDontOnNeConnaitPasLaLongueurDonneLesMemesEchantillons()
    {
        byte[] ogg = File.ReadAllBytes(Path.Combine(Depot.Racine, "tests/engine/son/la-440.ogg"));

        ClipSonore connu = ClipSonore.DecoderOgg("La", new MemoryStream(ogg));
        // The decoder cannot ask this stream for its length beforehand, yet it must end on the
        // same samples, with nothing missing or left over at the tail.
        ClipSonore lu = ClipSonore.DecoderOgg("La", new FluxALaSuite(ogg));

        Assert.Equal(connu.Echantillons, lu.Echantillons);
        Assert.Equal(0.5f, connu.Duree, 0.001f);
    }

    private static SourceSonore Poser(SourceSonore source) => new Noeud("Source").Ajouter(source);

    private static ClipSonore Sinus(float hertz, float duree = 1f)
    {
        // Rounded rather than cut off, since a float product just under a whole number, such as
        // 441 for 0.02 s, would otherwise lose a frame and break the loop's seam.
        IEnumerable<int> trames = Enumerable.Range(0, (int)MathF.Round(duree * FrequenceDesClips));
        float[] echantillons = [.. trames.Select(i => (float)(0.5 * Math.Sin(Math.Tau * hertz * i / FrequenceDesClips)))];
        return new ClipSonore("Sinus", echantillons, FrequenceDesClips);
    }

    private static float[] Canal(ClipSonore clip, int canal) => [.. clip.Echantillons.Where((_, i) => i % clip.Canaux == canal)];

    /// <summary>The amplitude of a tone in a second of the mix, which holds a whole number of its periods.</summary>
    private static double Amplitude(float[] seconde, int hertz)
    {
        (double re, double im) = (0, 0);
        // Multiplies the samples by a cosine and a sine of the wanted frequency. Over whole
        // periods the other whole frequencies cancel out, and twice the mean gives the amplitude.
        for (int i = 0; i < seconde.Length; i++)
        {
            (double sin, double cos) = Math.SinCos(Math.Tau * hertz * i / seconde.Length);
            (re, im) = (re + seconde[i] * cos, im + seconde[i] * sin);
        }

        return 2 * Math.Sqrt(re * re + im * im) / seconde.Length;
    }

    /// <summary>Where a frequency beyond half the mix's rate is heard.</summary>
    private static int Replier(int hertz) => Math.Abs(hertz - Son.Frequence * (int)Math.Round((double)hertz / Son.Frequence));

    /// <summary>
    /// Counts the passages from zero or below to above zero, one per period. A wave that begins at
    /// zero has its first period counted too.
    /// </summary>
    private static int Periodes(float[] onde) => onde.Zip(onde.Skip(1)).Count(paire => paire is ( <= 0f, > 0f));

    private ClipSonore Ecouter(float secondes) => _hote.Ecouter(() => _hote.AvancerSecondes(secondes));

    private sealed class Ecreteur : IFiltreSonore
    {
        public void Filtrer(Span<float> echantillons)
        {
            // The ref makes the assignment write into the mixer's buffer instead of a copy.
            foreach (ref float echantillon in echantillons)
                echantillon = Math.Clamp(echantillon, -0.2f, 0.2f);
        }
    }

    /// <summary>Read from start to end, as from a network: its length is not known.</summary>
    private sealed class FluxALaSuite(byte[] octets) : MemoryStream(octets)
    {
        /// <summary>
        /// The bytes still come from memory; only the answer about seeking changes, and that is
        /// what sends the decoder down its other path.
        /// </summary>
        public override bool CanSeek => false;
    }
}
