/*
 * Renders the horse at rest, through a stride of each gait and in each coat with its gear, and
 * publishes every series as one contact sheet. Each test runs in its own studio, with a sun, a
 * sanded ground and a camera shared by its shots; Manege supplies the running horse and Depuis
 * takes a still from a given point. The asserts cover only the triangle budgets, since the look is
 * left to a person.
 */
using System.Numerics;
using Corvalet.Engine;
using Corvalet.Simulation;
using Corvalet.World;

namespace Corvalet.Art.Tests;

/// <summary>Leaves the horse's pictures in <c>artifacts/pictures/runners/</c>, for a person to judge.</summary>
public sealed class PhotosChevalTests : IDisposable
{
    /// <summary>
    /// Initialisers run in the order written, so the studio is in place before the camera is added
    /// to the scene.
    /// </summary>
    private readonly Studio _studio = new(720, 540);
    private readonly Camera _camera = Manege.Filmer();

    public PhotosChevalTests()
    {
        Moteur.Scenes.Active.Eclairage.Soleil = new Soleil { Rotation = Rotations.Euler(40f, -70f, 0f) };
        Manege.Sabler();
    }

    public void Dispose() => _studio.Dispose();

    [Fact]
    public void LeChevalTientDansSonBudgetSousTousLesAngles()
    {
        Manege manege = Manege.Lancer();
        // With the animator still running, the next frame would overwrite the rest pose copied
        // below.
        manege.Animateur.Actif = false;
        // The horse is a clone of the model, so both branches list their bones in the same order
        // and can be paired by position.
        foreach ((Noeud os, Noeud repos) in manege.Noeud.Branche().Zip(ModeleCheval.Modele.Branche()))
            (os.PositionLocale, os.RotationLocale) = (repos.PositionLocale, repos.RotationLocale);

        Vector3[] points = [new(6.8f, 1.2f, 0.2f), new(0f, 1.4f, 7.4f), new(0f, 2.6f, -6.8f), new(4.8f, 1.7f, 5.2f)];
        Studio.Publier(Planche.Composer(2, points.Select(Depuis)), "runners/horse.png");

        Rendu corps = Assert.Single(manege.Cheval.Corps);
        Assert.InRange(corps.Maillage.NombreTriangles, 4000, 5400);
        Assert.InRange(corps.Lointains[^1].Maillage!.NombreTriangles, 600, 1000);
    }

    [Theory]
    [InlineData(false, "runners/trot.png")]
    [InlineData(true, "runners/gallop.png")]
    public void UneFouleeSeMontreEnHuitTemps(bool galop, string chemin)
    {
        Manege manege = Manege.Lancer();
        manege.Galop = galop;
        // Five seconds let the horse settle into its gait, so that the clip and speed read next
        // are those of the full stride.
        _studio.AvancerSecondes(5f);
        // One stride is cut into eight frames: a clip of 0.8 s played at speed 2 lasts 0.4 s,
        // which gives 0.05 s a picture.
        _studio.DureeImage = manege.Animateur.Clip.Duree / manege.Animateur.Vitesse / 8f;

        Studio.Publier(Planche.Composer(4, Enumerable.Range(0, 8).Select(_ => _studio.Photographier())), chemin);
    }

    [Fact]
    public void ChaqueRobeSeMontreAvecSonEquipement()
    {
        (int Robe, int Numero, Tenue Tenue)[] partants =
        [
            (0, 1, default),
            (1, 4, new(Bonnet: 1, Guetres: 10)),
            (2, 7, new(Bonnet: 6, Oeilleres: true)),
            (3, 12, new(Guetres: 4)),
            (4, 16, new(Bonnet: 3, Guetres: 3, Oeilleres: true)),
        ];
        List<Texture> photos = [];
        foreach ((int robe, int numero, Tenue tenue) in partants)
        {
            Manege manege = Manege.Lancer(robe);
            manege.Cheval.Numeroter(numero);
            EquipementCheval.Equiper(manege.Noeud, new Materiau("Équipement") { Lisse = 0.3f }, tenue);
            _studio.AvancerSecondes(4.3f);
            photos.Add(Depuis(new Vector3(6.2f, 1.8f, robe % 2 == 0 ? 2.8f : -2.8f)));
            // The last runner, with cap, gaiters and blinkers, also gets a close-up of the head,
            // which brings the sheet to six pictures in three columns.
            if (robe == partants[^1].Robe)
            {
                _camera.Viser(new Vector3(1.8f, 2f, 2.9f), manege["Crâne"].Position + new Vector3(0f, -0.1f, 0.1f));
                photos.Add(_studio.Photographier());
            }

            // The next runner stands on the same spot, so this one must leave the scene first.
            manege.Noeud.Detruire();
        }

        Studio.Publier(Planche.Composer(3, photos), "runners/coats-and-gear.png");
    }

    private Texture Depuis(Vector3 point)
    {
        _camera.Viser(point, new Vector3(0f, 1.05f, 0.15f));
        return _studio.Photographier();
    }
}
