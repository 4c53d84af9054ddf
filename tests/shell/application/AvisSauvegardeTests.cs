/*
 * Checks the notices that tell the player about saves that could not be read or written. A test
 * prepares the data folder, often with Poser, or blocks a path with an Obstacle, then starts the
 * game through Installation and compares AvisSauvegarde.Texte with the state of Carriere, Reglages
 * and the files. Calling Demarrer again stands for a restart: what must survive it has to be on
 * disk, and Suivre is the step that stores a notice not yet read. Fermer marks the notice as read.
 * The state of these classes is static, so the order of calls within a test matters.
 */
using System.Diagnostics;
using Corvalet.Engine;

namespace Corvalet.Shell.Tests;

public sealed class AvisSauvegardeTests : IDisposable
{
    private const string Refuse =
        "Votre carrière ne peut pas être enregistrée : le dossier du jeu refuse l'écriture. Chaque changement réessaie.";

    private readonly Installation _installation = new();

    public void Dispose() => _installation.Dispose();

    /// <summary>
    /// Truncated JSON loses the whole career, so the count is 0. JSON that parses but holds a
    /// negative amount loses that value only, and the 12 races stay.
    /// </summary>
    [Theory]
    [InlineData("""{"courses":12,"argent":4""", "Votre carrière était illisible : une nouvelle commence, et", 0)]
    [InlineData("""{"courses":12,"argent":-4}""", "Des valeurs illisibles de votre carrière ont repris leur défaut ;", 12)]
    public void UneCarriereMalLueLeDitJusquACeQueLeJoueurLAitLu(string contenu, string debut, int courses)
    {
        Poser("carriere.json", contenu);
        _installation.Demarrer();
        // Read before the first use of Carriere, because the career is loaded only when asked for:
        // the next check triggers the load, which raises the notice and changes the version.
        int version = AvisSauvegarde.Version;

        Assert.Equal(courses, Carriere.NombreDeCourses);
        Assert.NotEqual(version, AvisSauvegarde.Version);
        Assert.StartsWith(debut, AvisSauvegarde.Texte());
        Assert.EndsWith("l'original est gardé sous le nom carriere.json.illisible.", AvisSauvegarde.Texte());

        // A save that succeeds does not clear the notice; it stays until Fermer.
        Carriere.GagnerPieces(3, "victoire");
        Assert.True(AvisSauvegarde.AMontrer);
        AvisSauvegarde.Fermer();
        Assert.Equal((false, ""), (AvisSauvegarde.AMontrer, AvisSauvegarde.Texte()));
    }

    [Fact]
    public void UneEcritureRefuseeSeDitUneFoisPuisSaReussite()
    {
        _installation.Demarrer();
        DirectoryInfo obstacle = Obstacle.Poser(Carriere.Chemin);

        Carriere.GagnerPieces(5, "victoire");
        Assert.Equal(Refuse, AvisSauvegarde.Texte());
        AvisSauvegarde.Fermer();
        // A second refusal after the notice was closed is not told again, so that a blocked folder
        // does not nag at each change. Only the return to normal is worth a new notice.
        Carriere.GagnerPieces(5, "victoire");
        Assert.False(AvisSauvegarde.AMontrer);

        obstacle.Delete();
        Carriere.GagnerPieces(5, "victoire");
        Assert.Equal("Votre carrière est de nouveau enregistrée.", AvisSauvegarde.Texte());
        _installation.Demarrer();
        // The two refused gains stayed in memory and went out with the third: 3 × 5 = 15.
        Assert.Equal((15, false), (Carriere.Donnees.Pieces, AvisSauvegarde.AMontrer));
    }

