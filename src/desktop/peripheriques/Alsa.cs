using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Corvalet.Desktop;

/// <summary>The sound library under SDL on Linux, which fills the log with its own complaints when there is no card.</summary>
internal static unsafe class Alsa
{
    public static void FaireTaire()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint confierLesErreurs))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)confierLesErreurs)(&Ignorer);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignorer()
    {
    }
}
