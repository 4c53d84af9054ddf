using System.Numerics;
using Corvalet.Engine;

namespace Corvalet.Art;

/// <summary>
/// The head's own frame and its landmarks on the right side. A point is given across the head, along the face from the poll,
/// and in depth from the line of the face towards the jaw.
/// </summary>
internal static class TeteCheval
{
    private static readonly Vector3 Nuque = new(0f, 1.985f, 1.29f);

    // A trotter carries its nose well out.
    private static readonly Quaternion Port = Rotations.Euler(43f, 0f, 0f);

    public static Vector3 Oeil => Point(0.089f, 0.19f, 0.052f);

    public static Vector3 Naseau => Point(0.043f, 0.572f, 0.04f);

    public static Vector3 Mors => Point(0.066f, 0.505f, 0.108f);

    public static Vector3 Point(float travers, float longueur, float profondeur) =>
        Nuque + Port * new Vector3(travers, -profondeur, longueur);

    /// <summary>The reverse of <see cref="Point"/>.</summary>
    public static (float Travers, float Longueur, float Profondeur) Situer(Vector3 point)
    {
        Vector3 local = Quaternion.Conjugate(Port) * (point - Nuque);
        return (local.X, local.Z, -local.Y);
    }
}
