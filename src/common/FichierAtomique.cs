using System.Runtime.InteropServices;
using System.Text;

namespace Corvalet;

/// <summary>
/// Replaces files so that a crash or a full disk leaves the old content or the new one, never a mix, and never no file.
/// </summary>
/// <remarks>Compiled into each project that needs it: the engine and the server cannot reference each other.</remarks>
internal static class FichierAtomique
{
    private const int LectureSeule = 0;

    /// <summary>Who may read, write and run a file; a copy takes no more of its original's mode than that.</summary>
    private const UnixFileMode Permissions = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute
        | UnixFileMode.GroupRead | UnixFileMode.GroupWrite | UnixFileMode.GroupExecute
        | UnixFileMode.OtherRead | UnixFileMode.OtherWrite | UnixFileMode.OtherExecute;

    /// <summary>Writes <paramref name="texte"/> as UTF-8 with no byte order mark, creating the folder if need be.</summary>
    /// <param name="prive">Only the owner may read it. On Windows, the user's own folder already sees to that.</param>
    /// <param name="avantDeRemplacer">
    /// Runs once the new content is safe beside the file, the old one still in its place: to keep a copy of it.
    /// </param>
    public static void Ecrire(string chemin, string texte, bool prive = false, Action? avantDeRemplacer = null)
    {
        string destination = Path.GetFullPath(chemin);
        string provisoire = destination + ".tmp";
        string dossier = Path.GetDirectoryName(destination)!;
        Directory.CreateDirectory(dossier);
        FileStream fichier = Creer(provisoire, FileMode.Create);
        try
        {
            using (fichier)
            {
                if (prive && !OperatingSystem.IsWindows())
                    File.SetUnixFileMode(fichier.SafeFileHandle, UnixFileMode.UserRead | UnixFileMode.UserWrite);

                fichier.Write(Encoding.UTF8.GetBytes(texte));
                fichier.Flush(flushToDisk: true);
            }

            avantDeRemplacer?.Invoke();
            File.Move(provisoire, destination, overwrite: true);
        }
        catch
        {
            Effacer(provisoire);
            throw;
        }

        ViderLeDossier(dossier);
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
        fichier.Flush(flushToDisk: true);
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
            var options = new FileStreamOptions
            {
                Mode = FileMode.CreateNew,
                Access = FileAccess.Write,
                Share = FileShare.None,
                BufferSize = 0,
            };
            UnixFileMode droits = 0;
            if (!OperatingSystem.IsWindows())
            {
                droits = File.GetUnixFileMode(original.SafeFileHandle) & Permissions;
                options.UnixCreateMode = droits;
            }

            FileStream cible = new(copie, options);
            try
            {
                using (cible)
                {
                    // The process's mask may have taken away what the original allows.
                    if (!OperatingSystem.IsWindows())
                        File.SetUnixFileMode(cible.SafeFileHandle, droits);

                    original.CopyTo(cible);
                    cible.Flush(flushToDisk: true);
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
    private static FileStream Creer(string chemin, FileMode mode) => new(chemin, mode, FileAccess.Write, FileShare.None, 0);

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

    [DllImport("libc", EntryPoint = "close")]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static extern int Fermer(int descripteur);
}
