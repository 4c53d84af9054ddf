using System.Globalization;
using System.Numerics;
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
            fiche.TauxVictoire.ToString("0.0", CultureInfo.InvariantCulture),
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
        Id = Nombre<long>(champs[0]),
        Pseudo = champs[1],
        Pays = champs[2],
        Niveau = Math.Max(1, Nombre<int>(champs[3])),
        Xp = Nombre<long>(champs[4]),
        Acquis = Nombre<long>(champs[5]),
        Marche = Nombre<int>(champs[6]),
        Courses = Nombre<long>(champs[7]),
        Victoires = Nombre<long>(champs[8]),
        Podiums = Nombre<long>(champs[9]),
        TauxVictoire = Nombre<double>(champs[10]),
        MeilleureReduction = Nombre<double>(champs[11]),
    };

    private static FicheJoueur AvecSaison(FicheJoueur fiche, string[] champs) => fiche with
    {
        Note = Nombre<int>(champs[0]),
        Division = Nombre<int>(champs[1]),
        DivisionNom = champs[2],
        Rang = Nombre<int>(champs[3]),
        CoursesClassees = Nombre<int>(champs[4]),
        Placement = Nombre<int>(champs[5]),
        Saison = champs[6],
    };

    private static string Encoder(object champ) => FormattableString.Invariant($"{champ}").Replace(Separateur, Substitut);

    private static string Decoder(string champ) => champ.Replace(Substitut, Separateur);

    private static T Nombre<T>(string champ)
        where T : struct, INumber<T> => T.TryParse(champ, CultureInfo.InvariantCulture, out T nombre) ? nombre : T.Zero;
}
