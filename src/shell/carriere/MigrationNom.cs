using System.Globalization;
using Corvalet.Engine;

namespace Corvalet.Shell;

/// <summary>Once for each installation, brings the newest career over from the folders of the game's earlier names.</summary>
public static class MigrationNom
{
    private const string AncienNom = "Quarvelle";
    private const string Marqueur = "migration-editeur-3.txt";

    private static readonly (string Editeur, string Produit)[] AnciensDossiers =
        [(AncienNom, AncienNom), ("Velbrune Consulting", "Corvalet"), ("QBXN", "Corvalet")];

    /// <summary>Comes before any use of the career. After a failure, the next start tries again.</summary>
    public static void AuDemarrage()
    {
        string marqueur = Path.Combine(Moteur.Lancement.DossierDonnees, Marqueur);
        if (File.Exists(marqueur))
            return;

        try
        {
            if (PlusRecente() is { } source)
                Reprendre(source);

            FichierAtomique.Ecrire(marqueur, DateTime.UtcNow.ToString("u", CultureInfo.InvariantCulture));
        }
        catch (Exception erreur) when (erreur is IOException or UnauthorizedAccessException)
        {
            Moteur.Journal.Avertir($"Reprise des sauvegardes de {AncienNom} impossible : {erreur.Message}");
        }
    }

    /// <summary>Between files of the same age, the current one wins, then the first listed.</summary>
    private static string? PlusRecente()
    {
        string editeurs = Path.GetFullPath(Path.Combine(Moteur.Lancement.DossierDonnees, "..", ".."));
        return AnciensDossiers
            .Select(dossier => Path.Combine(editeurs, dossier.Editeur, dossier.Produit, SauvegardeCarriere.NomFichier))
            .Prepend(Carriere.Chemin)
            .Where(File.Exists)
            .MaxBy(File.GetLastWriteTimeUtc);
    }

    private static void Reprendre(string source)
    {
        string texte = File.ReadAllText(source);
        string renomme = texte.Replace(LigneDuNom(AncienNom), LigneDuNom(DonneesCarriere.NomChevalParDefaut));
        if (source != Carriere.Chemin || renomme != texte)
            FichierAtomique.Ecrire(Carriere.Chemin, renomme);
    }

    private static string LigneDuNom(string nom) => $"\"nomCheval\": \"{nom}\"";
}
