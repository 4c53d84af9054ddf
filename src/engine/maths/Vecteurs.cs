using System.Numerics;

namespace Corvalet.Engine;

/// <summary>What the game needs of <see cref="Vector3"/> beyond the class library.</summary>
public static class Vecteurs
{
    private const float LongueurNegligeable = 1e-5f;

    extension(Vector3 v)
    {
        /// <summary>The unit vector, or zero when this one is too short to have a direction.</summary>
        public Vector3 Unitaire()
        {
            float longueur = v.Length();
            return longueur > LongueurNegligeable ? v / longueur : Vector3.Zero;
        }

        public Vector3 Horizontal() => v with { Y = 0f };

        /// <summary>This vector less its component along an axis.</summary>
        public Vector3 SansComposante(Vector3 axe)
        {
            float carre = axe.LengthSquared();
            return carre < float.Epsilon ? v : v - axe * (Vector3.Dot(v, axe) / carre);
        }

        /// <summary>Some unit vector at a right angle to this one.</summary>
        public Vector3 Perpendiculaire() =>
            Vector3.Cross(v, MathF.Abs(v.Unitaire().Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX).Unitaire();
    }

    /// <summary>The angle between two vectors in degrees; 0 when either has no direction.</summary>
    public static float Angle(Vector3 de, Vector3 a) =>
        MathF.Atan2(Vector3.Cross(de, a).Length(), Vector3.Dot(de, a)) * Calcul.DegresParRadian;

    /// <summary>The angle between two vectors, negative when it turns backwards about the axis.</summary>
    public static float AngleSigne(Vector3 de, Vector3 a, Vector3 axe) =>
        Vector3.Dot(axe, Vector3.Cross(de, a)) < 0f ? -Angle(de, a) : Angle(de, a);

    /// <summary>Turns a vector towards another, never past it; a negative angle turns it away. Its length stays.</summary>
    public static Vector3 TournerVers(Vector3 de, Vector3 vers, float degresAuPlus)
    {
        float angle = Angle(de, vers);
        Vector3 axe = Vector3.Cross(de.Unitaire(), vers.Unitaire()).Unitaire();
        if (axe == Vector3.Zero)
            axe = de.Perpendiculaire();

        return Rotations.Autour(axe, Math.Clamp(degresAuPlus, angle - 180f, angle)) * de;
    }

    /// <summary>Spherical interpolation of two directions.</summary>
    public static Vector3 Interpoler(Vector3 de, Vector3 a, float t) => TournerVers(de, a, Angle(de, a) * t);
}
