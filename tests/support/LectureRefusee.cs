using System.ComponentModel;
using System.Runtime.InteropServices;

namespace Corvalet.Support;

/// <summary>
/// Until it is disposed of, the calling thread reads only what a file's mode lets it read, even as root: it gives up the
/// capabilities that pass over the mode, and takes them back at the end. Other threads keep theirs.
/// </summary>
public sealed class LectureRefusee : IDisposable
{
    private const uint Version3 = 0x20080522;
    private const int PasserLesDroits = 1;
    private const int PasserLaLecture = 2;
    private const uint Passe = (1u << PasserLesDroits) | (1u << PasserLaLecture);

    private readonly Capacites[] _avant = new Capacites[2];

    /// <summary>Makes <paramref name="chemin"/> unreadable to anyone, and this thread unable to get round that.</summary>
    public LectureRefusee(string chemin)
    {
        if (!OperatingSystem.IsLinux())
            throw new PlatformNotSupportedException("les capacités d'un fil sont celles de Linux");

        File.SetUnixFileMode(chemin, UnixFileMode.None);
        var entete = new Entete(Version3, 0);
        Verifier(Lire(ref entete, _avant));
        Capacites[] sans = [_avant[0] with { Effectives = _avant[0].Effectives & ~Passe }, _avant[1]];
        Verifier(Poser(ref entete, sans));
    }

    public void Dispose()
    {
        var entete = new Entete(Version3, 0);
        Verifier(Poser(ref entete, _avant));
    }

    private static void Verifier(int resultat)
    {
        if (resultat != 0)
            throw new Win32Exception(Marshal.GetLastPInvokeError());
    }

    [DllImport("libc", EntryPoint = "capget", SetLastError = true)]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static extern int Lire(ref Entete entete, [Out] Capacites[] capacites);

    [DllImport("libc", EntryPoint = "capset", SetLastError = true)]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static extern int Poser(ref Entete entete, [In] Capacites[] capacites);

    /// <param name="Processus">Zero for the calling thread.</param>
    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Entete(uint Version, int Processus);

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Capacites(uint Effectives, uint Permises, uint Heritables);
}
