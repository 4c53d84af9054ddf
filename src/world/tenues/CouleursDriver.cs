using Corvalet.Engine;

namespace Corvalet.World;

/// <summary>
/// The palette of silks, gear and sulkies. A colour travels as its number, from 1, in saves and in meetings; 0 is no choice.
/// </summary>
public static class CouleursDriver
{
    /// <summary>The colours up to this number are free; the shop unlocks the others.</summary>
    public const int CouleursLibres = 12;

    private static readonly Teinte[] Teintes =
    [
        new("rouge", new(0.86f, 0.16f, 0.1f)),
        new("orange", new(0.95f, 0.62f, 0.1f)),
        new("jaune", new(1f, 0.8f, 0.1f)),
        new("vert", new(0.1f, 0.5f, 0.28f)),
        new("bleu ciel", new(0.3f, 0.65f, 0.85f)),
        new("bleu", new(0.12f, 0.28f, 0.7f)),
        new("marine", new(0.15f, 0.2f, 0.35f)),
        new("violet", new(0.55f, 0.1f, 0.5f)),
        new("rose", new(0.9f, 0.45f, 0.6f)),
        new("blanc", new(0.95f, 0.95f, 0.92f)),
        new("noir", new(0.1f, 0.1f, 0.12f)),
        new("marron", new(0.45f, 0.3f, 0.15f)),
        new("or", new(0.83f, 0.68f, 0.22f), "couleurs-metal"),
        new("argent", new(0.76f, 0.77f, 0.8f), "couleurs-metal"),
        new("bronze", new(0.62f, 0.4f, 0.2f), "couleurs-metal"),
        new("pêche", new(0.98f, 0.78f, 0.65f), "couleurs-pastel"),
        new("menthe", new(0.62f, 0.85f, 0.72f), "couleurs-pastel"),
        new("lavande", new(0.73f, 0.69f, 0.92f), "couleurs-pastel"),
        new("prune", new(0.3f, 0.12f, 0.32f), "couleurs-nuit"),
        new("sapin", new(0.08f, 0.26f, 0.19f), "couleurs-nuit"),
        new("ardoise", new(0.29f, 0.33f, 0.39f), "couleurs-nuit"),
    ];

    /// <summary>Colour number n is at index n − 1.</summary>
    public static IReadOnlyList<Couleur> Palette { get; } = [.. Teintes.Select(teinte => teinte.Couleur)];

    /// <summary>In the order of <see cref="Palette"/>.</summary>
    public static IReadOnlyList<string> Noms { get; } = [.. Teintes.Select(teinte => teinte.Nom)];

    public static bool Choisie(int numero) => numero >= 1 && numero <= Teintes.Length;

    /// <summary>A number outside the palette gives the colour at its nearer end.</summary>
    public static Couleur Couleur(int numero) => PlusProche(numero).Couleur;

    public static string Nom(int numero) => Choisie(numero) ? Noms[numero - 1] : "par défaut";

    /// <summary>The shop article that unlocks a colour; empty for a free one.</summary>
    public static string Article(int numero) => PlusProche(numero).Article;

    private static Teinte PlusProche(int numero) => Teintes[Math.Clamp(numero, 1, Teintes.Length) - 1];

    private sealed record Teinte(string Nom, Couleur Couleur, string Article = "");
}
