/*
 * Listens to the menu's ambience through a host without a screen. One test follows its life from
 * fade-in to silence, the other sets the two volumes and reads which sources still sound. The
 * ambience is held in a static instance, which the first test clears before it builds its own.
 */
using Corvalet.Engine;
using Corvalet.Shell;

namespace Corvalet.Menu.Tests;

public sealed class AmbianceMenuTests
{
    [Fact]
    public void ElleMonteUneSeuleFoisPuisSEteintEnFondu()
    {
        using var hote = new HoteSansEcran();
        AmbianceMenu.Eteindre();
        var menu = new Noeud("Menu");
        Assert.Same(AmbianceMenu.Fabriquer(menu), AmbianceMenu.Fabriquer(menu));
        ClipSonore debut = hote.Ecouter(3f);
        Assert.True(debut.Extrait(0f, 0.3f).Niveau() < 0.2f * debut.Extrait(2f, 0.9f).Niveau());

        AmbianceMenu.Eteindre();
        // Still heard 1.5 s after the order, yet gone once 1.9 s have passed: the fade ends
        // between the two.
        Assert.NotEqual(0f, hote.Ecouter(1.9f).Extrait(1.5f, 0.1f).Crete());
        Assert.Null(AmbianceMenu.Instance);
        Assert.Equal(0f, hote.Ecouter(0.5f).Crete());
    }

    [Theory]
    [InlineData(0f, 1f, "Rumeur", "Vent")]
    [InlineData(1f, 0f, "Nappe du menu")]
    public void ChaqueVolumeNeCoupeQueCeQuIlNomme(float musique, float sons, params string[] entendus)
    {
        using var hote = new HoteSansEcran();
        AmbianceMenu ambiance = AmbianceMenu.Fabriquer(new Noeud("Menu"));
        hote.AvancerSecondes(2f);
        (Reglages.VolumeMusique, Reglages.VolumeSons) = (musique, sons);
        hote.Avancer();

        Assert.Equal(entendus, ambiance.Noeud.Tous<SourceSonore>().Where(s => s.Volume > 0f).Select(s => s.Clip!.Nom));
    }
}
