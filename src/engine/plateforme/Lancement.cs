using System.Globalization;
using System.Reflection;

namespace Corvalet.Engine;

/// <summary>How the program was started: its command line, its environment, and the folders it may write to.</summary>
public sealed class Lancement
{
    private const string Editeur = "Quarvelle";
    private const string Produit = "Corvalet";

    private readonly string[] _arguments;
    private readonly Func<string, string?> _environnement;

    public Lancement(IEnumerable<string> arguments, Func<string, string?> environnement)
    {
        _arguments = [.. arguments];
        _environnement = environnement;

        string? racine = Valeur("-donnees") is { Length: > 0 } dossier ? Path.GetFullPath(dossier) : null;
        DossierImpose = racine is not null;
        DossierDonnees = Path.Combine(racine ?? DossierUtilisateur(), Editeur, Produit);
        DossierRapports = racine ?? AppContext.BaseDirectory;
    }

    public string Version { get; } =
        typeof(Lancement).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion;

    /// <summary>
    /// The run plays by itself and nothing of it is the player's: it writes nothing in the data folder, nor holds it against
    /// a game of his started beside it. Said before the engine starts.
    /// </summary>
    public bool SansSauvegarde { get; set; }

    /// <summary>The command line names the folder to write in, and nothing may be written outside it.</summary>
    public bool DossierImpose { get; }

    /// <summary>Where saves go: a product folder within a publisher folder. It may not exist yet.</summary>
    public string DossierDonnees { get; }

    /// <summary>Where reports, logs and photographs go.</summary>
    public string DossierRapports { get; }

    /// <summary>The command line, in order.</summary>
    public IReadOnlyList<string> Arguments => _arguments;

    /// <summary>The command line holds exactly this argument.</summary>
    public bool Option(string nom) => _arguments.Contains(nom);

    /// <summary>The value of a switch: the word after it, at the first of its occurrences where that word is no switch.</summary>
    public string? Valeur(string nom) => OptionsInconnues.Valeur(_arguments, nom);

    public int? Entier(string nom) => int.TryParse(Valeur(nom), CultureInfo.InvariantCulture, out int entier) ? entier : null;

    /// <summary>
    /// What stands where the data folder, or a folder above it, should be, and is no folder: a file, which no save can go
    /// through; none when the way is clear, or the folders are yet to be made.
    /// </summary>
    public string? FichierALaPlaceDuDossier()
    {
        for (string? dossier = DossierDonnees; !string.IsNullOrEmpty(dossier); dossier = Path.GetDirectoryName(dossier))
        {
            if (Directory.Exists(dossier))
                return null;

            if (File.Exists(dossier))
                return dossier;
        }

        return null;
    }

    /// <summary>A variable of the environment; none when it is unset or blank.</summary>
    public string? Variable(string nom) => _environnement(nom)?.Trim() is { Length: > 0 } valeur ? valeur : null;

    private static string DossierUtilisateur() =>
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
}
