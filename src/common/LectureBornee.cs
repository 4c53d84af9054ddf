using System.Text;

namespace Corvalet;

/// <summary>
/// Reads a stored file whole, up to a bound: a file that never ends, or that is far larger than anything the game writes,
/// is unreadable rather than a way to exhaust the memory or to wait for ever.
/// </summary>
/// <remarks>Compiled into each project that reads such files, as <c>FichierAtomique</c> is.</remarks>
internal static class LectureBornee
{
    /// <summary>The text of the file, decoded as <see cref="File.ReadAllText(string)"/> decodes it.</summary>
    /// <param name="octetsMax">The most that the file may hold.</param>
    /// <exception cref="IOException">Too large, not a file, or any failure of the disk.</exception>
    /// <exception cref="UnauthorizedAccessException">The file may not be read.</exception>
    public static string Texte(string chemin, int octetsMax)
    {
        if (Directory.Exists(chemin))
            throw new IOException("un dossier porte ce nom");

        // A pipe or a device says that it holds nothing; opening a pipe would wait for a writer.
        long taille = Taille(chemin);
        if (taille == 0)
            return "";

        if (taille > octetsMax)
            throw new IOException(Trop(octetsMax));

        using var fichier = new FileStream(chemin, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1);
        byte[] octets = new byte[taille + 1];
        int lus = 0;
        while (lus < octets.Length && fichier.Read(octets, lus, octets.Length - lus) is > 0 and int morceau)
            lus += morceau;

        if (lus > taille)
            throw new IOException("le fichier grandit pendant la lecture");

        using var lecteur = new StreamReader(new MemoryStream(octets, 0, lus), Encoding.UTF8, true);
        return lecteur.ReadToEnd();
    }

    /// <summary>The lines of the file, split as <see cref="File.ReadLines(string)"/> splits them.</summary>
    public static List<string> Lignes(string chemin, int octetsMax)
    {
        List<string> lignes = [];
        using var lecteur = new StringReader(Texte(chemin, octetsMax));
        while (lecteur.ReadLine() is { } ligne)
            lignes.Add(ligne);

        return lignes;
    }

    /// <summary>In bytes, of the file that a link leads to.</summary>
    private static long Taille(string chemin)
    {
        var fichier = new FileInfo(chemin);
        return (fichier.ResolveLinkTarget(returnFinalTarget: true) as FileInfo ?? fichier).Length;
    }

    private static string Trop(int octetsMax) =>
        FormattableString.Invariant($"le fichier dépasse {octetsMax} octets, bien plus que ce que le jeu écrit");
}
