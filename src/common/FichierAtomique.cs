using System.Text;

namespace Corvalet;

/// <summary>Replaces files so that a crash or a full disk leaves the old content or the new one, never a mix.</summary>
/// <remarks>Compiled into each project that needs it: the engine and the server cannot reference each other.</remarks>
internal static class FichierAtomique
{
    /// <summary>Writes <paramref name="texte"/> as UTF-8 with no byte order mark, creating the folder if need be.</summary>
    /// <param name="prive">Only the owner may read it. On Windows, the user's own folder already sees to that.</param>
    /// <param name="avantDeRemplacer">Runs once the new content is safe beside the file: to set the old one aside.</param>
    public static void Ecrire(string chemin, string texte, bool prive = false, Action? avantDeRemplacer = null)
    {
        string destination = Path.GetFullPath(chemin);
        string provisoire = destination + ".tmp";
        Directory.CreateDirectory(Path.GetDirectoryName(destination)!);
        using (var fichier = new FileStream(provisoire, FileMode.Create, FileAccess.Write))
        {
            if (prive && !OperatingSystem.IsWindows())
                File.SetUnixFileMode(fichier.SafeFileHandle, UnixFileMode.UserRead | UnixFileMode.UserWrite);

            fichier.Write(Encoding.UTF8.GetBytes(texte));
            fichier.Flush(flushToDisk: true);
        }

        avantDeRemplacer?.Invoke();
        File.Move(provisoire, destination, overwrite: true);
    }

    /// <summary>Renames a file that could not be read, so that the next write does not destroy it.</summary>
    /// <param name="marque">Says why, after the file's own name.</param>
    /// <returns>Its new path, which is never that of a file set aside earlier; null when there is no such file.</returns>
    public static string? MettreDeCote(string chemin, string marque = "illisible")
    {
        if (!File.Exists(chemin))
            return null;

        string copie = $"{chemin}.{marque}";
        for (int rang = 2; Path.Exists(copie); rang++)
            copie = FormattableString.Invariant($"{chemin}.{marque}-{rang}");

        File.Move(chemin, copie);
        return copie;
    }
}
