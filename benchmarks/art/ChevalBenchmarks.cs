using BenchmarkDotNet.Attributes;
using Corvalet.Art;
using Corvalet.Engine;

namespace Corvalet.Benchmarks;

/// <summary>The horse alone, which is the costliest of the models to generate.</summary>
public class ChevalBenchmarks
{
    [Benchmark]
    public Noeud GenererLeCheval() => ModeleCheval.Construire();
}
