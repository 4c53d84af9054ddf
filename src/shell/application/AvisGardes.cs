using System.Text;
using Corvalet.Engine;

namespace Corvalet.Shell;

/// <summary>
/// The save news that the player has not read yet, kept beside the career, so that a run that ends before he reads them
/// tells them at the next start. The file is made at the first start and keeps its size: news are written over the old
/// ones in place, which a full disk still allows.
/// </summary>
internal sealed class AvisGardes
{
    public const string NomFichier = "avis-en-attente.txt";

    /// <summary>In bytes, far above what the news of both files take; blank lines fill the rest.</summary>
    private const int Taille = 512;

    private const int LongueurMaxDUneCopie = 64;
    private const string Carriere = "carriere";
    private const string Preferences = "preferences";
    private const string FichierDesPreferences = "preferences.json";

    private readonly string _chemin = Path.Combine(Moteur.Lancement.DossierDonnees, NomFichier);

    /// <summary>What the file holds, as far as it is known; null until it is there.</summary>
    private string? _ecrit;

    public AvisGardes() => Lire();

    public NouvellesFichier DeLaCarriere { get; private set; } = NouvellesFichier.Aucune;

    public NouvellesFichier DesPreferences { get; private set; } = NouvellesFichier.Aucune;

    /// <summary>Changes when the news kept from earlier runs are forgotten.</summary>
    public int Version { get; private set; }

    /// <summary>The version of all the news when they were last kept.</summary>
    public int VersionSuivie { get; set; } = -1;

    public void Oublier()
    {
        (DeLaCarriere, DesPreferences) = (NouvellesFichier.Aucune, NouvellesFichier.Aucune);
        Version++;
    }

    /// <summary>Keeps what the next start must tell, were the run to end now; written only when that changes.</summary>
    public void Garder(NouvellesFichier carriere, NouvellesFichier preferences)
    {
        string texte = Lignes(Carriere, carriere.ALaFin) + Lignes(Preferences, preferences.ALaFin);
        if (texte == _ecrit || Encoding.UTF8.GetByteCount(texte) > Taille)
            return;

        string plein = texte.PadRight(Taille - Encoding.UTF8.GetByteCount(texte) + texte.Length, '\n');
        try
        {
            if (new FileInfo(_chemin) is { Exists: true, Length: Taille })
                EcrireEnPlace(Encoding.UTF8.GetBytes(plein));
            else
                FichierAtomique.Ecrire(_chemin, plein);

            _ecrit = texte;
        }
        catch (Exception erreur) when (erreur is IOException or UnauthorizedAccessException)
        {
            Moteur.Journal.Avertir("Avis des sauvegardes non gardé : " + erreur.Message);
        }
    }

    private static string Lignes(string fichier, NouvellesFichier nouvelles)
    {
        var lignes = new StringBuilder();
        if (nouvelles.Lecture != LectureFichier.Bonne)
            lignes.Append(fichier).Append(".lecture=").Append(nouvelles.Lecture.ToString()).Append('\n');

        if (nouvelles.MiseDeCote.Length > 0)
            lignes.Append(fichier).Append(".copie=").Append(nouvelles.MiseDeCote).Append('\n');

        if (nouvelles.Remplacee.Length > 0)
            lignes.Append(fichier).Append(".remplacee=").Append(nouvelles.Remplacee).Append('\n');

        if (nouvelles.Perte != CauseEchec.Aucune)
            lignes.Append(fichier).Append(".perte=").Append(nouvelles.Perte.ToString()).Append('\n');

        return lignes.ToString();
    }

    /// <summary>A few bytes at the start of a file whose room is its own: nothing to allocate, nothing to move.</summary>
    private void EcrireEnPlace(byte[] octets)
    {
        using var fichier = new FileStream(_chemin, FileMode.Open, FileAccess.Write, FileShare.None, 0);
        fichier.Write(octets);
        FichierAtomique.Vider(fichier);
    }

    /// <summary>Takes what it understands of the file, which anyone may have written, and leaves the rest.</summary>
    private void Lire()
    {
        if (!File.Exists(_chemin))
            return;

        try
        {
            using var fichier = new FileStream(_chemin, FileMode.Open, FileAccess.Read);
            byte[] octets = new byte[Taille];
            int lus = fichier.ReadAtLeast(octets, Taille, throwOnEndOfStream: false);
            foreach (string ligne in Encoding.UTF8.GetString(octets, 0, lus).Split('\n'))
                Prendre(ligne);

            _ecrit = Lignes(Carriere, DeLaCarriere) + Lignes(Preferences, DesPreferences);
        }
        catch (Exception erreur) when (erreur is IOException or UnauthorizedAccessException)
        {
            Moteur.Journal.Avertir("Avis des sauvegardes illisible : " + erreur.Message);
        }
    }

    private void Prendre(string ligne)
    {
        int egal = ligne.IndexOf('=', StringComparison.Ordinal);
        int point = ligne.IndexOf('.', StringComparison.Ordinal);
        if (point < 0 || egal < point)
            return;

        (string fichier, string cle, string valeur) = (ligne[..point], ligne[(point + 1)..egal], ligne[(egal + 1)..]);
        if (fichier == Carriere)
            DeLaCarriere = Prendre(DeLaCarriere, SauvegardeCarriere.NomFichier, cle, valeur);
        else if (fichier == Preferences)
            DesPreferences = Prendre(DesPreferences, FichierDesPreferences, cle, valeur);
    }

    private static NouvellesFichier Prendre(NouvellesFichier nouvelles, string nomDuFichier, string cle, string valeur) =>
        cle switch
        {
            "lecture" when Nom(valeur, out LectureFichier lecture) => nouvelles with { Lecture = lecture },
            "copie" when EstUneCopie(valeur, nomDuFichier) => nouvelles with { MiseDeCote = valeur },
            "remplacee" when EstUneCopie(valeur, nomDuFichier) => nouvelles with { Remplacee = valeur },
            "perte" when Nom(valeur, out CauseEchec perte) => nouvelles with { Perte = perte },
            _ => nouvelles,
        };

    /// <summary>One of the names of <typeparamref name="T"/>, spelt as written: not a number, nor a list.</summary>
    private static bool Nom<T>(string valeur, out T nom)
        where T : struct, Enum =>
        Enum.TryParse(valeur, out nom) && Enum.IsDefined(nom) && valeur == nom.ToString();

    /// <summary>A name that this game gives a copy, as the player will read it.</summary>
    private static bool EstUneCopie(string nom, string nomDuFichier) =>
        nom.Length <= LongueurMaxDUneCopie && nom.StartsWith(nomDuFichier + ".", StringComparison.Ordinal)
        && nom.All(c => char.IsAsciiLetterOrDigit(c) || c is '.' or '-');
}
