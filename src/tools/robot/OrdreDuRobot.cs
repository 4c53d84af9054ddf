using System.Globalization;
using Corvalet.Engine;
using Corvalet.Online.Client;

namespace Corvalet.Tools;

/// <summary>
/// What the command line asks of the robot:
/// <c>-reunion-auto creer[:N] | rejoindre[:CODE] [-pseudo P] [-adresse A] [-joueurs N] [-distance-test M]</c>.
/// </summary>
/// <param name="Texte">As it was written.</param>
/// <param name="Creer">It opens a meeting rather than joins one.</param>
/// <param name="Joueurs">The entrants that it waits for, as the host.</param>
/// <param name="DistanceEssai">For a server that it hosts; none leaves that server as it is.</param>
internal sealed record OrdreDuRobot(
    string Texte, bool Creer, int Courses, string Code, int Joueurs, string Pseudo, string Adresse, double? DistanceEssai)
{
    private const string NImporteLaquelle = "*";
    private const string Deux = "2";

    /// <summary>None when no robot is asked for.</summary>
    public static OrdreDuRobot? Lire(Lancement lancement)
    {
        if (lancement.Valeur("-reunion-auto") is not { } texte)
            return null;

        string[] mots = texte.Split(':');
        bool creer = mots[0] == "creer";
        string? precision = mots.ElementAtOrDefault(1);
        return new OrdreDuRobot(
            texte,
            creer,
            Courses: Entier((creer ? precision : null) ?? Deux),
            Code: (creer ? null : precision) ?? NImporteLaquelle,
            Joueurs: Entier(lancement.Valeur("-joueurs") ?? Deux),
            lancement.Valeur("-pseudo") ?? "Robot",
            lancement.Valeur("-adresse") ?? SessionEnLigne.AdresseLocale,
            Reel(lancement.Valeur("-distance-test") ?? "0"));
    }

    private static int Entier(string texte) => int.TryParse(texte, CultureInfo.InvariantCulture, out int nombre) ? nombre : 0;

    private static double? Reel(string texte) =>
        double.TryParse(texte, NumberStyles.Float, CultureInfo.InvariantCulture, out double nombre) ? nombre : null;
}
