/*
 * Photographs the home page, then the quick race page that its button opens.
 */
namespace Corvalet.Menu.Tests;

public sealed class PhotosTests
{
    [Fact]
    public void LesPagesDuSoloTiennentSurChaqueEcran() => EssaiMenu.Photographier((studio, menu, photo) =>
    {
        photo("home");
        studio.Cliquer("PARTIE RAPIDE");
        photo("quick-race");
    });
}
