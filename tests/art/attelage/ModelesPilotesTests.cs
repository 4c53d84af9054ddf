using System.Numerics;
using Corvalet.Engine;
using Corvalet.Race;

namespace Corvalet.Art.Tests;

/// <summary>What the silks painter needs of the shipped riders.</summary>
public sealed class ModelesPilotesTests
{
    private const int Texels = 256;

    /// <remarks>The jockey wears the same meshes.</remarks>
    [Fact]
    public void LaCasaqueSeDeplieSansRecouvrementEtLaToqueSeTrouve()
    {
        DriverAnime pilote = ModelesPilotes.Driver.Obtenir<DriverAnime>()!;
        Rendu casaque = Assert.Single(pilote.Casaque);
        Rendu casque = Assert.Single(pilote.Casque);

        foreach (Maillage maillage in casaque.Lointains.Select(lointain => lointain.Maillage!).Prepend(casaque.Maillage))
        {
            // Each texel of the painted jacket stands for one point of the body, or the pattern would land twice.
            int[] couverture = new int[Texels * Texels];
            Vector2[] uv = maillage.Uv!;
            ReadOnlySpan<int> triangles = maillage.Triangles(0);
            for (int i = 0; i < triangles.Length; i += 3)
                Couvrir(couverture, uv[triangles[i]] * Texels, uv[triangles[i + 1]] * Texels, uv[triangles[i + 2]] * Texels);

            Assert.DoesNotContain(couverture, fois => fois > 1);
            Assert.InRange(couverture.Count(fois => fois == 1), Texels * Texels / 2, Texels * Texels);
        }

        int toque = Array.FindIndex(casque.Materiaux,
            materiau => materiau!.Nom.StartsWith(DriverAnime.MatiereCasque, StringComparison.Ordinal));
        Assert.NotEqual(-1, toque);
        Assert.True(casque.Maillage.Triangles(toque).Length > 300);
    }

    /// <summary>Counts the texels whose centres lie well inside a triangle, so that shared edges count once.</summary>
    private static void Couvrir(int[] couverture, Vector2 a, Vector2 b, Vector2 c)
    {
        float aire = Croise(b - a, c - a);
        if (MathF.Abs(aire) < 1e-6f)
            return;

        Vector2 min = Vector2.Max(Vector2.Min(a, Vector2.Min(b, c)), Vector2.Zero);
        Vector2 max = Vector2.Min(Vector2.Max(a, Vector2.Max(b, c)), new Vector2(Texels - 1));
        for (int y = (int)min.Y; y <= (int)max.Y; y++)
        {
            for (int x = (int)min.X; x <= (int)max.X; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                float wa = Croise(c - b, p - b) / aire, wb = Croise(a - c, p - c) / aire, wc = 1f - wa - wb;
                if (wa > 0.02f && wb > 0.02f && wc > 0.02f)
                    couverture[y * Texels + x]++;
            }
        }
    }

    private static float Croise(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;
}
