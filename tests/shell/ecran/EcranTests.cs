/*
 * Checks canvas scaling, the safe area and page zoom by changing the window and device of a
 * headless host. xUnit builds a new instance for each row, so every row gets its own host and
 * canvas.
 */
using System.Numerics;
using Corvalet.Engine;

namespace Corvalet.Shell.Tests;

public sealed class EcranTests : IDisposable
{
    /// <summary>
    /// Must stay above the canvas: field initializers run in textual order, and the canvas needs
    /// the active scene's root.
    /// </summary>
    private readonly HoteSansEcran _hote = new();
    private readonly Toile _toile = new("Toile", Moteur.Scenes.Active.Racine);

    public void Dispose() => _hote.Dispose();

    /// <summary>
    /// The window's proportions are kept: 1000 × 1000 gives 1440 × 1440 units, the same area as
    /// 1920 × 1080.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, false, 0.5f, 1920, 1080)]
    [InlineData(1000, 1000, false, 1f, 1440, 1440)]
    [InlineData(2400, 1080, false, 1f, 2400, 1080)]
    [InlineData(1280, 720, true, 0.5f, 1152, 648)]
    [InlineData(500, 1000, true, 1.5f, 1512, 3024)]
    public void LaToileSuitLEcran(int largeur, int hauteur, bool tactile, float agrandissement, float unitesX, float unitesY)
    {
        _hote.Fenetre.Redimensionner(largeur, hauteur);
        _hote.Appareil.EcranTactile = tactile;

        Ecran.Adapter(_toile, Ecran.Portrait, agrandissement);

        Assert.Equal(new Vector2(unitesX, unitesY), Vector2.Round(_toile.Rectangle.Taille));
    }

    /// <summary>
    /// The second row is refused for its width of 600, the third because 300 + 1100 = 1400 passes
    /// the 1280 edge.
    /// </summary>
    [Theory]
    [InlineData(100, 1100, 100, 1100)]
    [InlineData(100, 600, 0, 1280)]
    [InlineData(300, 1100, 0, 1280)]
    public void LaZoneSureSuitCelleDeLAppareilSiElleEstPlausible(float x, float largeur, float xRetenu, float largeurRetenue)
    {
        Cadre zone = ZoneSure.Poser(_toile);

        _hote.Fenetre.ZoneSure = new Rectangle(x, 0f, largeur, 720f);
        _hote.Avancer();

        Assert.Equal(xRetenu, zone.AEcran.X, 0.01f);
        Assert.Equal(largeurRetenue, zone.AEcran.Largeur, 0.01f);
    }

    // The page is 1920 × 1080, with 830 under the header.
    [Theory]
    [InlineData(false, false, 960, 1245, 0.607f)]
    [InlineData(false, false, 2400, 415, 0.728f)]
    [InlineData(false, false, 960, 415, 1f)]
    [InlineData(true, false, 960, 415, 1.76f)]
    [InlineData(true, true, 1900, 1640, 1.011f)]
    public void UnePageSAjusteASonContenu(bool tactile, bool defile, float largeur, float hauteur, float zoom)
    {
        Ecran.ForceTactile = tactile;
        Cadre page = _toile.Cadre("Page").Pivoter(Ancre.Haut);
        AjusterEcran ajusteur = page.Ajouter(new AjusterEcran { PeutGrossir = true });
        page.Ajouter(new DefilementMenu { Actif = defile });
        // Hidden content must not count: 9000 units of height would shrink the page below 0.1.
        page.Cadre("Caché").Placer(Ancre.Haut, 0, 0, 100, 9000).Cacher();
        Cadre bloc = page.Cadre("Calque").Cadre("Bloc").Placer(Ancre.Haut, 0, 0, 10, 10);
        bloc.Cadre("Contenu").Placer(Ancre.Haut, 0, 0, largeur, hauteur);

        _hote.Avancer();
        // The tighter side decides: 0.91 × 830 / 1245 = 0.607, and 0.91 × 1920 / 2400 = 0.728.
        // With scrolling on, only the width counts: 1920 / 1900 = 1.011.
        Assert.Equal(zoom, page.Zoom, 0.001f);

        // A half-percent change must leave the zoom alone; following it would turn 0.607 into
        // about 0.604, outside the tolerance.
        bloc.Zoom = 1.005f;
        ajusteur.Recalculer();
        Assert.Equal(zoom, page.Zoom, 0.001f);
    }
}
