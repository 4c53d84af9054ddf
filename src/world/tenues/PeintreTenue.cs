using System.Numerics;
using Corvalet.Engine;

namespace Corvalet.World;

/// <summary>Paints a pattern into a garment's texture by asking, for each texel, where it lies on the body.</summary>
internal sealed class PeintreTenue
{
    private const int Taille = 512;

    // Filtering reads beyond the triangles' edges, so their colours are spread this many texels outwards.
    private const int Debord = 4;

    // Lets a texel that lies exactly on a shared edge belong to both triangles rather than to neither.
    private const float Tolerance = 0.001f;

    private readonly GeometrieTenue _geometrie;
    private readonly Motif _motif;
    private readonly Encre[] _texels = new Encre[Taille * Taille];

    private PeintreTenue(GeometrieTenue geometrie, Motif motif) => (_geometrie, _motif) = (geometrie, motif);

    private enum Encre : byte
    {
        Aucune,
        Principale,
        Seconde,
    }

    /// <param name="etoffe">The folds and seams of the bare cloth, which show through the colours.</param>
    public static Texture Peindre(string nom, GeometrieTenue geometrie, Motif motif, Pixel c1, Pixel c2, Texture? etoffe)
    {
        var peintre = new PeintreTenue(geometrie, motif);
        int[] triangles = geometrie.Triangles;
        for (int i = 0; i + 2 < triangles.Length; i += 3)
            peintre.PeindreTriangle(triangles[i], triangles[i + 1], triangles[i + 2]);

        for (int passe = 0; passe < Debord; passe++)
            peintre.Deborder();

        return peintre.Teindre(nom, c1, c2, etoffe);
    }

    private static float Aire(Vector2 p, Vector2 a, Vector2 b) => Vector2.Cross(a - p, b - p);

    private static Pixel Multiplier(Pixel a, Pixel b) =>
        new((byte)(a.R * b.R / 255), (byte)(a.G * b.G / 255), (byte)(a.B * b.B / 255), a.A);

    private void PeindreTriangle(int i, int j, int k)
    {
        (Vector2 a, Vector2 b, Vector2 c) = (_geometrie.Uv[i] * Taille, _geometrie.Uv[j] * Taille, _geometrie.Uv[k] * Taille);
        float aire = Aire(a, b, c);
        if (MathF.Abs(aire) < 1e-6f)
            return;

        PointTenue[] points = _geometrie.Points;
        Vector2 min = Vector2.Max(Vector2.Min(a, Vector2.Min(b, c)), Vector2.Zero);
        Vector2 max = Vector2.Min(Vector2.Max(a, Vector2.Max(b, c)), new Vector2(Taille - 1));
        for (int y = (int)min.Y; y <= max.Y; y++)
        {
            for (int x = (int)min.X; x <= max.X; x++)
            {
                var centre = new Vector2(x + 0.5f, y + 0.5f);
                (float versA, float versB) = (Aire(centre, b, c) / aire, Aire(centre, c, a) / aire);
                var poids = new Vector3(versA, versB, 1f - versA - versB);
                if (Vector3.LessThanAny(poids, new Vector3(-Tolerance)))
                    continue;

                bool seconde = _motif.Couvre(_geometrie.Mensurations, PointTenue.Entre(points[i], points[j], points[k], poids));
                _texels[y * Taille + x] = seconde ? Encre.Seconde : Encre.Principale;
            }
        }
    }

    /// <summary>Gives each bare texel the ink of a painted neighbour: left, else right, below or above.</summary>
    private void Deborder()
    {
        Encre[] avant = [.. _texels];
        for (int i = 0; i < avant.Length; i++)
        {
            ref Encre texel = ref _texels[i];
            if (texel == Encre.Aucune && i % Taille > 0)
                texel = avant[i - 1];

            if (texel == Encre.Aucune && i % Taille < Taille - 1)
                texel = avant[i + 1];

            if (texel == Encre.Aucune && i >= Taille)
                texel = avant[i - Taille];

            if (texel == Encre.Aucune && i + Taille < avant.Length)
                texel = avant[i + Taille];
        }
    }

    /// <summary>The inks stay, a quarter of the texture's size, so that it can be dyed again once it has let its pixels go.</summary>
    private Texture Teindre(string nom, Pixel c1, Pixel c2, Texture? etoffe) =>
        Texture.Composer(nom, Taille, Taille, texture => Teindre(texture, c1, c2, etoffe));

    private void Teindre(Texture texture, Pixel c1, Pixel c2, Texture? etoffe)
    {
        for (int y = 0; y < Taille; y++)
        {
            for (int x = 0; x < Taille; x++)
            {
                Pixel teinte = _texels[y * Taille + x] == Encre.Seconde ? c2 : c1;
                texture[x, y] = etoffe is null
                    ? teinte
                    : Multiplier(teinte, etoffe[x * etoffe.Largeur / Taille, y * etoffe.Hauteur / Taille]);
            }
        }
    }
}
