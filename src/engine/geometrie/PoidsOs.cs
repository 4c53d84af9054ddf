using System.Numerics;

namespace Corvalet.Engine;

/// <summary>The four bones that a vertex follows, by their place in the skeleton, and their weights, which add up to 1.</summary>
public readonly record struct PoidsOs(byte Os0, byte Os1, byte Os2, byte Os3, Vector4 Poids)
{
    public static PoidsOs Seul(int os) => new((byte)os, 0, 0, 0, Vector4.UnitX);

    /// <summary>From all of the first bone at 0 to all of the second at 1.</summary>
    public static PoidsOs Entre(int premier, int second, float t) =>
        new((byte)premier, (byte)second, 0, 0, new Vector4(1f - t, t, 0f, 0f));

    /// <summary>The four strongest of the influences of every bone, scaled to add up to 1.</summary>
    public static PoidsOs PlusForts(ReadOnlySpan<float> influences)
    {
        Span<float> restants = stackalloc float[influences.Length];
        influences.CopyTo(restants);
        Span<byte> os = stackalloc byte[4];
        Vector4 poids = default;
        for (int place = 0; place < os.Length; place++)
        {
            for (int i = 0; i < restants.Length; i++)
            {
                if (restants[i] > poids[place])
                    (os[place], poids[place]) = ((byte)i, restants[i]);
            }

            restants[os[place]] = 0f;
        }

        return poids.X > 0f ? new PoidsOs(os[0], os[1], os[2], os[3], poids / Vector4.Sum(poids)) : Seul(0);
    }

    /// <summary>How much the vertex follows one bone.</summary>
    public float Part(int os) =>
        (Os0 == os ? Poids.X : 0f) + (Os1 == os ? Poids.Y : 0f) + (Os2 == os ? Poids.Z : 0f) + (Os3 == os ? Poids.W : 0f);
}
