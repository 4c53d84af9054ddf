using Corvalet.Simulation;

namespace Corvalet.Menu;

/// <summary>The turns of phrase that the pages share.</summary>
internal static class Tournures
{
    public const string Puce = "  ·  ";
    public const string PuceLarge = "   ·   ";

    /// <summary>Between two facts on a row.</summary>
    public const string Blanc = "     ";

    public static string Ordinal(int rang) => rang > 0 ? FormatFrancais.Ordinal(rang) : "sans rang";

    public static string Compter(int nombre, string nom) => nombre > 1 ? $"{nombre} {nom}s" : $"{nombre} {nom}";

    public static string Metres(double metres) => FormatFrancais.Milliers((long)metres) + " m";

    /// <summary>Joins those that are not empty.</summary>
    public static string Joindre(string separateur, params IEnumerable<string> morceaux) =>
        string.Join(separateur, morceaux.Where(morceau => morceau.Length > 0));
}
