/*
 * Gathers what can be learnt about the computer into an Appareil: system, processor, memory,
 * graphics card, battery, touch screen and country. Decrire asks SDL, the runtime and the OpenGL
 * context in turn, so it needs a GL whose context is current on the calling thread. The class
 * keeps no state, and LireLaBatterie writes into the Appareil it is given, so it can refresh the
 * battery alone.
 */
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics.X86;
using System.Text;
using Corvalet.Engine;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Corvalet.Desktop;

/// <summary>Finds out what computer the program runs on.</summary>
internal static unsafe class Machine
{
    // Enough for a card that keeps its memory to itself to be judged on its name and its frame rate instead.
    private const int MemoireGraphiqueSupposeeMo = 4096;

    private const string ExtensionMemoire = "GL_NVX_gpu_memory_info";
    private const GLEnum MemoireDedieeKo = (GLEnum)0x9047;

    public static Appareil Decrire(GL gl)
    {
        string carte = gl.GetStringS(StringName.Renderer);
        var appareil = new Appareil
        {
            Systeme = OperatingSystem.IsWindows() ? Systeme.Windows : OperatingSystem.IsMacOS() ? Systeme.MacOS : Systeme.Linux,
            EcranTactile = AUnEcranTactile(),
            Region = Region(),
            Processeur = Processeur(),
            MemoireMo = SDL_GetSystemRAM(),
            CarteGraphique = carte,
            InterfaceGraphique = "OpenGL " + gl.GetStringS(StringName.Version),
            MemoireGraphiqueMo = EstLogiciel(gl) ? 0 : MemoireGraphiqueMo(gl),
        };
        LireLaBatterie(appareil);
        return appareil;
    }

    public static void LireLaBatterie(Appareil appareil)
    {
        int pourCent;
        SDL_PowerState etat = SDL_GetPowerInfo(null, &pourCent);
        // A negative percentage is how SDL says it cannot tell, and becomes -1; otherwise 57 gives
        // 0.57.
        appareil.Batterie = pourCent < 0 ? -1f : pourCent / 100f;
        appareil.EnCharge = etat is SDL_PowerState.SDL_POWERSTATE_CHARGING or SDL_PowerState.SDL_POWERSTATE_CHARGED;
    }

    public static bool EstLogiciel(GL gl) => Appareil.EstUnRenduLogiciel(gl.GetStringS(StringName.Renderer));

    /// <summary>
    /// The extension is checked first because a driver without it would answer the query with an
    /// OpenGL error. 8388608 KB gives 8192 MB; zero or less falls back to the supposed size.
    /// </summary>
    private static int MemoireGraphiqueMo(GL gl) =>
        SDL_GL_ExtensionSupported(ExtensionMemoire) && gl.GetInteger(MemoireDedieeKo) is > 0 and int ko
            ? ko / 1024
            : MemoireGraphiqueSupposeeMo;

    private static bool AUnEcranTactile()
    {
        using SDLArray<SDL_TouchID>? appareils = SDL_GetTouchDevices();
        // A null list makes the comparison false, so a failed query counts as no touch screen.
        // Only direct devices count, which leaves touch pads out.
        for (int i = 0; i < appareils?.Count; i++)
        {
            if (SDL_GetTouchDeviceType(appareils[i]) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
                return true;
        }

        return false;
    }

    private static string Region()
    {
        int nombre;
        SDL_Locale** langues = SDL_GetPreferredLocales(&nombre);
        string? pays = null;
        for (int i = 0; i < nombre && pays is null; i++)
            pays = PtrToStringUTF8(langues[i]->country);

        // One call frees the array with its strings; the country is already copied into a managed
        // string.
        SDL_free(langues);
        return pays ?? "";
    }

    private static string Processeur()
    {
        if (!X86Base.IsSupported)
            return RuntimeInformation.ProcessArchitecture.ToString();

        // The brand string comes sixteen characters at a time.
        List<int> registres = [];
        for (uint feuille = 0x8000_0002; feuille <= 0x8000_0004; feuille++)
        {
            (int a, int b, int c, int d) = X86Base.CpuId((int)feuille, 0);
            registres.AddRange(a, b, c, d);
        }

        // Three leaves of four registers make 48 bytes, in reading order only because a, b, c and
        // d were added in turn. Zeros and spaces pad the name.
        return Encoding.ASCII.GetString(MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(registres))).Trim('\0', ' ');
    }
}
