using Corvalet.Engine;

namespace Corvalet.Shell;

/// <summary>The game's web site. Where none is configured, there is no update check and no link to it.</summary>
public static class SiteWeb
{
    public const string Variable = "CORVALET_SITE";

    /// <summary>The terms of online play.</summary>
    public static Uri? Conditions => Adresse("/conditions.html");

    /// <summary>The outlines of the tracks, published as their licence asks.</summary>
    public static Uri? Donnees => Adresse("/donnees");

    /// <summary>Always a web address, since it may be handed to the system to open.</summary>
    internal static Uri? Adresse(string chemin) =>
        Uri.TryCreate(Moteur.Lancement.Variable(Variable)?.TrimEnd('/') + chemin, UriKind.Absolute, out Uri? adresse)
        && adresse.Scheme is "http" or "https"
            ? adresse
            : null;
}
