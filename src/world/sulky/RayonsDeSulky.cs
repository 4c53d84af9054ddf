using System.Numerics;
using Corvalet.Engine;

namespace Corvalet.World;

/// <summary>The spokes and the hub of a wheel of radius 1 whose axle is the z axis.</summary>
internal static class RayonsDeSulky
{
    private const int Nombre = 16;
    private const float Moyeu = 0.12f;
    private const float Jante = 0.97f;

    // On a full-HD screen through a 55° lens, the 8 mm side of a spoke is a pixel wide at about 8 m, and the spoke itself
    // half a pixel at 20 m: from there on it would only flicker.
    private const float DePlat = 8f;
    private const float Portee = 20f;

    private const int TrianglesDesFaces = 12;

    // The two faces across the axle first, then the sides and the ends.
    private static readonly int[] TrianglesDeBarre =
        [0, 1, 2, 0, 2, 3, 5, 4, 7, 5, 7, 6, 4, 5, 1, 4, 1, 0, 3, 2, 6, 3, 6, 7, 1, 5, 6, 1, 6, 2, 4, 0, 3, 4, 3, 7];

    public static Maillage Maillage { get; } = FabriquerRayons("Rayons de sulky", TrianglesDeBarre);

    /// <summary>Farther off, the bars keep only the faces that look along the axle, then go.</summary>
    public static (float Distance, Maillage? Maillage)[] Lointains { get; } =
        [(DePlat, FabriquerRayons("Rayons de sulky (loin)", TrianglesDeBarre[..TrianglesDesFaces])), (Portee, null)];

    private static Maillage FabriquerRayons(string nom, int[] trianglesDeBarre)
    {
        Vector3[][] barres =
        [
            .. Enumerable.Range(0, Nombre).Select(Rayon),
            Barre(-0.13f * Vector3.UnitX, 0.13f * Vector3.UnitX, 0.045f * Vector3.UnitY, 0.045f * Vector3.UnitZ),
        ];
        int[] triangles = [.. barres.SelectMany((coins, i) => trianglesDeBarre.Select(coin => i * coins.Length + coin))];
        return new Maillage(nom, [.. barres.SelectMany(coins => coins)], triangles);
    }

    private static Vector3[] Rayon(int numero)
    {
        (float sinus, float cosinus) = MathF.SinCos(MathF.Tau * numero / Nombre);
        var direction = new Vector3(cosinus, sinus, 0f);
        return Barre(Moyeu * direction, Jante * direction, 0.014f * new Vector3(-sinus, cosinus, 0f), 0.012f * Vector3.UnitZ);
    }

    /// <summary>The corners of a bar from a to b, of half-width l and half-thickness e.</summary>
    private static Vector3[] Barre(Vector3 a, Vector3 b, Vector3 l, Vector3 e) =>
        [a - l - e, a + l - e, b + l - e, b - l - e, a - l + e, a + l + e, b + l + e, b - l + e];
}