    [Fact]
    public void UnOriginalQuiNePeutEtreRemplaceResteEnPlaceJusquAUneEcritureQuiPasse()
    {
        const string Fautif = """{"courses":12,"pieces":-100}""";
        string chemin = Poser("carriere.json", Fautif);
        // Blocks the folder before the start, so the faulty original can neither be set aside nor
        // replaced. The notice must then say that it stays in place instead of naming a copy.
        DirectoryInfo obstacle = Obstacle.Poser(chemin);
        _installation.Demarrer();

        Carriere.GagnerPieces(5, "victoire");
        Assert.Equal(
            "Des valeurs illisibles de votre carrière ont repris leur défaut ; l'original reste en place, intact.\n" + Refuse,
            AvisSauvegarde.Texte());
        Assert.Equal(Fautif, File.ReadAllText(chemin));

        obstacle.Delete();
        Carriere.GagnerPieces(5, "victoire");
        _installation.Demarrer();
        // The faulty -100 went back to 0 and the two gains of 5 were added, while the 12 races
        // were kept. The original was set aside only when a write could go through.
        Assert.Equal((12, 10), (Carriere.NombreDeCourses, Carriere.Donnees.Pieces));
        Assert.Equal(Fautif, File.ReadAllText(chemin + ".illisible"));
    }

    [Fact]
    public void LesParametresLeDisentAussiSansRienEcraser()
    {
        const string Coupe = """{"reglages.volume":"0.5",""";
        string chemin = Poser("preferences.json", Coupe);
        DirectoryInfo obstacle = Obstacle.Poser(chemin);
        _installation.Demarrer();

        Reglages.Radar = false;
        Assert.Equal(
            "Vos paramètres étaient illisibles : ils reprennent leur défaut, et l'original reste en place, intact.\n"
            + "Vos paramètres ne peuvent pas être enregistrés : le dossier du jeu refuse l'écriture. Chaque changement "
            + "réessaie.",
            AvisSauvegarde.Texte());
        Assert.Equal(Coupe, File.ReadAllText(chemin));

        obstacle.Delete();
        // Gives the setting the value it already has: after a refused write, even that must try to
        // save again.
        Reglages.Radar = false;
        _installation.Demarrer();
        Assert.False(Reglages.Radar);
        Assert.Equal(Coupe, File.ReadAllText(chemin + ".illisible"));
    }

    [Theory]
    [InlineData("carrière illisible", "Votre carrière était illisible : une nouvelle commence, et l'original est gardé sous "
        + "le nom carriere.json.illisible.")]
    [InlineData("écriture refusée",
        "Vos derniers changements de carrière sont perdus : le dossier refusait l'écriture quand le jeu a fermé.")]
    [InlineData("refus déjà lu", "")]
    public void UnAvisQuiNAPasEteLuRevientAuDemarrageSuivant(string cas, string texte)
    {
        // Three cases share one path: a career lost at load, a write refused and not read about,
        // and a refusal already closed by the player. Only the first two must come back after the
        // restart.
        if (cas == "carrière illisible")
            Poser("carriere.json", "{");

        _installation.Demarrer();
        // Reading the count loads the career, and this must happen before the obstacle is placed,
        // or the unreadable file could not be set aside under the name the notice gives.
        Assert.Equal(0, Carriere.NombreDeCourses);
        DirectoryInfo obstacle = Obstacle.Poser(Carriere.Chemin);
        if (cas != "carrière illisible")
            Carriere.GagnerPieces(5, "victoire");

        if (cas == "refus déjà lu")
            AvisSauvegarde.Fermer();

        // Stores the unread notice while the career is still blocked; the restart below then finds
        // it. For a refused write the text changes tense, since the changes that were only in
        // memory are now lost.
        AvisSauvegarde.Suivre();
        obstacle.Delete();
        _installation.Demarrer();
        Assert.Equal(texte, AvisSauvegarde.Texte());

        // Closing must also remove the stored notice, or it would come back at each start.
        AvisSauvegarde.Fermer();
        _installation.Demarrer();
        Assert.Equal((false, ""), (AvisSauvegarde.AMontrer, AvisSauvegarde.Texte()));
    }

