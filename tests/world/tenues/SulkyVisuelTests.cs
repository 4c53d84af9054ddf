/*
 * Checks a sulky's wheels: when spokes replace the discs, how they thin out with distance, and how
 * far a wheel turns for a distance covered. Each test takes a turned copy from Sulky and calls
 * Initialiser before it reads the spokes or calls Tourner.
 */
using System.Numerics;
using Corvalet.Engine;

namespace Corvalet.World.Tests;

public sealed class SulkyVisuelTests
{
    private static readonly Couleur Vert = new(0f, 1f, 0f);

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void LesRayonsRemplacentUneFoisLesFlasquesQuiNeSontPasPleines(bool pleines, int rayons)
    {
        SulkyVisuel sulky = Sulky(pleines);

        sulky.Initialiser(Vert);
        // The second call must not add another set of spokes.
        sulky.Initialiser(Vert);

        Assert.Equal((pleines, Vert), (sulky.Flasques[0].Actif, sulky.Flasques[0].Couleur));
        Noeud[] poses = [.. sulky.Roues[0].Enfants];
        Assert.Equal(rayons, poses.Length);
        // The spokes must face along the axle and have the wheel's radius as world scale, despite
        // the wheel's own tilt and its scale of 2.
        Assert.All(poses, noeud => Assert.Equal(0f, Vecteurs.Angle(noeud.Avant, sulky.Noeud.Droite), 0.1f));
        Assert.All(poses, noeud => Assert.Equal(sulky.RayonRoue, noeud.Echelle.X, 1e-4f));
    }

    [Fact]
    public void LesRayonsSAllegentAuLoinPuisSEffacent()
    {
        SulkyVisuel sulky = Sulky(pleines: false);
        sulky.Initialiser(Vert);
        Rendu rayons = sulky.Roues[0].Chercher("Rayons")!.Obtenir<Rendu>()!;

        Assert.Equal((136, 204), (rayons.Maillage.Sommets.Length, rayons.Maillage.NombreTriangles));
        int[] auLoin = [.. rayons.Lointains.Select(lointain => lointain.Maillage?.NombreTriangles ?? 0)];
        // Sorting without duplicates changes nothing only if each level has strictly fewer
        // triangles than the one before. A level without a mesh counts as 0, and the last must be
        // one that draws nothing.
        Assert.Equal([.. auLoin.Prepend(204).Distinct().OrderDescending()], auLoin.Prepend(204));
        Assert.Equal(0, auLoin[^1]);
    }

    [Theory]
    [InlineData(0.1, 17.36f)]
    [InlineData(-0.1, -17.36f)]
    [InlineData(2000 * Math.PI * 0.33 + 0.1, 17.36f)]
    public void LaRoueRouleAutourDeLEssieuQuelleQueSoitSaPoseDeRepos(double distance, float degres)
    {
        SulkyVisuel sulky = Sulky(pleines: true);
        sulky.Initialiser(Vert);
        Noeud roue = sulky.Roues[0];
        // Taken before the turn, this is the wheel's own direction that points up at rest. Taken
        // after, it would always measure 0 degrees.
        Vector3 valve = roue.DirectionLocale(Vector3.UnitY);

        sulky.Tourner(distance);

        // With a radius of 0.33 m, 0.1 m gives 0.1 / 0.33 = 0.303 rad, or 17.36 degrees. A
        // thousand whole turns more must give the same angle, so a long race may not wear away the
        // precision.
        Assert.Equal(degres, Vecteurs.AngleSigne(Vector3.UnitY, roue.Rotation * valve, sulky.Noeud.Droite), 0.05f);
    }

    /// <summary>A turned copy of a model whose one wheel is tilted and scaled.</summary>
    private static SulkyVisuel Sulky(bool pleines)
    {
        Noeud modele = Noeud.Modele("Sulky");
        var roue = new Noeud("Roue", modele) { RotationLocale = Rotations.Euler(0f, 0f, 90f), EchelleLocale = new Vector3(2f) };
        Rendu flasque = roue.Ajouter(new Rendu(Primitives.Cylindre, new Materiau("Flasque")));
        modele.Ajouter(new SulkyVisuel { Roues = [roue], Flasques = [flasque], FlasquesPleines = pleines });
        // The parent's 70 degrees keep the sulky's axes apart from the world's, so a mix-up
        // between them shows.
        return modele.Cloner(new Noeud("Piste", null) { Rotation = Rotations.Lacet(70f) }).Obtenir<SulkyVisuel>()!;
    }
}
