/*
 * Times one engine frame for sixteen harnessed runners. Setup creates the host before it adds the
 * camera and hangs the runners from the active scene's root. Each call then poses those same
 * runners and plays the frame, with a stride phase that carries over between calls.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Corvalet.Art;
using Corvalet.Engine;
using Corvalet.Race;

namespace Corvalet.Benchmarks;

/// <summary>A field of sixteen, all in sight: placing, animating and culling it for one frame, without drawing.</summary>
public class AttelageBenchmarks
{
    private const int Partants = 16;
    private const float Dt = 1f / 60f;

    private HoteSansEcran _hote = null!;
    private ChevalProvisoire[] _coureurs = [];
    private double _phase;

    [GlobalSetup]
    public void Preparer()
    {
        _hote = new HoteSansEcran();
        new Noeud("Caméra").Ajouter(new Camera()).Viser(new Vector3(3f, 3f, -9f), new Vector3(3f, 1f, 6f));
        var modeles = new ModelesAttelage(new Materiau("Formes"))
        {
            Trotteur = ModeleCheval.Modele,
            Sulky = ModeleSulky.Modele,
            Driver = ModelesPilotes.Driver,
        };
        var aspect = new AspectCoureur(Couleur.Noir, Couleur.Blanc, Couleur.Blanc);
        // Offsets go from 0 to 15/16 in equal steps, so no two runners share one. Without the
        // cast, the integer division would give 0 for them all.
        _coureurs = [.. Enumerable.Range(0, Partants).Select(i => ChevalProvisoire.Fabriquer(
            Moteur.Scenes.Active.Racine, "Partant", modeles, aspect with { Decalage = (float)i / Partants }, attele: true))];
    }

    [GlobalCleanup]
    public void Ranger() => _hote.Dispose();

    [Benchmark]
    public void PoserSeizePartants()
    {
        var mouvement = new MouvementCoureur(_phase += 0.2, Vitesse: 13, Attaque: true);
        // Four abreast, in rows 5 apart: runner 6 stands at x = 4, z = 5.
        for (int i = 0; i < Partants; i++)
            _coureurs[i].Poser(new Vector3(2f * (i % 4), 0f, 5f * (i / 4)), Quaternion.Identity, mouvement, Dt);

        Moteur.JouerImage(Dt);
    }
}
