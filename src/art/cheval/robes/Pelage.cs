/*
 * Holds a square table of shading for the body's part of the coat texture, filled once and then
 * read by texel. The constructor first has Grainer write the grain and the dapples, then has
 * Brosser add each stroke of Touches to the third value. That order matters, because Grainer sets
 * Modele to 0 and would wipe out strokes already laid. How strongly the values show is left to the
 * reader of the table, so one instance serves all coats.
 */
using System.Numerics;
using Corvalet.Engine;

namespace Corvalet.Art;

/// <summary>
/// What the body shows under every coat, texel by texel: the grain of the hair, the dapples, and the lines between muscles
/// that are too fine for the mesh.
/// </summary>
internal sealed class Pelage
{
    /// <summary>
    /// The body takes half of the atlas's width, 256 of 512 texels, and its full height, hence a
    /// square.
    /// </summary>
    private const int Cote = AtlasRobe.Hauteur;
    private const float CellulesDePommelure = 15f;

    /// <summary>Strokes of shade, or of light where the strength is positive, along points near the right flank.</summary>
    private static readonly (string Nom, float Largeur, float Force, Vector3[] Points)[] Touches =
    [
        ("hamstring groove", 0.026f, -0.3f, [new(0.17f, 1.42f, -0.76f), new(0.2f, 1.22f, -0.77f), new(0.19f, 0.92f, -0.67f)]),
        ("thigh groove", 0.034f, -0.22f, [new(0.27f, 1.36f, -0.58f), new(0.29f, 1.17f, -0.52f), new(0.25f, 0.95f, -0.47f)]),
        ("thigh", 0.09f, 0.12f, [new(0.26f, 1.38f, -0.68f), new(0.28f, 1.18f, -0.64f), new(0.25f, 0.9f, -0.56f)]),
        ("under the hip", 0.04f, -0.14f, [new(0.24f, 1.38f, -0.3f), new(0.26f, 1.35f, -0.46f), new(0.26f, 1.34f, -0.64f)]),
        ("flank", 0.05f, -0.26f, [new(0.2f, 1.42f, -0.23f), new(0.24f, 1.24f, -0.27f), new(0.22f, 1f, -0.34f)]),
        ("belly line", 0.035f, -0.16f, [new(0.22f, 1.14f, -0.3f), new(0.24f, 1.03f, -0.05f), new(0.22f, 1f, 0.3f)]),
        ("gaskin groove", 0.018f, -0.26f, [new(0.24f, 0.98f, -0.56f), new(0.22f, 0.82f, -0.62f), new(0.19f, 0.64f, -0.69f)]),
        ("hollow of the hock", 0.022f, -0.4f, [new(0.18f, 0.8f, -0.69f), new(0.18f, 0.56f, -0.75f)]),
        ("spine", 0.08f, -0.2f, [new(0f, 1.5f, 0.1f), new(0f, 1.56f, -0.4f), new(0f, 1.47f, -0.82f)]),
        ("girth groove", 0.03f, -0.24f, [new(0.17f, 1.42f, 0.42f), new(0.24f, 1.18f, 0.39f), new(0.22f, 0.92f, 0.41f)]),
        ("shoulder groove", 0.026f, -0.24f, [new(0.17f, 1.42f, 0.45f), new(0.23f, 1.22f, 0.58f), new(0.23f, 0.98f, 0.63f)]),
        ("triceps", 0.07f, 0.12f, [new(0.24f, 1.3f, 0.46f), new(0.25f, 0.96f, 0.52f)]),
        ("above the forearm", 0.022f, -0.26f, [new(0.21f, 1.02f, 0.68f), new(0.24f, 0.94f, 0.54f), new(0.21f, 0.95f, 0.4f)]),
        ("forearm groove", 0.016f, -0.24f, [new(0.23f, 0.93f, 0.51f), new(0.17f, 0.55f, 0.51f)]),
        ("front of the shoulder", 0.04f, -0.2f, [new(0.1f, 1.55f, 0.54f), new(0.15f, 1.38f, 0.68f), new(0.16f, 1.2f, 0.8f)]),
        ("jugular groove", 0.026f, -0.32f, [new(0.07f, 1.26f, 0.82f), new(0.07f, 1.5f, 1f), new(0.06f, 1.76f, 1.2f)]),
        ("neck groove", 0.035f, -0.16f, [new(0.14f, 1.38f, 0.7f), new(0.11f, 1.62f, 0.92f), new(0.08f, 1.86f, 1.18f)]),
    ];

    /// <summary>
    /// Indexed by column, then row. The indexer scales by the whole atlas, so u = 0.25 is column
    /// 128, and u must stay below 0.5 and v below 1.
    /// </summary>
    private readonly (float Grain, float Pommelure, float Modele)[,] _texels = new (float, float, float)[Cote, Cote];

