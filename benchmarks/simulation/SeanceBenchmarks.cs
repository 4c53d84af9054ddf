using BenchmarkDotNet.Attributes;
using Corvalet.Simulation;

namespace Corvalet.Benchmarks;

/// <summary>What a race costs the meeting server, which steps hundreds of them on one thread.</summary>
public class SeanceBenchmarks
{
    /// <summary>Three minutes from the release: the whole field is still racing.</summary>
    private const int PasMesures = 180 * SeanceCourse.PasParSeconde;

    private static readonly ParametresSeance GrandePiste = new() { Graine = 1, Partants = 16, Distance = 2850 };
    private static readonly ParametresSeance PetitePiste = GrandePiste with { Hippodrome = Reunion.PetitePiste };

    private SeanceCourse _seance = new(GrandePiste);

    [IterationSetup(Target = nameof(PasDeSeizeCoureurs))]
    public void DonnerLeDepart()
    {
        _seance = new SeanceCourse(GrandePiste);
        while (_seance.Phase != PhaseCourse.Course)
            _seance.Etape();
    }

    [Benchmark(OperationsPerInvoke = PasMesures)]
    [WarmupCount(20)]
    public void PasDeSeizeCoureurs()
    {
        for (int i = 0; i < PasMesures; i++)
        {
            _seance.Etape();
            _seance.Annonces.Clear();
        }
    }

    [Benchmark]
    public SeanceCourse ConstruireSurLaGrandePiste() => new(GrandePiste);

    [Benchmark]
    public SeanceCourse ConstruireSurLaPetitePiste() => new(PetitePiste);
}
