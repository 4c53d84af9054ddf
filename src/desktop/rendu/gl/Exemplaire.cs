using System.Numerics;
using Corvalet.Engine;

namespace Corvalet.Desktop;

/// <summary>What differs from one instance of a mesh to the next, as <c>surface.vert.glsl</c> reads it.</summary>
internal readonly record struct Exemplaire(Vector4 LigneX, Vector4 LigneY, Vector4 LigneZ, Vector4 Couleur, Rectangle Cadre)
{
    public const uint PremierAttribut = 6;
    public const uint Attributs = 5;

    public static Exemplaire De(in Element element, Vector3 camera)
    {
        Matrix4x4 lignes = EnLignes(element.Matrice, camera);
        return new Exemplaire(lignes.X, lignes.Y, lignes.Z, element.Couleur.Vecteur, element.Cadre);
    }

    /// <summary>A pose measured from the camera, with one row for each coordinate of the result.</summary>
    public static Matrix4x4 EnLignes(Matrix4x4 pose, Vector3 camera)
    {
        pose.Translation -= camera;
        return Matrix4x4.Transpose(pose);
    }
}
