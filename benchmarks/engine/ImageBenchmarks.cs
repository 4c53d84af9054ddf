/*
 * Times the engine's frame over a scene of 2,000 cubes, 500 of which also carry a component that
 * moves them. Setup fills the scene once, and positions carry over from one call to the next.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Corvalet.Engine;

namespace Corvalet.Benchmarks;

/// <summary>A frame of 2,000 drawn nodes all round the camera, a quarter of them moving. Aim: 0.5 ms, no allocation.</summary>
public class ImageBenchmarks
{
    private const int Noeuds = 2000;

    private HoteSansEcran _hote = null!;

    [GlobalSetup]
    public void Preparer()
    {
        _hote = new HoteSansEcran();
        new Noeud("Caméra").Ajouter(new Camera()).Viser(new Vector3(0f, 3f, -40f), Vector3.Zero);
        var matiere = new Materiau("Matière");
        for (int i = 0; i < Noeuds; i++)
        {
            // Subtracting a half centres the square on the origin: a grain of 0.75 gives 50.
            Vector3 place = new Vector3(Bruit.Grain(i, 0) - 0.5f, 0f, Bruit.Grain(i, 1) - 0.5f) * 200f;
            Noeud noeud = Moteur.Scenes.Active.Racine.Enfant("Cube", place);
            noeud.Ajouter(new Rendu(Primitives.Cube, matiere));
            if (i % 4 == 0)
                noeud.Ajouter(new Ronde());
        }
    }

    [GlobalCleanup]
    public void Ranger() => _hote.Dispose();

    [Benchmark]
    public void MettreAJourEtTrier() => Moteur.JouerImage(1f / 60f);

    private sealed class Ronde : Comportement
    {
        /// <summary>
        /// The position builds on the previous one, scaled by the frame's duration, whereas the
        /// heading is recomputed from elapsed time.
        /// </summary>
        protected override void SurImage() =>
            Noeud.Placer(Noeud.Position + Noeud.Avant * Moteur.Temps.Delta, Rotations.Lacet(90f * Moteur.Temps.Ecoule));
    }
}
