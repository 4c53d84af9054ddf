/*
 * Feeds presses, moves and releases with made-up positions and times straight to the gesture
 * reader, without a screen or a race. The cases fix its thresholds: how far a finger goes to turn
 * or to change gait, how still it must stay to hold back, and how close taps must be to attack.
 * Only the first finger down counts.
 */
using System.Numerics;

namespace Corvalet.Interface.Tests;

public sealed class GestesTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each case, so no gesture carries over.
    /// </summary>
    private readonly Gestes _gestes = new();

    /// <summary>
    /// A slide of 60 is too short to turn, and one nearly as long in both directions (80, 95) does
    /// nothing. A single jump of 200 gives one step, not two.
    /// </summary>
    [Theory]
    [InlineData(80, 20, 1, 0)]
    [InlineData(-80, 0, -1, 0)]
    [InlineData(60, 0, 0, 0)]
    [InlineData(80, 95, 0, 0)]
    [InlineData(10, 95, 0, 1)]
    [InlineData(0, -200, 0, -1)]
    public void UnTrajetTourneOuChangeLAllure(float x, float y, int cote, int pas)
    {
        _gestes.Appuyer(1, Vector2.Zero, 0f);

        Assert.Equal((pas, cote), (_gestes.Glisser(1, new Vector2(x, y)), _gestes.Cote));
    }

    [Fact]
    public void UnLongBalayageDonneUnCranTousLesQuatreVingtDix()
    {
        _gestes.Appuyer(1, Vector2.Zero, 0f);

        // Notches fall at 90 and 180: 100 passes the first, 150 none, 200 the second.
        Assert.Equal([0, 1, 0, 1], ((float[])[50, 100, 150, 200]).Select(y => _gestes.Glisser(1, new Vector2(0f, y))));
    }

    [Theory]
    [InlineData(20, true)]
    [InlineData(30, false)]
    public void UnAppuiImmobileRetientJusquAuLever(float tremblement, bool retient)
    {
        _gestes.Appuyer(1, Vector2.Zero, 0f);
        _gestes.Glisser(1, new Vector2(tremblement, 0f));
        _gestes.Attendre(0.3f);
        Assert.False(_gestes.Retient);

        _gestes.Attendre(0.4f);
        // Once the hold has begun, a move of 100 must not break it; only lifting the finger does.
        _gestes.Glisser(1, new Vector2(100f, 0f));
        _gestes.Attendre(0.5f);
        Assert.Equal(retient, _gestes.Retient);

        _gestes.Relacher(1);
        _gestes.Attendre(0.6f);
        Assert.Equal((false, 0), (_gestes.Retient, _gestes.Cote));
    }

    [Fact]
    public void SeulsLesTouchersRapprochesAttaquent()
    {
        // The gaps are 0.33, 0.30 and 0.20 s, and only the last two attack. The taps run as the
        // comparison reads them, so the next line finds the last one at 0.83: still attacking 0.57
        // s later, no more after 0.62 s.
        Assert.Equal([false, false, true, true], ((float[])[0f, 0.33f, 0.63f, 0.83f]).Select(Toucher));
        Assert.Equal((true, false), (_gestes.Attaque(1.4f), _gestes.Attaque(1.45f)));

        bool Toucher(float instant)
        {
            bool coup = _gestes.Appuyer(1, Vector2.Zero, instant);
            _gestes.Relacher(1);
            return coup;
        }
    }

    [Fact]
    public void UnSecondDoigtNeComptePas()
    {
        _gestes.Appuyer(1, Vector2.Zero, 0f);
        _gestes.Glisser(1, new Vector2(100f, 0f));

        Assert.False(_gestes.Appuyer(2, Vector2.Zero, 0.1f));
        // By the first finger this slide would change the gait.
        Assert.Equal(0, _gestes.Glisser(2, new Vector2(0f, 300f)));
        _gestes.Relacher(2);
        Assert.Equal(1, _gestes.Cote);
    }
}
