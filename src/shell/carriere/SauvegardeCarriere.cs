using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using Corvalet.Engine;

namespace Corvalet.Shell;

/// <summary>
/// The career in memory and its file. A file that cannot be wholly read is set aside, never written over; a write that fails
/// leaves the career in memory, and every later change tries again.
/// </summary>
internal sealed class SauvegardeCarriere
{
    public const string NomFichier = "carriere.json";

    /// <summary>In bytes: the game writes under two thousand, and a few thousand with every list at its longest.</summary>
    public const int OctetsMax = 1 << 20;

    private static readonly JsonSerializerOptions Compact = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,

        // A time too large for a float is infinity, which must not block every later save; it reads back as none.
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private static readonly JsonSerializerOptions Indente = new(Compact) { WriteIndented = true, NewLine = "\n" };

    // Until it is set aside, an original that did not wholly read stays in its place, and nothing is written over it.
    private readonly FichierStocke _fichier;

    public SauvegardeCarriere() =>
        _fichier = new FichierStocke(Path.Combine(Moteur.Lancement.DossierDonnees, NomFichier), OctetsMax, misDeCote: Etat.MisDeCote);

    public string Chemin => _fichier.Chemin;

    public DonneesCarriere Donnees
    {
        get => field ?? Charger();
        set;
    }

    public EtatFichier Etat { get; } = new();

    /// <summary>Nothing is written, nor sent to the account: where the folder is another game's, from the start.</summary>
    public bool Suspendue { get; set; } = !Moteur.Verrou.Ecriture;

    public bool ARenvoyer { get; set; }

    /// <summary>The codes that the shop sells; until the menu says, any code of their shape.</summary>
    public Func<string, bool> ArticleConnu { get; set; } = _ => true;

    /// <param name="corrige">Some field took its fresh value.</param>
    /// <exception cref="JsonException">The text is not a career.</exception>
    public DonneesCarriere Decoder(string json, out bool corrige) => LecteurCarriere.Lire(json, ArticleConnu, out corrige);

    public string EnJson() => JsonSerializer.Serialize(Donnees, Compact);

    /// <summary>A file that was not wholly read goes aside at once, with what could be read written in its place.</summary>
    public DonneesCarriere Charger()
    {
        Donnees = Lire();
        if (_fichier.AEcarter && !Suspendue)
            Ecrire();

        return Donnees;
    }

    public void Enregistrer()
    {
        if (Suspendue)
            return;

        ARenvoyer = true;
        Ecrire();
    }

    private void Ecrire()
    {
        string json = JsonSerializer.Serialize(Donnees, Indente);
        try
        {
            // Where the disk is full, the original stays in its place, to be read again at the next start.
            _fichier.Ecrire(json);
            Etat.Ecrit();
        }
        catch (Exception erreur) when (erreur is IOException or UnauthorizedAccessException)
        {
            Moteur.Journal.Avertir("Carrière non enregistrée : " + erreur.Message);
            Etat.Echoue(erreur);
        }
    }

    private DonneesCarriere Lire()
    {
        _fichier.Conserver();
        try
        {
            if (!_fichier.Existe)
                return new DonneesCarriere();

            DonneesCarriere donnees = LecteurCarriere.Lire(_fichier.Utf8(), ArticleConnu, out bool corrige);
            if (corrige)
            {
                Moteur.Journal.Avertir("Carrière en partie illisible : des valeurs reprennent leur défaut");
                Illisible(LectureFichier.Corrigee);
            }

            return donnees;
        }
        catch (Exception erreur) when (erreur is JsonException or IOException or UnauthorizedAccessException)
        {
            Moteur.Journal.Avertir("Carrière illisible, on repart de zéro : " + erreur.Message);
            Illisible(erreur is UnauthorizedAccessException ? LectureFichier.Refusee : LectureFichier.Illisible);
            return new DonneesCarriere();
        }
    }

    private void Illisible(LectureFichier lecture)
    {
        _fichier.Ecarter();
        Etat.Lu(lecture);
    }
}
