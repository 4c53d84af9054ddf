/*
 * Checks that preferences survive restarts and that a damaged, refused or endless file never stops
 * the engine from starting. Most tests start the installation to learn its data folder, plant a
 * file there, start again, and look at the values, the reading state and the journal. A file that
 * cannot be fully read is kept under an ".illisible" name while a sound one takes its place.
 * Values not yet saved are written when the engine is started anew.
 */
namespace Corvalet.Engine.Tests;

public sealed class PreferencesTests : IDisposable
{
    private readonly Installation _installation = new();

    /// <summary>
    /// Looked up at each use, so that after a restart it gives the new store and not the old one.
    /// </summary>
    private static Preferences Preferences => Moteur.Preferences;

    /// <summary>
    /// Depends on the running engine's data folder, so each test calls Demarrer before using it.
    /// </summary>
    private static string Chemin => Path.Combine(Moteur.Lancement.DossierDonnees, "preferences.json");

    public void Dispose() => _installation.Dispose();

    [Fact]
    public void LesValeursSeRetrouventAuDemarrageSuivant()
    {
        _installation.Demarrer();
        Preferences.Ecrire("pseudo", "Zoé \"l'éclair\"");
        Preferences.Ecrire("volume", 0.35f);
        Preferences.Ecrire("vue", 2);
        // Nothing was saved explicitly: the restart alone must write the three values.
        _installation.Demarrer();
        Assert.Equal((0.35f, 2), (Preferences.Reel("volume"), Preferences.Entier("vue")));

        Preferences.Supprimer("vue");
        _installation.Demarrer();
        Assert.Equal("Zoé \"l'éclair\"", Preferences.Texte("pseudo"));
        // A removed key and a text that is no number both fall back to the given default.
        Assert.Equal((7, 7), (Preferences.Entier("vue", 7), Preferences.Entier("pseudo", 7)));
    }

    [Fact]
    public void DesParametresQueLeSystemeNeLaissePasLireSontDitsRefusesEtMisDeCote()
    {
        if (!OperatingSystem.IsLinux())
            return;

        _installation.Demarrer();
        // The first start does not have to create the folder, and writing the file needs it.
        Directory.CreateDirectory(Moteur.Lancement.DossierDonnees);
        const string Contenu = """{"vue": 3}""";
        File.WriteAllText(Chemin, Contenu);
        using (new LectureRefusee(Chemin))
            _installation.Demarrer();

        // A refusal has its own state, distinct from a file whose content is bad.
        Assert.Equal((LectureFichier.Refusee, 7), (Preferences.Etat.Lecture, Preferences.Entier("vue", 7)));
        // The file set aside still has the rights that forbade reading, so they are opened before
        // comparing.
        File.SetUnixFileMode(Chemin + ".illisible", UnixFileMode.UserRead);
        Assert.Equal(Contenu, File.ReadAllText(Chemin + ".illisible"));
    }

    /// <summary>
    /// Respectively an empty file, JSON cut in the middle of a string, and valid JSON whose root is
    /// not an object.
    /// </summary>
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
        // The old content is kept to the letter, and an empty object is on disk as soon as the
        // start is over.
        Assert.Equal((contenu, "{}"), (File.ReadAllText(Chemin + ".illisible"), File.ReadAllText(Chemin)));
        Preferences.Ecrire("vue", 1);
        Preferences.Enregistrer();
        _installation.Demarrer();

