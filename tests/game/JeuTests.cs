/*
 * Starts the game without a screen and checks its title, then the arrival at the menu.
 */
using Corvalet.Engine;

namespace Corvalet.Game.Tests;

public sealed class JeuTests
{
    [Fact]
    public void LeJeuDemarreSansEcran()
    {
        using var hote = new HoteSansEcran();
        Jeu.Demarrer();
        hote.Avancer(2);
        Assert.True(hote.Affiche("CORVALET"));

        hote.AvancerJusqua(() => Moteur.Scenes.Active.Nom == "Menu");
    }
}
