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

    /// <summary>An upright rectangle on the middle of its lower edge, whose picture reads from the side that it faces.</summary>
    public static void Plaque(
        this Modeleur modeleur, Vector3 pied, Vector3 face, float largeur, float hauteur, Rectangle? image = null)
    {
        Vector3 droite = Vector3.Cross(face, Vector3.UnitY) * (largeur / 2f);
        Vector3 haut = Vector3.UnitY * hauteur;
        modeleur.Face(pied - droite, pied - droite + haut, pied + droite + haut, pied + droite, image);
    }

    /// <summary>A quad from its vertex at each corner: u and v are 0 at the bottom left and 1 at the top right.</summary>
    public static void Carte(this Modeleur modeleur, Func<float, float, Sommet> coin) => modeleur.Quad(
        modeleur.Ajouter(coin(0f, 0f)),
        modeleur.Ajouter(coin(0f, 1f)),
        modeleur.Ajouter(coin(1f, 1f)),
        modeleur.Ajouter(coin(1f, 0f)));

    /// <summary>A box that nobody sees from below, from its half extents.</summary>
    /// <param name="cachees">Faces to leave out, as their outward normals before the rotation: those that another part hides.</param>
    internal static void BoiteSansFond(
        this Modeleur modeleur, Vector3 centre, Vector3 demi, Quaternion rotation, params ReadOnlySpan<Vector3> cachees)
    {
        foreach (Vector3 normale in FacesSansFond)
        {
            if (cachees.Contains(normale))
                continue;

            Vector3 haut = normale == Vector3.UnitY ? Vector3.UnitX : Vector3.UnitY;
            Vector3 droite = Vector3.Cross(normale, haut);
            int Coin(float x, float y) => modeleur.Ajouter(
                new Sommet(centre + rotation * ((normale + droite * x + haut * y) * demi), default, rotation * normale));

            modeleur.Quad(Coin(-1f, -1f), Coin(-1f, 1f), Coin(1f, 1f), Coin(1f, -1f));
        }
    }
}
