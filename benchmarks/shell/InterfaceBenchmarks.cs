/*
 * Times a frame of one interface in two cases: nothing has changed, or a gauge has just been given
 * a new value. Setup plays a first frame, which keeps the initial work out of the results.
 */
using BenchmarkDotNet.Attributes;
using Corvalet.Engine;
using Corvalet.Shell;

namespace Corvalet.Benchmarks;

/// <summary>One frame of a full interface, without the renderer: 30 panels, 30 buttons and about 2,000 letters.</summary>
[MemoryDiagnoser]
public class InterfaceBenchmarks
{
    private HoteSansEcran _hote = null!;
    private Image _jauge = null!;

    [GlobalSetup]
    public void Construire()
    {
        _hote = new HoteSansEcran();
        Cadre zone = ZoneSure.Poser(Ecran.Toile("Interface", Moteur.Scenes.Active.Racine));
        for (int i = 0; i < 30; i++)
        {
            Image ligne = zone.Panneau("Ligne").Placer(Ancre.HautGauche, 960 * (i % 2), -70 * (i / 2), 940, 64);
            const string Partant = "12  Éclair du Grand-Bois  ·  L. Marchand  ·  1'13\"4  ·  2 700 m  ·  à la corde";
            ligne.Texte(Partant, 22, Graisse.Normal, Ancre.Gauche, StyleJeu.Encre);
            ligne.Bouton("REJOINDRE", 20, () => { }).Placer(Ancre.Droite, -10, 0, 140, 44);
        }

        _jauge = zone.Boite("Jauge", StyleJeu.Or);
        _hote.Avancer();
    }

    [GlobalCleanup]
    public void Arreter() => _hote.Dispose();

    [Benchmark]
    public void Inchangee() => Moteur.JouerImage(_hote.DureeImage);

    [Benchmark]
    public void Redessinee()
    {
        // The fill follows the frame number, so it differs from one frame to the next: frame 250
        // gives 0.5, and frame 300 starts again from 0.
        _jauge.Jauger(Moteur.Temps.NumeroImage % 100 / 100f);
        Moteur.JouerImage(_hote.DureeImage);
    }
}
