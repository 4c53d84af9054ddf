namespace Corvalet.Online.Server.Tests;

public sealed class ServeurDedieTests
{
    [Theory]
    [InlineData("-serveur", 7777)]
    [InlineData("-serveur -port", 7777)]
    [InlineData("-port huit -serveur", 7777)]
    [InlineData("-serveur -port 8000 -port 9000", 8000)]
    public void SansPortLisibleOnPrendCeluiParDefaut(string ligne, int port) =>
        Assert.Equal(port, ServeurDedie.LirePort(ligne.Split(' ')));

    [Theory]
    [InlineData("812.5", 6, 40, ", courses d'essai sur 812.5 m")]
    [InlineData("0", 8, 60, "")]
    public void UneDistanceDEssaiRaccourcitAussiLesAttentes(string distance, int apresArrivee, int entreCourses, string mention)
    {
        var sortie = new StringWriter();

        using ServeurReunion serveur = ServeurDedie.Ouvrir(["-local", "-port", "0", "-distance-test", distance], sortie, sortie)!;

        Assert.Equal((apresArrivee, entreCourses), (serveur.Reglages.AttenteApresArrivee, serveur.Reglages.AttenteEntreCourses));
        Assert.EndsWith($"[serveur] réservé à cet appareil{mention}{Environment.NewLine}", sortie.ToString());
    }

    [Fact]
    public void UnPortPrisOuImpossibleEstSignale()
    {
        using ServeurReunion occupant = ServeurDedie.Ouvrir(["-local", "-port", "0"], TextWriter.Null, TextWriter.Null)!;
        foreach (string port in (string[])[$"{occupant.Port}", "70000"])
        {
            var erreurs = new StringWriter();

            Assert.Null(ServeurDedie.Ouvrir(["-local", "-port", port], TextWriter.Null, erreurs));
            Assert.StartsWith($"[serveur] impossible d'ouvrir le port {port} : ", erreurs.ToString());
        }
    }
}
