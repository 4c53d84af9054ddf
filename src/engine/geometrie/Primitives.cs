/*
 * Builds each shape once, when the class is initialised, and hands out that same mesh afterwards.
 * Modeler runs a shape's recipe on a fresh Modeleur. Flat shapes go through AjouterCarre, while
 * round ones turn a profile about the y axis.
 */
using System.Numerics;

namespace Corvalet.Engine;

/// <summary>The simple shapes, shared by the process: centred and 1 wide; the cylinder and the capsule are 2 tall.</summary>
public static class Primitives
{
    private const int Cotes = 16;
    private const int AnneauxParCalotte = 4;

    public static Maillage Cube { get; } = Modeler("Cube", modeleur =>
    {
        Vector3[] normales = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];
        // The square faces −z, so turning +z to −normale points its front outwards.
        foreach (Vector3 normale in normales)
            AjouterCarre(modeleur, normale / 2f, Rotations.Regard(-normale));
    });

    /// <summary>A square in the x–y plane that faces −z.</summary>
    public static Maillage Carre { get; } =
        Modeler("Carré", modeleur => AjouterCarre(modeleur, Vector3.Zero, Quaternion.Identity));

    /// <summary>
    /// The halves meet at heights −0 and 0, which compare equal, so Distinct keeps 9 of 10 rings
    /// and no band of zero height.
    /// </summary>
    public static Maillage Sphere { get; } =
        Modeler("Sphère", modeleur => modeleur.Revolution([.. Calottes(0f).Distinct()], Cotes));

    public static Maillage Capsule { get; } = Modeler("Capsule", modeleur => modeleur.Revolution([.. Calottes(0.5f)], Cotes));

    public static Maillage Cylindre { get; } = Modeler("Cylindre", modeleur =>
    {
        // Three sheets that share no vertices keep the rims sharp; the order of each profile turns
        // its front outwards.
        modeleur.Revolution([new(0f, -1f), new(0.5f, -1f)], Cotes);
        modeleur.Revolution([new(0.5f, -1f), new(0.5f, 1f)], Cotes);
        modeleur.Revolution([new(0.5f, 1f), new(0f, 1f)], Cotes);
    });

    private static Maillage Modeler(string nom, Action<Modeleur> modeler)
    {
        var modeleur = new Modeleur();
        modeler(modeleur);
        return modeleur.Terminer(nom);
    }

    private static void AjouterCarre(Modeleur modeleur, Vector3 centre, Quaternion rotation)
    {
        Vector3 Coin(float x, float y) => centre + rotation * new Vector3(x, y, 0f);
        modeleur.Face(Coin(-0.5f, -0.5f), Coin(-0.5f, 0.5f), Coin(0.5f, 0.5f), Coin(0.5f, -0.5f));
    }

    /// <summary>The profile of two half-spheres, each this far from the middle.</summary>
    private static IEnumerable<Vector2> Calottes(float ecart)
    {
        Vector2[] haute = [.. Enumerable.Range(0, AnneauxParCalotte + 1).Select(anneau =>
        {
            (float sinus, float cosinus) = float.SinCosPi(0.5f * anneau / AnneauxParCalotte);
            return new Vector2(cosinus / 2f, ecart + sinus / 2f);
        })];
        // Ring 0 is the rim and ring 4 the pole, so the mirrored half is reversed to run from the
        // bottom up.
        return haute.Reverse().Select(point => point with { Y = -point.Y }).Concat(haute);
    }
}