        Assert.Equal(1, Preferences.Entier("vue"));
        // The later save and restart dealt with a sound file, so they must not have made a second
        // copy.
        Assert.Single(Directory.GetFiles(Moteur.Lancement.DossierDonnees, "*.illisible*"));
    }

    [Fact]
    public void CeQuiNAPasPuEtreEcritResteEnMemoireEtSeraEcritPlusTard()
    {
        HoteSansEcran hote = _installation.Demarrer();
        // A folder bearing the file's name makes the save fail.
        DirectoryInfo obstacle = Directory.CreateDirectory(Chemin);
        Preferences.Ecrire("vue", 1);
        Preferences.Enregistrer();
        // The failure is reported in the journal and does not throw.
        Assert.Contains("non enregistrées", Assert.Single(hote.Journal));

        obstacle.Delete();
        // With the way clear, the restart writes the value that had stayed in memory.
        _installation.Demarrer();
        Assert.Equal(1, Preferences.Entier("vue"));
    }

    [Fact]
    public void ChaqueValeurSeLitASonTourEtUneValeurIllisibleNeCouteQueLaSienne()
    {
        const string Contenu = """
            {"volume": 0.5, "vue": 2, "vide": null, "liste": [1], "\ud800": "1", "pseudo": "Zo\udc00", "nom": "Éole"}
            """;
        _installation.Demarrer();
        Directory.CreateDirectory(Moteur.Lancement.DossierDonnees);
        File.WriteAllText(Chemin, Contenu);

        HoteSansEcran hote = _installation.Demarrer();
        Assert.Equal((0.5f, 2), (Preferences.Reel("volume"), Preferences.Entier("vue")));
        // A null counts as a present, empty text, so the default "?" is not used.
        Assert.Equal(("", "Éole"), (Preferences.Texte("vide", "?"), Preferences.Texte("nom")));
        Assert.False(Preferences.Contient("liste") || Preferences.Contient("pseudo"));
        Assert.Equal(LectureFichier.Corrigee, Preferences.Etat.Lecture);
        // Several bad values still give a single message.
        Assert.Contains("Préférences en partie illisibles", Assert.Single(hote.Journal));

        Preferences.Enregistrer();
        Assert.Equal(Contenu, File.ReadAllText(Chemin + ".illisible"));
        _installation.Demarrer();
        // The save kept only what was readable, so the next start finds nothing to correct.
        Assert.Equal((0.5f, LectureFichier.Bonne), (Preferences.Reel("volume"), Preferences.Etat.Lecture));
    }

    /// <summary>
    /// A value in Latin-1 is one that does not read, and the file is kept as it was; a mark of replacement that the file
    /// holds in UTF-8, or as an escape, is a character like any other.
    /// </summary>
    [Fact]
    public void UnTexteQuiNEstPasDeLUtf8NeCouteQueSaValeur()
    {
        // C9 and E9 are bare Latin-1 bytes, one within a value and one within a name. The last
        // value holds the replacement character twice, once in UTF-8 and once as an escape.
        byte[] octets =
        [
            .. "{\"vue\": 2, \"pseudo\": \""u8, 0xC9, .. "clair\", \""u8, 0xE9, .. "\": \"1\", "u8,
            .. "\"marque\": \"\uFFFD\\ufffd\"}"u8,
        ];
        _installation.Demarrer();
        Directory.CreateDirectory(Moteur.Lancement.DossierDonnees);
        File.WriteAllBytes(Chemin, octets);

        _installation.Demarrer();
        // Both legitimate replacement characters are kept, so their presence cannot serve as the
        // sign of a decoding error.
        Assert.Equal((2, "\uFFFD\uFFFD"), (Preferences.Entier("vue"), Preferences.Texte("marque")));
        Assert.False(Preferences.Contient("pseudo"));
        Assert.Equal(LectureFichier.Corrigee, Preferences.Etat.Lecture);

        Preferences.Enregistrer();
        // Compared as bytes, because decoding would hide a change to the invalid ones.
        Assert.Equal(octets, File.ReadAllBytes(Chemin + ".illisible"));
        _installation.Demarrer();
        Assert.Equal(("\uFFFD\uFFFD", LectureFichier.Bonne), (Preferences.Texte("marque"), Preferences.Etat.Lecture));
    }

    /// <summary>Whatever the file holds, the store opens, and what it writes in its place reads back whole.</summary>
    [Fact]
    public void AucuneMutationDuFichierNEchappeAuLecteur()
    {
        const string Bon = """
            {
              "compte.profil": "12|Zoé|FR|3|1200|0|220|40|6|15|15.0|73.250",
              "reglages.joueursMasques": "Bob\nZoé \"l'éclair\"",
              "reglages.volume": "0.35",
              "reglages.camera": "4"
            }
            """;
        _installation.Demarrer();
        string dossier = Directory.CreateDirectory(Moteur.Lancement.DossierDonnees).FullName;
        // The fixed seed is there so that a failing file can be met again.
        foreach (byte[] octets in Mutations.Fichiers(Bon, 2000, graine: 11))
        {
            File.WriteAllBytes(Chemin, octets);
            // Opens the store directly on the path, without the cost of restarting the engine 2000
            // times.
            var lues = new Preferences(Chemin);
            // The values do not matter here, only that reading them throws nothing.
            _ = (lues.Texte("compte.profil"), lues.Reel("reglages.volume"), lues.Entier("reglages.camera"));
            lues.Ecrire("vue", 1);
            lues.Enregistrer();

            // A second store must find the rewritten file sound; if not, the message shows the
            // bytes that led there.
            Assert.True(new Preferences(Chemin).Etat.Lecture == LectureFichier.Bonne, Mutations.Montrer(octets));
            // Clears the copies, so that each mutation starts without those of the one before.
            foreach (string gardee in Directory.GetFiles(dossier, "*.illisible*"))
                File.Delete(gardee);
        }
    }

    [Theory]
    [InlineData("lien")]
    [InlineData("tube")]
    [InlineData("dossier")]
    [InlineData("énorme")]
    public void UnFichierQuiNeFinitPasOuNEnEstPasUnEstIllisibleEtDitAuDemarrage(string cas)
    {
        _installation.Demarrer();
        Directory.CreateDirectory(Moteur.Lancement.DossierDonnees);
        switch (cas)
        {
            case "lien":
                File.CreateSymbolicLink(Chemin, "/dev/zero");
                break;
            case "tube":
                LectureBorneeTests.Tube(Chemin);
                break;
            case "dossier":
                Directory.CreateDirectory(Chemin);
                break;
            default:
                // The digits alone reach the limit, and the 11 characters around them take the
                // file beyond it.
                File.WriteAllText(Chemin, $$"""{"vue": "{{new string('1', Preferences.OctetsMax)}}"}""");
                break;
        }

        HoteSansEcran hote = _installation.Demarrer();
        // The key falls back to its default even in the oversized case, where the file does
        // contain it.
        Assert.Equal((LectureFichier.Illisible, 7), (Preferences.Etat.Lecture, Preferences.Entier("vue", 7)));
        // Only the first entry is checked, so further messages may follow it.
        Assert.Contains("Préférences illisibles", hote.Journal.First());
    }
}
