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
        File.WriteAllText(chemin, contenu, new UTF8Encoding(encoderShouldEmitUTF8Identifier: contenu.Length > 0));

        Assert.Equal(File.ReadAllText(chemin), LectureBornee.Texte(chemin, Borne));
        Assert.Equal(File.ReadLines(chemin), LectureBornee.Lignes(chemin, Borne));
    }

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
