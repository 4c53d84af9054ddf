/*
 * Checks how the overlay groups quads into batches, and when it recognises the first quad as a
 * background that fills the window. Vider starts a frame for a window size, Ajouter appends quads
 * under a texture, or under null for glyphs, and the tests then read ArrierePlan, Sommets and
 * Lots. Quad builds the corners in a fixed order and Tourne shifts their texture points, which
 * gives the same box with a mapping that no longer fits it.
 */
using System.Numerics;

namespace Corvalet.Engine.Tests;

public sealed class SurimpressionTests
{
    private static readonly Texture Page = new("Page", 4, 4);
    private static readonly Vector2 Fenetre = new(200f, 100f);
    private static readonly Pixel Teinte = new(10, 20, 30, 128);

    /// <summary>
    /// Each case holds a name, the quads of each call to Ajouter, and the expected frame as (first
    /// u, first v, last u, last v), or null when there is no background. A hundredth of a pixel
    /// short of the edge still counts as covering, a whole pixel does not, and one corner with
    /// alpha 127 instead of 128 is enough to refuse. In "au-delà" the quad runs from -20 to 220
    /// over a window 200 wide, so the window sees the texture from 20/240 = 1/12 to 220/240 =
    /// 11/12.
    /// </summary>
    public static TheoryData<string, SommetPlat[][], Vector4?> Cas => new()
    {
        { "à l'endroit", [Quad(Vector2.Zero, Fenetre, new(0.1f, 0.2f), new(0.3f, 0.4f))], new(0.1f, 0.2f, 0.3f, 0.4f) },
        { "à l'envers", [Quad(Vector2.Zero, Fenetre, new(0f, 1f), new(1f, 0f))], new(0f, 1f, 1f, 0f) },
        { "presque au bord", [Quad(new(0.01f, 0f), Fenetre - new Vector2(0f, 0.01f), Vector2.Zero, Vector2.One)], Vector4.UnitZ + Vector4.UnitW },
        { "un pixel en deçà", [Quad(Vector2.One, Fenetre, Vector2.Zero, Vector2.One)], null },
        { "au-delà", [Quad(new(-20f, -10f), Fenetre + new Vector2(20f, 10f), Vector2.Zero, Vector2.One)], new(1f / 12f, 1f / 12f, 11f / 12f, 11f / 12f) },
        { "tourné", [Tourne(Quad(Vector2.Zero, Fenetre, Vector2.Zero, Vector2.One))], null },
        { "deux teintes", [Quad(Vector2.Zero, Fenetre, Vector2.Zero, Vector2.One, Teinte with { A = 127 })], null },
        { "pas le premier", [Quad(Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.One), Quad(Vector2.Zero, Fenetre, Vector2.Zero, Vector2.One)], null },
        { "avec un autre", [[.. Quad(Vector2.Zero, Fenetre, Vector2.Zero, Vector2.One), .. Quad(Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.One)]], null },
    };

    [Theory]
    [MemberData(nameof(Cas))]
    public void SeulUnPremierQuadQuiCouvreLaFenetreEnEstLArrierePlan(string cas, SommetPlat[][] appels, Vector4? cadre)
    {
        var surimpression = new Surimpression();
        surimpression.Vider(Fenetre);
        foreach (SommetPlat[] quads in appels)
            surimpression.Ajouter(Page, quads);

        // Both must be null or neither, so a background that is missing and one that is unexpected
        // fail alike.
        Assert.True(cadre is null == surimpression.ArrierePlan is null, cas);
        // Recognising a background does not take its corners out of the vertices: the last case
        // still counts 8.
        Assert.Equal(appels.Sum(quads => quads.Length), surimpression.Sommets.Length);
        if (surimpression.ArrierePlan is { } arrierePlan)
        {
            Assert.True(Vector4.Distance(cadre!.Value, arrierePlan.Cadre) < 1e-3f, $"{cas}: {arrierePlan.Cadre}");
            Assert.Equal((Page, Teinte), (arrierePlan.Texture, arrierePlan.Couleur));
        }

        // Emptying must also forget the background, or it would linger in a frame that adds no
        // quad.
        surimpression.Vider(Fenetre);
        Assert.Null(surimpression.ArrierePlan);
    }

    [Fact]
    public void UnGlypheQuiCouvreLaFenetreNEnEstPasLArrierePlan()
    {
        var surimpression = new Surimpression();
        surimpression.Vider(Fenetre);

        // The same quad is accepted under Page in the first case above, so the null texture alone
        // makes the difference.
        surimpression.Ajouter(null, Quad(Vector2.Zero, Fenetre, new(0.1f, 0.2f), new(0.3f, 0.4f)));

        Assert.Null(surimpression.ArrierePlan);
    }

    [Fact]
    public void LesGlyphesEtLesImagesSeSuiventEnLotsDistincts()
    {
        var surimpression = new Surimpression();
        surimpression.Vider(Fenetre);
        SommetPlat[] quad = Quad(Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.One);

        foreach (Texture? texture in (Texture?[])[Page, null, null, Page, Page, null])
            surimpression.Ajouter(texture, quad);

        // A Plage here is a first quad and a number of quads, not of vertices. Neighbours with the
        // same texture merge, as quads 3 and 4 do in (3, 2), but the two runs of Page stay apart
        // because the glyphs between them must keep their place in the drawing order.
        Lot[] attendus =
            [new(Page, new Plage(0, 1)), new(null, new Plage(1, 2)), new(Page, new Plage(3, 2)), new(null, new Plage(5, 1))];
        Assert.Equal(attendus, surimpression.Lots.ToArray());
    }

    /// <summary>Round the box from its first corner, each with the texture's point that the mapping gives it.</summary>
    private static SommetPlat[] Quad(Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax, Pixel? dernier = null) =>
    [
        new(min, uvMin, Teinte),
        new(new Vector2(min.X, max.Y), new Vector2(uvMin.X, uvMax.Y), Teinte),
        new(max, uvMax, Teinte),
        new(new Vector2(max.X, min.Y), new Vector2(uvMax.X, uvMin.Y), dernier ?? Teinte),
    ];

    /// <summary>The same corners, each with the texture's point of the next one.</summary>
    private static SommetPlat[] Tourne(SommetPlat[] quad) =>
        [.. quad.Select((coin, i) => coin with { Uv = quad[(i + 1) % quad.Length].Uv })];
}
