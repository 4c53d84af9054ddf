using Corvalet.Engine;

namespace Corvalet.Shell.Tests;

public sealed class SauvegardeCarriereTests : IDisposable
{
    private readonly HoteSansEcran _hote = new();

    public void Dispose() => _hote.Dispose();

    [Theory]
    [MemberData(nameof(Locale.Noms), MemberType = typeof(Locale))]
    public void LeFormatEstCeluiQueLisentLesAutresAppareils(string langue)
    {
        using var locale = new Locale(langue);
        Poser(Carriere.Chemin, """{"inconnue":1,"tenue":-7,"achats":null,"meilleureReduction":75.3}""");

        Carriere.Enregistrer();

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
    [InlineData("""{"courses":12,"argent":"beaucoup"}""")]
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
