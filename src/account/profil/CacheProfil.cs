using System.Globalization;
using Corvalet.Engine;

namespace Corvalet.Account;

/// <summary>The last known profile, as one line of the preferences, to show before the service has answered.</summary>
internal static class CacheProfil
{
    private const string CleProfil = "compte.profil";
    private const char Separateur = '|';

    // Stands for the separator within a name, which holds no control character of its own.
    private const char Substitut = '\u001F';

    // Lines written before there were seasons stop after the career's figures.
    private const int ChampsSansSaison = 12;
    private const int ChampsAvecSaison = 19;

    public static void Ecrire(FicheJoueur fiche)
    {
        object[] champs =
        [
            fiche.Id, fiche.Pseudo, fiche.Pays, fiche.Niveau, fiche.Xp, fiche.Acquis, fiche.Marche,
            fiche.Courses, fiche.Victoires, fiche.Podiums,
            Taux(fiche.TauxVictoire),
            fiche.MeilleureReduction.ToString("0.000", CultureInfo.InvariantCulture),
            fiche.Note, fiche.Division, fiche.DivisionNom, fiche.Rang, fiche.CoursesClassees, fiche.Placement, fiche.Saison,
        ];
        Moteur.Preferences.Ecrire(CleProfil, string.Join(Separateur, champs.Select(Encoder)));
        Moteur.Preferences.Enregistrer();
    }

    /// <summary>The profile with whatever the cache holds.</summary>
    public static FicheJoueur Lire(FicheJoueur fiche)
    {
        string[] champs = [.. Moteur.Preferences.Texte(CleProfil).Split(Separateur).Select(Decoder)];
        return champs.Length switch
        {
            >= ChampsAvecSaison => AvecSaison(AvecCarriere(fiche, champs), champs[ChampsSansSaison..]),
            >= ChampsSansSaison => AvecCarriere(fiche, champs),
            _ => fiche,
        };
    }

    private static FicheJoueur AvecCarriere(FicheJoueur fiche, string[] champs) => fiche with
    {
        Id = Entier(champs[0], Mesure.Identifiant),
        Pseudo = Libelle.Pseudo.Nettoyer(champs[1]),
        Pays = Libelle.Pays.Nettoyer(champs[2]),
        Niveau = (int)Entier(champs[3], Mesure.Niveau),
        Xp = Entier(champs[4], Mesure.Compte),
        Acquis = Entier(champs[5], Mesure.Compte),
        Marche = (int)Entier(champs[6], Mesure.Compte),
        Courses = Entier(champs[7], Mesure.Compte),
        Victoires = Entier(champs[8], Mesure.Compte),
        Podiums = Entier(champs[9], Mesure.Compte),
        TauxVictoire = Nombre(champs[10], Mesure.Pourcentage),
        MeilleureReduction = Nombre(champs[11], Mesure.Reduction),
    };

    private static FicheJoueur AvecSaison(FicheJoueur fiche, string[] champs) => fiche with
    {
        Note = (int)Entier(champs[0], Mesure.Compte),
        Division = (int)Entier(champs[1], Mesure.Compte),
        DivisionNom = Libelle.Nom.Nettoyer(champs[2]),
        Rang = (int)Entier(champs[3], Mesure.Compte),
        CoursesClassees = (int)Entier(champs[4], Mesure.Compte),
        Placement = (int)Entier(champs[5], Mesure.Compte),
        Saison = Libelle.Code.Nettoyer(champs[6]),
    };

    /// <summary>A rate that the service did not give safely is stored as none, which reads back as none.</summary>
    private static string Taux(double taux) => double.IsFinite(taux) ? taux.ToString("0.0", CultureInfo.InvariantCulture) : "";

    private static string Encoder(object champ) => FormattableString.Invariant($"{champ}").Replace(Separateur, Substitut);

    private static string Decoder(string champ) => champ.Replace(Substitut, Separateur);

    // A line written by an earlier version may hold what an answer is now cleaned of: it is read as an answer is.
    private static long Entier(string champ, Mesure mesure) =>
        (long)mesure.Borner(long.TryParse(champ, CultureInfo.InvariantCulture, out long nombre) ? nombre : 0);

    private static double Nombre(string champ, Mesure mesure) =>
        double.TryParse(champ, NumberStyles.Float, CultureInfo.InvariantCulture, out double nombre)
            ? mesure.Borner(nombre)
            : mesure.Sure;
}
