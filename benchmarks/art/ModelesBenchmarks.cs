using BenchmarkDotNet.Attributes;
using Corvalet.Art;
using Corvalet.Engine;

namespace Corvalet.Benchmarks;

/// <summary>Generating every model that a runner is made of, and the starter, as a process does once.</summary>
public class ModelesBenchmarks
{
    [Benchmark]
    public Noeud[] GenererLesModeles()
    {
        (Noeud driver, Noeud jockey) = ModelesPilotes.Construire();
        return [ModeleCheval.Construire(), ModeleSulky.Construire(), driver, jockey, ModeleStarter.Construire()];
    }
}
