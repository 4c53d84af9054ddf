using BenchmarkDotNet.Attributes;
using Corvalet.Art;
using Corvalet.Engine;
using Corvalet.Race;
using Corvalet.Shell;
using Corvalet.Simulation;

namespace Corvalet.Benchmarks;

/// <summary>
/// One second of sixteen runners in the home straight, the busiest that a race gets: the race is held there, and only
/// its sound goes on. Aim: 20 ms, which is 2 % of a core, and no allocation.
/// </summary>
public class SonsCourseBenchmarks
{
    private const int ImagesParSeconde = 60;

    private readonly float[] _image = new float[Son.Frequence / ImagesParSeconde * Son.Canaux];
    private HoteSansEcran _hote = null!;

    [GlobalSetup]
    public void Preparer()
    {
        _hote = new HoteSansEcran();
        var parametres = new ParametresCourse { Partants = Course.PartantsMax, Spectateur = true };
        RessourcesCourse sansModeles = new(GrandBois.Materiaux, new ModelesAttelage(new Materiau("Formes")));
        CourseJeu jeu = new Noeud("Course").Ajouter(new CourseJeu(sansModeles) { Graine = 1, Parametres = parametres });
        _hote.Avancer();
        jeu.PasserPresentation();
        while (jeu.LaCourse!.Coureurs.Max(coureur => coureur.X) < jeu.LaCourse.Distance - 100)
            jeu.Simuler(0.5);

        jeu.Noeud.Actif = false;
        var sons = new Noeud("Sons");
        sons.Ajouter(new SonsCourse(jeu, Bruitage.Course, sons.Ajouter(new CommentateurVoix(Bruitage.OuvrirVoix))));
        _hote.AvancerSecondes(5f);
    }

    [GlobalCleanup]
    public void Ranger() => _hote.Dispose();

    [Benchmark]
    public void MelangerUneSeconde()
    {
        for (int image = 0; image < ImagesParSeconde; image++)
        {
            Moteur.JouerImage(1f / ImagesParSeconde);
            Moteur.Son.Melanger(_image);
        }
    }
}
