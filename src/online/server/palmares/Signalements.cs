/*
 * Logs each report of one player against another, then appends it as a line to a table beside the
 * standings file.
 */
using System.Text;

namespace Corvalet.Online.Server;

/// <summary>Keeps the players' reports against one another for whoever runs the server.</summary>
internal sealed class Signalements(ReglagesServeur reglages)
{
    private const string NomFichier = "signalements.tsv";

    private readonly string? _chemin = FichierTabule.ACoteDe(reglages.FichierClassement, NomFichier);

    public void NoterSignalement(string code, string signaleur, string vise, string ecrits)
    {
        reglages.Dire($"signalement : {signaleur} signale {vise} (réunion {code})");
        // With no standings file there is no folder to write in, so the report stays in the log
        // alone.
        if (_chemin is null)
            return;

        try
        {
            string heure = Invariant($"{DateTime.UtcNow:yyyy-MM-dd HH:mm:ss}");
            string ligne = FichierTabule.Ligne([heure, code, signaleur, vise, ecrits]);
            // Ligne has turned tabs and line breaks inside the fields into spaces, so the report
            // keeps its five columns on one line.
            File.AppendAllBytes(_chemin, Encoding.UTF8.GetBytes(ligne + "\n"));
        }
        catch (Exception panne) when (FichierTabule.EstUnePanne(panne))
        {
            reglages.Dire($"{NomFichier} : {panne.Message}");
        }
    }
}
