using System.Globalization;
using Corvalet.Engine;

namespace Corvalet.Shell;

/// <summary>The player's settings. Each is written to storage the moment it changes.</summary>
public static class Reglages
{
    /// <summary>Raise it when the terms of use change, and every player is asked again.</summary>
    public const int VersionConditions = 1;

    /// <summary>Of a stored value quoted in the log, which may come from a file written by hand.</summary>
    private const int ValeurJournalMax = 40;

    private const string CleVolume = "reglages.volume";
    private const string CleSons = "reglages.volumeSons";
    private const string CleVoix = "reglages.volumeVoix";
    private const string CleMusique = "reglages.musique";
    private const string CleEcrits = "reglages.commentairesEcrits";
    private const string CleQualite = "reglages.qualite";
    private const string CleCamera = "reglages.camera";
    private const string CleLuminosite = "reglages.luminosite";
    private const string CleRadar = "reglages.radar2";
    private const string CleAssistee = "reglages.conduiteAssistee";
    private const string CleGaucher = "reglages.gaucher";
    private const string CleTailleCommandes = "reglages.tailleCommandes";
    private const string CleImages = "reglages.images";
    private const string CleAffichageSimple = "reglages.affichageSimple";
    private const string CleChat = "reglages.chat";
    private const string CleVibrations = "reglages.vibrations";
    private const string CleConditions = "reglages.conditions";

    private const int QualiteAutomatique = -1;
    private const int VueProche = 9;
    private const int DerniereVue = 10;

    private static readonly float[] EchellesCommandes = [0.84f, 1f, 1.18f];

    public static float VolumeGeneral
    {
        get => LireVolume(CleVolume, 1f);
        set
        {
            EcrireVolume(CleVolume, value);
            Moteur.Son.Volume = VolumeGeneral;
        }
    }

    public static float VolumeSons
    {
        get => LireVolume(CleSons, 1f);
        set => EcrireVolume(CleSons, value);
    }

    public static float VolumeVoix
    {
        get => LireVolume(CleVoix, 1f);
        set => EcrireVolume(CleVoix, value);
    }

    public static float VolumeMusique
    {
        get => LireVolume(CleMusique, 0.4f);
        set => EcrireVolume(CleMusique, value);
    }

    public static bool CommentairesEcrits
    {
        get => Lire(CleEcrits, true);
        set => Ecrire(CleEcrits, value);
    }

    /// <summary>−1 is automatic, then 0 (richest) to 3. A change takes effect with the next scene.</summary>
    public static int Qualite
    {
        get => LireEntier(CleQualite, QualiteAutomatique, QualiteAdaptative.NiveauMax, QualiteAutomatique);
        set
        {
            Ecrire(CleQualite, Math.Clamp(value, QualiteAutomatique, QualiteAdaptative.NiveauMax));
            QualiteAdaptative.Reinitialiser();
        }
    }

    /// <summary>The number of the view that a race opens with.</summary>
    public static int CameraDepart
    {
        get => LireEntier(CleCamera, 0, DerniereVue, VueProche);
        set => Ecrire(CleCamera, Math.Clamp(value, 0, DerniereVue));
    }

    /// <summary>An index into <see cref="Luminosite.Noms"/>.</summary>
    public static int NiveauLuminosite
    {
        get => LireEntier(CleLuminosite, 0, Luminosite.Noms.Count - 1, 1);
        set
        {
            Ecrire(CleLuminosite, Math.Clamp(value, 0, Luminosite.Noms.Count - 1));
            Luminosite.Appliquer();
        }
    }

    public static bool Radar
    {
        get => Lire(CleRadar, true);
        set => Ecrire(CleRadar, value);
    }

    public static bool ConduiteAssistee
    {
        get => Lire(CleAssistee, false);
        set => Ecrire(CleAssistee, value);
    }

    public static bool Gaucher
    {
        get => Lire(CleGaucher, false);
        set => Ecrire(CleGaucher, value);
    }

    /// <summary>The size of the touch controls, from 0 (small) to 2.</summary>
    public static int TailleCommandes
    {
        get => BornerTaille(Moteur.Preferences.Entier(CleTailleCommandes, 1));
        set => Ecrire(CleTailleCommandes, BornerTaille(value));
    }

    public static float EchelleCommandes => EchellesCommandes[TailleCommandes];

    /// <summary>30 or 60: the most that a mobile device draws during a race.</summary>
    public static int ImagesParSeconde
    {
        get => Sobriete.CadenceValide(Moteur.Preferences.Entier(CleImages));
        set
        {
            Ecrire(CleImages, Sobriete.CadenceValide(value));
            AppliquerImages();
        }
    }

    /// <summary>The lighter race display, which is the default on a touch screen.</summary>
    public static bool AffichageSimple
    {
        get => Lire(CleAffichageSimple, Ecran.Tactile);
        set => Ecrire(CleAffichageSimple, value);
    }

