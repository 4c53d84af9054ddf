using Corvalet.Engine;

namespace Corvalet.Shell;

/// <summary>
/// What the menu tells the player of the career's file and of the settings' file: a read that found fault, a write that
/// fails and why, a write that goes through again. It stays until the player has read it, through the runs that end first.
/// </summary>
public static class AvisSauvegarde
{
    private const int DisquePleinUnix = 28;
    private const int QuotaDepasseLinux = 122;
    private const int DisquePleinWindows = 112;
    private const int DisquePleinPourLeFichierWindows = 39;
    private const int LectureSeuleUnix = 30;
    private const int LectureSeuleWindows = 19;

    /// <summary>Why a game that shares its data folder with another one saves nothing.</summary>
    public const string RaisonAutreJeu = "vos sauvegardes sont utilisées par un autre jeu";

    /// <summary>Changes with every news, so that a screen needs to write the text again only then.</summary>
    public static int Version =>
        Carriere.Etat.Version + Moteur.Preferences.Etat.Version + Gardes.Version + Autre.Version;

    public static bool AMontrer => Autre.AApprendre || DeLaCarriere.AApprendre || DesPreferences.AApprendre;

    private static AvisGardes Gardes => Moteur.Unique<AvisGardes>();

    private static AutreJeu Autre => Moteur.Unique<AutreJeu>();

    private static NouvellesFichier DeLaCarriere => NouvellesFichier.De(Carriere.Etat, Gardes.DeLaCarriere);

    private static NouvellesFichier DesPreferences => NouvellesFichier.De(Moteur.Preferences.Etat, Gardes.DesPreferences);

    /// <summary>One paragraph a news; empty when there is none.</summary>
    public static string Texte() => string.Join('\n', NouvellesDuDossier()
        .Concat(Nouvelles(DeLaCarriere, carriere: true)).Concat(Nouvelles(DesPreferences, carriere: false)));

    /// <summary>The player has read it: it goes, but for a failure that goes on, which comes back once it is over.</summary>
    public static void Fermer()
    {
        Autre.Vu();
        Carriere.Etat.Vu();
        Moteur.Preferences.Etat.Vu();
        Gardes.Oublier();
        Suivre();
    }

    /// <summary>
    /// Called every frame, and as the game may be ended: keeps on disk what the next start must tell, were this run to end
    /// before the player reads it.
    /// </summary>
    public static void Suivre()
    {
        if (Version == Gardes.VersionSuivie || Carriere.SansEnregistrement)
            return;

        Gardes.VersionSuivie = Version;
        Gardes.Garder(DeLaCarriere, DesPreferences);
    }

    /// <summary>A few words that a player can act on, where the runtime's message would be English and long.</summary>
    public static string Raison(Exception erreur) => Raison(Cause(erreur));

    public static CauseEchec Cause(Exception erreur) => erreur switch
    {
        // Whatever the system calls it, no write can make the folder through a file.
        IOException or UnauthorizedAccessException when Moteur.Lancement.FichierALaPlaceDuDossier() is not null =>
            CauseEchec.FichierALaPlaceDuDossier,
        UnauthorizedAccessException => CauseEchec.Refus,
        IOException { HResult: var code } when DisquePlein(code) => CauseEchec.DisquePlein,
        IOException { HResult: var code } when LectureSeule(code) => CauseEchec.LectureSeule,
        IOException { HResult: FichierAtomique.UnDossierPorteCeNom } => CauseEchec.Dossier,
        _ => CauseEchec.Disque,
    };

    private static string Raison(CauseEchec cause) => cause switch
    {
        CauseEchec.Refus => "le dossier du jeu refuse l'écriture",
        CauseEchec.DisquePlein => "le disque est plein",
        CauseEchec.FichierALaPlaceDuDossier => "un fichier occupe la place du dossier des sauvegardes",
        CauseEchec.LectureSeule => "le disque est en lecture seule",
        CauseEchec.Dossier => "un dossier porte le nom du fichier",
        _ => "le disque a refusé l'écriture",
    };

    private static string RaisonPassee(CauseEchec cause) => cause switch
    {
        CauseEchec.Refus => "le dossier refusait l'écriture",
        CauseEchec.DisquePlein => "le disque était plein",
        CauseEchec.FichierALaPlaceDuDossier => "un fichier occupait la place du dossier des sauvegardes",
        CauseEchec.LectureSeule => "le disque était en lecture seule",
        CauseEchec.Dossier => "un dossier portait le nom du fichier",
        _ => "le disque refusait l'écriture",
    };

    private static bool DisquePlein(int code) => OperatingSystem.IsWindows()
        ? (code & 0xFFFF) is DisquePleinWindows or DisquePleinPourLeFichierWindows
        : code is DisquePleinUnix || (OperatingSystem.IsLinux() && code == QuotaDepasseLinux);

    private static bool LectureSeule(int code) => OperatingSystem.IsWindows()
        ? (code & 0xFFFF) == LectureSeuleWindows
        : code == LectureSeuleUnix;

    private static IEnumerable<string> NouvellesDuDossier()
    {
        if (Autre.AApprendre)
        {
            yield return "Vos sauvegardes sont utilisées par un autre jeu ouvert : celui-ci n'enregistre ni votre carrière ni "
                + "vos paramètres.";
        }
    }

    private static IEnumerable<string> Nouvelles(NouvellesFichier nouvelles, bool carriere)
    {
        string original = nouvelles.MiseDeCote.Length > 0
            ? $"l'original est gardé sous le nom {nouvelles.MiseDeCote}"
            : "l'original reste en place, intact";
        string? lecture = (nouvelles.Lecture, carriere) switch
        {
            (LectureFichier.Illisible, true) => $"Votre carrière était illisible : une nouvelle commence, et {original}.",
            (LectureFichier.Refusee, true) =>
                $"Le système refuse de laisser lire votre carrière : une nouvelle commence, et {original}.",
            (LectureFichier.Corrigee, true) => $"Des valeurs illisibles de votre carrière ont repris leur défaut ; {original}.",
            (LectureFichier.Illisible, false) =>
                $"Vos paramètres étaient illisibles : ils reprennent leur défaut, et {original}.",
            (LectureFichier.Refusee, false) =>
                $"Le système refuse de laisser lire vos paramètres : ils reprennent leur défaut, et {original}.",
            (LectureFichier.Corrigee, false) =>
                $"Des valeurs illisibles de vos paramètres ont repris leur défaut ; {original}.",
            _ => null,
        };
        if (nouvelles.Remplacee.Length > 0)
        {
            yield return "Votre carrière reprend celle, plus récente, d'une version précédente du jeu ; "
                + $"celle qu'elle remplace est gardée sous le nom {nouvelles.Remplacee}.";
        }

        if (lecture is not null)
            yield return lecture;

        if (nouvelles.Perte != CauseEchec.Aucune)
        {
            string sujet = carriere ? "carrière" : "paramètres";
            string raison = RaisonPassee(nouvelles.Perte);
            yield return $"Vos derniers changements de {sujet} sont perdus : {raison} quand le jeu a fermé.";
        }

        if (nouvelles.Echec != CauseEchec.Aucune)
        {
            string sujet = carriere
                ? "Votre carrière ne peut pas être enregistrée"
                : "Vos paramètres ne peuvent pas être enregistrés";
            yield return $"{sujet} : {Raison(nouvelles.Echec)}. Chaque changement réessaie.";
        }

        if (nouvelles.Retabli)
            yield return carriere ? "Votre carrière est de nouveau enregistrée." : "Vos paramètres sont de nouveau enregistrés.";
    }
}
