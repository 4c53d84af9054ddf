using System.Globalization;
using System.Text;
using System.Text.Json;
using Corvalet.Engine;

namespace Corvalet.Shell;

/// <summary>
/// Once for each installation, brings the newest career over from the folders of the game's earlier names. Only a file that
/// reads whole is taken, and the career that it replaces is kept beside, under a name that the menu gives.
/// </summary>
public static class MigrationNom
{
    /// <summary>Marks the career that an older one replaced, which is no unreadable file.</summary>
    public const string MarqueRemplacee = "avant-reprise";

    private const string AncienNom = "Quarvelle";
    private const string Marqueur = "migration-editeur-3.txt";

    /// <summary>In bytes, of the marker, which holds the date of the move and is never read.</summary>
    private const int MarqueurMax = 64;

    private static readonly (string Editeur, string Produit)[] AnciensDossiers =
        [(AncienNom, AncienNom), ("Velbrune Consulting", "Corvalet"), ("QBXN", "Corvalet")];

    /// <summary>Comes before any use of the career. After a failure, the next start tries again.</summary>
    public static void AuDemarrage()
    {
        var marqueur = new FichierStocke(Path.Combine(Moteur.Lancement.DossierDonnees, Marqueur), MarqueurMax);
        if (File.Exists(marqueur.Chemin))
            return;

        try
        {
            if (PlusRecente() is ({ } source, string texte))
                Reprendre(source, texte);
            else if (File.Exists(Carriere.Chemin) && Lire(Carriere.Chemin) is { } octets)
            {
                // The career's reader sets one that does not read whole aside as it is, and writes what it could read in
                // its place, which the next start renames.
                if (Entiere(octets, out _) is not { } actuelle)
                    return;

                Renommer(actuelle);
            }

            marqueur.Ecrire(DateTime.UtcNow.ToString("u", CultureInfo.InvariantCulture));
        }
        catch (Exception erreur) when (erreur is IOException or UnauthorizedAccessException)
        {
            Moteur.Journal.Avertir($"Reprise des sauvegardes de {AncienNom} impossible : {erreur.Message}");
        }
    }

    /// <summary>
    /// The old file written after every other and after the current one, of those that read whole; between files of the same
    /// age, the current one wins, then the first listed.
    /// </summary>
    private static (string Chemin, string Texte)? PlusRecente()
    {
        string editeurs = Path.GetFullPath(Path.Combine(Moteur.Lancement.DossierDonnees, "..", ".."));
        string actuelle = Path.GetFullPath(Carriere.Chemin);
        DateTime? dateRetenue = File.Exists(actuelle) ? File.GetLastWriteTimeUtc(actuelle) : null;
        (string, string)? retenue = null;
        foreach ((string editeur, string produit) in AnciensDossiers)
        {
            string chemin = Path.Combine(editeurs, editeur, produit, SauvegardeCarriere.NomFichier);
            if (!File.Exists(chemin) || string.Equals(Path.GetFullPath(chemin), actuelle, StringComparison.Ordinal))
                continue;

            DateTime date = File.GetLastWriteTimeUtc(chemin);
            if ((dateRetenue is null || date > dateRetenue) && LireEntiere(chemin) is { } texte)
                (retenue, dateRetenue) = ((chemin, texte), date);
        }

        return retenue;
    }

    /// <summary>The text of an old file that is a career with nothing left out; null for any other, which stays put.</summary>
    private static string? LireEntiere(string chemin)
    {
        if (Lire(chemin) is not { } octets)
            return null;

        string? texte = Entiere(octets, out string? faute);
        if (texte is null)
            Moteur.Journal.Avertir($"Ancienne carrière {faute}, laissée en place : {chemin}");

        return texte;
    }

    /// <summary>The text of a career with nothing left out.</summary>
    /// <param name="faute">What the reader found, where it does not.</param>
    private static string? Entiere(byte[] octets, out string? faute)
    {
        try
        {
            LecteurCarriere.Lire(octets, Carriere.ArticleConnu, out bool corrige);
            faute = corrige ? "en partie illisible" : null;

            // Every string read as UTF-8, so the text is the file's.
            return corrige ? null : Encoding.UTF8.GetString(octets);
        }
        catch (JsonException erreur)
        {
            faute = "illisible (" + erreur.Message + ")";
            return null;
        }
    }

    private static byte[]? Lire(string chemin)
    {
        try
        {
            return new FichierStocke(chemin, SauvegardeCarriere.OctetsMax).Utf8();
        }
        catch (Exception erreur) when (erreur is IOException or UnauthorizedAccessException)
        {
            Moteur.Journal.Avertir($"Carrière illisible, laissée en place : {chemin} : {erreur.Message}");
            return null;
        }
    }

    /// <summary>
    /// The current career, if any, goes aside once the old one is safe beside it. The player hears of it only once the old one
    /// has taken its place.
    /// </summary>
    private static void Reprendre(string source, string texte)
    {
        string? gardee = null;
        FichierStocke carriere = Actuelle(copie => gardee = copie);
        carriere.Ecarter(MarqueRemplacee);
        carriere.Ecrire(NomActuel(texte));
        Moteur.Journal.Noter($"Carrière reprise de {source}");
        if (gardee is not null)
            Carriere.Etat.Remplace(gardee);
    }

    /// <summary>Of a career that reads whole only: nothing may change one that is to be set aside before it is.</summary>
    private static void Renommer(string texte)
    {
        string renomme = NomActuel(texte);
        if (renomme != texte)
            Actuelle().Ecrire(renomme);
    }

    private static FichierStocke Actuelle(Action<string>? misDeCote = null) =>
        new(Carriere.Chemin, SauvegardeCarriere.OctetsMax, misDeCote: misDeCote);

    private static string NomActuel(string texte) =>
        texte.Replace(LigneDuNom(AncienNom), LigneDuNom(DonneesCarriere.NomChevalParDefaut));

    private static string LigneDuNom(string nom) => $"\"nomCheval\": \"{nom}\"";
}
