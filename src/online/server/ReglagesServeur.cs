using System.Security.Cryptography;

namespace Corvalet.Online.Server;

/// <summary>The options of a <see cref="ServeurReunion"/>. Those that can be set may also change while it runs.</summary>
public sealed class ReglagesServeur
{
    /// <summary>Receives the log lines, from any thread.</summary>
    public Action<string>? Journal { get; init; }

    /// <summary>How much faster than real time races and countdowns run. Quotas and snapshots stay on real time.</summary>
    public double Acceleration { get; set; } = 1;

    /// <summary>When above 0, the distance of every race in metres.</summary>
    public double DistanceImposee { get; set; }

    /// <summary>Seconds a race stays on once its field is home.</summary>
    public double AttenteApresArrivee { get; set; } = 8;

    public double AttenteEntreCourses { get; set; } = 60;

    /// <summary>Seconds a ranked lobby waits for more players.</summary>
    public double AttenteClassee { get; set; } = 45;

    public int JoueursMax { get; init; } = 500;

    public int ConnexionsParAdresse { get; init; } = 8;

    public int ReunionsMax { get; init; } = 300;

    /// <summary>The standings file, beside which go the records and the reports. Without it nothing is written.</summary>
    public string? FichierClassement { get; init; }

    /// <summary>The base address of the web service. While it is empty nothing is sent there.</summary>
    public string CorvaletAdresse { get; init; } = "";

    /// <summary>This server's key for the web service; never logged.</summary>
    public string CorvaletCle { get; init; } = "";

    /// <summary>Where a player whose game is too old is told to download it.</summary>
    public string? Domaine { get; init; }

    /// <summary>Draws room codes, horses, grounds and race seeds.</summary>
    public Generateur Hasard { get; init; } = new(RandomNumberGenerator.GetInt32(1, int.MaxValue));

    /// <summary>Imposes a distance (0 for none) and shortens the waits, to try a whole meeting out in a few minutes.</summary>
    public void PreparerEssai(double distance)
    {
        DistanceImposee = distance;
        AttenteApresArrivee = 6;
        AttenteEntreCourses = 40;
    }

    internal void Dire(string texte) => Journal?.Invoke(texte);
}
