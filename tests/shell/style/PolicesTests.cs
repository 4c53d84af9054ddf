using System.Text;
using Corvalet.Engine;

namespace Corvalet.Shell.Tests;

public sealed class PolicesTests : IDisposable
{
    private readonly HoteSansEcran _hote = new();

    public void Dispose() => _hote.Dispose();

    [Fact]
    public void LaMiseEnTrainDUnEcranDe1920Sur1080RangeToutesSesTaillesEtLaisseDeLaPlace()
    {
        // A canvas fitted to a 1920 x 1080 window has a pixel a unit.
        foreach (Attente _ in Polices.Ranger(1f, () => TimeSpan.Zero))
        {
        }

        Assert.True(Polices.Titre.Preparer(new Rune('W'), 250f));
    }
}
