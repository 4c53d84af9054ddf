/*
 * Checks the meshes that the modeller and the primitives produce, and the noise functions. Solids
 * go through VerifierLeSolide, which compares their enclosed volume with the ideal one and so
 * catches holes, inverted faces and wrong sizes in one measure.
 */
using System.Numerics;

namespace Corvalet.Engine.Tests;

public sealed class ModeleurTests
{
    /// <summary>
    /// The volumes are those of the ideal shapes of radius 0.5: the sphere is π/6 = 0.524, the
    /// cylinder π/4 × 2 = 1.571, and the capsule a cylinder of height 1 plus a sphere, 0.785 +
    /// 0.524 = 1.309.
    /// </summary>
    [Theory]
    [InlineData("Cube", 1f, 1f)]
    [InlineData("Sphère", 1f, 0.524f)]
    [InlineData("Cylindre", 2f, 1.571f)]
    [InlineData("Capsule", 2f, 1.309f)]
    public void UnePrimitiveEstFermeeALEndroitEtASaTaille(string nom, float hauteur, float volume)
    {
        Maillage[] primitives = [Primitives.Cube, Primitives.Sphere, Primitives.Cylindre, Primitives.Capsule];
        Maillage maillage = primitives.Single(primitive => primitive.Nom == nom);

        Proche.De(new Vector3(0.5f, hauteur / 2f, 0.5f), maillage.Bornes.Max, 0.015f);
        VerifierLeSolide(maillage, volume);
    }

    [Fact]
    public void UnePieceEtireeEnMiroirResteALEndroit()
    {
        // A scale of -1 on one axis reverses the winding of triangles, so the modeller has to turn
        // them back for the volume to stay positive.
        var modeleur = new Modeleur { Repere = Matrix4x4.CreateScale(-1f, 1f, 1f) };
        modeleur.Ajouter(Primitives.Sphere, Modeleur.Pose(Vector3.UnitX * 5f, Rotations.Lacet(30f), new Vector3(1f, 1f, 3f)));
        Maillage maillage = modeleur.Terminer("Miroir");

        Proche.De(Vector3.UnitX * -5f, maillage.Bornes.Centre);
        // Stretching the sphere threefold gives 3 × 0.524.
        VerifierLeSolide(maillage, 1.571f);
    }

    [Fact]
    public void UnTubeGardeSaSectionLeLongDUnAnneau()
    {
        var modeleur = new Modeleur();
        // Sixty steps of 6 degrees make the circle, and the 61st point repeats the first to close
        // it.
        modeleur.Tube([.. Enumerable.Range(0, 61).Select(i => Rotations.Euler(6f * i, 0f, 0f) * Vector3.UnitZ)], 0.1f, 16);

        // The volume of a ring is its length, 2π, times its section, π × 0.1².
        VerifierLeSolide(modeleur.Terminer("Anneau"), MathF.Tau * MathF.PI * 0.01f);
    }

    [Fact]
    public void ChaquePiecePrendLeSousMaillageLaCouleurEtLOsDuMoment()
    {
        var modeleur = new Modeleur();
        modeleur.Boite(Vector3.Zero, Vector3.One);
        (modeleur.SousMaillage, modeleur.Couleur) = (2, Couleur.Noir);
        // Only the four largest weights count: 9, 5, 4 and 2 add up to 20, so bone 3 gets 9/20 =
        // 0.45 and bone 0 nothing.
        modeleur.Poids = PoidsOs.PlusForts([1f, 2f, 0f, 9f, 4f, 5f]);
        modeleur.Ajouter(Primitives.Carre, Matrix4x4.Identity);
        Maillage maillage = modeleur.Terminer("Pièces");

        // Submesh 1 received no piece and must still answer, with an empty range.
        Assert.Equal([new(0, 36), new(36, 0), new Plage(36, 6)], Enumerable.Range(0, 3).Select(maillage.SousMaillage));
        int sommet = maillage.Triangles(2)[0];
        Assert.Equal(((Pixel)Couleur.Blanc, (Pixel)Couleur.Noir), (maillage.Couleurs![0], maillage.Couleurs[sommet]));
        // A piece added before any weights were set hangs wholly on bone 0.
        Assert.Equal(1f, maillage.Poids![0].Part(0));
        Assert.Equal((0f, 0.45f), (maillage.Poids[sommet].Part(0), maillage.Poids[sommet].Part(3)));
    }

    [Fact]
    public void LeBruitFractalSeRaccordeEtResteDansSesBornes()
    {
        // From -2.74 to about 2.73, so negative places and several periods are covered.
        float[] places = [.. Enumerable.Range(-200, 400).Select(i => i * 0.0137f)];

        Assert.All(places, v => Assert.Equal(Bruit.Fractal(0.3f, v, 4, 3, 3), Bruit.Fractal(-0.7f, v + 1f, 4, 3, 3), 1e-4f));
        float[] valeurs = [.. places.SelectMany(x => places.Select(y => Bruit.Perlin(9f * x, 9f * y)))];
        Assert.InRange(valeurs.Min(), 0f, 0.15f);
        Assert.InRange(valeurs.Max(), 0.85f, 1f);
    }

    /// <summary>The signed volume is right only if every face looks outwards; normals must agree with their faces.</summary>
    private static void VerifierLeSolide(Maillage maillage, float volumeIdeal)
    {
        float volume = 0f;
        foreach (int[] triangle in maillage.Indices.Chunk(3))
        {
            Vector3[] p = [.. triangle.Select(i => maillage.Sommets[i])];
            Vector3 face = Vector3.Cross(p[1] - p[0], p[2] - p[0]);
            // Sums the signed tetrahedra between the origin and each face; a face turned inwards
            // subtracts.
            volume += Vector3.Dot(p[0], face) / 6f;
            Assert.All(triangle, i => Assert.InRange(Vecteurs.Angle(face.Unitaire(), maillage.Normales[i]), 0f, 45f));
        }

        // Flat facets cut inside a curved surface, so the volume may fall short but hardly exceed
        // the ideal.
        Assert.InRange(volume / volumeIdeal, 0.92f, 1.001f);
    }
}
