/*
 * Checks that CoffreFichier returns a secret just to the machine name that wrote it, reads damaged
 * files as empty and accepts a new secret afterwards. xUnit builds a new instance, and so a new
 * host, for each test; the calls to Single count on a data folder that holds one secret file.
 */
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

        // New instances are used so that the answer has to come from the disk.
        Assert.Equal("sésame", new CoffreFichier(Dossier, "ici").Lire("jeton"));
        Assert.Equal("", new CoffreFichier(Dossier, "ailleurs").Lire("jeton"));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, new DirectoryInfo(Dossier).GetFiles("*.secret*")[0].UnixFileMode);
    }

    /// <summary>
    /// The first content is valid Base64 but holds three bytes; the second does not decode at all.
    /// </summary>
    [Theory]
    [InlineData("AAAA")]
    [InlineData("pas du Base64 !")]
    public void UnFichierAbimeSeLitVideEtNEstPasEcrase(string contenu)
    {
        _hote.Coffre.Ecrire("jeton", "ancien");
        File.WriteAllText(Directory.GetFiles(Dossier, "*.secret*").Single(), contenu);

        Assert.Equal("", _hote.Coffre.Lire("jeton"));
        _hote.Coffre.Ecrire("jeton", "nouveau");

        Assert.Equal("nouveau", _hote.Coffre.Lire("jeton"));
        // The damaged content must survive the new write in some file that matches the pattern.
        Assert.Contains(contenu, Directory.GetFiles(Dossier, "*.secret*").Select(File.ReadAllText));
        if (!OperatingSystem.IsWindows())
        {
            foreach (string fichier in Directory.GetFiles(Dossier, "*.secret*"))
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(fichier));
        }
    }

    /// <summary>Whatever the file holds, it opens as the secret or as none, and a new secret can be written over it.</summary>
    [Fact]
    public void AucuneMutationDuFichierNEchappeAuCoffre()
    {
        var coffre = new CoffreFichier(Dossier, "ici");
        coffre.Ecrire("jeton", "sésame");
        string chemin = Directory.GetFiles(Dossier, "*.secret*").Single();
        string scelle = File.ReadAllText(chemin);
        // The fixed seed repeats the same mutations at each run, so a failure can be replayed.
        foreach (byte[] octets in Mutations.Fichiers(scelle, 2000, graine: 5))
        {
            File.WriteAllBytes(chemin, octets);
            Assert.True(coffre.Lire("jeton") is "" or "sésame", Mutations.Montrer(octets));
        }

        File.Delete(chemin);
        // /dev/zero has no end, so reading until the end of the file would never return.
        File.CreateSymbolicLink(chemin, "/dev/zero");
        Assert.Equal("", coffre.Lire("jeton"));
        Assert.True(coffre.Ecrire("jeton", "nouveau"));
        Assert.Equal("nouveau", coffre.Lire("jeton"));
    }
}
