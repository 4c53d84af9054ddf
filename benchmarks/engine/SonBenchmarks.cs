using BenchmarkDotNet.Attributes;
using Corvalet.Engine;

namespace Corvalet.Benchmarks;

/// <summary>One second of as many voices as a busy finish plays. Aim: 20 ms, which is 2 % of a core, and no allocation.</summary>
public class SonBenchmarks
{
    private const int Voix = 24;
    private const int FrequenceDesClips = 22_050;

    private readonly float[] _seconde = new float[Son.Frequence * Son.Canaux];
    private HoteSansEcran _hote = null!;

    [GlobalSetup]
    public void Preparer()
    {
        _hote = new HoteSansEcran();
        for (int voix = 0; voix < Voix; voix++)
        {
            float[] bruit = [.. Enumerable.Range(0, 4 * FrequenceDesClips).Select(i => Bruit.Grain(i, voix) - 0.5f)];
            var clip = new ClipSonore("Bruit", bruit, FrequenceDesClips);
            new Noeud("Source").Ajouter(new SourceSonore { Clip = clip, Boucle = true, Hauteur = 0.9f + 0.01f * voix }).Jouer();
        }
    }

    [GlobalCleanup]
    public void Ranger() => _hote.Dispose();

    [Benchmark]
    public void MelangerUneSeconde() => Moteur.Son.Melanger(_seconde);
}
