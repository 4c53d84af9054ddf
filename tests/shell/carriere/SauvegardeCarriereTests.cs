using Corvalet.Engine;

namespace Corvalet.Shell.Tests;

public sealed class SauvegardeCarriereTests : IDisposable
{
    /// <summary>Each kind of harm that one field can carry, and what the career keeps of it and writes back.</summary>
    private static readonly Dictionary<string, (string Cle, string Lu, string Garde)> ChampsFautifs = new()
    {
        ["nom donné en nombre"] = ("nomCheval", "7", "\"Corvalet\""),
        ["nom qui agit sur l'écran"] = ("nomCheval", "\"L'\\n\\u202eAs\\u0007\\u001b[1m\"", "\"L'As[1m\""),
        ["nom plus long que le champ"] = ("nomCheval", "\"Éole des Grands-Prés\"", "\"Éole des Grands-\""),
        ["gains en mots"] = ("argent", "\"beaucoup\"", "0"),
        ["gains négatifs"] = ("argent", "-6000", "0"),
        ["courses démesurées"] = ("courses", "1000000000000", "0"),
        ["victoires négatives"] = ("victoires", "-2", "0"),
        ["pièces négatives"] = ("pieces", "-100", "0"),
        ["pièces fractionnaires"] = ("pieces", "2.5", "0"),
        ["cheval négatif"] = ("cheval", "-1", "0"),
        ["cheval hors de l'écurie"] = ("cheval", "200", "0"),
        ["entraînement au-delà du dernier"] = ("entrainement", "13", "0"),
        ["réduction qui n'est pas un nombre"] = ("meilleureReduction", "\"NaN\"", "0"),
        ["réduction infinie"] = ("meilleureReduction", "1e39", "0"),
        ["temps de légende abîmés"] = ("legendesTemps", "[170,-1,\"x\",null]", "[170,0,0,0]"),
        ["légende qui n'est pas un code"] = ("legendes", "[\"hiver-1990\",\"<b>\\n\",3]", "[\"hiver-1990\",\"\",\"\"]"),
        ["achats étrangers et doublés"] =
            ("achats", "[\"confettis\",\"<b>pirate</b>\",\"confettis\",7,\"inconnu\"]", "[\"confettis\"]"),
        ["achats par milliers"] =
            ("achats", $"[{string.Join(',', Enumerable.Repeat("\"confettis\"", 100_000))}]", "[\"confettis\"]"),
        ["liste qui n'en est pas une"] = ("legendesPlace", "{\"a\":1}", "[]"),
    };

    private readonly HoteSansEcran _hote = new();

    public static TheoryData<string> CasFautifs => [.. ChampsFautifs.Keys];

    public void Dispose() => _hote.Dispose();

    [Theory]
    [MemberData(nameof(Locale.Noms), MemberType = typeof(Locale))]
    public void LeFormatEstCeluiQueLisentLesAutresAppareils(string langue)
    {
        using var locale = new Locale(langue);
        Poser(Carriere.Chemin, """{"inconnue":1,"tenue":-7,"achats":null,"meilleureReduction":75.3}""");

        Carriere.Enregistrer();
        Assert.Equal(LectureFichier.Bonne, Carriere.Etat.Lecture);
        Assert.Empty(Directory.GetFiles(Moteur.Lancement.DossierDonnees, "*.illisible*"));

        string attendu = """
            {"nomCheval":"Corvalet","casaque":1,"toque":3,"cheval":0,"graineTirage":0,"tenue":-7,"argent":0,"courses":0,
            "victoires":0,"podiums":0,"disqualifications":0,"meilleureReduction":75.3,"legendes":[],"legendesPlace":[],
            "legendesTemps":[],"pieces":0,"achats":[],"entrainement":0,"deferreSuite":0}
            """.ReplaceLineEndings("");
        string fichier = File.ReadAllText(Carriere.Chemin);
        Assert.Equal(attendu, Carriere.EnJson());
        Assert.Equal(attendu, string.Concat(fichier.Where(c => !char.IsWhiteSpace(c))));
        Assert.Contains("\n  \"nomCheval\": \"Corvalet\",\n", fichier);
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("""{"courses":12,"argent":4""")]
    public void UnFichierIllisibleEstMisDeCoteAvantLaPremiereEcriture(string contenu)
    {
        Poser(Carriere.Chemin, contenu);

        Assert.Equal(0, Carriere.NombreDeCourses);
        Carriere.GagnerPieces(5, "victoire");
        Carriere.GagnerPieces(5, "victoire");

        Carriere.Charger();
        Assert.Equal(10, Carriere.Donnees.Pieces);
        Assert.Equal(contenu, File.ReadAllText(Directory.GetFiles(Moteur.Lancement.DossierDonnees, "*.illisible*").Single()));
        Assert.Contains("Carrière illisible, on repart de zéro : ", Assert.Single(_hote.Journal));
    }

    [Theory]
    [MemberData(nameof(CasFautifs))]
    public void UnChampFautifPrendSaValeurDeDepartEtLaisseLesAutres(string cas)
    {
        (string cle, string lu, string garde) = ChampsFautifs[cas];
        string contenu = $$"""{"podiums":4,"{{cle}}":{{lu}},"toque":7}""";
        Poser(Carriere.Chemin, contenu);
        Carriere.ArticleConnu = code => code is "confettis" or "motifs-pois";

        Assert.Equal((4, 7), (Carriere.Donnees.Podiums, Carriere.Donnees.Toque));

        Assert.Contains($"\"{cle}\":{garde},", Carriere.EnJson());
        Assert.Equal(LectureFichier.Corrigee, Carriere.Etat.Lecture);
        Assert.Equal(contenu, File.ReadAllText(Carriere.Chemin + ".illisible"));
        Assert.Contains("Carrière en partie illisible", Assert.Single(_hote.Journal));
        Carriere.Etat.Vu();
        Carriere.Charger();
        Assert.Equal((LectureFichier.Bonne, 4), (Carriere.Etat.Lecture, Carriere.Donnees.Podiums));
        Assert.Single(Directory.GetFiles(Moteur.Lancement.DossierDonnees, "*.illisible*"));
    }

    [Fact]
    public void UneEcritureQuiEchoueLaisseLAncienFichierEtPasseALaSuivante()
    {
        Carriere.GagnerPieces(5, "victoire");
        string ancien = File.ReadAllText(Carriere.Chemin);
        DirectoryInfo obstacle = Directory.CreateDirectory(Carriere.Chemin + ".tmp");

        Carriere.GagnerPieces(3, "podium");
        Assert.Equal(ancien, File.ReadAllText(Carriere.Chemin));
        Assert.Contains("Carrière non enregistrée : ", Assert.Single(_hote.Journal));

        obstacle.Delete();
        Poser(obstacle.FullName, new string('{', 2000));
        Carriere.Enregistrer();
        Carriere.Charger();
        Assert.Equal(8, Carriere.Donnees.Pieces);
    }

    [Fact]
    public void SansEnregistrementRienNeToucheLeDisque()
    {
        Poser(Carriere.Chemin, "abîmé");
        Carriere.SansEnregistrement = true;

        Carriere.InscrireResultat(1, false, 75, 40_000);

        Assert.Equal(("abîmé", false), (File.ReadAllText(Carriere.Chemin), Carriere.ARenvoyer));
    }

    [Theory]
    [InlineData(null, 1, 1, 2)]
    [InlineData(1, 2, 3, 3)]
    [InlineData(2, 2, 1, 1)]
    public void LaMigrationReprendUneSeuleFoisLaPlusRecente(int? jourActuel, int jourVelbrune, int jourQbxn, int courses)
    {
        string qbxn = Ancienne("QBXN");
        PoserDatee(Ancienne("Velbrune Consulting"), 2, jourVelbrune);
        PoserDatee(qbxn, 3, jourQbxn);
        if (jourActuel is { } jour)
            PoserDatee(Carriere.Chemin, 1, jour);

        MigrationNom.AuDemarrage();
        Poser(qbxn, """{"courses":99}""");
        File.SetLastWriteTimeUtc(qbxn, DateTime.UtcNow.AddDays(1));
        MigrationNom.AuDemarrage();

        Assert.Equal((courses, "Corvalet"), (Carriere.NombreDeCourses, Carriere.Donnees.NomCheval));
    }

    [Fact]
    public void UneMigrationManqueeEstRefaiteAuDemarrageSuivant()
    {
        PoserDatee(Ancienne("QBXN"), 3, 1);
        DirectoryInfo obstacle = Directory.CreateDirectory(Carriere.Chemin + ".tmp");

        MigrationNom.AuDemarrage();
        obstacle.Delete();
        MigrationNom.AuDemarrage();

        Assert.Contains("Reprise des sauvegardes de Quarvelle impossible : ", Assert.Single(_hote.Journal));
        Assert.Equal(3, Carriere.NombreDeCourses);
    }

    private static string Ancienne(string editeur) =>
        Path.Combine(Moteur.Lancement.DossierRapports, editeur, "Corvalet", "carriere.json");

    private static void Poser(string chemin, string contenu)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(chemin)!);
        File.WriteAllText(chemin, contenu);
    }

    private static void PoserDatee(string chemin, int courses, int jour)
    {
        Poser(chemin, $$"""{ "nomCheval": "Quarvelle", "courses": {{courses}} }""");
        File.SetLastWriteTimeUtc(chemin, DateTime.UnixEpoch.AddDays(jour));
    }
}
