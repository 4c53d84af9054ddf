/*
 * Checks that brightness is worked out from the lighting the scene came with, kept apart for day
 * and night, and that command-line options can switch it off. Lighting is reached through the
 * engine's static state, so each test creates its host first.
 */
using Corvalet.Engine;

namespace Corvalet.Shell.Tests;

public sealed class LuminositeTests
{
    private static Eclairage Eclairage => Moteur.Scenes.Active.Eclairage;

    /// <summary>
    /// Fails unless exactly one volume exists, so each read also proves that repeated calls do not
    /// stack volumes.
    /// </summary>
    private static Effets Effets => Assert.Single(Moteur.Scenes.Tous<VolumeEffets>()).Effets;

    [Fact]
    public void ChaqueNiveauRepartDeLaLumiereDuJourOuDeLaNuit()
    {
        using var hote = new HoteSansEcran();
        Eclairage.AmbianceCiel = Couleur.Gris(0.5f);

        Luminosite.Appliquer();
        // The setter acts at once; no second Appliquer is needed.
        Reglages.NiveauLuminosite = 2;
        Assert.Equal((0.95f, 0.65f, -6f), (Eclairage.AmbianceCiel.R, Eclairage.Soleil!.ForceOmbres, Effets.Saturation));
        Assert.Equal(0.9f, Effets.Exposition!.Value, 1e-5f);

        (Luminosite.Nuit, Eclairage.AmbianceCiel, Eclairage.Soleil) = (true, Couleur.Gris(0.1f), null);
        Luminosite.Appliquer();
        Reglages.NiveauLuminosite = 0;
        Assert.Equal((0.1f, null), (Eclairage.AmbianceCiel.R, Effets.Saturation));

        Luminosite.Nuit = false;
        Luminosite.Appliquer();
        // The day's 0.5 returns although the night's 0.1 had overwritten it.
        Assert.Equal(Couleur.Gris(0.5f), Eclairage.AmbianceCiel);
    }

    [Theory]
    [InlineData("-sansvolume", 1.1f)]
    [InlineData("-sansluminosite", 1f)]
    public void LaLigneDeCommandeCoupeLeVolumeOuTout(string option, float soleil)
    {
        using var hote = new HoteSansEcran(option);

        Luminosite.Appliquer();

        Assert.Equal(soleil, Eclairage.Soleil!.Intensite);
        Assert.Empty(Moteur.Scenes.Tous<VolumeEffets>());
    }
}