    [Fact]
    public void UneCarriereRepriseEstDiteJusquAuCompris()
    {
        const string Texte = "Votre carrière reprend celle, plus récente, d'une version précédente du jeu ; "
            + "celle qu'elle remplace est gardée sous le nom carriere.json.avant-reprise.";
        _installation.Demarrer();
        // Reports directly that an earlier career was replaced and where the old one is kept. The
        // notice shows the file name only, not the full path.
        Carriere.Etat.Remplace(Carriere.Chemin + ".avant-reprise");
        AvisSauvegarde.Suivre();

        _installation.Demarrer();
        Assert.Equal(Texte, AvisSauvegarde.Texte());
        AvisSauvegarde.Fermer();
        _installation.Demarrer();
        Assert.Equal("", AvisSauvegarde.Texte());
    }

    [Fact]
    public void LAvisGardeSEcritEnPlaceLaOuRienDeNouveauNePeutSEcrire()
    {
        _installation.Demarrer();
        // Creates the notice file while writing is still possible. The rest of the test depends on
        // it, since only an existing file can be overwritten in place.
        AvisSauvegarde.Suivre();
        string gardes = Path.Combine(Moteur.Lancement.DossierDonnees, "avis-en-attente.txt");
        Assert.True(File.Exists(gardes));

        // Neither the career's temporary file nor the notice's can be made: only what is there already can be written.
        Obstacle.Poser(Carriere.Chemin);
        Obstacle.Poser(gardes);
        Carriere.GagnerPieces(5, "victoire");
        AvisSauvegarde.Suivre();

        // The file measures 512 bytes although the notice itself is much shorter, so text must be
        // looked for at its start and not compared as a whole.
        Assert.Equal(512, new FileInfo(gardes).Length);
        Assert.StartsWith("carriere.perte=Refus\n", File.ReadAllText(gardes));
    }

    [Fact]
    public void UneCarriereQuiNePeutEtreLueEstMiseDeCoteEtLaNouvelleSEnregistre()
    {
        if (!OperatingSystem.IsLinux())
            return;

        const string Original = """{"courses":12}""";
        string chemin = Poser("carriere.json", Original);
        // Reading is refused only inside this block. The game has to set the file aside without
        // reading it, and the checks after the block can then read the copy.
        using (new LectureRefusee(chemin))
        {
            _installation.Demarrer();
            Carriere.GagnerPieces(5, "victoire");
            AvisSauvegarde.Suivre();
        }

        Assert.Equal(
            "Le système refuse de laisser lire votre carrière : une nouvelle commence, et l'original est gardé sous le nom "
            + "carriere.json.illisible.",
            AvisSauvegarde.Texte());
        Assert.Equal(Original, File.ReadAllText(chemin + ".illisible"));
        // The restart reads the new career, 0 races and 5 coins, and still shows the notice,
        // because Suivre stored it and nobody closed it.
        _installation.Demarrer();
        Assert.Equal((0, 5), (Carriere.NombreDeCourses, Carriere.Donnees.Pieces));
        Assert.StartsWith("Le système refuse de laisser lire votre carrière", AvisSauvegarde.Texte());
    }

    [Fact]
    public void UnTubeAuNomDeLAvisNeRetientPasLeJeuEtLuiLaissePlace()
    {
        // Poser is used for the path and to make the folder; the file goes at once, since mkfifo
        // needs the name to be free.
        string gardes = Poser("avis-en-attente.txt", "");
        File.Delete(gardes);
        using (Process mkfifo = Process.Start("mkfifo", [gardes]))
            mkfifo.WaitForExit();

        // A read that opened the pipe would wait for a writer for ever: writers come, late, so that the test fails instead.
        using Process ecrivain = Process.Start("sh", ["-c", "sleep 20; while :; do : 3<> \"$0\"; sleep 1; done", gardes]);
        // The limit checked below equals the writer's first sleep. A start that waited on the pipe
        // could not end before 20 seconds, so it would fail the test instead of hanging it.
        var duree = Stopwatch.StartNew();
        _installation.Demarrer();
        AvisSauvegarde.Suivre();
        _installation.Demarrer();
        Obstacle.Poser(Carriere.Chemin);
        Carriere.GagnerPieces(5, "victoire");
        AvisSauvegarde.Suivre();
        ecrivain.Kill();

        Assert.True(duree.Elapsed < TimeSpan.FromSeconds(20), "le démarrage a attendu le tube");
        // The pipe was moved aside, with length 0, and an ordinary file of 512 bytes took its
        // name.
        Assert.Equal((0, 512L), (new FileInfo(gardes + ".illisible").Length, new FileInfo(gardes).Length));
        Assert.StartsWith("carriere.perte=", File.ReadAllText(gardes));
        // The second start must accept the file the game wrote itself; a second copy would mean
        // that it was set aside like the pipe.
        Assert.False(Path.Exists(gardes + ".illisible-2"), "l'avis écrit par le jeu a été mis de côté");
    }

