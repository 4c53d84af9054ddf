/*
 * Checks that a career survives whatever its file contains. The tests put damaged, mutated or
 * older files on disk, let Carriere, SauvegardeCarriere or MigrationNom read them, then compare
 * three things: the career in memory, the file written in its place and the copies set aside. The
 * same reading rules are applied to the text that Adopter receives from the account. Carriere is
 * static and loads at first access, so a file must be put in place before any of its data is read.
 * The migration tests also depend on file dates, which the helpers at the end set explicitly.
 */
using System.Text;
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
            ("achats", $"[{string.Join(',', Enumerable.Repeat("\"confettis\"", 20_000))}]", "[\"confettis\"]"),
        ["liste qui n'en est pas une"] = ("legendesPlace", "{\"a\":1}", "[]"),
    };

    /// <summary>A career with a value in every field, which the mutations start from.</summary>
    private const string Complete = """
        {
          "nomCheval": "Éole",
          "casaque": 4,
          "toque": 9,
          "cheval": 255,
          "graineTirage": 123456,
          "tenue": 70,
          "argent": 123456,
          "courses": 40,
          "victoires": 6,
          "podiums": 15,
          "disqualifications": 1,
          "meilleureReduction": 73.25,
          "legendes": ["hiver-1990", "prix-2003"],
          "legendesPlace": [2, 4],
          "legendesTemps": [170.5, 0],
          "pieces": 12,
          "achats": ["confettis", "motifs-pois"],
          "entrainement": 3,
          "deferreSuite": 2
        }
        """;

    private readonly HoteSansEcran _hote = new();

    /// <summary>
    /// Only the case names go to the theory, which looks up the key, the text read and the text
    /// kept. For example, "Éole des Grands-Prés" is cut to its first sixteen characters, "Éole des
    /// Grands-".
    /// </summary>
    public static TheoryData<string> CasFautifs => [.. ChampsFautifs.Keys];

    public void Dispose() => _hote.Dispose();

    /// <summary>
    /// Running under several locales shows that 75.3 is read and written with a point even where
    /// the culture uses a comma.
    /// </summary>
    [Theory]
    [MemberData(nameof(Locale.Noms), MemberType = typeof(Locale))]
    public void LeFormatEstCeluiQueLisentLesAutresAppareils(string langue)
    {
        using var locale = new Locale(langue);
        // None of this counts as damage: the unknown key is dropped, -7 is a valid tenue, and a
        // null list becomes an empty one. The reading therefore stays Bonne and nothing is set
        // aside.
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
        // The file is the same JSON with indentation. Removing white space is harmless here
        // because no expected value contains any.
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

        // This first access loads the file. The truncated case gives 0 and not 12: nothing is
        // salvaged from JSON that does not parse.
        Assert.Equal(0, Carriere.NombreDeCourses);
        Carriere.GagnerPieces(5, "victoire");
        // The second write must not set the file aside again; Single below would throw on two
        // copies.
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
        // The faulty field sits between two good ones, so the test sees that reading goes on after
        // it.
        string contenu = $$"""{"podiums":4,"{{cle}}":{{lu}},"toque":7}""";
        Poser(Carriere.Chemin, contenu);
        // This predicate decides which purchase codes are kept; without a match, as for "inconnu",
        // the code is dropped from the list.
        Carriere.ArticleConnu = code => code is "confettis" or "motifs-pois";

        Assert.Equal((4, 7), (Carriere.Donnees.Podiums, Carriere.Donnees.Toque));

        Assert.Contains($"\"{cle}\":{garde},", Carriere.EnJson());
        Assert.Equal(LectureFichier.Corrigee, Carriere.Etat.Lecture);
        Assert.Equal(contenu, File.ReadAllText(Carriere.Chemin + ".illisible"));
        Assert.Contains("Carrière en partie illisible", Assert.Single(_hote.Journal));
        Carriere.Etat.Vu();
        Carriere.Charger();
        // Nothing here asked for a save, so a reading that is now Bonne means the corrected career
        // had already replaced the faulty file. The count below shows that the reload set no
        // second copy aside.
        Assert.Equal((LectureFichier.Bonne, 4), (Carriere.Etat.Lecture, Carriere.Donnees.Podiums));
        Assert.Single(Directory.GetFiles(Moteur.Lancement.DossierDonnees, "*.illisible*"));
    }

    /// <summary>
    /// Whatever the file holds, the career comes out whole, within its bounds, and what is written in its place reads back
    /// whole. The account's copy, which may hold raw halves of pairs once decoded, is read the same way.
    /// </summary>
    [Fact]
    public void AucuneMutationDuFichierNiDeLaCopieDuCompteNEchappeAuLecteur()
    {
        Carriere.ArticleConnu = code => code is "confettis" or "motifs-pois";
        Directory.CreateDirectory(Moteur.Lancement.DossierDonnees);
        foreach (byte[] octets in Mutations.Fichiers(Complete, 2500, graine: 7))
        {
            // Each mutation passes through two fresh readers: the first takes the damaged bytes,
            // the second takes what the first left on disk and must find it Bonne.
            File.WriteAllBytes(Carriere.Chemin, octets);
            DonneesCarriere lue = new SauvegardeCarriere { ArticleConnu = Carriere.ArticleConnu }.Charger();
            Verifier(lue, Mutations.Montrer(octets));

            var relue = new SauvegardeCarriere { ArticleConnu = Carriere.ArticleConnu };
            relue.Charger();
            Assert.True(relue.Etat.Lecture == LectureFichier.Bonne, Mutations.Montrer(octets));
            // Copies are removed at each round, or they would pile up over the whole run.
            foreach (string gardee in Directory.GetFiles(Moteur.Lancement.DossierDonnees, "*.illisible*"))
                File.Delete(gardee);
        }

        foreach (string texte in Mutations.Textes(Complete.ReplaceLineEndings(""), 2500, graine: 8))
        {
            // Refusing a text is a valid outcome; what is accepted must meet the same bounds as a
            // file.
            if (Carriere.Adopter(texte))
                Verifier(Carriere.Donnees, texte);
        }

        static void Verifier(DonneesCarriere lue, string cas)
        {
            // Cleaning a text that is already clean changes nothing, so equality proves that the
            // name holds no forbidden character and is within its maximum length.
            Assert.True(TexteImprimable.Nettoyer(lue.NomCheval, DonneesCarriere.NomChevalMax) == lue.NomCheval, cas);
            Assert.True(lue.Legendes.All(code => TexteImprimable.Nettoyer(code) == code), cas);
            Assert.True(lue.Achats.Length <= LecteurCarriere.ListeMax && lue.Entrainement is >= 0 and <= 12, cas);
            Assert.True(lue.Argent is >= 0 and <= LecteurCarriere.ArgentMax && lue.Pieces >= 0, cas);
        }
    }

    /// <summary>
    /// The loss depends on the place: a name returns to its default, a purchase leaves the list,
    /// and a legend becomes an empty string so that the entries after it keep their index.
    /// </summary>
    [Theory]
    [InlineData("nomCheval", "\"Eole\\ud800\"", "\"Corvalet\"")]
    [InlineData("achats", "[\"confettis\",\"pois\\udc00\"]", "[\"confettis\"]")]
    [InlineData("legendes", "[\"hiver\\ud800\",\"prix-2003\"]", "[\"\",\"prix-2003\"]")]
    public void UneDemiPaireEchappeeNeCouteQueSaValeur(string cle, string lu, string garde)
    {
        string contenu = $$"""{"podiums":4,"{{cle}}":{{lu}}}""";
        Poser(Carriere.Chemin, contenu);
        Carriere.ArticleConnu = code => code == "confettis";

        Assert.Equal(4, Carriere.Donnees.Podiums);
        Assert.Contains($"\"{cle}\":{garde}", Carriere.EnJson());
        Assert.Equal(contenu, File.ReadAllText(Carriere.Chemin + ".illisible"));

        // Decoded by the account's reader, the escape is a raw half, which has no UTF-8 form and is dropped.
        Assert.True(Carriere.Adopter(contenu.Replace("\\ud800", "\ud800").Replace("\\udc00", "\udc00")));
        Assert.Equal(4, Carriere.Donnees.Podiums);
        DonneesCarriere adoptee = Carriere.Donnees;
        Assert.DoesNotContain(string.Concat([adoptee.NomCheval, .. adoptee.Legendes, .. adoptee.Achats]), char.IsSurrogate);
    }

    /// <summary>A name in Latin-1, as a hand editor saving in another encoding leaves it, and the marks of replacement.</summary>
    [Theory]
    [InlineData("nomCheval", "\"\u00C9clair\"", "\"Corvalet\"")]
    [InlineData("\u00E9cart", "1", null)]
    [InlineData("nomCheval", "\"\uFFFDclair\"", "\"\uFFFDclair\"")]
    [InlineData("nomCheval", "\"\\ufffdclair\"", "\"\uFFFDclair\"")]
    public void UnTexteQuiNEstPasDeLUtf8NeCouteQueSaValeurEtResteACote(string cle, string lu, string? garde)
    {
        // Each character below 256 stands for one byte of the file, and a mark of replacement for its three in UTF-8.
        string contenu = $$"""{"podiums":4,"{{cle}}":{{lu}}}""";
        // U+00C9 becomes the lone byte C9, which is invalid UTF-8 before the letter c, whereas
        // U+FFFD becomes the valid bytes EF BF BD.
        byte[] octets = [.. contenu.SelectMany(c => c < 256 ? [(byte)c] : Encoding.UTF8.GetBytes(c.ToString()))];
        Directory.CreateDirectory(Moteur.Lancement.DossierDonnees);
        File.WriteAllBytes(Carriere.Chemin, octets);

        Assert.Equal(4, Carriere.Donnees.Podiums);
        // A replacement mark that is really in the file, as bytes or as an escape, is ordinary
        // text. The reader must tell it apart from one that decoding would produce for a bad byte.
        bool legitime = lu.Contains('\uFFFD') || lu.Contains("\\ufffd");
        Assert.Equal(legitime ? LectureFichier.Bonne : LectureFichier.Corrigee, Carriere.Etat.Lecture);
        // A null garde marks the case where the key itself is badly encoded, so there is no value
        // to look for.
        if (garde is not null)
            Assert.Contains($"\"{cle}\":{garde}", Carriere.EnJson());

        string[] aCote = Directory.GetFiles(Moteur.Lancement.DossierDonnees, "*.illisible*");
        if (legitime)
        {
            Assert.Empty(aCote);
            return;
        }

        // The comparison is made on bytes because reading the copy as text would hide the very
        // bytes that are invalid.
        Assert.Equal(octets, File.ReadAllBytes(Assert.Single(aCote)));
        Assert.Contains("ont repris leur défaut ; l'original est gardé sous le nom carriere.json.illisible.", AvisSauvegarde.Texte());
        Assert.DoesNotContain('\uFFFD', File.ReadAllText(Carriere.Chemin));
    }

    /// <summary>
    /// With no marker, the old default horse is renamed in a career that reads whole; one that does not is set aside as it
    /// was, and what is written in its place is renamed at the next start.
    /// </summary>
    [Theory]
    [InlineData("""{ "nomCheval": "Quarvelle", "courses": 3 }""", true)]
    [InlineData("""{ "nomCheval": "Quarvelle", "courses": 3, "argent": 4""", false)]
    [InlineData("""{ "nomCheval": "Quarvelle", "courses": 3, "argent": -4 }""", false)]
    public void LeNomDUneCarriereNEstChangeQueSiElleSeLitEntiere(string contenu, bool entiere)
    {
        // The case with -4 is well-formed JSON, but a field had to be corrected, so it does not
        // count as whole and is set aside like the truncated one.
        Poser(Carriere.Chemin, contenu);

        MigrationNom.AuDemarrage();
        Carriere.Charger();
        MigrationNom.AuDemarrage();

        string[] aCote = Directory.GetFiles(Moteur.Lancement.DossierDonnees, "*.illisible*");
        if (entiere)
            Assert.Equal((3, "Corvalet"), (Carriere.NombreDeCourses, Carriere.Donnees.NomCheval));
        else
            Assert.Equal(contenu, File.ReadAllText(Assert.Single(aCote)));

        Assert.Equal(entiere, aCote.Length == 0);
        Assert.DoesNotContain("Quarvelle", File.ReadAllText(Carriere.Chemin));
        // The marker must exist in all three cases, including those where the first start found a
        // career it could not read whole.
        Assert.True(File.Exists(Path.Combine(Moteur.Lancement.DossierDonnees, "migration-editeur-3.txt")));
    }

    [Fact]
    public void UneEcritureQuiEchoueLaisseLAncienFichierEtPasseALaSuivante()
    {
        Carriere.GagnerPieces(5, "victoire");
        string ancien = File.ReadAllText(Carriere.Chemin);
        // A directory now stands in the way of the write, so the next save fails while the old
        // file stays complete.
        DirectoryInfo obstacle = Obstacle.Poser(Carriere.Chemin);

        Carriere.GagnerPieces(3, "podium");
        Assert.Equal(ancien, File.ReadAllText(Carriere.Chemin));
        Assert.Contains("Carrière non enregistrée : ", Assert.Single(_hote.Journal));

        obstacle.Delete();
        // A long leftover now occupies the same path. The next save must replace it entirely,
        // since a tail of braces would make the career unreadable.
        Poser(obstacle.FullName, new string('{', 2000));
        Carriere.Enregistrer();
        Carriere.Charger();
        // 5 + 3: the pieces whose save failed stayed in memory and went out with the next one.
        Assert.Equal(8, Carriere.Donnees.Pieces);
    }

    [Fact]
    public void SansEnregistrementRienNeToucheLeDisque()
    {
        Poser(Carriere.Chemin, "abîmé");
        // With this set, even the unreadable file must be neither set aside nor replaced, and the
        // result is not marked for sending.
        Carriere.SansEnregistrement = true;

        Carriere.InscrireResultat(1, false, 75, 40_000);

        Assert.Equal(("abîmé", false), (File.ReadAllText(Carriere.Chemin), Carriere.ARenvoyer));
    }

    /// <summary>
    /// The current career has 1 race, Velbrune's 2 and QBXN's 3, so the count names the one
    /// retained. The latest date wins; on equal dates Velbrune's comes before QBXN's, and the
    /// current one before Velbrune's.
    /// </summary>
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
        // After the first start, QBXN's file gets 99 races and tomorrow's date. It would win any
        // new comparison, so an unchanged count proves that the second start does not migrate
        // again.
        Poser(qbxn, """{"courses":99}""");
        File.SetLastWriteTimeUtc(qbxn, DateTime.UtcNow.AddDays(1));
        MigrationNom.AuDemarrage();

        // The files were all written with the name Quarvelle, so the name must change whether the
        // career was taken over or already in place.
        Assert.Equal((courses, "Corvalet"), (Carriere.NombreDeCourses, Carriere.Donnees.NomCheval));
    }

    [Fact]
    public void UneMigrationManqueeEstRefaiteAuDemarrageSuivant()
    {
        PoserDatee(Ancienne("QBXN"), 3, 1);
        DirectoryInfo obstacle = Obstacle.Poser(Carriere.Chemin);

        // This attempt fails and is logged, but must not be recorded as done, or the next start
        // would skip the migration.
        MigrationNom.AuDemarrage();
        obstacle.Delete();
        MigrationNom.AuDemarrage();

        Assert.Single(_hote.Journal, ligne => ligne.Contains("Reprise des sauvegardes de Quarvelle impossible : "));
        Assert.Equal(3, Carriere.NombreDeCourses);
    }

    /// <summary>The current career is written on day 1, Velbrune's on day 2, QBXN's on day 3.</summary>
    [Theory]
    [InlineData("""{ "courses": 3 """, null, 123_456)]
    [InlineData("""{ "courses": 3, "argent": -5 }""", null, 123_456)]
    [InlineData("""{ "courses": 3, "argent": 9 }""", null, 9)]
    [InlineData("""{ "courses": 3 """, """{ "nomCheval": "Quarvelle", "argent": 7 }""", 7)]
    [InlineData("/dev/zero", null, 123_456)]
    public void SeuleUneAncienneCarriereEntiereEstRepriseEtLActuelleResteACote(string qbxn, string? velbrune, long argent)
    {
        const string Actuelle = """{ "nomCheval": "Éole", "argent": 123456 }""";
        PoserDatee(Carriere.Chemin, Actuelle, 1);
        if (velbrune is not null)
            PoserDatee(Ancienne("Velbrune Consulting"), velbrune, 2);

        string ancienne = Ancienne("QBXN");
        // Reading /dev/zero never reaches an end, so the link checks that the migration gives up
        // on such a source. For the same reason the last assertion leaves this case out.
        if (qbxn == "/dev/zero")
            File.CreateSymbolicLink(Directory.CreateDirectory(Path.GetDirectoryName(ancienne)!).FullName + "/carriere.json", qbxn);
        else
            PoserDatee(ancienne, qbxn, 3);

        MigrationNom.AuDemarrage();

        // The amount tells whose career won: 123,456 is the current one, 9 QBXN's and 7
        // Velbrune's. In that last case the newest file is truncated, so the older but whole one
        // is taken.
        bool reprise = argent != 123_456;
        Assert.Equal((argent, reprise ? "Corvalet" : "Éole"), (Carriere.Donnees.Argent, Carriere.Donnees.NomCheval));
        // The search pattern can also match carriere.json itself, hence the filter on the name.
        string[] aCote =
        [
            .. Directory.GetFiles(Moteur.Lancement.DossierDonnees, "carriere.json.*")
                .Select(chemin => Path.GetFileName(chemin))
                .Where(nom => nom != SauvegardeCarriere.NomFichier),
        ];
        // A refused old career leaves no copy here, while a successful takeover leaves exactly
        // one, holding the former current career.
        Assert.Equal(reprise ? ["carriere.json.avant-reprise"] : [], aCote);
        Assert.Equal(Actuelle, File.ReadAllText(reprise ? Carriere.Chemin + ".avant-reprise" : Carriere.Chemin));
        Assert.Equal(reprise, AvisSauvegarde.Texte().Contains("est gardée sous le nom carriere.json.avant-reprise."));
        // The old publisher's file is only read: it must keep its content whether or not it was
        // taken.
        if (qbxn != "/dev/zero")
            Assert.Equal(qbxn, File.ReadAllText(ancienne));
    }

    [Fact]
    public void UneRepriseQuiNePeutPrendreSaPlaceNeSeDitPas()
    {
        const string Actuelle = """{ "nomCheval": "Éole", "argent": 123456 }""";
        PoserDatee(Carriere.Chemin, Actuelle, 1);
        PoserDatee(Ancienne("QBXN"), 3, 3);
        // The hook is static and so outlives this test; it is kept here and put back in the
        // finally block even if the start throws.
        Action<string, string> remplacer = FichierAtomique.Remplacer;
        // The failure comes at the replacement itself, the last moment at which the takeover can
        // still be lost.
        FichierAtomique.Remplacer = (_, _) => throw new IOException("Input/output error", 5);
        try
        {
            MigrationNom.AuDemarrage();
        }
        finally
        {
            FichierAtomique.Remplacer = remplacer;
        }

        Assert.Equal((123_456, "Éole"), (Carriere.Donnees.Argent, Carriere.Donnees.NomCheval));
        Assert.Equal(Actuelle, File.ReadAllText(Carriere.Chemin));
        // The player must not be told of a takeover that did not happen; the failure goes to the
        // journal alone.
        Assert.Equal("", AvisSauvegarde.Texte());
        Assert.Contains(_hote.Journal, ligne => ligne.Contains("Reprise des sauvegardes de Quarvelle impossible : "));

        MigrationNom.AuDemarrage();
        Carriere.Charger();
        Assert.Equal(3, Carriere.NombreDeCourses);
        // The suffix -2 shows that the plain name was already in use after the failed attempt, and
        // that the copy under it was not overwritten.
        Assert.EndsWith("est gardée sous le nom carriere.json.avant-reprise-2.", AvisSauvegarde.Texte());
    }

    /// <summary>
    /// Old careers lie under DossierRapports, in a folder per publisher, and not in DossierDonnees
    /// where the current one is.
    /// </summary>
    private static string Ancienne(string editeur) =>
        Path.Combine(Moteur.Lancement.DossierRapports, editeur, "Corvalet", "carriere.json");

    private static void Poser(string chemin, string contenu)
    {
        // The folder may not exist yet on a fresh host, and WriteAllText does not create it.
        Directory.CreateDirectory(Path.GetDirectoryName(chemin)!);
        File.WriteAllText(chemin, contenu);
    }

    private static void PoserDatee(string chemin, int courses, int jour) =>
        PoserDatee(chemin, $$"""{ "nomCheval": "Quarvelle", "courses": {{courses}} }""", jour);

    private static void PoserDatee(string chemin, string contenu, int jour)
    {
        Poser(chemin, contenu);
        // The date is set after writing, since writing updates it. Whole days counted from the
        // epoch make the order independent of how fast the test runs.
        File.SetLastWriteTimeUtc(chemin, DateTime.UnixEpoch.AddDays(jour));
    }
}
