/*
 * Times drawn frames of a race at each of four levels, with a new studio for each. The race is
 * launched once per level, so successive calls draw later moments of it.
 */
using BenchmarkDotNet.Attributes;
using Corvalet.Support;

namespace Corvalet.Benchmarks;

/// <summary>A drawn frame of 16 runners at 1280 × 720. Aim: 35 ms at level 3 in software, under 300 draw calls.</summary>
public class DessinCourseBenchmarks
{
    private const int Images = 30;

    private Studio _studio = null!;

    [Params("0", "1", "2", "3")]
    public string Niveau { get; set; } = "";

    [GlobalSetup]
    public void Preparer()
    {
        _studio = new Studio(1280, 720, "-niveau", Niveau);
        SeizePartants.Lancer(_studio);
        // Set only after the launch, whose own frames run without it.
        _studio.EnContinu = true;
    }

    [GlobalCleanup]
    public void Ranger()
    {
        Console.WriteLine("// " + _studio.Compteurs);
        _studio.Dispose();
    }

    [Benchmark(OperationsPerInvoke = Images)]
    [InvocationCount(1)]
    public void ImageDessinee() => _studio.Avancer(Images);
}
