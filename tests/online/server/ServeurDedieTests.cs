/*
 * Checks how the dedicated server reads its command line and what it reports. LirePort is tested
 * alone, with its remarks collected in a list; the other tests go through Ouvrir, which returns a
 * running server, or null with the reason on the error writer. Servers meant to open use port 0,
 * so the system picks a free one and runs do not collide.
 */
namespace Corvalet.Online.Server.Tests;

public sealed class ServeurDedieTests
{
    /// <summary>
    /// A following option is not taken as a value: "-port -port 8000" gives 8000 without a remark.
    /// The first readable port wins, and 70000 passes unchanged because the range is checked only
    /// on opening.
    /// </summary>
    [Theory]
    [InlineData("-serveur", 7777)]
    [InlineData("-serveur -port", 7777, "-port : un port de 0 à 65535 est attendu, le serveur prend 7777")]
    [InlineData("-port huit -serveur", 7777, "-port huit : un port de 0 à 65535 est attendu, le serveur prend 7777")]
    [InlineData("-port abc", 7777, "-port abc : un port de 0 à 65535 est attendu, le serveur prend 7777")]
    [InlineData("-port -local", 7777, "-port : un port de 0 à 65535 est attendu, le serveur prend 7777")]
    [InlineData("-port -port 8000", 8000)]
    [InlineData("-serveur -port 8000 -port 9000", 8000)]
    [InlineData("-port 70000", 70000)]
    public void SansPortLisibleOnPrendCeluiParDefautEtOnLeDit(string ligne, int port, params string[] remarques)
    {
        List<string> journal = [];

        Assert.Equal(port, ServeurDedie.LirePort(ligne.Split(' '), journal.Add));
        Assert.Equal(remarques, journal);
    }

    /// <summary>
    /// 0 and Infinity are not usable distances, so the waits stay at 8 and 60 and the closing line
    /// has no mention of trials.
    /// </summary>
    [Theory]
    [InlineData("812.5", 6, 40, ", courses d'essai sur 812.5 m")]
    [InlineData("0", 8, 60, "")]
    [InlineData("Infinity", 8, 60, "")]
    public void UneDistanceDEssaiRaccourcitAussiLesAttentes(string distance, int apresArrivee, int entreCourses, string mention)
    {
        var sortie = new StringWriter();

        using ServeurReunion serveur = ServeurDedie.Ouvrir(["-local", "-port", "0", "-distance-test", distance], sortie, sortie)!;

        Assert.Equal((apresArrivee, entreCourses), (serveur.Reglages.AttenteApresArrivee, serveur.Reglages.AttenteEntreCourses));
        Assert.EndsWith($"[serveur] réservé à cet appareil{mention}{Environment.NewLine}", sortie.ToString());
    }

    [Fact]
    public void UneOptionInconnueRepeteeOuSansValeurASaLigneEtLeServeurSOuvreQuandMeme()
    {
        var sortie = new StringWriter();

        // Unknown options take the value after them into their remark, whereas "-distance-test"
        // finds another option there and counts as having none.
        string[] arguments =
            ["-serveur", "-prot", "8000", "-local", "-niveau", "2", "-port", "0", "-port", "9000", "-distance-test", "-local"];

        using ServeurReunion serveur = ServeurDedie.Ouvrir(arguments, sortie, sortie)!;

        Assert.True(serveur.Actif);
        // Only remarks contain " : ", so the filter drops the ordinary opening lines; the order is
        // checked as well.
        Assert.Equal(
            [
                "[serveur] -prot 8000 : option inconnue du serveur, ignorée",
                "[serveur] -niveau 2 : option inconnue du serveur, ignorée",
                "[serveur] -port 9000 : option répétée, le serveur prend -port 0",
                "[serveur] -distance-test : une distance en mètres est attendue, l'option est ignorée",
            ],
            sortie.ToString().Split(Environment.NewLine).Where(ligne => ligne.Contains(" : ", StringComparison.Ordinal)));
    }

    [Fact]
    public void UnPortPrisOuImpossibleEstSignaleAvecSaRaison()
    {
        using ServeurReunion occupant = ServeurDedie.Ouvrir(["-local", "-port", "0"], TextWriter.Null, TextWriter.Null)!;
        (string Port, string Raison)[] cas =
        [
            ($"{occupant.Port}", "un autre programme l'occupe déjà"),
            ("70000", "un port va de 0 à 65535"),
            ("-1", "un port va de 0 à 65535"),
        ];
        foreach ((string port, string raison) in cas)
        {
            var erreurs = new StringWriter();

            Assert.Null(ServeurDedie.Ouvrir(["-local", "-port", port], TextWriter.Null, erreurs));
            Assert.Equal($"[serveur] impossible d'ouvrir le port {port} : {raison}{Environment.NewLine}", erreurs.ToString());
        }
    }
}
