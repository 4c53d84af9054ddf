using System.Numerics;

namespace Corvalet.Engine;

/// <summary>Rotations of the left-handed world, in degrees. In <c>a * b</c>, <c>b</c> applies first.</summary>
public static class Rotations
{
    extension(Quaternion)
    {
        public static Vector3 operator *(Quaternion rotation, Vector3 vecteur) => Vector3.Transform(vecteur, rotation);
    }

    /// <summary>About z, then x (positive lowers the front), then y (positive turns right).</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Calcul.RadiansParDegre, x * Calcul.RadiansParDegre, z * Calcul.RadiansParDegre);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion Lacet(float degres) => Autour(Vector3.UnitY, degres);

    public static Quaternion Autour(Vector3 axe, float degres)
    {
        Vector3 unitaire = axe.Unitaire();
        return unitaire == Vector3.Zero
            ? Quaternion.Identity
            : Quaternion.CreateFromAxisAngle(unitaire, degres * Calcul.RadiansParDegre);
    }

    /// <summary>Faces along a direction, upright.</summary>
    public static Quaternion Regard(Vector3 avant) => Regard(avant, Vector3.UnitY);

    /// <summary>Takes +z to a direction and +y as near as it can to another; no turn when there is no direction.</summary>
    public static Quaternion Regard(Vector3 avant, Vector3 haut)
    {
        Vector3 z = avant.Unitaire();
        Vector3 x = Vector3.Cross(haut, z).Unitaire();
        if (x == Vector3.Zero)
            return DeVers(Vector3.UnitZ, z);

        Vector3 y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(new Matrix4x4(
            x.X, x.Y, x.Z, 0f,
            y.X, y.Y, y.Z, 0f,
            z.X, z.Y, z.Z, 0f,
            0f, 0f, 0f, 1f));
    }

    /// <summary>The shortest rotation from one direction to another.</summary>
    public static Quaternion DeVers(Vector3 de, Vector3 vers)
    {
        Vector3 a = de.Unitaire();
        Vector3 b = vers.Unitaire();
        float cosinus = Vector3.Dot(a, b);
        return cosinus < -0.999999f
            ? new Quaternion(a.Perpendiculaire(), 0f)
            : Quaternion.Normalize(new Quaternion(Vector3.Cross(a, b), 1f + cosinus));
    }

    /// <summary>Spherical interpolation by the short way, which goes on beyond its ends when t is outside 0 to 1.</summary>
    public static Quaternion Interpoler(Quaternion de, Quaternion a, float t) => Quaternion.Normalize(Quaternion.Slerp(de, a, t));

    /// <summary>The angle between two orientations.</summary>
    public static float Angle(Quaternion a, Quaternion b) =>
        2f * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1f)) * Calcul.DegresParRadian;
}
