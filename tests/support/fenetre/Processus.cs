using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;

namespace Corvalet.Support;

/// <summary>A program started by a test. It cannot outlive its time limit, even if the test run is killed.</summary>
public sealed class Processus : IDisposable
{
    private const int SecondesDeVie = 600;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly Process _processus = new();
    private readonly ConcurrentQueue<string> _lignes = [];

    /// <param name="variables">Changes to the environment; a null value unsets.</param>
    public Processus(string programme, IEnumerable<string> arguments, params (string Nom, string? Valeur)[] variables)
    {
        string[] limite = ["--foreground", "--kill-after=60", SecondesDeVie.ToString(CultureInfo.InvariantCulture)];
        _processus.StartInfo = new ProcessStartInfo("timeout", [.. limite, programme, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach ((string nom, string? valeur) in variables)
            _processus.StartInfo.Environment[nom] = valeur;

        _processus.OutputDataReceived += Noter;
        _processus.ErrorDataReceived += Noter;
        _processus.Start();
        _processus.BeginOutputReadLine();
        _processus.BeginErrorReadLine();
    }

    /// <summary>What it has written so far, on either stream.</summary>
    public IReadOnlyCollection<string> Lignes => _lignes;

    /// <summary>Waits until something is true, and fails if this program ends first or it takes far too long.</summary>
    public void Attendre(Func<bool> condition)
    {
        var montre = Stopwatch.StartNew();
        for (bool fini = false; !condition(); fini = _processus.WaitForExit(TimeSpan.FromMilliseconds(50)))
        {
            if (fini || montre.Elapsed > Patience)
                throw Echec(fini ? "The program ended before the condition was true." : "The condition stayed false.");
        }
    }

    /// <param name="patience">For a program that has work of its own to finish.</param>
    /// <returns>The exit code.</returns>
    public int AttendreLaFin(TimeSpan? patience = null)
    {
        if (!_processus.WaitForExit(patience ?? Patience))
            throw Echec("The program did not end.");

        // Only the wait with no limit lets the last lines come in.
        _processus.WaitForExit();
        return _processus.ExitCode;
    }

    /// <summary>Sends SIGTERM.</summary>
    /// <returns>The exit code.</returns>
    public int Terminer()
    {
        if (!_processus.HasExited)
        {
            using var signal = Process.Start("sh", ["-c", FormattableString.Invariant($"kill {_processus.Id}")]);
            signal.WaitForExit();
        }

        return AttendreLaFin();
    }

    public void Dispose()
    {
        _processus.Kill(entireProcessTree: true);
        _processus.Dispose();
    }

    private void Noter(object source, DataReceivedEventArgs sortie)
    {
        if (sortie.Data is { } ligne)
            _lignes.Enqueue(ligne);
    }

    private TimeoutException Echec(string message) => new(string.Join('\n', [message, .. _lignes]));
}
