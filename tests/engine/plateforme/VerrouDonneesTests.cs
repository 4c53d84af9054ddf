/*
 * Checks that a data folder has one writer at a time, and that the folder is free again once the
 * holder lets go or dies. Each test takes the lock through VerrouDonnees.Prendre on a temporary
 * folder of its own and reads the answer from Ecriture and Occupe, since a refused caller still
 * gets an object back.
 */
using System.Diagnostics;

namespace Corvalet.Engine.Tests;

public sealed class VerrouDonneesTests : IDisposable
{
    private readonly DirectoryInfo _dossier = Directory.CreateTempSubdirectory("corvalet-");
    private readonly HoteSansEcran _hote = new();

    private static Journal Journal => Moteur.Journal;

    public void Dispose()
    {
        _hote.Dispose();
        _dossier.Delete(recursive: true);
    }

    [Fact]
    public void UnSeulJeuTientLeDossierJusquAuBoutDeSaVie()
    {
        // Held without a using because it must be released halfway, before the third taking.
        VerrouDonnees premier = VerrouDonnees.Prendre(_dossier.FullName, Journal);
        using (VerrouDonnees second = VerrouDonnees.Prendre(_dossier.FullName, Journal))
        {
            Assert.Equal((true, false), (premier.Ecriture, premier.Occupe));
            Assert.Equal((false, true), (second.Ecriture, second.Occupe));
        }

        premier.Dispose();
        using VerrouDonnees troisieme = VerrouDonnees.Prendre(_dossier.FullName, Journal);
        Assert.True(troisieme.Ecriture);
    }

    [Fact]
    public void UnJeuQuiMeurtRendLeDossier()
    {
        if (OperatingSystem.IsWindows())
            return;

        // Any process that holds the lock of the folder's file, as a game would, and dies.
        string verrou = Path.Combine(_dossier.FullName, VerrouDonnees.NomFichier);
        // With --no-fork and exec, flock, the shell and sleep are one process in turn, so the
        // process killed below is the one that holds the lock. A forked child would keep it after
        // the kill.
        var demarrage = new ProcessStartInfo("flock", ["--nonblock", "--no-fork", verrou, "sh", "-c", "echo pris && exec sleep 60"])
        {
            RedirectStandardOutput = true,
        };
        using Process autre = Process.Start(demarrage)!;
        // The line is printed once the lock is held, so reading it keeps the next taking from
        // coming too early.
        Assert.Equal("pris", autre.StandardOutput.ReadLine());
        using (VerrouDonnees pendant = VerrouDonnees.Prendre(_dossier.FullName, Journal))
            Assert.Equal((false, true), (pendant.Ecriture, pendant.Occupe));

        autre.Kill();
        // Kill does not wait for the end, and the lock goes only when the process has closed its
        // files.
        autre.WaitForExit();
        using VerrouDonnees apres = VerrouDonnees.Prendre(_dossier.FullName, Journal);
        Assert.Equal((true, false), (apres.Ecriture, apres.Occupe));
    }
}
