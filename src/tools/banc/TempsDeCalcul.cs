using System.Diagnostics;
using System.Globalization;

namespace Corvalet.Tools;

/// <summary>
/// The processor time used so far by the whole program and by its main thread. Unlike the length of a frame, it does not
/// grow when other programs share the machine, so it tells what a frame costs even on a busy one. A software renderer
/// draws on the program's other threads, and counts in the whole.
/// </summary>
internal readonly record struct TempsDeCalcul(TimeSpan Programme, TimeSpan? FilPrincipal)
{
    // The kernel counts a thread's time in ticks of a hundredth of a second, whatever the machine.
    private const double SecondesParTop = 0.01;

    /// <summary>Read on the main thread.</summary>
    public static TempsDeCalcul Lire()
    {
        using var programme = Process.GetCurrentProcess();
        return new TempsDeCalcul(programme.TotalProcessorTime, FilCourant());
    }

    /// <summary>Where the system does not tell a thread's own time, there is none.</summary>
    private static TimeSpan? FilCourant()
    {
        const string Chemin = "/proc/thread-self/stat";
        if (!OperatingSystem.IsLinux() || !File.Exists(Chemin))
            return null;

        // The name in brackets may hold spaces; the user and system times are the 12th and 13th fields after it.
        string ligne = File.ReadAllText(Chemin);
        string[] champs = ligne[(ligne.LastIndexOf(')') + 2)..].Split(' ');
        long tops = long.Parse(champs[11], CultureInfo.InvariantCulture) + long.Parse(champs[12], CultureInfo.InvariantCulture);
        return TimeSpan.FromSeconds(tops * SecondesParTop);
    }
}
