using System.Text;

namespace Corvalet;

/// <summary>
/// Reads a stored file whole, up to a bound: a file that never ends, or that is far larger than anything the game writes,
/// is unreadable rather than a way to exhaust the memory or to wait for ever.
/// </summary>
/// <remarks>Compiled into each project that reads such files, as <c>FichierAtomique</c> is.</remarks>
internal static class LectureBornee
{
    private const string Grandit = "le fichier grandit pendant la lecture";

    /// <summary>The text of the file, decoded as <see cref="File.ReadAllText(string)"/> decodes it.</summary>
    /// <param name="octetsMax">The most that the file may hold.</param>
    /// <exception cref="IOException">Too large, not a file, or any failure of the disk.</exception>
    /// <exception cref="UnauthorizedAccessException">The file may not be read.</exception>
    public static string Texte(string chemin, int octetsMax) => Encoding.UTF8.GetString(Utf8(chemin, octetsMax));

    /// <summary>
    /// The file in UTF-8, without its byte order mark. A mark of UTF-16 or UTF-32 is heeded, and the text given in UTF-8.
    /// Bytes that are no UTF-8 stay as they are: decoded, they would all read as the same mark of replacement, which the
    /// file may hold in its own right, and a reader could no longer tell which of its values did not read.
    /// </summary>
    /// <exception cref="IOException">As <see cref="Texte"/>.</exception>
    /// <exception cref="UnauthorizedAccessException">As <see cref="Texte"/>.</exception>
    public static byte[] Utf8(string chemin, int octetsMax)
    {
        (FileStream? ouvert, long taille) = Ouvrir(chemin, octetsMax);
        if (ouvert is not { } fichier)
            return [];

        byte[] octets = new byte[taille + 1];
        int lus = 0;
        using (fichier)
        {
            while (lus < octets.Length && fichier.Read(octets, lus, octets.Length - lus) is > 0 and int morceau)
                lus += morceau;
        }

        if (lus > taille)
            throw new IOException(Grandit);

        ReadOnlySpan<byte> lu = octets.AsSpan(0, lus);
        if (lu.StartsWith(Encoding.UTF8.Preamble))
            return lu[Encoding.UTF8.Preamble.Length..].ToArray();

        // The mark of little-endian UTF-32 begins with that of UTF-16.
        if (!lu.StartsWith(Encoding.Unicode.Preamble) && !lu.StartsWith(Encoding.BigEndianUnicode.Preamble)
            && !lu.StartsWith(new UTF32Encoding(bigEndian: true, byteOrderMark: true).Preamble))
        {
            return lu.ToArray();
        }

        using var lecteur = new StreamReader(new MemoryStream(octets, 0, lus), Encoding.UTF8, true);
        return Encoding.UTF8.GetBytes(lecteur.ReadToEnd());
    }

    /// <summary>The lines of the file one by one, split and decoded as <see cref="File.ReadLines(string)"/> does.</summary>
    /// <exception cref="IOException">As <see cref="Texte"/>, when the lines are taken.</exception>
    public static IEnumerable<string> Lignes(string chemin, int octetsMax)
    {
        (FileStream? ouvert, long taille) = Ouvrir(chemin, octetsMax);
        if (ouvert is not { } fichier)
            yield break;

        using var lecteur = new StreamReader(fichier, Encoding.UTF8, true);
        while (lecteur.ReadLine() is { } ligne)
        {
            if (fichier.Position > taille)
                throw new IOException(Grandit);

            yield return ligne;
        }
    }

    /// <summary>The first bytes of the file, at most <paramref name="octets"/>: a longer file is cut, not refused.</summary>
    /// <exception cref="IOException">Not a file, or any failure of the disk.</exception>
    /// <exception cref="UnauthorizedAccessException">The file may not be read.</exception>
    public static byte[] Debut(string chemin, int octets)
    {
        (FileStream? ouvert, _) = Ouvrir(chemin, int.MaxValue);
        if (ouvert is not { } fichier)
            return [];

        using (fichier)
        {
            byte[] lus = new byte[octets];
            return lus[..fichier.ReadAtLeast(lus, octets, throwOnEndOfStream: false)];
        }
    }

    /// <returns>None for a file that says it holds nothing, which is not opened.</returns>
    private static (FileStream? Fichier, long Taille) Ouvrir(string chemin, int octetsMax)
    {
        if (Directory.Exists(chemin))
            throw new IOException("un dossier porte ce nom");

        // A pipe or a device says so; opening a pipe would wait for a writer.
        long taille = Taille(chemin);
        if (taille == 0)
            return (null, 0);

        if (taille > octetsMax)
        {
            string borne = FormattableString.Invariant($"le fichier dépasse {octetsMax} octets");
            throw new IOException(borne + ", bien plus que ce que le jeu écrit");
        }

        return (new FileStream(chemin, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1), taille);
    }

    /// <summary>In bytes, of the file that a link leads to.</summary>
    private static long Taille(string chemin)
    {
        var fichier = new FileInfo(chemin);
        return (fichier.ResolveLinkTarget(returnFinalTarget: true) as FileInfo ?? fichier).Length;
    }
}
