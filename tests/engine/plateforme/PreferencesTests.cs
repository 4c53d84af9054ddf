namespace Corvalet.Engine.Tests;

public sealed class PreferencesTests : IDisposable
{
    private readonly Installation _installation = new();

    private static Preferences Preferences => Moteur.Preferences;

    private static string Chemin => Path.Combine(Moteur.Lancement.DossierDonnees, "preferences.json");

    public void Dispose() => _installation.Dispose();

    [Fact]
    public void LesValeursSeRetrouventAuDemarrageSuivant()
    {
        _installation.Demarrer();
        Preferences.Ecrire("pseudo", "Zoé \"l'éclair\"");
        Preferences.Ecrire("volume", 0.35f);
        Preferences.Ecrire("vue", 2);
        _installation.Demarrer();
        Assert.Equal((0.35f, 2), (Preferences.Reel("volume"), Preferences.Entier("vue")));

        Preferences.Supprimer("vue");
        _installation.Demarrer();
        Assert.Equal("Zoé \"l'éclair\"", Preferences.Texte("pseudo"));
        Assert.Equal((7, 7), (Preferences.Entier("vue", 7), Preferences.Entier("pseudo", 7)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"volume\": \"0.")]
    [InlineData("[1]")]
    public void UnFichierIllisibleEstMisDeCote(string contenu)
    {
        _installation.Demarrer();
        Directory.CreateDirectory(Moteur.Lancement.DossierDonnees);
        File.WriteAllText(Chemin, contenu);

        _installation.Demarrer();
        Assert.Equal((contenu, "{}"), (File.ReadAllText(Chemin + ".illisible"), File.ReadAllText(Chemin)));
        Preferences.Ecrire("vue", 1);
        Preferences.Enregistrer();
        _installation.Demarrer();

        Assert.Equal(1, Preferences.Entier("vue"));
        Assert.Single(Directory.GetFiles(Moteur.Lancement.DossierDonnees, "*.illisible*"));
    }

    [Fact]
    public void CeQuiNAPasPuEtreEcritResteEnMemoireEtSeraEcritPlusTard()
    {
        HoteSansEcran hote = _installation.Demarrer();
        DirectoryInfo obstacle = Directory.CreateDirectory(Chemin);
        Preferences.Ecrire("vue", 1);
        Preferences.Enregistrer();
        Assert.Contains("non enregistrées", Assert.Single(hote.Journal));

        obstacle.Delete();
        _installation.Demarrer();
        Assert.Equal(1, Preferences.Entier("vue"));
    }
}
