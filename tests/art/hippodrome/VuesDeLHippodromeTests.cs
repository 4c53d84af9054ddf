/*
 * Draws the racecourse with the real renderer, both to leave pictures and to hold a drawing
 * budget. Each test opens a studio first, then has Installer build the scenery and a camera in the
 * scene, and then aims that camera at positions computed from the tracks. Photographier saves a
 * view and also checks the ground for holes.
 */
using System.Numerics;
using Corvalet.Engine;
using Corvalet.Shell;
using Corvalet.Simulation;
using Corvalet.World;

namespace Corvalet.Art.Tests;

/// <summary>The racecourse through the real renderer. The pictures are left for people to look at.</summary>
public sealed class VuesDeLHippodromeTests
{
    private readonly Piste _grande = Hippodrome.GrandBois.Construire();

    [Fact]
    public void LeSiteSeMontreSousTousSesAngles()
    {
        using var studio = new Studio(1280, 720, "-niveau", "0");
        Camera camera = Installer("Grand-Bois");
        Piste petite = Hippodrome.PetitePiste.Construire();
        (string Nom, Vector3 Oeil, Vector3 Cible)[] vues =
        [
            ("aerial", new(-150f, 300f, 330f), new(30f, 0f, 10f)),
            ("home-straight", _grande.En(-212, 6, 2), _grande.En(-150, 6, 5)),
            ("finish", _grande.En(-32, 19, 2), _grande.En(20, 14, 4)),
            ("back-straight", _grande.En(930, 5, 2.2), _grande.En(945, 5, 1.8)),
            ("small-track", petite.En(560, 6, 3), petite.En(575, 6, 2)),
        ];

        foreach ((string nom, Vector3 oeil, Vector3 cible) in vues)
            Photographier(studio, camera, nom, oeil, cible);
    }

    [Fact]
    public void LeDecorGeneriqueSeMontre()
    {
        using var studio = new Studio(1280, 720, "-niveau", "0");
        // An empty racecourse name selects the generic scenery.
        Photographier(studio, Installer(""), "generic", _grande.En(-245, 8, 3), _grande.En(-200, 10, 4));
    }

    [Fact]
    public void ToutLeTourTientDansLeBudgetDeLaPlusBasseQualite()
    {
        using var studio = new Studio(320, 180, "-niveau", "3");
        Camera camera = Installer("Grand-Bois");
        // A view every 50 m covers the whole lap, so a costly stretch cannot hide between a few
        // chosen angles.
        for (double s = 0; s < _grande.C; s += 50)
        {
            // The eye is 2.2 m above the track and looks at a point 12 m further on and slightly
            // lower.
            camera.Viser(_grande.En(s, 4, 2.2), _grande.En(s + 12, 4, 1.3));
            studio.Photographier();
            // The lower bounds matter as well: a view that drew almost nothing would otherwise
            // pass.
            Assert.InRange(studio.Compteurs.Lots, 10, 99);
            Assert.InRange(studio.Compteurs.Triangles, 10_000, 99_999);
        }
    }

    /// <summary>
    /// Takes and saves one view, then searches the first quarter of its pixels for sky. A pixel
    /// with red 150 and blue 180 would fail, since 180 is above both 170 and 150 + 20.
    /// </summary>
    private static void Photographier(Studio studio, Camera camera, string nom, Vector3 oeil, Vector3 cible)
    {
        camera.Viser(oeil, cible);
        Texture photo = studio.Photographier($"world/{nom}.png");

        // A hole in the ground would show the pale blue under the horizon.
        Assert.DoesNotContain(photo.Pixels[..(photo.Pixels.Length / 4)], pixel => pixel.B > 170 && pixel.B > pixel.R + 20);
    }

    /// <summary>
    /// Needs an open studio, as the nodes join its scene. The adaptive quality is added before the
    /// scenery, and the camera gets its draw distances from it last.
    /// </summary>
    private Camera Installer(string hippodrome)
    {
        new Noeud("Qualité").Ajouter(new QualiteAdaptative());
        PisteMaillage.Construire(_grande, new Noeud("Décor"), GrandBois.Materiaux, GrandBois.Decor, hippodrome);
        Luminosite.Appliquer();
        Camera camera = new Noeud("Caméra").Ajouter(new Camera { Champ = 62f });
        QualiteAdaptative.DistancesDeRendu(camera);
        return camera;
    }
}
