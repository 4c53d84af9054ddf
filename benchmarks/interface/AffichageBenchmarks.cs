/*
 * Plays the same stretch of race with and without its display, so that the difference between the
 * two results is what the display costs. Each iteration starts a new race on the host that setup
 * made for the current touch setting.
 */
using BenchmarkDotNet.Attributes;
using Corvalet.Engine;
using Corvalet.Interface;
using Corvalet.Shell;

namespace Corvalet.Benchmarks;

/// <summary>A frame of a 16-runner race with and without its full display. Aim: under 0.5 ms and 2 KB between the two.</summary>
public class AffichageBenchmarks
{
    private const int Images = 1800;

    private HoteSansEcran _hote = null!;

    [Params(false, true)]
    public bool Tactile { get; set; }

    [GlobalSetup]
    public void Preparer()
    {
        _hote = new HoteSansEcran("-niveau", "0");
        _hote.Appareil.EcranTactile = Tactile;
        Reglages.AffichageSimple = false;
    }

    [IterationSetup(Target = nameof(AvecAffichage))]
    public void Lancer() => SeizePartants.Lancer(_hote);

    [IterationSetup(Target = nameof(SansAffichage))]
    public void LancerSansAffichage()
    {
        // The race is loaded first, because the display to switch off is looked up in its scene.
        Lancer();
        InterfaceCourse affichage = Moteur.Scenes.Trouver<InterfaceCourse>()!;
        // Switches off both the interface's node and the component that was found.
        affichage.Noeud.Chercher("Interface de course")!.Actif = affichage.Actif = false;
    }

    [GlobalCleanup]
    public void Ranger() => _hote.Dispose();

    [Benchmark(Baseline = true, OperationsPerInvoke = Images)]
    public void SansAffichage() => _hote.Avancer(Images);

    [Benchmark(OperationsPerInvoke = Images)]
    public void AvecAffichage() => _hote.Avancer(Images);
}
