/*
 * Checks how race results become track records and player standings, and how both survive damaged,
 * locked or hostile files. Ouvrir loads a Palmares from the test's temporary folder, Courir enters
 * a race with a single runner and returns the announcements, and the tests then read the files or
 * open a second Palmares on the same folder. Records are written as races are entered, whereas the
 * standings reach the disk when Enregistrer is called. The journal is shared by each Palmares a
 * test opens, so its lines add up until cleared.
 */
using Corvalet.Support;

namespace Corvalet.Online.Server.Tests;

public sealed class PalmaresTests : IDisposable
{
    /// <summary>
    /// At 2 000 m the time per kilometre is half the race time: 148 s gives 74.
    /// </summary>
    private static readonly InfoCourse Sprint = new() { Hippodrome = "Grand-Bois", Distance = 2000 };

    private readonly DossierProvisoire _dossier = new();
    private readonly List<string> _journal = [];

    public void Dispose() => _dossier.Dispose();

    /// <summary>
    /// The small track is recognised by its name whatever the case, and any other place, even an
    /// empty one, counts as the large track. The start is always named, "monté" only when it
    /// applies, and 2050.5 m is shown as 2 050.
    /// </summary>
    [Theory]
    [InlineData("Grand-Bois", 2100, false, false, "Grande piste · 2 100 m autostart")]
    [InlineData("Grand-Bois PETITE piste", 2050.5, true, true, "Petite piste · 2 050 m volté · monté")]
    [InlineData("", 800, true, false, "Grande piste · 800 m volté")]
    public void UnParcoursEstNommeParCeQuiPeseSurLeChrono(string lieu, double distance, bool volte, bool monte, string nom)
    {
        var course = new InfoCourse { Hippodrome = lieu, Distance = distance, Volte = volte, Monte = monte };

        Assert.Equal(nom, RecordsPiste.Parcours(course));
    }

    [Fact]
    public void SeulUnMeilleurTempsEntreAuxRecordsEtSeulLeMeilleurEstAnnonce()
    {
        // Annonce tells whether the time beats the track's best so far. C equals the 148 s of "a"
        // and is not announced; -1 and 1e9 are runners without a valid time.
        Palmares palmares = Ouvrir();
        (string Pseudo, double Temps, bool Annonce)[] courses =
        [
            ("A", 150, true), ("B", 152, false), ("a", 151, false), ("a", 148, true), ("C", 148, false), ("D", 154, false),
            ("E", 156, false), ("F", 153, false), ("Arrêté", -1, false), ("Disqualifié", 1e9, false),
        ];

        // The races are run by this lazy query as the assertion walks through it, so it must be
        // enumerated once, in table order.
        Assert.Equal(
            courses.Select(course => course.Annonce),
            courses.Select(course => Courir(palmares, course.Pseudo, course.Temps).Count > 0));
        // Five players are kept, one line each, with "A" and "a" as one person. F's 153 s pushes
        // out E's 156 s, and of two equal times the earlier stays ahead.
        Assert.Equal(["a", "C", "B", "F", "D"], File.ReadLines(_dossier["records.tsv"]).Select(ligne => ligne.Split('\t')[3]));
        // A fresh Palmares reads the file back; the list shows the best three of the five, with
        // 152 s over 2 km giving 76.
        Assert.Equal(
            [(1, "a", 74f), (2, "C", 74f), (3, "B", 76f)],
            Ouvrir().Records.ListeRecords().Select(ligne => (ligne.Rang, ligne.Pseudo, ligne.Reduction)));
        // 141 s over 2 km is 70.5 s per kilometre, written 1'10"5.
        Assert.Equal(["Record de la piste ! G en 1'10\"5 (Grande piste · 2 000 m autostart)"], Courir(palmares, "G", 141));
    }

    [Fact]
    public void LaNoteMeleLesCoursesCouruesACinqCoursesMoyennes()
    {
        Palmares palmares = Ouvrir();

        Courir(palmares, "Dernier", 150, place: 8);
        Courir(palmares, "Vainqueur", 150, place: 1);
        // Courir turns 1e9 into a disqualification, so this first place earns neither a win nor a
        // podium.
        Courir(palmares, "Fautif", 1e9, place: 1);
        Courir(palmares, "FAUTIF", 150, place: 3);

        // Among 8 runners a place is worth 100 × (8 - place) / 7, and five races at 50 are added
        // to the average. The winner gets (250 + 100) / 6 = 58.33, the last 250 / 6 = 41.67.
        // Fautif, whose two spellings are one player, gets (250 + 0 + 71.43) / 7 = 45.92.
        Assert.Equal(
            [("Vainqueur", 58.33, 1, 1), ("Fautif", 45.92, 0, 1), ("Dernier", 41.67, 0, 0)],
            palmares.Classements.ClassementJoueurs(20)
                .Select(ligne => (ligne.Pseudo, Math.Round(ligne.Note, 2), ligne.Victoires, ligne.Podiums)));
    }

