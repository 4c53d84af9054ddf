using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Corvalet;

/// <summary>
/// Replaces files so that a crash or a full disk leaves the old content or the new one, never a mix, and never no file.
/// </summary>
/// <remarks>Compiled into each project that needs it: the engine and the server cannot reference each other.</remarks>
internal static class FichierAtomique
{
    /// <summary>
    /// The code of the failure to write where a folder bears the file's name: the system's own on Linux and macOS, which no
    /// error of Windows has.
    /// </summary>
    public const int UnDossierPorteCeNom = 21;

    private const int LectureSeule = 0;

    /// <summary>Who may read, write and run a file; a copy takes no more of its original's mode than that.</summary>
    private const UnixFileMode Permissions = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute
        | UnixFileMode.GroupRead | UnixFileMode.GroupWrite | UnixFileMode.GroupExecute
        | UnixFileMode.OtherRead | UnixFileMode.OtherWrite | UnixFileMode.OtherExecute;

    private const UnixFileMode Prive = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>What fsync says of a file that the system cannot make more durable than it is.</summary>
    private const int SansSynchronisation = 22;

    private const int ErreurWindows = unchecked((int)0x80070000);

    /// <summary>A process writes one file at a time, so that the temporary name that it gives a file is its own.</summary>
    private static readonly Lock Ecritures = new();

    /// <summary>Writes <paramref name="texte"/> as UTF-8 with no byte order mark, creating the folder if need be.</summary>
    /// <param name="prive">Only the owner may read it. On Windows, the user's own folder already sees to that.</param>
    /// <param name="avantDeRemplacer">
    /// Runs once the new content is safe beside the file, the old one still in its place: to keep a copy of it.
    /// </param>
    public static void Ecrire(string chemin, string texte, bool prive = false, Action? avantDeRemplacer = null)
    {
        string destination = Path.GetFullPath(chemin);
        string provisoire = Provisoire(destination);
        string dossier = Path.GetDirectoryName(destination)!;

        // Windows would call the move a refusal, and the player would hear the wrong cause.
        if (Directory.Exists(destination))
            throw new IOException("un dossier porte ce nom", UnDossierPorteCeNom);

        Directory.CreateDirectory(dossier);
        lock (Ecritures)
        {
            FileStream fichier = Creer(provisoire, FileMode.Create, prive ? Prive : null);
            try
            {
                using (fichier)
                {
                    // A file of that name left by an earlier run keeps its mode; the process's mask may also have taken more.
                    if (prive && !OperatingSystem.IsWindows())
                        File.SetUnixFileMode(fichier.SafeFileHandle, Prive);

                    fichier.Write(Encoding.UTF8.GetBytes(texte));
                    Vider(fichier);
                }

                avantDeRemplacer?.Invoke();
                Remplacer(provisoire, destination);
            }
            catch
            {
                Effacer(provisoire);
                throw;
            }
        }

        ViderLeDossier(dossier);
    }

    /// <summary>
    /// Where this process writes the file before it takes its place: no other process makes or deletes it, whatever the
    /// number of games, servers or tools that write in the folder.
    /// </summary>
    public static string Provisoire(string destination) =>
        FormattableString.Invariant($"{destination}.{Environment.ProcessId}.tmp");

    /// <summary>Puts on the disk what was written, or throws: a file that may not be there after a power cut is no file.</summary>
    /// <remarks>The runtime's own flush returns as if all were well when fsync fails; the system is asked directly.</remarks>
    public static void Vider(FileStream fichier)
    {
        fichier.Flush();
        if (Synchronisation(fichier) is not 0 and int code)
            throw new IOException(Marshal.GetPInvokeErrorMessage(code & 0xFFFF), code);
    }

    /// <summary>The system's flush of a file to the disk: the code of its failure, as the runtime gives it; 0 when none.</summary>
    /// <remarks>A test may put a disk that fails in its place.</remarks>
    internal static Func<FileStream, int> Synchronisation { get; set; } = Synchroniser;

    /// <summary>The one move that puts the new file in the old one's place; a test may put a disk that fails in its place.</summary>
    internal static Action<string, string> Remplacer { get; set; } =
        (source, cible) => File.Move(source, cible, overwrite: true);

    private static int Synchroniser(FileStream fichier)
    {
        if (OperatingSystem.IsWindows())
            return ViderWindows(fichier.SafeFileHandle) ? 0 : ErreurWindows | Marshal.GetLastPInvokeError();

        try
        {
            if (SynchroniserUnix(fichier.SafeFileHandle) == 0)
                return 0;

            int code = Marshal.GetLastPInvokeError();
            return code is SansSynchronisation ? 0 : code;
        }
        catch (Exception erreur) when (erreur is DllNotFoundException or EntryPointNotFoundException)
        {
            // A system whose C library goes by another name: the runtime's own flush is all there is.
            fichier.Flush(flushToDisk: true);
            return 0;
        }
    }

