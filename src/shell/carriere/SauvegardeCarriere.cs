using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using Corvalet.Engine;

namespace Corvalet.Shell;

/// <summary>The career in memory and its file. A file that cannot be read is set aside, never written over.</summary>
internal sealed class SauvegardeCarriere
{
    public const string NomFichier = "carriere.json";

    private static readonly JsonSerializerOptions Compact = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,

        // A number too large for a float reads as infinity, which must not block every later save.
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private static readonly JsonSerializerOptions Indente = new(Compact) { WriteIndented = true, NewLine = "\n" };

    private bool _illisible;

    public string Chemin { get; } = Path.Combine(Moteur.Lancement.DossierDonnees, NomFichier);

    public DonneesCarriere Donnees
    {
        get => field ??= Lire();
        set;
    }

    public bool Suspendue { get; set; }

    public bool ARenvoyer { get; set; }

    /// <exception cref="JsonException">The text is not a career.</exception>
    public static DonneesCarriere Decoder(string json) =>
        JsonSerializer.Deserialize<DonneesCarriere>(json, Compact) ?? throw new JsonException("aucune donnée");

    public string EnJson() => JsonSerializer.Serialize(Donnees, Compact);

    public void Charger() => Donnees = Lire();

    public void Enregistrer()
    {
        if (Suspendue)
            return;

        ARenvoyer = true;
        string json = JsonSerializer.Serialize(Donnees, Indente);
        try
        {
            if (_illisible)
                FichierAtomique.MettreDeCote(Chemin);

            _illisible = false;
            FichierAtomique.Ecrire(Chemin, json);
        }
        catch (Exception erreur) when (erreur is IOException or UnauthorizedAccessException)
        {
            Moteur.Journal.Avertir("Carrière non enregistrée : " + erreur.Message);
        }
    }

    private DonneesCarriere Lire()
    {
        try
        {
            _illisible = false;
            return File.Exists(Chemin) ? Decoder(File.ReadAllText(Chemin)) : new DonneesCarriere();
        }
        catch (Exception erreur) when (erreur is JsonException or IOException or UnauthorizedAccessException)
        {
            Moteur.Journal.Avertir("Carrière illisible, on repart de zéro : " + erreur.Message);
            _illisible = true;
            return new DonneesCarriere();
        }
    }
}