    [Fact]
    public void UnAncienClassementEstCompleteEtSesLignesIncomprisesNeSontPasPerdues()
    {
        // Alice's line lacks the last two fields, Bob's has a number that can't be read, and the
        // third is no player line at all.
        const string Ancien = "Alice\t30\t1\t2\t4\t1\nBob\t30\t2\tx\t1\t1\t12.5\t1\nabîmée\n";
        File.WriteAllText(_dossier.Classement, Ancien);

        Classements classements = Ouvrir().Classements;
        classements.Enregistrer();

        // Both have 30 points; Bob leads by two championships to one.
        Assert.Equal("Bob", Assert.Single(classements.ClassementGeneral(1)).Pseudo);
        // Alice's missing fields are filled with an average 50 for each of her 4 races, hence 200,
        // and with her 2 wins as podiums. Bob's unreadable number becomes 0.
        Assert.Equal(["Alice\t30\t1\t2\t4\t1\t200\t2", "Bob\t30\t2\t0\t1\t1\t12.5\t1"], File.ReadLines(_dossier.Classement));
        Assert.Equal(Ancien, File.ReadAllText(_dossier.Classement + ".illisible"));
    }

    /// <summary>A field longer than the server ever writes would be sent to every game's boards: its line is not taken.</summary>
    [Fact]
    public void UnChampDemesureNEstPasPrisEtSaLigneEstGardee()
    {
        string demesure = new('J', 200_000);
        string records = $"Grande piste · 2 000 m autostart\t74\t148\t{demesure}\tÉole\t2026-12-18\n"
            + "Grande piste · 2 000 m autostart\t75\t150\tBob\tCorvalet\t2026-12-19\n";
        File.WriteAllText(_dossier["records.tsv"], records);
        File.WriteAllText(_dossier.Classement, $"{demesure}\t30\t1\t2\t4\t1\nAlice\t3\t0\t0\t1\t0\n");

        Palmares palmares = Ouvrir();
        palmares.Classements.Enregistrer();
        // Entering a race makes the records file be rewritten, which is when the old one must be
        // set aside.
        Courir(palmares, "Chloé", 160);

        Assert.Equal(["Bob", "Chloé"], palmares.Records.ListeRecords().Select(ligne => ligne.Pseudo));
        Assert.Equal(["Chloé", "Alice"], palmares.Classements.ClassementGeneral(10).Select(ligne => ligne.Pseudo));
        // The whole old file is kept, not just the refused line, so nothing is lost for whoever
        // repairs it.
        Assert.Equal(records, File.ReadAllText(_dossier["records.tsv"] + ".illisible"));
        Assert.DoesNotContain(demesure, File.ReadAllText(_dossier.Classement));
    }

