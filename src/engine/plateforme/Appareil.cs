namespace Corvalet.Engine;

/// <summary>Facts about the device. The host sets them; a test may force any.</summary>
public sealed class Appareil
{
    private static readonly string[] RendusLogiciels = ["llvmpipe", "softpipe", "swiftshader", "software", "basic render"];

    public Systeme Systeme { get; set; }

    public bool Mobile => Systeme is Systeme.Android or Systeme.Ios;

    public bool Web => Systeme is Systeme.Web;

    public bool EcranTactile { get; set; }

    /// <summary>The package name of the store that installed the program, if one did.</summary>
    public string Installateur { get; set; } = "";

    /// <summary>The two-letter code of the user's country, or empty.</summary>
    public string Region { get; set; } = "";

    /// <summary>From 0 to 1; negative when the device does not tell.</summary>
    public float Batterie { get; set; } = -1f;

    public bool EnCharge { get; set; }

    public string Processeur { get; set; } = "";

    public int Coeurs { get; set; } = Environment.ProcessorCount;

    /// <summary>0 when the device does not tell.</summary>
    public int MemoireMo { get; set; }

    public string CarteGraphique { get; set; } = "";

    /// <summary>The processor draws the pictures itself, as a driver does for a machine without a graphics card.</summary>
    public bool RenduLogiciel => EstUnRenduLogiciel(CarteGraphique);

    public string InterfaceGraphique { get; set; } = "";

    /// <summary>0 for a software renderer.</summary>
    public int MemoireGraphiqueMo { get; set; }

    /// <summary>Whether a driver that calls itself this draws on the processor.</summary>
    public static bool EstUnRenduLogiciel(string carte)
    {
        foreach (string nom in RendusLogiciels)
        {
            if (carte.Contains(nom, StringComparison.OrdinalIgnoreCase))
                return true;
        }

        return false;
    }
}
