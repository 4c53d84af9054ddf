namespace Corvalet.Engine.Tests;

public sealed class CoffreFichierTests : IDisposable
{
    private readonly HoteSansEcran _hote = new();

    private static string Dossier => Moteur.Lancement.DossierDonnees;

    public void Dispose() => _hote.Dispose();

    [Fact]
    public void UnSecretNeSOuvreQueSurSaMachineEtPourSonProprietaire()
    {
        Assert.True(new CoffreFichier(Dossier, "ici").Ecrire("jeton", "sésame"));

        Assert.Equal("sésame", new CoffreFichier(Dossier, "ici").Lire("jeton"));
        Assert.Equal("", new CoffreFichier(Dossier, "ailleurs").Lire("jeton"));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, new DirectoryInfo(Dossier).GetFiles()[0].UnixFileMode);
    }

    [Theory]
    [InlineData("AAAA")]
    [InlineData("pas du Base64 !")]
    public void UnFichierAbimeSeLitVideEtNEstPasEcrase(string contenu)
    {
        _hote.Coffre.Ecrire("jeton", "ancien");
        File.WriteAllText(Directory.GetFiles(Dossier).Single(), contenu);

        Assert.Equal("", _hote.Coffre.Lire("jeton"));
        _hote.Coffre.Ecrire("jeton", "nouveau");

        Assert.Equal("nouveau", _hote.Coffre.Lire("jeton"));
        Assert.Contains(contenu, Directory.GetFiles(Dossier).Select(File.ReadAllText));
    }
}
