/*
 * Checks that a file is replaced whole or not at all, and that MettreDeCote keeps the old one
 * under an ".illisible" name. Each test starts with the old text at one path in the host's data
 * folder, then provokes a stop, a failure, a race or an unreadable file. Failures are injected
 * through the static Synchronisation hook, through special files or through a folder in the way.
 * The names left in the folder are then compared, so that a forgotten temporary file shows up.
 */
namespace Corvalet.Engine.Tests;

public sealed class FichierAtomiqueTests : IDisposable
{
    private const string Ancien = """{"courses":12}""";
    private const string Nouveau = """{"courses":13}""";

    private readonly HoteSansEcran _hote = new();
    private readonly string _chemin;
    /// <summary>
    /// Taken before any test replaces the static hook, so that Dispose can put it back; otherwise a
    /// simulated failure would leak into later tests.
    /// </summary>
    private readonly Func<FileStream, int> _synchronisation = FichierAtomique.Synchronisation;

    public FichierAtomiqueTests()
    {
        _chemin = Path.Combine(Directory.CreateDirectory(Moteur.Lancement.DossierDonnees).FullName, "carriere.json");
        File.WriteAllText(_chemin, Ancien);
    }

    /// <summary>
    /// The full disk is played by /dev/full, a device that Linux provides.
    /// </summary>
    public static TheoryData<string> Pannes =>
        OperatingSystem.IsLinux() ? ["déplacement", "vidage", "disque plein"] : ["déplacement", "vidage"];

    public void Dispose()
    {
        FichierAtomique.Synchronisation = _synchronisation;
        _hote.Dispose();
    }

    [Fact]
    public void UnArretEntreDeuxPasLaisseToujoursLeFichierEtSaCopie()
    {
        var vus = new List<string>();
        // Runs once the new text is ready but before it takes the old one's place, and its
        // exception stands for the process stopping there.
        void ArretApresLaCopie()
        {
            vus.Add(File.ReadAllText(_chemin));
            Assert.NotNull(FichierAtomique.MettreDeCote(_chemin));
            vus.Add(File.ReadAllText(_chemin));
            vus.Add(File.ReadAllText(_chemin + ".illisible"));
            throw new IOException("arrêt");
        }

        Assert.Throws<IOException>(() => FichierAtomique.Ecrire(_chemin, Nouveau, avantDeRemplacer: ArretApresLaCopie));
        // The path kept its old text before and after the copy was made, so there was no moment
        // without a file.
        Assert.Equal([Ancien, Ancien, Ancien], vus);
        Assert.Equal(["carriere.json", "carriere.json.illisible"], Noms());
        Assert.Equal(Ancien, File.ReadAllText(_chemin));

        // Without the callback, the write succeeds and leaves the earlier copy alone.
        FichierAtomique.Ecrire(_chemin, Nouveau);
        Assert.Equal((Nouveau, Ancien), (File.ReadAllText(_chemin), File.ReadAllText(_chemin + ".illisible")));
        Assert.Equal(["carriere.json", "carriere.json.illisible"], Noms());
    }

    /// <summary>A write that fails leaves the original, and the temporary files of other writers, where they were.</summary>
    [Theory]
    [MemberData(nameof(Pannes))]
    public void UneEcritureQuiEchoueNeLaisseQueLOriginal(string panne)
    {
        // The name that Ecrire will use for its temporary file; a link planted there redirects the
        // write to the full device.
        string provisoire = FichierAtomique.Provisoire(_chemin);
        // Looks like the temporary file of another process, which cleaning up must not touch.
        string dAutrui = _chemin + ".4194305.tmp";
        File.WriteAllText(dAutrui, "en cours");
        // A folder at the destination lets the writing succeed and makes only the final move fail.
        string destination = panne == "déplacement" ? Directory.CreateDirectory(_chemin + ".dossier").FullName : _chemin;
        if (panne == "disque plein")
            File.CreateSymbolicLink(provisoire, "/dev/full");
        else if (panne == "vidage")
            FichierAtomique.Synchronisation = _ => 5;

        IOException erreur = Assert.ThrowsAny<IOException>(() => FichierAtomique.Ecrire(destination, Nouveau));

        // Both names are tested because the destination, and with it the temporary name, differs
        // in the move case.
        Assert.False(Path.Exists(provisoire) || Path.Exists(FichierAtomique.Provisoire(destination)), "un fichier provisoire reste");
        Assert.Equal((Ancien, "en cours"), (File.ReadAllText(_chemin), File.ReadAllText(dAutrui)));
        // The error must carry the cause: 5 is what the hook returned, and 28 is Linux's error
        // number for a device with no space left.
        int attendu = panne switch { "déplacement" => FichierAtomique.UnDossierPorteCeNom, "vidage" => 5, _ => 28 };
        Assert.Equal(attendu, erreur.HResult);
    }

    [Fact]
    public void UneCopieQuiNeVaPasSurLeDisqueNEstPasGardee()
    {
        // Copies go through the same hook as writes, so a failed flush must remove the unfinished
        // copy.
        FichierAtomique.Synchronisation = _ => 5;

        Assert.ThrowsAny<IOException>(() => FichierAtomique.MettreDeCote(_chemin));
        Assert.Equal(["carriere.json"], Noms());
        Assert.Equal(Ancien, File.ReadAllText(_chemin));
    }

