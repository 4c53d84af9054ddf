/*
 * Fills one scene with ground, a row of materials, a long fence and a bent arm, then photographs
 * it under the name engine/showcase.png. The helpers return nothing: their objects reach the
 * picture through the engine's shared scene, so they must run after the studio opens and before
 * the photograph.
 */
using System.Numerics;
using Corvalet.Engine;

namespace Corvalet.Desktop.Tests;

/// <summary>One picture of all that the renderer can do, for a person to look at.</summary>
public sealed class VitrineTests
{
    [Fact]
    public void ToutSeDessineSansErreurEtLeResultatEstPublie()
    {
        using var studio = new Studio();
        new Noeud("Caméra").Ajouter(new Camera()).Viser(new Vector3(0f, 2.4f, -8f), new Vector3(0f, 1.6f, 0f));
        new Noeud("Effets").Ajouter(new VolumeEffets(0)).Effets = new Effets
        {
            Exposition = 0.5f,
            Contraste = 20f,
            Vignette = (0.2f, 0.45f),
        };
        PoserLeSol();
        PoserLesMatieres();
        PoserLaCloture();
        Eprouvettes.Bras(new Vector3(5f, 0f, 1f), new Materiau("Bras") { Couleur = Couleur.Hex(0xE08030), Lisse = 0.5f })
            .RotationLocale = Rotations.Euler(0f, 0f, 55f);

        Texture photo = studio.Photographier("engine/showcase.png");

        // A blank or nearly flat picture has few distinct colours and fails here.
        Assert.True(photo.Pixels.Distinct().Count() > 10_000);
    }

    private static void PoserLeSol()
    {
        var herbe = new Materiau("Herbe")
        {
            Texture = Texture.Calculer("Brins", 128, 128, repetee: true, couleur: (u, v) =>
                Couleur.Melanger(Couleur.Hex(0x2F4A1C), Couleur.Hex(0x6A8A3A), Bruit.Fractal(u, v, 16, 16, 3))),
            Repetition = new Vector2(3000f),
            Variation =
                Texture.Calculer("Taches", 64, 64, (u, v) => Couleur.Gris(0.3f + 0.4f * Bruit.Fractal(u, v, 4, 4, 3)), true),
            EtendueVariation = 40f,
        };
        // The block is 1 thick and centred at -0.5, so its top lies at height 0, where the other
        // objects stand.
        Eprouvettes.Poser(Primitives.Cube, herbe, new Vector3(0f, -0.5f, 0f), new Vector3(8000f, 1f, 8000f));
    }

    private static void PoserLesMatieres()
    {
        // Bars take up 0.4 of each of five cells both ways: u = 0.25 gives 0.25 and is solid,
        // while u = 0.3 gives 0.5 and is a hole unless v falls on a bar.
        Texture treillis = Texture.Calculer("Treillis", 128, 128, (u, v) =>
            new Couleur(0.8f, 0.7f, 0.5f, u * 5f % 1f < 0.4f || v * 5f % 1f < 0.4f ? 1f : 0f));
        (Maillage Forme, Materiau Matiere)[] objets =
        [
            (Primitives.Cube, new("Mat") { Couleur = Couleur.Hex(0xC83228) }),
            (Primitives.Sphere, new("Laque") { Couleur = Couleur.Hex(0x1E46B4), Lisse = 0.75f }),
            (Primitives.Sphere, new("Or") { Couleur = Couleur.Hex(0xF0C060), Lisse = 0.6f, Metal = 1f }),
            (Primitives.Cube, new("Treillis") { Texture = treillis, Opacite = Opacite.Decoupee, DeuxFaces = true }),
            (Primitives.Cube, new("Verre") { Couleur = new(0.5f, 0.8f, 0.9f, 0.4f), Opacite = Opacite.Transparente }),
            (Primitives.Sphere, new("Lampe") { Couleur = Couleur.Noir, Emission = new Couleur(1.4f, 1f, 0.5f) }),
        ];
        // Ranks 0 to 5 spread the objects from x = -5 to x = 3.
        foreach ((int rang, (Maillage forme, Materiau matiere)) in objets.Index())
            Eprouvettes.Poser(forme, matiere, new Vector3(1.6f * rang - 5f, 0.5f, -1f)).Noeud.RotationLocale =
                Rotations.Lacet(30f);
    }

    private static void PoserLaCloture()
    {
        var peinture = new Materiau("Peinture") { Lisse = 0.3f };
        // Shapes alternate by two and the yellow comes back by three, so the pattern repeats every
        // six posts. A null colour leaves the shared paint as it is.
        for (int i = 0; i < 120; i++)
        {
            Maillage forme = i % 2 == 0 ? Primitives.Capsule : Primitives.Cylindre;
            Eprouvettes.Poser(forme, peinture, new Vector3(0.5f * i - 4f, 1f, 3f + 1.5f * i), new Vector3(0.6f, 1f, 0.6f))
                .Couleur = i % 3 == 0 ? Couleur.Hex(0xE8C020) : null;
        }
    }
}
