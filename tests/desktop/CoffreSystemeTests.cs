/*
 * Checks that secrets go to a file only when the data option is followed by a folder; with nothing
 * after it, or another option, the system's vault is used.
 */
using Corvalet.Engine;

namespace Corvalet.Desktop.Tests;

public sealed class CoffreSystemeTests
{
    [Theory]
    [InlineData("-donnees /tmp/corvalet", true)]
    [InlineData("-donnees", false)]
    [InlineData("-donnees -niveau 2", false)]
    public void SeulUnDossierNommeGardeLesSecretsHorsDuCoffreDuSysteme(string ligne, bool dansLeDossier) =>
        Assert.Equal(dansLeDossier, CoffreSysteme.Pour(new Lancement(ligne.Split(' '), _ => null)) is CoffreFichier);
}
