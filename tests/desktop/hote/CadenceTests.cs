/*
 * Checks the frame limiter: which rate it chooses for a window and display, and how long it rests
 * between frames.
 */
using Corvalet.Engine;

namespace Corvalet.Desktop.Tests;

public sealed class CadenceTests
{
    [Theory]
    [InlineData(0, 144f, false, false, 144f)]
    [InlineData(0, 0f, false, false, 60f)]
    [InlineData(30, 60f, true, false, 30f)]
    [InlineData(60, 59.94f, true, false, 62.9f)]
    [InlineData(60, 144f, true, true, 20f)]
    public void LaBoucleAToujoursUneLimiteQuiNeLuttePasContreLEcran(
        int visee, float ecran, bool synchronisee, bool masquee, float limite)
    {
        Assert.Equal(limite, Cadence.Limite(new Fenetre { CadenceVisee = visee, Masquee = masquee }, ecran, synchronisee), 0.1f);
    }

    [Fact]
    public void UnSommeilTropLongSeRattrapeMaisPasUnGel()
    {
        // At 50 frames a second a frame is due every 0.02 s. Waking at 0.028, 8 ms late, still
        // aims for 0.040, so the rest shrinks to 0.012. After the freeze the schedule restarts at
        // 3, and the next frame is due at 3.020.
        var cadence = new Cadence();

        Assert.Equal(0.015, cadence.Repos(0.005, 50f), 1e-6);
        Assert.Equal(0.012, cadence.Repos(0.028, 50f), 1e-6);
        Assert.Equal(0, cadence.Repos(3, 50f));
        Assert.Equal(0.015, cadence.Repos(3.005, 50f), 1e-6);
    }
}
