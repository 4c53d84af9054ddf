/*
 * Starts the built program as a separate server process and checks it from outside, through its
 * output, its socket and its exit code. One test greets it as a player and then asks it to stop;
 * the other gives it a port that cannot exist.
 */
using System.Diagnostics;
using System.Globalization;
using System.Net.Sockets;
using System.Text;
using System.Text.RegularExpressions;
using Corvalet.Online.Protocol;

namespace Corvalet.Game.Tests;

/// <summary>The real executable as a dedicated server, on a machine where no window could open.</summary>
public sealed class ModeServeurTests : IDisposable
{
    /// <summary>
    /// One limit of sixty seconds covers the waits of a test together, so a silent server cannot
    /// hang the run.
    /// </summary>
    private readonly CancellationTokenSource _limite = new(TimeSpan.FromSeconds(60));
    private Process? _processus;

    public void Dispose()
    {
        _processus?.Kill();
        _processus?.Dispose();
        _limite.Dispose();
    }

    [Fact]
    public async Task LeServeurAccueilleUnJoueurPuisSArreteProprement()
    {
        // Port 0 lets the system choose a free one, so the real number has to be read from the
        // opening line.
        Process serveur = Lancer("0");
        string? ouverture = await serveur.StandardOutput.ReadLineAsync(_limite.Token);
        Match port = Regex.Match(
            ouverture!, $@"^\[serveur\] serveur de réunion ouvert sur le port (\d+) \(protocole {Protocole.Version}\)$");
        using var joueur = new TcpClient("127.0.0.1", int.Parse(port.Groups[1].Value, CultureInfo.InvariantCulture));
        NetworkStream flux = joueur.GetStream();

        flux.Write(Protocole.Emballer(TypeMessage.Bonjour, new Presentation("Zoé", new ChoixCheval(), "").Ecrire));
        byte[] bienvenue = new byte[9];
        await flux.ReadExactlyAsync(bienvenue, _limite.Token);
        // Process.Kill would end the server at once, with no chance to close. The TERM signal lets
        // it write its last line and return 0.
        Process.Start("sh", ["-c", $"kill -TERM {serveur.Id}"]).Dispose();
        // ExitCode can be read only once the process has ended.
        await serveur.WaitForExitAsync(_limite.Token);

        Assert.Equal([5, 0, 0, 0, 20, 1, 0, 0, 0], bienvenue);
        Assert.Equal(0, serveur.ExitCode);
        Assert.EndsWith("[serveur] serveur fermé\n", await serveur.StandardOutput.ReadToEndAsync(_limite.Token));
    }

    [Fact]
    public async Task UnPortImpossibleDonneLeCodeUnEtSaRaison()
    {
        Process serveur = Lancer("70000");

        await serveur.WaitForExitAsync(_limite.Token);

        Assert.Equal(1, serveur.ExitCode);
        Assert.Equal(
            "[serveur] impossible d'ouvrir le port 70000 : un port va de 0 à 65535\n",
            await serveur.StandardError.ReadToEndAsync(_limite.Token));
    }

    private Process Lancer(string port)
    {
        string programme = Path.Combine(AppContext.BaseDirectory, "corvalet.dll");
        // Kept in the field so that Dispose can stop the server even when an assertion fails.
        return _processus = Process.Start(new ProcessStartInfo("dotnet", [programme, "-serveur", "-local", "-port", port])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            StandardOutputEncoding = Encoding.UTF8,
            StandardErrorEncoding = Encoding.UTF8,
            Environment = { ["SDL_VIDEO_DRIVER"] = "aucun" },
        })!;
    }
}