    [Fact]
    public void DuFichierGardeNeSeLitQueCeQueLeJeuYEcrit()
    {
        // Each entry breaks the format in its own way: a number or a list for a value, an unknown
        // word, a trailing space, a path that leaves the folder, markup after a name, an unknown
        // subject, missing parts, an overlong line. Only "preferences.lecture=Illisible" is kept,
        // and as no copy name was accepted, the notice says the original stays in place.
        Poser("avis-en-attente.txt", string.Join('\n',
            "carriere.lecture=2", "carriere.lecture=Illisible,Corrigee", "carriere.perte=aucune", "preferences.perte=Refus ",
            "carriere.copie=../../etc/passwd", "carriere.copie=carriere.json.illisible <b>", "preferences.copie=carriere.json.x",
            "inconnu.lecture=Illisible", "carriere", "=", ".=", "preferences.lecture=Illisible", new string('x', 5000)));
        _installation.Demarrer();

        Assert.Equal(
            "Vos paramètres étaient illisibles : ils reprennent leur défaut, et l'original reste en place, intact.",
            AvisSauvegarde.Texte());
    }

    [Theory]
    [InlineData("refus", "le dossier du jeu refuse l'écriture")]
    [InlineData("plein", "le disque est plein")]
    [InlineData("lecture seule", "le disque est en lecture seule")]
    [InlineData("dossier", "un dossier porte le nom du fichier")]
    [InlineData("autre", "le disque a refusé l'écriture")]
    public void LaRaisonEstDiteEnQuelquesMots(string cas, string raison)
    {
        // On Windows the HResult of an IOException carries the system code in its low 16 bits: 112
        // becomes 0x80070070, beyond int.MaxValue, hence unchecked. Elsewhere .NET puts the raw
        // errno there, such as 28 for a full disk.
        int Code(int unix, int windows) => OperatingSystem.IsWindows() ? unchecked((int)0x80070000) | windows : unix;
        Exception erreur = cas switch
        {
            "refus" => new UnauthorizedAccessException("Access to the path is denied."),
            "plein" => new IOException("No space left on device", Code(28, 112)),
            "lecture seule" => new IOException("Read-only file system", Code(30, 19)),
            "dossier" => Assert.ThrowsAny<IOException>(
                () => FichierAtomique.Ecrire(Directory.CreateTempSubdirectory("corvalet-").FullName, "{}")),
            _ => new IOException("Input/output error", 5),
        };

        Assert.Equal(raison, AvisSauvegarde.Raison(erreur));
    }

