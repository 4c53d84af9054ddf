using System.Numerics;
using Corvalet.Engine;

namespace Corvalet.Art;

/// <summary>Where the body, the head and the long hair lie in a coat's texture. The two sides of the horse share it.</summary>
internal static class AtlasRobe
{
    public const int Largeur = 512;
    public const int Hauteur = 256;

    // The axis that the head is unrolled about, in depth from the face, and the metres of girth that a radian stands for.
    private const float AxeDeLaTete = 0.085f;
    private const float RayonDeLaTete = 0.07f;

    public static readonly Rectangle Corps = new(0f, 0f, 0.5f, 1f);
    public static readonly Rectangle Tete = new(0.5f, 0f, 0.25f, 1f);
    public static readonly Rectangle Crins = new(0.75f, 0f, 0.25f, 1f);

    /// <summary>What <see cref="Corps"/> shows: the profile, as z and y.</summary>
    public static readonly Rectangle Profil = new(-1.1f, -0.05f, 2.7f, 2.25f);

    /// <summary>What <see cref="Tete"/> shows: metres round the head from the middle of the face, and along it.</summary>
    public static readonly Rectangle TeteDeroulee = new(-0.03f, -0.04f, 0.28f, 0.72f);

    public static bool EstSurLaTete(Vector3 point) => TeteCheval.Situer(point) is { Longueur: > 0.03f, Profondeur: < 0.27f };

    /// <summary>The profile, with the back and the belly opened out so that they get their share of texels.</summary>
    public static Vector2 SurLeCorps(Vector3 point, Vector3 normale)
    {
        Vector3 ouvert = point + normale * (1f - MathF.Abs(normale.X)) * 0.14f * Calcul.Rampe(0.7f, 1.2f, point.Y);
        return Reporter(new Vector2(ouvert.Z, ouvert.Y), Profil, Corps);
    }

    public static Vector2 SurLaTete(Vector3 point) => Reporter(Derouler(point), TeteDeroulee, Tete);

    /// <summary>Across a lock of hair, and from its root to its tip.</summary>
    public static Vector2 SurLesCrins(float travers, float longueur) =>
        Crins.Point(0.1f + 0.8f * travers, 0.01f + 0.98f * longueur);

    public static Vector2 Derouler(Vector3 point)
    {
        (float travers, float longueur, float profondeur) = TeteCheval.Situer(point);
        return new Vector2(RayonDeLaTete * MathF.Atan2(MathF.Abs(travers), AxeDeLaTete - profondeur), longueur);
    }

    public static Vector2 Reporter(Vector2 point, Rectangle de, Rectangle vers) =>
        vers.Min + (point - de.Min) / de.Taille * vers.Taille;
}
