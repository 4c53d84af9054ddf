using Corvalet.Shell;
using Corvalet.Simulation;
using Corvalet.World;

namespace Corvalet.Menu;

/// <summary>What the player wears, and which colours and patterns may be worn.</summary>
internal static class Vestiaire
{
    private const string Libre = "";
    private const string Classiques = "tenues-classiques";

    // The article that unlocks each pattern that an outfit can store, by its number.
    private static readonly string[] ArticlesCasaque =
    [
        Libre, Libre, Libre, Classiques, Classiques, Classiques, Classiques,
        "motifs-pois", "motifs-pois", "motifs-chevrons", "motifs-chevrons",
    ];

    private static readonly string[] ArticlesToque = [Libre, Libre, Classiques, Classiques, "motifs-toque", "motifs-toque"];

    /// <summary>Whoever sets it saves the career.</summary>
    public static Tenue TenueChoisie
    {
        get => Tenue.Deballer(Carriere.Donnees.Tenue);
        set => Carriere.Donnees.Tenue = value.Emballer();
    }

    public static bool CouleurPermise(int numero) => Permis(CouleursDriver.Article(numero));

    /// <summary>The article unlocks a pattern.</summary>
    public static bool Debloque(string article) =>
        article != Libre && (ArticlesCasaque.Contains(article) || ArticlesToque.Contains(article));

    /// <summary>The next pattern that is free or owned; after the last, the plain one.</summary>
    public static int MotifSuivant(int motif, bool casaque) =>
        Math.Max(0, Array.FindIndex(casaque ? ArticlesCasaque : ArticlesToque, motif + 1, Permis));

    private static bool Permis(string article) => article == Libre || Carriere.Possede(article);
}
