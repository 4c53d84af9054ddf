using System.Globalization;

namespace Corvalet.Online.Server;

/// <summary>
/// A table kept in a tab-separated file, or nowhere when there is no path. Its faults are logged and never stop a meeting.
/// </summary>
/// <param name="illisible">Opens the log line of a failed read.</param>
/// <param name="nonEnregistre">Opens the log line of a failed write.</param>
internal sealed class FichierTabule(string? chemin, string illisible, string nonEnregistre, Action<string> dire)
{
    /// <summary>The file holds something that was not read, which rewriting it would destroy.</summary>
    private bool _aMettreDeCote;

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

    /// <param name="analyser">Gives null for a line that it does not understand.</param>
    /// <returns>Null when there is no file or it cannot be read.</returns>
    public List<T>? Lire<T>(Func<string[], T?> analyser)
        where T : class
    {
        if (!File.Exists(chemin))
            return null;

        try
        {
            List<T?> lignes =
                [.. File.ReadLines(chemin).Where(ligne => ligne.Length > 0).Select(ligne => analyser(ligne.Split('\t')))];
            _aMettreDeCote = lignes.Contains(null);
            return [.. lignes.OfType<T>()];
        }
        catch (Exception panne) when (EstUnePanne(panne))
        {
            _aMettreDeCote = true;
            dire($"{illisible} : {panne.Message}");
            return null;
        }
    }

    /// <returns>False when the write failed.</returns>
    public bool Ecrire(IEnumerable<object[]> lignes)
    {
        if (string.IsNullOrEmpty(chemin))
            return true;

        try
        {
            if (_aMettreDeCote)
                FichierAtomique.MettreDeCote(chemin);

            _aMettreDeCote = false;
            FichierAtomique.Ecrire(chemin, string.Concat(lignes.Select(champs => Ligne(champs) + Environment.NewLine)));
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
