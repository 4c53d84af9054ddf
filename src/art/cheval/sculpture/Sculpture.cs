using System.Numerics;
using System.Runtime.CompilerServices;
using Corvalet.Engine;

namespace Corvalet.Art;

/// <summary>Masses melted into one body and mirrored about x = 0, known by the distance from any point to its surface.</summary>
internal sealed class Sculpture(Masse[] masses)
{
    private static readonly Vector3[] Tetraedre = [new(1f, -1f, -1f), new(-1f, -1f, 1f), new(-1f, 1f, -1f), new(1f, 1f, 1f)];

    public ReadOnlySpan<Masse> Masses => masses;

    /// <summary>Negative inside.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Distance(Vector3 point)
    {
        point.X = MathF.Abs(point.X);
        float distance = 1f;
        foreach (Masse masse in masses)
        {
            if (masse.EstAuDela(point, MathF.Max(distance, 0f) + masse.Fondu))
                continue;

            float autre = masse.Distance(point);
            float recouvrement = MathF.Max(masse.Fondu - MathF.Abs(distance - autre), 0f);
            distance = MathF.Min(distance, autre) - recouvrement * recouvrement / (4f * masse.Fondu);
        }

        return distance;
    }

    /// <param name="flou">Details smaller than this many metres are smoothed over.</param>
    public Vector3 Normale(Vector3 point, float flou = 0.002f)
    {
        Vector3 pente = default;
        foreach (Vector3 coin in Tetraedre)
            pente += coin * Distance(point + coin * flou);

        return (point.X == 0f ? pente with { X = 0f } : pente).Unitaire();
    }

    /// <summary>The nearest point that stands this high above the surface.</summary>
    public Vector3 Projeter(Vector3 point, float hauteur = 0f)
    {
        for (int essai = 0; essai < 3; essai++)
            point -= Normale(point) * (Distance(point) - hauteur);

        return point;
    }

    /// <summary>Where a ray from inside the body comes out to this height above the surface.</summary>
    public Vector3 Percer(Vector3 origine, Vector3 direction, float hauteur = 0f)
    {
        direction = direction.Unitaire();
        for (int essai = 0; essai < 12; essai++)
            origine -= 0.8f * direction * (Distance(origine) - hauteur);

        return origine;
    }

    /// <summary>How open the surface is within some metres of a point: 1 on a plain, less in a fold.</summary>
    public float Degagement(Vector3 point, Vector3 normale, float portee) =>
        Calcul.Borner01(Distance(point + normale * portee) / portee);
}