    [Fact]
    public void UnFichierQuiNAPasPuEtreLuEstMisDeCoteAvantDEtreRemplace()
    {
        File.WriteAllText(_dossier.Classement, "précieux");
        Palmares palmares;
        // The exclusive lock makes the load fail although the file is intact.
        using (File.Open(_dossier.Classement, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            palmares = Ouvrir();

        palmares.Classements.Enregistrer();
        // The second save must not set aside the file written by the first: a single copy is
        // expected below.
        palmares.Classements.Enregistrer();

        Assert.StartsWith("classement général illisible : ", Assert.Single(_journal));
        Assert.Equal("précieux", File.ReadAllText(Assert.Single(Directory.GetFiles(_dossier[""], "*.illisible*"))));
    }

    [Fact]
    public void DeuxPseudosQuiNeDifferentQueParLaCasseSontUnSeulJoueur()
    {
        File.WriteAllText(_dossier.Classement, "Alice\t30\t1\t2\t4\t1\t150\t3\nALICE\t5\t0\t1\t2\t0\n");

        Classements classements = Ouvrir().Classements;
        classements.Enregistrer();

        // The two lines are added field by field. The short one first gets 2 × 50 and its 1 win as
        // podium, so 150 + 100 = 250 and 3 + 1 = 4.
        Assert.Equal(["Alice\t35\t1\t3\t6\t1\t250\t4"], File.ReadLines(_dossier.Classement));
        Assert.Equal(["classement général : 1 joueur(s)"], _journal);
    }

    [Fact]
    public void UneLectureInterrompueGardeCeQuiEtaitLuEtNeDetruitPasLeReste()
    {
        const string Contenu = "Alice\t1\t0\t0\t1\t0\nBob\t2\t0\t0\t1\t0\nChloé\t3\t0\t0\t1\t0\n";
        File.WriteAllText(_dossier.Classement, Contenu);
        var fichier = new FichierTabule(_dossier.Classement, 1 << 20, "illisible", "non enregistré", _journal.Add);
        List<string> pris = [];

        bool entier = fichier.Lire(champs =>
        {
            // Fails at the second line, as a disk would in the middle of a read.
            if (champs[0] == "Bob")
                throw new IOException("secteur défectueux");

            pris.Add(champs[0]);
            return true;
        });
        // Writes just what was read; without the copy set aside first, Bob and Chloé would be
        // gone.
        fichier.Ecrire([["Alice"]]);

        Assert.False(entier);
        Assert.Equal(["Alice"], pris);
        Assert.Equal(["illisible : secteur défectueux"], _journal);
        Assert.Equal(Contenu, File.ReadAllText(_dossier.Classement + ".illisible"));
    }

    /// <summary>Whatever the records file holds, the server opens, ranks what it could read and writes a file it reads whole.</summary>
    [Fact]
    public void AucuneMutationDesRecordsNEchappeAuLecteur()
    {
        const string Bon = "Grande piste · 2 000 m autostart\t74\t148\tZoé\tÉole\t2026-12-18\n"
            + "Petite piste · 1 609 m volté\t75.5\t121.5\tBob\tCorvalet\t2026-12-19\n";
        // The fixed seed gives the same mutations at each run, so a failure can be reproduced.
        foreach (byte[] octets in Mutations.Fichiers(Bon, 2000, graine: 3))
        {
            File.WriteAllBytes(_dossier["records.tsv"], octets);
            Palmares palmares = Ouvrir();
            palmares.Records.ListeRecords();
            Courir(palmares, "Chloé", 140);

            // Just the second opening is judged: the first may well complain about the mutated
            // bytes.
            _journal.Clear();
            Ouvrir();
            // A single line with the count of tracks means that the rewritten file was read
            // without complaint. No standings were saved, so they add no line.
            bool entier = _journal is [var ligne] && ligne.StartsWith("records de la piste : ", StringComparison.Ordinal);
            Assert.True(entier, Mutations.Montrer(octets));
            foreach (string gardee in Directory.GetFiles(_dossier[""], "*.illisible*"))
                File.Delete(gardee);
        }

        File.Delete(_dossier["records.tsv"]);
        // A link to an endless file: opening must come to an end and find no record.
        File.CreateSymbolicLink(_dossier["records.tsv"], "/dev/zero");
        Ouvrir();
        Assert.Contains("records de la piste : 0 parcours", _journal);
    }

    [Fact]
    public void UneCourseSansLongueurCompteMaisNEntrePasAuxRecords()
    {
        Palmares palmares = Ouvrir();

        // Without a distance there is no time per kilometre, so no record is announced or written,
        // but the race still counts for the player.
        Assert.Empty(Courir(palmares, "Alice", 150, course: Sprint with { Distance = 0 }));
        Assert.Empty(palmares.Records.ListeRecords());
        Assert.False(File.Exists(_dossier["records.tsv"]));
        Assert.Equal(1, Assert.Single(palmares.Classements.ClassementJoueurs(20)).Courses);
    }

    [Fact]
    public void UnePanneEnInscrivantLesRecordsGardeCeQuiEtaitInscrit()
    {
        Palmares palmares = Ouvrir();

        // The announcement throws before the file is written, yet the record stays in memory:
        // Bob's race later writes both names.
        Courir(palmares, "Alice", 150, annoncer: _ => throw new InvalidOperationException("annonce perdue"));
        Assert.Equal(["records non inscrits : annonce perdue"], _journal);
        Assert.False(File.Exists(_dossier["records.tsv"]));

        Courir(palmares, "Bob", 152);
        Assert.Equal(["Alice", "Bob"], File.ReadLines(_dossier["records.tsv"]).Select(ligne => ligne.Split('\t')[3]));
    }

    [Fact]
    public void UnDisqueEnPanneNArretePasLesRecords()
    {
        // A folder under the file's name makes both reading and writing fail; the record is still
        // announced and each failure logged once.
        Directory.CreateDirectory(_dossier["records.tsv"]);

        Assert.Single(Courir(Ouvrir(), "Alice", 150));
        Assert.Equal(2, _journal.Count);
        Assert.Equal("records illisibles : un dossier porte ce nom", _journal[0]);
        Assert.StartsWith("records non enregistrés : ", _journal[1]);
    }

    /// <returns>The records that it announced.</returns>
    private static List<string> Courir(
        Palmares palmares, string pseudo, double temps, int place = 1, InfoCourse? course = null, Action<string>? annoncer = null)
    {
        var engage = new Engage { Pseudo = pseudo };
        var coureur = new Coureur { Nom = "Vif", Fini = temps, Disqualifie = temps == 1e9 };
        // Must come before InscrireCourse, which is given no place of its own: the entry carries
        // it.
        Reunion.Inscrire(engage, place, coureur.Disqualifie, allocation: 0);
        List<string> annonces = [];
        // When the caller supplies its own callback, the returned list stays empty.
        palmares.InscrireCourse(course ?? Sprint, partants: 8, [(engage, coureur)], annoncer ?? annonces.Add);
        return annonces;
    }

    private Palmares Ouvrir()
    {
        var palmares = new Palmares(new ReglagesServeur { FichierClassement = _dossier.Classement, Journal = _journal.Add });
        palmares.Charger();
        return palmares;
    }
}
