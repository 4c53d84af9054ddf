/*
 * Lays out a small test page on a given screen shape and checks where its rows end up. Each row is
 * a frame named Rang, given by left edge, top and width, with a height of 100. Disposer opens the
 * menu, adds the rows and lays them out, and the tests then read the positions.
 */
using System.Numerics;
using Corvalet.Engine;
using Corvalet.Shell;

namespace Corvalet.Menu.Tests;

public sealed class MiseEnPageTests : IDisposable
{
    private readonly HoteSansEcran _hote = new();

    public void Dispose() => _hote.Dispose();

    [Fact]
    public void AuBureauUnePageEtroiteVientAuMilieu()
    {
        Page page = Disposer(Forme.Bureau, [(112f, -300f, 1000f)]);
        // The row spans 112 to 1112; moved by 348 it runs from 460 to 1460, with its middle at
        // 960.
        Assert.Equal(348f, page.Racine.X);
    }

    [Fact]
    public void DeboutLaColonneDeDroitePasseDessousEtUnRangTropLargeRentre()
    {
        Page page = Disposer(Forme.Debout, [(112f, -300f, 400f), (600f, -300f, 700f), (1174f, -300f, 500f), (900f, -500f, 200f)]);
        // The second row, ending at 1300, moves left until it ends at 1160. The third drops to
        // -664, which is 64 under the lowest row's foot at -600.
        Assert.Equal([new(112f, -300f), new(460f, -300f), new(324f, -664f), new(900f, -500f)], Coins(page));
    }

    [Theory]
    [InlineData(8, 860f, 4)]
    [InlineData(5, 860f, 0)]
    [InlineData(8, 1000f, 0)]
    public void CoucheUneColonneLongueEtEtroiteSeCoupeEnDeux(int rangs, float largeur, int aDroite)
    {
        Page page = Disposer(Forme.Couche, [.. Enumerable.Range(0, rangs).Select(k => (112f, -300f - 120f * k, largeur))]);
        Vector2[] coins = Coins(page);
        Assert.Equal(aDroite, coins.Count(coin => coin.X > 112f + largeur));
        // Two rows at the top height prove that the right half starts level with the left.
        Assert.Equal(aDroite > 0 ? 2 : 1, coins.Count(coin => coin.Y == -300f));
    }

    private static Vector2[] Coins(Page page) => [.. page.Racine.Cadres.Where(c => c.Nom == "Rang").Select(c => c.Decalage)];

    /// <summary>Lays the page out twice: the second pass must not build on the first.</summary>
    private PageDEssai Disposer(Forme forme, (float X, float Y, float Largeur)[] rangs)
    {
        var page = new PageDEssai(_hote.OuvrirLeMenu(forme));
        foreach ((float x, float y, float largeur) in rangs)
            page.Racine.Cadre("Rang").Poser(x, y, largeur, 100f);

        page.Redisposer();
        page.Redisposer();
        return page;
    }

    private sealed class PageDEssai(MenuPrincipal menu) : Page(menu, "Essai")
    {
        public override Agencement Agencement => Agencement.Centre | Agencement.DeuxColonnes;
    }
}