    /// <summary>Copies a file that could not be read beside it, so that the next write does not destroy it.</summary>
    /// <remarks>
    /// A file that holds anything stays in its place: it is replaced only by a write, which takes its place in one move. Only
    /// one that may not be read, and so cannot be copied, is moved aside instead.
    /// </remarks>
    /// <param name="marque">Says why, after the file's own name.</param>
    /// <returns>The copy's path, which is never that of a file set aside earlier; null when there is no such file.</returns>
    public static string? MettreDeCote(string chemin, string marque = "illisible")
    {
        if (!File.Exists(chemin))
            return null;

        string copie = $"{chemin}.{marque}";
        for (int rang = 2; Path.Exists(copie); rang++)
            copie = FormattableString.Invariant($"{chemin}.{marque}-{rang}");

        var original = new FileInfo(chemin);
        if (original.LinkTarget is { } cible)
        {
            // The link itself: what it leads to may be a device that never ends.
            File.CreateSymbolicLink(copie, cible);
        }
        else if (original.Length == 0)
        {
            // Nothing is lost by moving what holds nothing, or says so as a pipe does, which would wait for a writer if opened.
            File.Move(chemin, copie);
        }
        else if (OuvrirEnLecture(chemin) is { } source)
        {
            Copier(source, copie);
        }
        else
        {
            // What may not be read cannot be copied; moved, it keeps what it holds and stands in no write's way.
            File.Move(chemin, copie);
        }

        ViderLeDossier(Path.GetDirectoryName(Path.GetFullPath(copie))!);
        return copie;
    }

    /// <summary>Writes over the start of a file whose room is its own: nothing to allocate, nothing to move.</summary>
    public static void EcrireEnPlace(string chemin, byte[] octets)
    {
        using var fichier = new FileStream(chemin, FileMode.Open, FileAccess.Write, FileShare.None, 0);
        fichier.Write(octets);
        Vider(fichier);
    }

    /// <returns>Null for a file that may not be read.</returns>
    private static FileStream? OuvrirEnLecture(string chemin)
    {
        try
        {
            return new FileStream(chemin, FileMode.Open, FileAccess.Read);
        }
        catch (UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>The copy is no less private than the original, from its first byte.</summary>
    private static void Copier(FileStream original, string copie)
    {
        using (original)
        {
            UnixFileMode? droits = OperatingSystem.IsWindows() ? null : File.GetUnixFileMode(original.SafeFileHandle) & Permissions;
            FileStream cible = Creer(copie, FileMode.CreateNew, droits);
            try
            {
                using (cible)
                {
                    // The process's mask may have taken away what the original allows.
                    if (droits is { } mode && !OperatingSystem.IsWindows())
                        File.SetUnixFileMode(cible.SafeFileHandle, mode);

                    original.CopyTo(cible);
                    Vider(cible);
                }
            }
            catch
            {
                Effacer(copie);
                throw;
            }
        }
    }

    /// <summary>Unbuffered, so that a full disk fails the write itself and not a later close.</summary>
    /// <param name="droits">The mode that a new file is created with, on Linux and macOS.</param>
    private static FileStream Creer(string chemin, FileMode mode, UnixFileMode? droits = null)
    {
        var options = new FileStreamOptions { Mode = mode, Access = FileAccess.Write, Share = FileShare.None, BufferSize = 0 };
        if (droits is { } unix && !OperatingSystem.IsWindows())
            options.UnixCreateMode = unix;

        return new FileStream(chemin, options);
    }

    /// <summary>A write that failed leaves nothing of its own behind, not even an empty file.</summary>
    private static void Effacer(string chemin)
    {
        try
        {
            File.Delete(chemin);
        }
        catch (Exception erreur) when (erreur is IOException or UnauthorizedAccessException)
        {
            // The failure that brought us here is the one to tell.
        }
    }

    /// <summary>Makes the folder's list of names durable, with the file just moved or created in it.</summary>
    /// <remarks>Windows cannot open a folder for that; there the move is as durable as the system makes it.</remarks>
    private static void ViderLeDossier(string dossier)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
            return;

        try
        {
            int descripteur = Ouvrir(dossier, LectureSeule);
            if (descripteur < 0)
                return;

            _ = Vider(descripteur);
            _ = Fermer(descripteur);
        }
        catch (Exception erreur) when (erreur is DllNotFoundException or EntryPointNotFoundException)
        {
            // The file is in its place all the same; only its durability through a power cut is left to the system.
        }
    }

    [DllImport("libc", EntryPoint = "open")]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static extern int Ouvrir([MarshalAs(UnmanagedType.LPUTF8Str)] string chemin, int drapeaux);

    [DllImport("libc", EntryPoint = "fsync")]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static extern int Vider(int descripteur);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static extern int SynchroniserUnix(SafeFileHandle fichier);

    [DllImport("kernel32", EntryPoint = "FlushFileBuffers", SetLastError = true)]
    [DefaultDllImportSearchPaths(DllImportSearchPath.System32)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static extern bool ViderWindows(SafeFileHandle fichier);

    [DllImport("libc", EntryPoint = "close")]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static extern int Fermer(int descripteur);
}
