using Corvalet.Engine;
using Corvalet.Simulation;

namespace Corvalet.Tools;

/// <summary>How the report of the interface check names what it found.</summary>
internal static class Libelles
{
    private const int LongueurMax = 28;
    private const int LongueurCoupee = 26;
    private const int NomsParChemin = 4;

    /// <summary>A text on one short line, of printable characters only: it may come from a player or a service.</summary>
    public static string Court(string texte)
    {
        string ligne = TexteImprimable.Nettoyer(texte, blancPourSaut: true).Trim();
        return ligne.Length > LongueurMax ? TexteImprimable.Nettoyer(ligne, LongueurCoupee) + "…" : ligne;
    }

    /// <summary>The names of a node's nearest ancestors, then its own.</summary>
    public static string Chemin(Noeud noeud, int noms = NomsParChemin) =>
        noms > 1 && noeud.Parent is { } parent ? $"{Chemin(parent, noms - 1)}/{noeud.Nom}" : noeud.Nom;

    /// <summary>The nearest whole number, halves to even.</summary>
    public static string Entier(float nombre) => ((long)MathF.Round(nombre)).ToString(FormatFrancais.Nombres);
}
