using System.Text.Json;
using Corvalet.Engine;
using Corvalet.Simulation;

namespace Corvalet.Shell;

/// <summary>The player's solo career: results, records, coins and purchases. Every operation that changes it saves it.</summary>
public static class Carriere
{
    public const int EntrainementMax = 12;

    /// <summary>The share of a race's prize money for each of the first five.</summary>
    public static IReadOnlyList<float> Repartition { get; } = [0.5f, 0.25f, 0.12f, 0.08f, 0.05f];

    public static string Chemin => Sauvegarde.Chemin;

    /// <summary>Loaded on first use. Whoever changes it directly calls <see cref="Enregistrer"/>.</summary>
    public static DonneesCarriere Donnees => Sauvegarde.Donnees;

    /// <summary>Nothing is written: for the tools, whose races are not the player's.</summary>
    public static bool SansEnregistrement
    {
        get => Sauvegarde.Suspendue;
        set => Sauvegarde.Suspendue = value;
    }

    /// <summary>The career was saved since it was last sent to the account.</summary>
    public static bool ARenvoyer
    {
        get => Sauvegarde.ARenvoyer;
        set => Sauvegarde.ARenvoyer = value;
    }

    /// <summary>How the file was read and written, which the menu tells the player.</summary>
    public static EtatFichier Etat => Sauvegarde.Etat;

    /// <summary>The codes that the shop sells: a purchase of any other is dropped when a career is read.</summary>
    public static Func<string, bool> ArticleConnu
    {
        get => Sauvegarde.ArticleConnu;
        set => Sauvegarde.ArticleConnu = value;
    }

    public static int NombreDeCourses => Donnees.Courses;

    /// <summary>The coins last won.</summary>
    public static int DernierGain => Recompense.Nombre;

    public static string DerniereRaison => Recompense.Raison;

    /// <summary>The real time at which they were won; long before the start when none were.</summary>
    public static float DernierGainA => Recompense.Instant;

    private static SauvegardeCarriere Sauvegarde => Moteur.Unique<SauvegardeCarriere>();

    private static DerniereRecompense Recompense => Moteur.Unique<DerniereRecompense>();

    public static void Charger() => Sauvegarde.Charger();

    public static void Enregistrer() => Sauvegarde.Enregistrer();

    public static string EnJson() => Sauvegarde.EnJson();

    /// <summary>
    /// Takes the account's career, but keeps the coins, the purchases and the training of this device. It is read as the file
    /// is: a field that does not read takes its fresh value.
    /// </summary>
    /// <returns>False, with nothing changed, when the text is not a career.</returns>
    public static bool Adopter(string? json)
    {
        if (string.IsNullOrEmpty(json) || DecoderDuCompte(json) is not { } recue)
            return false;

        (recue.Pieces, recue.Achats, recue.Entrainement) = (Donnees.Pieces, Donnees.Achats, Donnees.Entrainement);
        Sauvegarde.Donnees = recue;
        Enregistrer();
        ARenvoyer = false;
        return true;
    }

    /// <summary>The prize money of a place, in euros.</summary>
    public static long Gain(int place, long allocation) =>
        place >= 1 && place <= Repartition.Count ? (long)MathF.Round(Repartition[place - 1] * allocation) : 0;

    /// <summary>Records a solo race and returns the prize money won.</summary>
    public static long InscrireResultat(int place, bool disqualifie, double reductionKm, long allocation)
    {
        long gain = disqualifie ? 0 : Gain(place, allocation);
        Donnees.Courses++;
        Donnees.Argent += gain;
        if (disqualifie)
            Donnees.Disqualifications++;
        else
            InscrireArrivee(place, reductionKm);

        Enregistrer();
        return gain;
    }

    /// <summary>The best place and the best time in a legend race, not always of the same run; 0 for none.</summary>
    public static void RecordLegende(string id, out int place, out float temps)
    {
        int rang = Array.IndexOf(Donnees.Legendes, id);
        bool connu = rang >= 0 && rang < Donnees.LegendesPlace.Length && rang < Donnees.LegendesTemps.Length;
        (place, temps) = connu ? (Donnees.LegendesPlace[rang], Donnees.LegendesTemps[rang]) : (0, 0f);
    }

    /// <returns>The place or the time is a new best.</returns>
    public static bool InscrireLegende(string? id, int place, bool disqualifie, double temps)
    {
        if (place < 1 || disqualifie || string.IsNullOrEmpty(id))
            return false;

        int rang = ReserverLegende(id);
        ref int meilleurePlace = ref Donnees.LegendesPlace[rang];
        ref float meilleurTemps = ref Donnees.LegendesTemps[rang];
        bool mieuxPlace = Ameliore(place, meilleurePlace);
        bool plusRapide = temps < LecteurCarriere.TempsMax && Ameliore((float)temps, meilleurTemps);
        if (mieuxPlace)
            meilleurePlace = place;

        if (plusRapide)
            meilleurTemps = (float)temps;

        Enregistrer();
        return mieuxPlace || plusRapide;
    }