    /// <summary>A file where the data folder, or the folder above it, should be, is told at start, kept, and then got over.</summary>
    [Theory]
    [InlineData("Quarvelle")]
    [InlineData("Quarvelle/Corvalet")]
    public void UnFichierALaPlaceDuDossierSeDitDesLeDemarrageEtResteIntact(string nom)
    {
        _installation.Demarrer();
        string fichier = Path.Combine(_installation.Dossier, nom);
        // Clears the tree the first start made, so a file can take the name of either level. Only
        // the parent of that file is made again.
        Directory.Delete(Path.Combine(_installation.Dossier, "Quarvelle"), recursive: true);
        Directory.CreateDirectory(Path.GetDirectoryName(fichier)!);
        File.WriteAllText(fichier, "à garder");
        HoteSansEcran hote = _installation.Demarrer();

        // Raises both notices before anything is saved. The gain and the setting that follow are
        // refused for the same cause and must leave the text as it was.
        DossierDesSauvegardes.AuDemarrage();
        string avis = AvisSauvegarde.Texte();
        Carriere.GagnerPieces(5, "victoire");
        Reglages.Radar = false;

        Assert.Contains(fichier, hote.Journal.First());
        const string Cause = "un fichier occupe la place du dossier des sauvegardes. Chaque changement réessaie.";
        Assert.Equal(
            $"Votre carrière ne peut pas être enregistrée : {Cause}\nVos paramètres ne peuvent pas être enregistrés : {Cause}",
            avis);
        Assert.Equal(avis, AvisSauvegarde.Texte());
        Assert.Equal("à garder", File.ReadAllText(fichier));

        File.Delete(fichier);
        // The folder no longer exists at this point, so the save must create it again before it
        // can write.
        Carriere.GagnerPieces(5, "victoire");
        Assert.StartsWith("Votre carrière est de nouveau enregistrée.", AvisSauvegarde.Texte());
    }

    /// <summary>A second game on the folder of a first one reads the saves and writes nothing, however it is used.</summary>
    [Fact]
    public void UnSecondJeuSurLeDossierDUnAutreLeDitEtNEcritRien()
    {
        string dossier = Directory.CreateDirectory(Path.Combine(_installation.Dossier, "Quarvelle", "Corvalet")).FullName;
        // Both files are faulty on purpose: a game that owned the folder would set them aside and
        // write new ones, so any such repair would show in the comparison.
        File.WriteAllText(Path.Combine(dossier, "carriere.json"), """{"courses":12,"pieces":-100}""");
        File.WriteAllText(Path.Combine(dossier, "preferences.json"), """{"reglages.volume":"0.5",""");
        Dictionary<string, string> avant = Contenus(dossier);

        string verrou = Path.Combine(dossier, VerrouDonnees.NomFichier);
        // Opening the lock file with FileShare.None holds it as a running game would, until the
        // end of the block.
        using (new FileStream(verrou, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None))
        {
            _installation.Demarrer();
            Assert.Equal(12, Carriere.NombreDeCourses);
            Assert.StartsWith(
                "Vos sauvegardes sont utilisées par un autre jeu ouvert : celui-ci n'enregistre ni votre carrière ni vos "
                + "paramètres.\n", AvisSauvegarde.Texte());

            // Goes through the ways a game writes: a race result, a setting, storing the notice
            // and closing it. The folder must match the snapshot after a restart too, and the
            // result must not be left waiting to be sent.
            Carriere.InscrireResultat(1, false, 75, 40_000);
            Reglages.Radar = false;
            AvisSauvegarde.Suivre();
            AvisSauvegarde.Fermer();
            Assert.False(AvisSauvegarde.AMontrer);
            _installation.Demarrer();
            Assert.False(Carriere.ARenvoyer);
            Assert.Equal(avant, Contenus(dossier));
        }

        _installation.Demarrer();
        // The count is still 12 once the lock is free, so the race entered by the second game was
        // never saved.
        Assert.Equal(12, Carriere.NombreDeCourses);
        Assert.DoesNotContain("autre jeu", AvisSauvegarde.Texte());
    }

    /// <summary>
    /// Leaves out the lock file, which the test creates after the first snapshot and holds open
    /// without sharing.
    /// </summary>
    private static Dictionary<string, string> Contenus(string dossier) =>
        Directory.GetFiles(dossier).Where(chemin => !chemin.EndsWith(VerrouDonnees.NomFichier, StringComparison.Ordinal))
            .ToDictionary(chemin => Path.GetFileName(chemin), File.ReadAllText);

    /// <summary>In the data folder, which the first start makes.</summary>
    private string Poser(string nom, string contenu)
    {
        // Starts the game to learn where its data folder is. A test must start it again
        // afterwards, so that the file is read as it would be at launch.
        _installation.Demarrer();
        string chemin = Path.Combine(Directory.CreateDirectory(Moteur.Lancement.DossierDonnees).FullName, nom);
        File.WriteAllText(chemin, contenu);
        return chemin;
    }
}
