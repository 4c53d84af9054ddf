/*
 * Builds shapes as tests that tell whether a point is inside, so shapes combine by combining
 * tests. The factory methods capture their measures, and &, Paire and the half-planes cut or
 * mirror the result. Couche.Couverture calls Contient nine times per texel for each coat, so the
 * tests must stay cheap and free of side effects.
 */
using System.Numerics;

namespace Corvalet.Interface;

/// <summary>A flat shape on the square from −1 to 1, y up, known by the points that it holds.</summary>
internal readonly record struct Forme(Func<float, float, bool> Contient)
{
    /// <summary>What lies in both.</summary>
    public static Forme operator &(Forme a, Forme b) => new((x, y) => a.Contient(x, y) && b.Contient(x, y));

    public static Forme Disque(float cx, float cy, float r) => Ellipse(cx, cy, r, r);

    /// <summary>
    /// The edge counts as inside. Both radii must be above zero, as they are divisors.
    /// </summary>
    public static Forme Ellipse(float cx, float cy, float rx, float ry) =>
        new((x, y) => new Vector2((x - cx) / rx, (y - cy) / ry).LengthSquared() <= 1f);

    /// <summary>
    /// The thickness is split across the radius: 0.5 with 0.13 covers distances from 0.435 to
    /// 0.565.
    /// </summary>
    public static Forme Anneau(float cx, float cy, float r, float epaisseur) =>
        new((x, y) => MathF.Abs(new Vector2(x - cx, y - cy).Length() - r) <= epaisseur / 2f);

    public static Forme Rect(float cx, float cy, float demiLargeur, float demiHauteur, float rayon) => new((x, y) =>
    {
        // Measures from a core smaller by the corner radius, then accepts points within that
        // radius of it. The radius must not exceed either half side, or the core would have a
        // negative size.
        Vector2 ecart = Vector2.Abs(new Vector2(x - cx, y - cy)) - new Vector2(demiLargeur - rayon, demiHauteur - rayon);
        return Vector2.Max(ecart, Vector2.Zero).Length() <= rayon;
    });

    /// <summary>A stroke with rounded ends.</summary>
    public static Forme Trait(float ax, float ay, float bx, float by, float epaisseur)
    {
        // The two ends must differ, because Capsule divides by their squared distance.
        var trait = new Capsule(new Vector2(ax, ay), new Vector2(bx, by), epaisseur / 2f);
        return new Forme((x, y) => trait.Distance(new Vector2(x, y)) <= 0f);
    }

    public static Forme Dessous(float limite) => new((_, y) => y < limite);

    public static Forme Dessus(float limite) => new((_, y) => y > limite);

    public static Forme ADroiteDe(float limite) => new((x, _) => x > limite);

    public static Forme Coeur(float echelle, float decalage) => new((x, y) =>
    {
        (float u, float v) = (x / echelle, (y - decalage) / echelle);
        // The curve is (u² + v² - 1)³ = u²v³. Its notch lies one scale above the offset and its
        // tip one below: 0.85 and -0.1 give 0.75 and -0.95.
        float rond = u * u + v * v - 1f;
        return rond * rond * rond <= u * u * v * v * v;
    });

    /// <summary>A five-pointed star, set a little low so that it looks centred.</summary>
    public static Forme Etoile(float rayon, float rayonInterieur) => Polygone([.. Enumerable.Range(0, 10).Select(k =>
    {
        (float sinus, float cosinus) = MathF.SinCos(k * MathF.PI / 5f + MathF.PI / 2f);
        // Ten corners, 36° apart from the top, alternate between the outer and inner radius.
        return new Vector2(cosinus, sinus) * (k % 2 == 0 ? rayon : rayonInterieur) - new Vector2(0f, 0.06f);
    })]);

    /// <summary>The shape and its mirror image, as eyes and brows come.</summary>
    public static Forme Paire(Forme forme) => new((x, y) => forme.Contient(x, y) || forme.Contient(-x, y));

    private static Forme Polygone(Vector2[] sommets) => new((x, y) =>
    {
        bool dedans = false;
        Vector2 a = sommets[^1];
        foreach (Vector2 b in sommets)
        {
            // Each edge crossed to the right of the point flips the answer, so an odd count means
            // inside. A horizontal edge fails the first test, which also keeps the division away
            // from zero.
            dedans ^= a.Y > y != b.Y > y && x < a.X + (b.X - a.X) * (y - a.Y) / (b.Y - a.Y);
            a = b;
        }

        return dedans;
    });
}