    /// <summary>The horse of a choice. The drawn horse gets its seed on first use, and stays the same from then on.</summary>
    public static ChevalEcurie Cheval(int index)
    {
        if (index != Ecurie.IndexTirage)
            return Ecurie.ParIndex(index);

        if (Donnees.GraineTirage == 0)
        {
            Donnees.GraineTirage = NouvelleGraine();
            Enregistrer();
        }

        return Ecurie.Tirer(Donnees.GraineTirage);
    }

    public static int NouvelleGraine() => Random.Shared.Next(1, int.MaxValue);

    public static string NomDuCheval(int index) => Cheval(index).Nom switch
    {
        { Length: > 0 } nom => nom,
        _ => Donnees.NomCheval.Length > 0 ? Donnees.NomCheval : DonneesCarriere.NomChevalParDefaut,
    };

    public static void GagnerPieces(int nombre, string? raison)
    {
        if (nombre <= 0)
            return;

        Donnees.Pieces = (int)Math.Min((long)Donnees.Pieces + nombre, LecteurCarriere.CompteMax);
        (Recompense.Nombre, Recompense.Raison, Recompense.Instant) = (nombre, raison ?? "", Moteur.Temps.EcouleReel);
        Enregistrer();
    }

    /// <summary>Mirrors what the account's shop holds.</summary>
    public static void PoserDepuisServeur(int pieces, IEnumerable<string>? achats, int entrainement)
    {
        Donnees.Pieces = Math.Clamp(pieces, 0, LecteurCarriere.CompteMax);
        Donnees.Achats = [.. achats ?? []];
        Donnees.Entrainement = Math.Clamp(entrainement, 0, EntrainementMax);
        Enregistrer();
    }

    public static bool Possede(string article) => Donnees.Achats.Contains(article);

    /// <returns>False when the article is already owned or the coins are too few.</returns>
    public static bool Acheter(string article, int prix)
    {
        if (Possede(article) || Donnees.Pieces < prix)
            return false;

        Donnees.Pieces -= prix;
        Donnees.Achats = [.. Donnees.Achats, article];
        Enregistrer();
        return true;
    }

    /// <returns>False when the training is complete or the coins are too few.</returns>
    public static bool Entrainer(int prix)
    {
        if (Donnees.Entrainement >= EntrainementMax || Donnees.Pieces < prix)
            return false;

        Donnees.Pieces -= prix;
        Donnees.Entrainement++;
        Enregistrer();
        return true;
    }

    /// <inheritdoc cref="FormatFrancais.Euros"/>
    public static string Euros(long montant) => FormatFrancais.Euros(montant);

    /// <inheritdoc cref="FormatFrancais.Reduction"/>
    public static string Reduction(double secondesParKm) => FormatFrancais.Reduction(secondesParKm);

    private static DonneesCarriere? DecoderDuCompte(string json)
    {
        try
        {
            DonneesCarriere recue = Sauvegarde.Decoder(json, out bool corrige);
            if (corrige)
                Moteur.Journal.Avertir("Carrière du compte en partie illisible : des valeurs reprennent leur défaut");

            return recue;
        }
        catch (JsonException erreur)
        {
            Moteur.Journal.Avertir("Carrière du compte illisible : " + erreur.Message);
            return null;
        }
    }

    private static void InscrireArrivee(int place, double reductionKm)
    {
        if (place == 1)
            Donnees.Victoires++;

        if (place is >= 1 and <= 3)
            Donnees.Podiums++;

        // Slower than a walk is no best that the file could keep.
        if (reductionKm <= LecteurCarriere.ReductionMax && Ameliore((float)reductionKm, Donnees.MeilleureReduction))
            Donnees.MeilleureReduction = (float)reductionKm;
    }

    /// <summary>Lower is better, and 0 stands for none.</summary>
    private static bool Ameliore(float valeur, float record) => valeur > 0f && (record <= 0f || valeur < record);

    /// <summary>The index of a legend race, which all three of its arrays then reach.</summary>
    private static int ReserverLegende(string id)
    {
        if (!Donnees.Legendes.Contains(id))
            Donnees.Legendes = [.. Donnees.Legendes, id];

        Donnees.LegendesPlace = Allonger(Donnees.LegendesPlace, Donnees.Legendes.Length);
        Donnees.LegendesTemps = Allonger(Donnees.LegendesTemps, Donnees.Legendes.Length);
        return Array.IndexOf(Donnees.Legendes, id);
    }

    private static T[] Allonger<T>(T[] valeurs, int longueur)
    {
        Array.Resize(ref valeurs, Math.Max(valeurs.Length, longueur));
        return valeurs;
    }

    private sealed class DerniereRecompense
    {
        public int Nombre { get; set; }

        public string Raison { get; set; } = "";

        public float Instant { get; set; } = -99f;
    }
}
