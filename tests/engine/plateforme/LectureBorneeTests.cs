/*
 * Checks a reader that takes a file only up to a given number of bytes and returns text, lines or
 * UTF-8 bytes. Ordinary files must read exactly as the standard File methods read them, which
 * serve as the reference. Oversized files and folders must raise an error, while endless devices
 * and pipes must neither block nor fill memory. Each test has its own temporary folder, deleted
 * afterwards.
 */
using System.Diagnostics;
using System.Text;

namespace Corvalet.Engine.Tests;

public sealed class LectureBorneeTests : IDisposable
{
    private const int Borne = 1000;

    private readonly DirectoryInfo _dossier = Directory.CreateTempSubdirectory("corvalet-");

    public void Dispose() => _dossier.Delete(recursive: true);

    /// <summary>A named pipe with no writer, whose opening would wait for ever.</summary>
    internal static void Tube(string chemin)
    {
        using Process mkfifo = Process.Start("mkfifo", [chemin]);
        // The pipe exists for certain only once the command has ended.
        mkfifo.WaitForExit();
        Assert.Equal(0, mkfifo.ExitCode);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"nom\": \"Éole\"}\n")]
    [InlineData("\uFEFF{\"a\":1}")]
    public void UnFichierDansLaBorneSeLitCommeToutLeFichier(string contenu)
    {
        string chemin = Chemin("bon");
        // The empty case is written without a mark, so that the file really has zero bytes; the
        // third case then begins with two marks in a row.
        File.WriteAllText(chemin, contenu, new UTF8Encoding(encoderShouldEmitUTF8Identifier: contenu.Length > 0));

        Assert.Equal(File.ReadAllText(chemin), LectureBornee.Texte(chemin, Borne));
        Assert.Equal(File.ReadLines(chemin), LectureBornee.Lignes(chemin, Borne));
    }

    /// <summary>Bytes that are no UTF-8 are handed over as they are, for the reader to find; a mark is heeded.</summary>
    [Theory]
    [InlineData("latin-1", new byte[] { 0x22, 0xC9, 0x22 }, new byte[] { 0x22, 0xC9, 0x22 })]
    [InlineData("utf-8 marqué", new byte[] { 0xEF, 0xBB, 0xBF, 0x22, 0xC3, 0x89, 0x22 }, new byte[] { 0x22, 0xC3, 0x89, 0x22 })]
    [InlineData("utf-16 marqué", new byte[] { 0xFF, 0xFE, 0x22, 0, 0xC9, 0, 0x22, 0 }, new byte[] { 0x22, 0xC3, 0x89, 0x22 })]
    [InlineData("utf-32 marqué", new byte[] { 0, 0, 0xFE, 0xFF, 0, 0, 0, 0xC9 }, new byte[] { 0xC3, 0x89 })]
    public void LesOctetsSontCeuxDuFichierEnUtf8(string cas, byte[] fichier, byte[] attendus)
    {
        string chemin = Chemin(cas);
        File.WriteAllBytes(chemin, fichier);

        // Whatever the marked encoding, É comes out as C3 89 and the mark is gone. The unmarked C9
        // is not valid UTF-8 and passes through untouched.
        Assert.Equal(attendus, LectureBornee.Utf8(chemin, Borne));
        // As text, that same stray byte must become whatever File.ReadAllText makes of it.
        Assert.Equal(File.ReadAllText(chemin), LectureBornee.Texte(chemin, Borne));
    }

    /// <summary>
    /// An empty reason means that the read succeeds with empty text; otherwise it is a part of the
    /// expected error message.
    /// </summary>
    [Theory]
    [InlineData("au-delà de la borne", "dépasse 1000 octets")]
    [InlineData("lien vers un puits sans fond", "")]
    [InlineData("tube sans écrivain", "")]
    [InlineData("dossier", "un dossier porte ce nom")]
    public void CeQuiNeFinitPasOuNEstPasUnFichierNeRetientNiNeRemplitLaMemoire(string cas, string raison)
    {
        string chemin = Chemin("mauvais");
        switch (cas)
        {
            case "au-delà de la borne":
                // One byte over the limit, since each letter takes a single byte in UTF-8.
                File.WriteAllText(chemin, new string('a', Borne + 1));
                break;
            case "lien vers un puits sans fond":
                File.CreateSymbolicLink(chemin, "/dev/zero");
                break;
            case "tube sans écrivain":
                Tube(chemin);
                break;
            default:
                Directory.CreateDirectory(chemin);
                break;
        }

        // What says that it holds nothing is read as nothing, which no reader takes for a whole file.
        if (raison.Length == 0)
            Assert.Equal("", LectureBornee.Texte(chemin, Borne));
        else
            Assert.Contains(raison, Assert.Throws<IOException>(() => LectureBornee.Texte(chemin, Borne)).Message);
    }

    private string Chemin(string nom) => Path.Combine(_dossier.FullName, nom);
}
