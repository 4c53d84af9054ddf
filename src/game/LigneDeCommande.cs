using Corvalet.Engine;
using Corvalet.Race;
using Corvalet.Shell;
using Corvalet.Simulation;
using static System.FormattableString;

namespace Corvalet.Game;

/// <summary>
/// Every switch of the program, and a line for the log on each one that the game does not take as it was typed. The game
/// goes on in every case: it leaves out what it does not know and brings a number within its range.
/// </summary>
internal static class LigneDeCommande
{
    private const string Donnees = "-donnees";
    private const string Niveau = "-niveau";
    private const string Partants = "-partants";

    /// <summary>The switches followed by a value.</summary>
    private static readonly string[] AvecValeur =
    [
        "-fenetre", Donnees, Niveau, Partants, "-port", "-distance-test", "-reunion-auto", "-pseudo", "-adresse",
        "-joueurs", "-courses",
    ];

    private static readonly string[] Seules =
    [
        "-sansluminosite", "-sansvolume", "-nocturne", "-serveur", "-local", "-chevauchements", "-telephone", "-portrait",
        "-paysage", "-encoche", "-mesure", "-captures", "-course-entiere",
    ];

    /// <summary>What the log says of a start's command line; nothing when every switch stands as typed.</summary>
    public static IEnumerable<string> Remarques(Lancement lancement)
    {
        foreach (string remarque in OptionsInconnues.Remarques(
            lancement.Arguments, AvecValeur, Seules, "option inconnue, ignorée", "le jeu", [Niveau, Partants]))
            yield return remarque;

        // An empty folder is none: the saves stay in the user's own.
        if (lancement.Valeur(Donnees) is "")
            yield return $"{Donnees} : valeur vide, l'option est ignorée : les sauvegardes vont dans {lancement.DossierDonnees}";

        if (Borne(lancement, Niveau, QualiteAdaptative.NiveauImpose, 0, QualiteAdaptative.NiveauMax) is { } niveau)
            yield return niveau;

        if (Borne(lancement, Partants, CourseJeu.PartantsImposes, Course.PartantsMin, Course.PartantsMax) is { } partants)
            yield return partants;
    }

    /// <param name="retenu">What the game makes of the switch's number: the number brought within its range.</param>
    private static string? Borne(Lancement lancement, string option, int? retenu, int min, int max)
    {
        if (!lancement.Option(option))
            return null;

        string? remarque = lancement.Entier(option) switch
        {
            null => Invariant($"un nombre de {min} à {max} est attendu, l'option est ignorée"),
            int demande when demande != retenu => Invariant($"hors de {min} à {max}, le jeu prend {retenu}"),
            _ => null,
        };
        return remarque is null ? null : $"{option} {lancement.Valeur(option)}".TrimEnd() + " : " + remarque;
    }
}
