using System.Globalization;
using Corvalet.Engine;
using Corvalet.Online.Protocol;
using Corvalet.Simulation;

namespace Corvalet.Online.Client;

/// <summary>The words and the files of a session's log.</summary>
public static class JournalSession
{
    // What no common file system accepts in a name, whichever one the game runs on.
    private const string Interdits = "/\\:*?\"<>|";

    /// <summary>A file among the reports. A pseudo within the name cannot lead it anywhere else.</summary>
    public static string Fichier(string nom) =>
        Path.Combine(
            Moteur.Lancement.DossierRapports,
            string.Concat(nom.Select(c => char.IsControl(c) || Interdits.Contains(c) ? '_' : c)));

    internal static string Resumer(InfoSalon salon) =>
        FormattableString.Invariant($"réunion {salon.Code} : {salon.Etat}, {salon.Engages.Count} joueur(s) — ")
        + string.Join(", ", salon.Engages.Select(Resumer));

    internal static string Resumer(InfoCourse course) => FormattableString.Invariant(
        $"départ de la course {course.Index + 1}/{course.NombreCourses} : {course.Nom}, {course.Partants.Count} partants");

    /// <summary>Adds a dated line to a robot's own log, where that can be written.</summary>
    internal static void Consigner(string pseudo, string texte)
    {
        try
        {
            string heure = DateTime.Now.ToString("HH:mm:ss", CultureInfo.InvariantCulture);
            Directory.CreateDirectory(Moteur.Lancement.DossierRapports);
            File.AppendAllText(Fichier($"reunion-{pseudo}.txt"), $"{heure}  {texte}\n");
        }
        catch (Exception erreur) when (erreur is IOException or UnauthorizedAccessException)
        {
            // The line is in the program's log already.
        }
    }

    private static string Resumer(Engage engage)
    {
        string place = engage switch
        {
            { DernierePlace: <= 0 } => "",
            { DernierDisqualifie: true } => " (DAI)",
            _ => FormattableString.Invariant($" ({engage.DernierePlace}e)"),
        };
        return FormattableString.Invariant($"{engage.Pseudo} {engage.Points} pts{place}{(engage.Pret ? " prêt" : "")}");
    }
}
