/*
 * Puts one runner in the active scene and keeps it running without moving forward, so that tests
 * can measure or photograph it. Lancer builds the runner with its colours and number, then
 * attaches this behaviour to the runner's own node. From then on each frame advances the stride
 * and poses the runner at the same place. A test changes the gait or the speed by replacing
 * Mouvement, which takes effect at the next frame.
 */
using System.Numerics;
using Corvalet.Engine;
using Corvalet.Race;
using Corvalet.Simulation;
using Corvalet.World;

namespace Corvalet.Art.Tests;

/// <summary>A rig that runs on the spot, facing +z, posed every frame as the race poses it.</summary>
internal sealed class Partant(ChevalProvisoire coureur, Vector3 place) : Comportement
{
    public static ModelesAttelage FormesSimples { get; } = new(new Materiau("Formes") { Lisse = 0.3f });

    /// <summary>
    /// Only these four models are replaced; every other piece stays a simple shape. A new set is
    /// built at each read.
    /// </summary>
    public static ModelesAttelage Modeles => FormesSimples with
    {
        Trotteur = ModeleCheval.Modele,
        Sulky = ModeleSulky.Modele,
        Driver = ModelesPilotes.Driver,
        Jockey = ModelesPilotes.Jockey,
    };

    public ChevalProvisoire Coureur => coureur;

    public DriverAnime Pilote => coureur.Pilote!;

    public MouvementCoureur Mouvement { get; set; } = new(Phase: 0, Vitesse: 12);

    /// <param name="casaque">A number of the palette, as the cap's is.</param>
    public static Partant Lancer(
        bool attele = true, int casaque = 1, int toque = 3, Tenue tenue = default, Vector3 place = default,
        ModelesAttelage? modeles = null)
    {
        // Palette numbers start at 1 while the coat index starts at 0: casaque 6 gives coat 5 and
        // an offset of 2.22.
        var aspect = new AspectCoureur(
            new Couleur(0.36f, 0.2f, 0.1f), CouleursDriver.Couleur(casaque), CouleursDriver.Couleur(toque),
            IndexRobe: casaque - 1, Decalage: 0.37f * casaque, tenue.Emballer());
        var coureur = ChevalProvisoire.Fabriquer(Moteur.Scenes.Active.Racine, "Partant", modeles ?? Modeles, aspect, attele);
        coureur.Numeroter(casaque);
        return coureur.Noeud.Ajouter(new Partant(coureur, place));
    }

    /// <summary>Stands a figure with both arms alike, as on the podium.</summary>
    public static void Lever(Humanoide figure, float hauteur, float dehors, float extension) => figure.Poser(
        ("Bras G bas-haut", hauteur), ("Bras G dedans-dehors", dehors), ("Avant-bras G extension", extension),
        ("Bras D bas-haut", hauteur), ("Bras D dedans-dehors", dehors), ("Avant-bras D extension", extension));

    protected override void SurImage()
    {
        // The phase follows the distance covered and not the time: a frame of 0.02 s at speed 12
        // adds the phase of 0.24 m, and at speed 0 the stride stands still.
        double pas = Mouvement.Vitesse * Moteur.Temps.Delta * MouvementCoureur.PhaseParMetre;
        Mouvement = Mouvement with { Phase = Mouvement.Phase + pas };
        coureur.Poser(place, Quaternion.Identity, Mouvement, Moteur.Temps.Delta);
    }
}
