using Corvalet.Engine;
using Corvalet.Shell;

namespace Corvalet.Interface;

/// <summary>The emojis of a meeting, by the number that travels, and the gold coin. Each is painted when first shown.</summary>
public static class Emojis
{
    /// <summary>The first ones are free; <see cref="ArticleFete"/> unlocks the rest.</summary>
    public const int Base = 8;

    public const int Total = 12;
    public const string ArticleFete = "emojis-fete";

    private static readonly (string Nom, Func<Couche[]> Dessin)[] Table =
    [
        ("Content", DessinsEmojis.Content),
        ("Mort de rire", DessinsEmojis.MortDeRire),
        ("Waouh", DessinsEmojis.Waouh),
        ("Cool", DessinsEmojis.Cool),
        ("Grrr", DessinsEmojis.Grrr),
        ("Snif", DessinsEmojis.Snif),
        ("Cœur", DessinsEmojis.CoeurRouge),
        ("Bravo", DessinsEmojis.Bravo),
        ("Étoile", DessinsEmojis.EtoileDoree),
        ("Trophée", DessinsEmojis.Trophee),
        ("Clin d'œil", DessinsEmojis.ClinDOeil),
        ("Dodo", DessinsEmojis.Dodo),
    ];

    private static readonly Texture?[] Peints = new Texture?[Total];
    private static Texture? _piece;

    public static IReadOnlyList<string> Noms { get; } = [.. Table.Select(emoji => emoji.Nom)];

    public static Sprite Piece => _piece ??= Couche.Peindre("Pièce", DessinsEmojis.Piece());

    /// <summary>The player may send it.</summary>
    public static bool Disponible(int i) => i is >= 0 and < Total && (i < Base || Carriere.Possede(ArticleFete));

    /// <summary>A number out of range gives the nearest emoji.</summary>
    public static Sprite Sprite(int i)
    {
        i = Math.Clamp(i, 0, Total - 1);
        return Peints[i] ??= Couche.Peindre("Émoji " + Noms[i], Table[i].Dessin());
    }
}
