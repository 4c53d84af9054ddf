using System.Globalization;

namespace Corvalet;

/// <summary>The little JSON exchanged with the web service: one line, no spaces, keys in a fixed order.</summary>
internal static class TexteJson
{
    /// <param name="membres">Each value is already JSON.</param>
    public static string Objet(params IEnumerable<(string Nom, string Valeur)> membres) =>
        $"{{{string.Join(',', membres.Select(membre => $"\"{membre.Nom}\":{membre.Valeur}"))}}}";

    public static string Tableau(IEnumerable<string> elements) => $"[{string.Join(',', elements)}]";

    public static string Ecrire(string texte) => $"\"{Echapper(texte)}\"";

    public static string Ecrire(double nombre) => nombre.ToString("0.###", CultureInfo.InvariantCulture);

    public static string Ecrire(long nombre) => nombre.ToString(CultureInfo.InvariantCulture);

    public static string Ecrire(bool valeur) => valeur ? "true" : "false";

    /// <summary>The integer right after the first key of that name; 0 when there is none.</summary>
    public static long LireEntier(string json, string nom)
    {
        if (json.Split($"\"{nom}\":", 2) is not [_, string suite])
            return 0;

        string chiffres = string.Concat(suite.TakeWhile(caractere => char.IsAsciiDigit(caractere) || caractere == '-'));
        return long.TryParse(chiffres, CultureInfo.InvariantCulture, out long valeur) ? valeur : 0;
    }

    private static string Echapper(string texte) =>
        string.Concat(texte.Where(caractere => caractere >= ' ')).Replace("\\", "\\\\").Replace("\"", "\\\"");
}