    public Pelage()
    {
        // Rows can run in parallel since each call writes only its own row. Strokes overlap and
        // add up in the same texels, so they are laid one at a time.
        Parallel.For(0, Cote, Grainer);
        foreach ((_, float largeur, float force, Vector3[] points) in Touches)
            Brosser(points, largeur, force);
    }

    /// <summary>At a point of the coat's texture; each is about 0.</summary>
    public (float Grain, float Pommelure, float Modele) this[Vector2 uv] =>
        _texels[(int)(uv.X * AtlasRobe.Largeur), (int)(uv.Y * AtlasRobe.Hauteur)];

    /// <summary>
    /// The half texel aims at the texel's centre. A column covers about 10.5 mm of z and a row
    /// about 8.8 mm of y.
    /// </summary>
    private static Vector2 Profil(int x, int y) => AtlasRobe.Profil.Point((x + 0.5f) / Cote, (y + 0.5f) / Cote);

    /// <summary>Round light spots scattered over a darker net.</summary>
    private static float Pommeler(Vector2 point)
    {
        // Only the two nearest cells on each axis are searched: 3.3 rounds to 3 and gives cells 2
        // and 3, while 3.7 gives 3 and 4.
        Vector2 coin = Vector2.Round(point) - Vector2.One;
        float proche = 1f;
        for (int i = 0; i < 4; i++)
        {
            (int x, int y) = ((int)coin.X + i % 2, (int)coin.Y + i / 2);
            var centre = new Vector2(x + 0.15f + 0.7f * Bruit.Grain(x, y), y + 0.15f + 0.7f * Bruit.Grain(x, y, 1));
            proche = MathF.Min(proche, Vector2.Distance(point, centre));
        }

        // Yields 0.4 within 0.15 of a spot's centre and -0.6 from 0.7 on, so the net between spots
        // darkens the coat as the spots lighten it.
        return Calcul.Adoucir(0.7f, 0.15f, proche) - 0.6f;
    }

    private void Grainer(int rangee)
    {
        for (int colonne = 0; colonne < Cote; colonne++)
        {
            Vector2 point = Profil(colonne, rangee);
            // Keeps dapples to the trunk: none below 0.75 m, full from 1.1 m up, and fading
            // forward along the neck between z = 0.7 and 1.25.
            float tronc = Calcul.Adoucir(0.75f, 1.1f, point.Y) * Calcul.Adoucir(1.25f, 0.7f, point.X);
            // The noise varies about twice as fast in height as in length, which draws the grain
            // out along the body.
            float grain = Bruit.Perlin(22f * point.X, 45f * point.Y) - 0.5f;
            float nuage = Calcul.Adoucir(0.2f, 0.75f, Bruit.Perlin(3.5f * point.X, 3.5f * point.Y));
            _texels[colonne, rangee] = (grain, tronc * nuage * (Pommeler(point * CellulesDePommelure) + grain), 0f);
        }
    }

    /// <summary>A stroke is a row of soft dabs that fades at both ends.</summary>
    private void Brosser(Vector3[] points, float largeur, float force)
    {
        const int Appuis = 40;
        var taille = new Vector2(AtlasRobe.Largeur, AtlasRobe.Hauteur);
        // The width in metres becomes a radius in texels, widened by half because a dab fades
        // towards its rim: 0.05 m gives about 8.5.
        float rayon = largeur / AtlasRobe.Profil.Hauteur * Cote * 1.5f;
        // The points are first brought onto the skin, then mapped as the body's own vertices are,
        // so that a stroke lands where the mesh will show it.
        Vector2[] centres = [.. Trace.Decouper(points, Appuis).Select(point => Anatomie.Sculpture.Projeter(point))
            .Select(point => AtlasRobe.SurLeCorps(point, Anatomie.Sculpture.Normale(point, 0.02f)) * taille)];
        for (int i = 1; i < Appuis; i++)
        {
            // Pressure is about 0.28 at the first and last dabs and 1 in the middle; the end
            // points themselves get none.
            float appui = MathF.Sqrt(float.SinPi((float)i / Appuis));
            // Scaling by the spacing over the radius keeps a stroke's strength even, however
            // closely its dabs are packed.
            float charge = force * appui * Vector2.Distance(centres[i], centres[i + 1]) / rayon;
            // The dabs are not clipped, so a stroke must keep its radius inside the table or the
            // indexing throws.
            for (int y = (int)(centres[i].Y - rayon); y <= centres[i].Y + rayon; y++)
            {
                for (int x = (int)(centres[i].X - rayon); x <= centres[i].X + rayon; x++)
                    _texels[x, y].Modele += charge * Calcul.Adoucir(rayon, 0f, Vector2.Distance(centres[i], new Vector2(x, y)));
            }
        }
    }
}
