using System.Runtime.InteropServices;

namespace Corvalet.Desktop;

/// <summary>
/// The processor time of the calling thread. Set against the time that passes, it tells how long the thread waited, as the
/// main one does inside a software renderer's calls for the driver's own threads.
/// </summary>
internal static partial class HorlogeDuFil
{
    private const int HorlogeDuFilCourant = 3;

    private static bool _muette = !OperatingSystem.IsLinux();

    /// <summary>In seconds; none where the system does not tell it.</summary>
    public static double? Lire()
    {
        if (_muette)
            return null;

        try
        {
            if (LireLHorloge(HorlogeDuFilCourant, out Instant instant) == 0)
                return instant.Secondes + instant.Nanosecondes * 1e-9;
        }
        catch (Exception erreur) when (erreur is DllNotFoundException or EntryPointNotFoundException)
        {
        }

        _muette = true;
        return null;
    }

    [LibraryImport("libc.so.6", EntryPoint = "clock_gettime")]
    private static partial int LireLHorloge(int horloge, out Instant instant);

    [StructLayout(LayoutKind.Sequential)]
    private struct Instant
    {
        public long Secondes;
        public long Nanosecondes;
    }
}
