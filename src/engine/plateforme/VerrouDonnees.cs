namespace Corvalet.Engine;

/// <summary>
/// The data folder, held by the game that runs on it for as long as it runs, so that a second game started beside it reads
/// the saves but writes nothing over them. The system lets go of it when the process ends, however it ends, so that a crash
/// never keeps the player out of his saves.
/// </summary>
public sealed class VerrouDonnees : IDisposable
{
    public const string NomFichier = "sauvegardes.verrou";

    private const int DejaPrisLinux = 11;
    private const int DejaPrisMacOS = 35;
    private const int PartageRefuseWindows = 32;
    private const int VerrouRefuseWindows = 33;

    private readonly FileStream? _fichier;

    private VerrouDonnees(FileStream? fichier, bool ecriture, bool occupe)
    {
        _fichier = fichier;
        Ecriture = ecriture;
        Occupe = occupe;
    }

    /// <summary>This run may write in the folder: it holds it, or no game can.</summary>
    public bool Ecriture { get; }

    /// <summary>Another game holds the folder, and this one writes nothing in it.</summary>
    public bool Occupe { get; }

    /// <summary>For a run that is not the player's: it neither holds the folder nor writes in it.</summary>
    public static VerrouDonnees Aucun() => new(null, ecriture: false, occupe: false);

    /// <summary>Holds the folder, making it if need be, unless another game holds it already.</summary>
    public static VerrouDonnees Prendre(string dossier, Journal journal)
    {
        try
        {
            Directory.CreateDirectory(dossier);

            // A stream that shares nothing is an advisory lock of the whole file on Linux and macOS, and a file that the
            // system opens once on Windows. Reading asks for no more than any user of the folder has.
            var fichier = new FileStream(
                Path.Combine(dossier, NomFichier), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
            return new(fichier, ecriture: true, occupe: false);
        }
        catch (IOException erreur) when (DejaPris(erreur))
        {
            journal.Avertir("Sauvegardes utilisées par un autre jeu : celui-ci n'en écrit aucune");
            return new(null, ecriture: false, occupe: true);
        }
        catch (Exception erreur) when (erreur is IOException or UnauthorizedAccessException)
        {
            // Nor can any other game hold a folder that cannot be made or a file of it opened; each write says why it fails.
            journal.Avertir("Dossier des sauvegardes non verrouillé : " + erreur.Message);
            return new(null, ecriture: true, occupe: false);
        }
    }

    public void Dispose() => _fichier?.Dispose();

    private static bool DejaPris(IOException erreur) => OperatingSystem.IsWindows()
        ? (erreur.HResult & 0xFFFF) is PartageRefuseWindows or VerrouRefuseWindows
        : erreur.HResult == (OperatingSystem.IsMacOS() ? DejaPrisMacOS : DejaPrisLinux);
}
