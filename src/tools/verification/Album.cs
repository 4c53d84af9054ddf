/*
 * Builds numbered file paths for screenshots, in a folder chosen by the forced screen shape and
 * cleared when the first path is asked for.
 */
using System.Text.RegularExpressions;
using Corvalet.Engine;
using Corvalet.Shell;

namespace Corvalet.Tools;

/// <summary>Numbers the photographs of one check, in a folder named after the screen's shape that holds no others.</summary>
internal sealed partial class Album
{
    private int _numeroPhoto;

    [GeneratedRegex(@"[^\p{L}\p{Nd}]+")]
    private static partial Regex Separateurs { get; }

    private static string Forme =>
        Ecran.ForceTactile != true ? "ordinateur" : Ecran.Force == true ? "telephone-debout" : "telephone-couche";

    private string DossierDesPhotos => field ??= Vider(Outils.Fichier("photos", Forme));

    /// <summary>The path of the next photograph.</summary>
    public string Suivante(string titre)
    {
        // A first title "Menu — écurie : fiche" gives 01-menu-écurie-fiche.png: accented letters
        // stay, and each run of other characters becomes one dash.
        string nom = Separateurs.Replace(titre.ToLowerInvariant(), "-").Trim('-');
        return Path.Combine(DossierDesPhotos, $"{++_numeroPhoto:00}-{nom}.png");
    }

    private static string Vider(string dossier)
    {
        try
        {
            if (Directory.Exists(dossier))
                Directory.Delete(dossier, recursive: true);
        }
        catch (Exception erreur) when (erreur is IOException or UnauthorizedAccessException)
        {
            // Old pictures may then remain, but the check goes on with the same folder.
            Moteur.Journal.Avertir("Anciennes photos non effacées : " + erreur.Message);
        }

        return dossier;
    }
}
