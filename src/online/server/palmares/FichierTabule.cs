using System.Globalization;

namespace Corvalet.Online.Server;

/// <summary>
/// A table kept in a tab-separated file, or nowhere when there is no path. Its faults are logged and never stop a meeting.
/// </summary>
/// <param name="octetsMax">The most that the file may hold; a larger one is not read.</param>
/// <param name="illisible">Opens the log line of a failed read.</param>
/// <param name="nonEnregistre">Opens the log line of a failed write.</param>
internal sealed class FichierTabule(
    string? chemin, int octetsMax, string illisible, string nonEnregistre, Action<string> dire)
{
    /// <summary>
    /// Far longer than any field the server writes: a pseudo, a horse's name, a course, a date. A longer one was not written
    /// here, and would reach every game's boards.
    /// </summary>
    public const int ChampMax = 64;

    /// <summary>Goes aside before it is written over when it holds something that was not read.</summary>
    private readonly FichierStocke? _fichier = string.IsNullOrEmpty(chemin) ? null : new FichierStocke(chemin, octetsMax);

    public static string? ACoteDe(string? fichier, string nom) =>
        string.IsNullOrEmpty(fichier) ? null : Path.Join(Path.GetDirectoryName(Path.GetFullPath(fichier)), nom);

    public static bool EstUnePanne(Exception panne) => panne is IOException or UnauthorizedAccessException;

    public static int Entier(string champ) => int.TryParse(champ, CultureInfo.InvariantCulture, out int valeur) ? valeur : 0;

    public static double? Reel(string champ) =>
        double.TryParse(champ, NumberStyles.Float, CultureInfo.InvariantCulture, out double valeur) && double.IsFinite(valeur)
            ? valeur
            : null;

    public static string Ligne(object[] champs) =>
        string.Join('\t', champs.Select(champ => SansTabulation(Invariant($"{champ}"))));

    /// <summary>Hands the lines over one by one, so that a fault leaves taken whatever was read before it.</summary>
    /// <param name="prendre">Takes in the fields of one line; false for a line that it does not understand.</param>
    /// <returns>True when the whole file was read; false when there is none, or it could not be read to its end.</returns>
    public bool Lire(Func<string[], bool> prendre)
    {
        if (_fichier is not { Existe: true })
            return false;

        try
        {
            foreach (string ligne in _fichier.Lignes())
            {
                if (ligne.Length == 0)
                    continue;

                string[] champs = ligne.Split('\t');
                if (champs.Any(champ => champ.Length > ChampMax) || !prendre(champs))
                    _fichier.Ecarter();
            }

            return true;
        }
        catch (Exception panne) when (EstUnePanne(panne))
        {
            _fichier.Ecarter();
            dire($"{illisible} : {panne.Message}");
            return false;
        }
    }

    /// <returns>False when the write failed.</returns>
    public bool Ecrire(IEnumerable<object[]> lignes)
    {
        if (_fichier is null)
            return true;

        try
        {
            string texte = string.Concat(lignes.Select(champs => Ligne(champs) + Environment.NewLine));
            _fichier.Ecrire(texte);
            return true;
        }
        catch (Exception panne) when (EstUnePanne(panne))
        {
            dire($"{nonEnregistre} : {panne.Message}");
            return false;
        }
    }

    private static string SansTabulation(string texte) => texte.Replace('\t', ' ').Replace('\n', ' ').Replace('\r', ' ');
}
