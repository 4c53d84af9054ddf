using BenchmarkDotNet.Attributes;
using Corvalet.Art;
using Corvalet.Engine;
using Corvalet.Simulation;
using Corvalet.World;

namespace Corvalet.Benchmarks;

/// <summary>What the racecourse costs: its assets once a process, and its scenery once a scene.</summary>
public class HippodromeBenchmarks
{
    private readonly Piste _piste = Hippodrome.GrandBois.Construire();

    [Benchmark]
    public DecorPiste GenererLesAssets() => GrandBois.Generer().Decor;

    [Benchmark]
    public void BatirLeDecor()
    {
        using var hote = new HoteSansEcran();
        PisteMaillage.Construire(_piste, new Noeud("Décor"), GrandBois.Materiaux, GrandBois.Decor, "Grand-Bois");
    }
}
