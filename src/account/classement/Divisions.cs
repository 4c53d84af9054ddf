namespace Corvalet.Account;

/// <summary>The ladder of a season. The service places the players; the client only names the rungs.</summary>
internal static class Divisions
{
    private static readonly (string Nom, int Seuil)[] Table =
    [
        ("Non classé", 0),
        ("Amateur", 0),
        ("Provincial", 350),
        ("Régional", 600),
        ("National", 850),
        ("International", 1100),
        ("Groupe I", 1350),
    ];

    public static IReadOnlyList<string> Noms { get; } = [.. Table.Select(division => division.Nom)];

    public static IReadOnlyList<int> Seuils { get; } = [.. Table.Select(division => division.Seuil)];

    /// <summary>An index off the ladder is the unranked one.</summary>
    public static (string Nom, int Seuil) Par(int division) => Table[division >= 0 && division < Table.Length ? division : 0];
}
