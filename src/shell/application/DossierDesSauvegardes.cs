using Corvalet.Engine;

namespace Corvalet.Shell;

/// <summary>The folder that the career and the settings are kept in, which must be one.</summary>
public static class DossierDesSauvegardes
{
    /// <summary>
    /// Comes before anything reads a save. A file where the folder should be is told at once, rather than at the first
    /// save; it stays as it is, since no write can make the folder through it.
    /// </summary>
    public static void AuDemarrage()
    {
        if (Moteur.Lancement.FichierALaPlaceDuDossier() is not { } fichier)
            return;

        Moteur.Journal.Avertir($"Sauvegardes impossibles : un fichier occupe la place du dossier des sauvegardes : {fichier}");
        var cause = new IOException("un fichier porte le nom du dossier : " + fichier);
        Carriere.Etat.Echoue(cause);
        Moteur.Preferences.Etat.Echoue(cause);
    }
}