    /// <summary>Two threads of a process write one file at once, as a third reads it.</summary>
    [Fact]
    public async Task DesEcrituresSimultaneesNeSeMelentNiNEchouent()
    {
        // Such different lengths and letters make a mixed or cut text easy to recognise.
        string[] textes = [new string('a', 40_000), new string('b', 7)];
        using var fin = new CancellationTokenSource();
        var lus = new HashSet<string>();
        Task lecteur = Task.Run(() =>
        {
            while (!fin.IsCancellationRequested)
                lus.Add(File.ReadAllText(_chemin));
        });

        Parallel.ForEach(textes, texte =>
        {
            for (int fois = 0; fois < 300; fois++)
                FichierAtomique.Ecrire(_chemin, texte);
        });
        // The reader is stopped only after both writers are done; awaiting it then brings out any
        // exception from a read.
        fin.Cancel();
        await lecteur;

        // The reader may miss a text, but whatever it saw must be one of the three whole ones.
        Assert.Subset(new HashSet<string>([Ancien, .. textes]), lus);
        Assert.Equal(["carriere.json"], Noms());
    }

    [Fact]
    public void UneCopieNEcraseJamaisUneCopiePrecedente()
    {
        // With no file there is nothing to keep, and the answer is null rather than an error.
        Assert.Null(FichierAtomique.MettreDeCote(_chemin + ".absent"));
        Assert.EndsWith("carriere.json.illisible", FichierAtomique.MettreDeCote(_chemin));
        File.WriteAllText(_chemin, Nouveau);

        Assert.EndsWith("carriere.json.illisible-2", FichierAtomique.MettreDeCote(_chemin));
        string[] suffixes = [".illisible", ".illisible-2", ""];
        // Each copy kept its own text, and the path still holds the last one because setting aside
        // copies a readable file.
        Assert.Equal([Ancien, Nouveau, Nouveau], suffixes.Select(suffixe => File.ReadAllText(_chemin + suffixe)));
    }

    [Theory]
    [InlineData("lien vers /dev/zero")]
    [InlineData("tube")]
    public void CeQuiNeSeCopiePasEstMisDeCoteSansLeLire(string cas)
    {
        File.Delete(_chemin);
        if (cas == "tube")
            LectureBorneeTests.Tube(_chemin);
        else
            File.CreateSymbolicLink(_chemin, "/dev/zero");

        // Reading the endless device or the writerless pipe would never finish, so the entry
        // itself has to be moved aside.
        FichierAtomique.Ecrire(_chemin, Nouveau, avantDeRemplacer: () => FichierAtomique.MettreDeCote(_chemin));

        Assert.Equal(["carriere.json", "carriere.json.illisible"], Noms());
        Assert.Equal(Nouveau, File.ReadAllText(_chemin));
        var copie = new FileInfo(_chemin + ".illisible");
        // The link was moved as a link, target included, and not followed.
        Assert.Equal(cas == "tube" ? null : "/dev/zero", copie.LinkTarget);
    }

    [Theory]
    [InlineData(UnixFileMode.UserRead | UnixFileMode.UserWrite)]
    [InlineData(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead)]
    [InlineData(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.GroupWrite
        | UnixFileMode.OtherRead | UnixFileMode.OtherWrite)]
    public void UneCopieALesDroitsDeSonOriginal(UnixFileMode droits)
    {
        if (OperatingSystem.IsWindows())
            return;

        // The third case is wider than a usual umask lets a new file be, so the rights must be set
        // explicitly on the copy.
        File.SetUnixFileMode(_chemin, droits);

        string copie = FichierAtomique.MettreDeCote(_chemin)!;

        Assert.Equal((droits, Ancien), (File.GetUnixFileMode(copie), File.ReadAllText(copie)));
    }

    [Fact]
    public void CeQuiNePeutEtreLuEstMisDeCoteParUnDeplacement()
    {
        if (!OperatingSystem.IsLinux())
            return;

        using (new LectureRefusee(_chemin))
        {
            // Makes sure that the refusal is in force, without which the rest would prove nothing.
            Assert.Throws<UnauthorizedAccessException>(() => File.ReadAllText(_chemin));
            FichierAtomique.Ecrire(_chemin, Nouveau, avantDeRemplacer: () => FichierAtomique.MettreDeCote(_chemin));
            // A second write, now over a readable file; the added space tells it from the first.
            FichierAtomique.Ecrire(_chemin, Nouveau + " ");
        }

        Assert.Equal(["carriere.json", "carriere.json.illisible"], Noms());
        // Compared after the block, since reading the old file is refused within it.
        Assert.Equal((Nouveau + " ", Ancien), (File.ReadAllText(_chemin), File.ReadAllText(_chemin + ".illisible")));
        // The file was moved and so kept its mode, where a new copy could have had another.
        Assert.Equal(UnixFileMode.None, File.GetUnixFileMode(_chemin + ".illisible"));
    }

    /// <summary>
    /// Sorted, because the system lists entries in no promised order.
    /// </summary>
    private string[] Noms() =>
        [
            .. Directory.GetFileSystemEntries(Path.GetDirectoryName(_chemin)!)
                .Select(entree => Path.GetFileName(entree))
                .Where(nom => nom.StartsWith("carriere.json", StringComparison.Ordinal))
                .Order(),
        ];
}
