using Corvalet.Engine;

namespace Corvalet.Shell;

/// <summary>
/// What the menu tells the player of the career's file and of the settings' file: a read that found fault, a write that
/// fails and why, a write that goes through again. It stays until the player has read it.
/// </summary>
public static class AvisSauvegarde
{
    private const int DisquePleinUnix = 28;
    private const int QuotaDepasseLinux = 122;
    private const int DisquePleinWindows = 112;
    private const int DisquePleinPourLeFichierWindows = 39;

    /// <summary>Changes with every news, so that a screen needs to write the text again only then.</summary>
    public static int Version => Carriere.Etat.Version + Moteur.Preferences.Etat.Version;

    public static bool AMontrer => Carriere.Etat.AApprendre || Moteur.Preferences.Etat.AApprendre;

    /// <summary>One paragraph a news; empty when there is none.</summary>
    public static string Texte() => string.Join('\n', Nouvelles(Carriere.Etat, carriere: true)
        .Concat(Nouvelles(Moteur.Preferences.Etat, carriere: false)));

    /// <summary>The player has read it: it goes, but for a failure that goes on, which comes back once it is over.</summary>
    public static void Fermer()
    {
        Carriere.Etat.Vu();
        Moteur.Preferences.Etat.Vu();
    }

    /// <summary>A few words that a player can act on, where the runtime's message would be English and long.</summary>
    public static string Raison(Exception erreur) => erreur switch
    {
        UnauthorizedAccessException => "le dossier du jeu refuse l'écriture",
        IOException { HResult: var code } when DisquePlein(code) => "le disque est plein",
        _ => "le disque a refusé l'écriture",
    };

    private static bool DisquePlein(int code) => OperatingSystem.IsWindows()
        ? (code & 0xFFFF) is DisquePleinWindows or DisquePleinPourLeFichierWindows
        : code is DisquePleinUnix || (OperatingSystem.IsLinux() && code == QuotaDepasseLinux);

    private static IEnumerable<string> Nouvelles(EtatFichier etat, bool carriere)
    {
        string original = etat.MiseDeCote.Length > 0
            ? $"l'original est gardé sous le nom {etat.MiseDeCote}"
            : "l'original reste en place, intact";
        string? lecture = (etat.Lecture, carriere) switch
        {
            (LectureFichier.Illisible, true) => $"Votre carrière était illisible : une nouvelle commence, et {original}.",
            (LectureFichier.Corrigee, true) => $"Des valeurs illisibles de votre carrière ont repris leur défaut ; {original}.",
            (LectureFichier.Illisible, false) =>
                $"Vos paramètres étaient illisibles : ils reprennent leur défaut, et {original}.",
            (LectureFichier.Corrigee, false) =>
                $"Des valeurs illisibles de vos paramètres ont repris leur défaut ; {original}.",
            _ => null,
        };
        if (etat.Remplacee.Length > 0)
        {
            yield return "Votre carrière reprend celle, plus récente, d'une version précédente du jeu ; "
                + $"celle qu'elle remplace est gardée sous le nom {etat.Remplacee}.";
        }

        if (lecture is not null)
            yield return lecture;

        if (etat.EchecAApprendre && etat.Echec is { } echec)
        {
            string sujet = carriere
                ? "Votre carrière ne peut pas être enregistrée"
                : "Vos paramètres ne peuvent pas être enregistrés";
            yield return $"{sujet} : {Raison(echec)}. Chaque changement réessaie.";
        }

        if (etat.Retabli)
            yield return carriere ? "Votre carrière est de nouveau enregistrée." : "Vos paramètres sont de nouveau enregistrés.";
    }
}
