using System.Runtime.InteropServices;

namespace Corvalet.Desktop;

/// <summary>The C allocator, from which a software renderer takes its copies of meshes and textures.</summary>
internal static partial class Allocateur
{
    /// <summary>
    /// Gives the system back the pages that freed copies leave in the allocator's heaps. The GNU allocator keeps them, in
    /// one heap a thread, for as long as anything above them lives.
    /// </summary>
    public static void Rendre()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            _ = Tailler(0);
        }
        catch (Exception erreur) when (erreur is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which gives its pages back by itself.
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int Tailler(nuint marge);
}
