using BenchmarkDotNet.Attributes;
using Corvalet.Engine;

namespace Corvalet.Benchmarks;

/// <summary>A frame of the race scene with 16 runners, up to the drawing. Aim: 2 ms, allocating only new texts.</summary>
public class CourseBenchmarks
{
    private const int Images = 1800;

    private HoteSansEcran _hote = null!;

    [GlobalSetup]
    public void Preparer() => _hote = new HoteSansEcran("-niveau", "0");

    [IterationSetup]
    public void Lancer() => SeizePartants.Lancer(_hote);

    [GlobalCleanup]
    public void Ranger() => _hote.Dispose();

    [Benchmark(OperationsPerInvoke = Images)]
    public void ImageSansDessin() => _hote.Avancer(Images);

    [Benchmark]
    public void Recommencer() => _hote.Taper(Touche.R);
}