    public static bool ChatActif
    {
        get => Lire(CleChat, true);
        set => Ecrire(CleChat, value);
    }

    public static bool Vibrations
    {
        get => Lire(CleVibrations, true);
        set => Ecrire(CleVibrations, value);
    }

    public static bool ConditionsAcceptees
    {
        get => Moteur.Preferences.Entier(CleConditions) >= VersionConditions;
        set => Ecrire(CleConditions, value ? VersionConditions : 0);
    }

    /// <summary>A race is being run. Not stored: the race scene tells it every frame.</summary>
    public static bool EnCourse
    {
        get => Moteur.Unique<Sobriete>().EnCourse;
        set => Moteur.Unique<Sobriete>().EnCourse = value;
    }

    /// <summary>The pseudos of the online players that the player has muted.</summary>
    public static IReadOnlySet<string> Masques => Moteur.Unique<JoueursMasques>().Pseudos;

    public static int NombreMasques => Masques.Count;

    public static bool EstMasque(string? pseudo) => pseudo is not null && Masques.Contains(pseudo);

    public static void Masquer(string? pseudo) => Moteur.Unique<JoueursMasques>().Ajouter(pseudo);

    public static void ToutReafficher() => Moteur.Unique<JoueursMasques>().Vider();

    /// <summary>Sets the frame rate and the screen's sleep from the settings, the race and the battery.</summary>
    public static void AppliquerImages() => Moteur.Unique<Sobriete>().Appliquer();

    /// <summary>Puts the stored settings into effect, and leaves in storage none that read as something else.</summary>
    public static void AuDemarrage()
    {
        Nettoyer();
        Moteur.Son.Volume = VolumeGeneral;
        AppliquerImages();
    }

    /// <summary>
    /// A stored value that is no number reads as the default, a volume out of its range too, and a choice out of its range as
    /// the nearest; the file then holds what was read.
    /// </summary>
    private static void Nettoyer()
    {
        (string Cle, string Lu)[] reglages =
        [
            (CleVolume, Texte(VolumeGeneral)), (CleSons, Texte(VolumeSons)), (CleVoix, Texte(VolumeVoix)),
            (CleMusique, Texte(VolumeMusique)), (CleEcrits, Texte(CommentairesEcrits)), (CleQualite, Texte(Qualite)),
            (CleCamera, Texte(CameraDepart)), (CleLuminosite, Texte(NiveauLuminosite)), (CleRadar, Texte(Radar)),
            (CleAssistee, Texte(ConduiteAssistee)), (CleGaucher, Texte(Gaucher)), (CleTailleCommandes, Texte(TailleCommandes)),
            (CleImages, Texte(ImagesParSeconde)), (CleAffichageSimple, Texte(AffichageSimple)), (CleChat, Texte(ChatActif)),
            (CleVibrations, Texte(Vibrations)),
        ];
        foreach ((string cle, string lu) in reglages)
        {
            if (!Moteur.Preferences.Contient(cle) || Moteur.Preferences.Texte(cle) is var stocke && stocke == lu)
                continue;

            // Only the spelling of 1.0 differs from 1: that is no news.
            if (Nombre(stocke) != Nombre(lu))
            {
                string ecrit = TexteImprimable.Nettoyer(stocke, ValeurJournalMax);
                Moteur.Journal.Avertir($"Paramètre {cle} : « {ecrit} » lu comme {lu}");
            }

            Moteur.Preferences.Ecrire(cle, lu);
        }

        Moteur.Preferences.Enregistrer();
    }

    private static double? Nombre(string texte) =>
        double.TryParse(texte, NumberStyles.Float, CultureInfo.InvariantCulture, out double nombre) ? nombre : null;

    private static string Texte(float valeur) => valeur.ToString(CultureInfo.InvariantCulture);

    private static string Texte(int valeur) => valeur.ToString(CultureInfo.InvariantCulture);

    private static string Texte(bool valeur) => valeur ? "1" : "0";

    private static float LireVolume(string cle, float defaut) =>
        Moteur.Preferences.Reel(cle, defaut) is var volume && volume is >= 0f and <= 1f ? volume : defaut;

    private static int LireEntier(string cle, int min, int max, int defaut) =>
        Math.Clamp(Moteur.Preferences.Entier(cle, defaut), min, max);

    private static int BornerTaille(int taille) => Math.Clamp(taille, 0, EchellesCommandes.Length - 1);

    private static bool Lire(string cle, bool defaut) => Moteur.Preferences.Entier(cle, defaut ? 1 : 0) != 0;

    private static void Ecrire(string cle, bool valeur) => Ecrire(cle, valeur ? 1 : 0);

    private static void Ecrire(string cle, int valeur)
    {
        Moteur.Preferences.Ecrire(cle, valeur);
        Moteur.Preferences.Enregistrer();
    }

    private static void EcrireVolume(string cle, float volume)
    {
        Moteur.Preferences.Ecrire(cle, Calcul.Borner01(volume));
        Moteur.Preferences.Enregistrer();
    }
}
