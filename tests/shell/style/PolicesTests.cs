using System.Text;
using Corvalet.Engine;

namespace Corvalet.Shell.Tests;

public sealed class PolicesTests : IDisposable
{
    private readonly HoteSansEcran _hote = new();

    public void Dispose() => _hote.Dispose();

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1440)]
    [InlineData(3840, 2160)]
    public void LaMiseEnTrainRangeToutesLesTaillesDeLEcranEtLaisseDeLaPlace(int largeur, int hauteur)
    {
        _hote.Fenetre.Redimensionner(largeur, hauteur);

        // A canvas fitted to the window has as many pixels a unit as the window has for each of 1920 x 1080.
        foreach (Attente _ in Polices.Ranger(hauteur / 1080f, () => TimeSpan.Zero))
        {
        }

        Assert.True(Polices.Titre.Preparer(new Rune('W'), 250f * hauteur / 1080f));
    }
}
