using System.Numerics;
using Corvalet.Engine;

namespace Corvalet.World;

/// <summary>The few kinds of object that scenery is made of.</summary>
public static class Objets
{
    private static readonly Vector3[] FacesSansFond =
        [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];

    /// <summary>A child at its parent's origin that shows a mesh.</summary>
    public static Noeud Objet(this Noeud parent, string nom, Materiau? materiau, Maillage maillage, Ombre ombre)
    {
        var objet = new Noeud(nom, parent);
        objet.Ajouter(new Rendu(maillage, materiau) { Ombre = ombre });
        return objet;
    }

    /// <summary>A box placed in the world. Its colour is its own, so that one material serves for all.</summary>
    public static Noeud Cube(
        this Noeud parent, string nom, Materiau? materiau, Vector3 position, Vector3 taille, Quaternion rotation,
        Couleur? couleur = null)
    {
        var cube = new Noeud(nom, parent) { EchelleLocale = taille };
        cube.Placer(position, rotation);
        cube.Ajouter(new Rendu(Primitives.Cube, materiau) { Couleur = couleur == Couleur.Blanc ? null : couleur });
        return cube;
    }

    /// <summary>A box that nobody sees from below, from its half extents.</summary>
    internal static void BoiteSansFond(this Modeleur modeleur, Vector3 centre, Vector3 demi, Quaternion rotation)
    {
        foreach (Vector3 normale in FacesSansFond)
        {
            Vector3 haut = normale == Vector3.UnitY ? Vector3.UnitX : Vector3.UnitY;
            Vector3 droite = Vector3.Cross(normale, haut);
            int Coin(float x, float y) => modeleur.Ajouter(
                new Sommet(centre + rotation * ((normale + droite * x + haut * y) * demi), default, rotation * normale));

            modeleur.Quad(Coin(-1f, -1f), Coin(-1f, 1f), Coin(1f, 1f), Coin(1f, -1f));
        }
    }
}
