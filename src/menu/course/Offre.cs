namespace Corvalet.Menu;

/// <summary>A quick race on offer.</summary>
/// <param name="Distance">In metres.</param>
/// <param name="Volte">A standing start, rather than behind the start car.</param>
/// <param name="Monte">Ridden, rather than driven.</param>
/// <param name="Petite">On the small track.</param>
/// <param name="Allocation">The prize money, in euros.</param>
internal sealed record Offre(string Nom, float Distance, bool Volte, bool Monte, bool Petite, int Partants, long Allocation)
{
    /// <summary>Each discipline has at least one on each track, and five at most.</summary>
    public static IReadOnlyList<Offre> Courses { get; } =
    [
        new("Prix du Mâchefer", 2700f, Volte: true, Monte: false, Petite: false, 12, 40_000),
        new("Prix des Allées", 2100f, Volte: false, Monte: false, Petite: false, 12, 25_000),
        new("Prix de l'Élastique", 2200f, Volte: true, Monte: false, Petite: false, 12, 30_000),
        new("Grand Prix de la Tribune", 2850f, Volte: true, Monte: false, Petite: false, 14, 90_000),
        new("Marathon d'Hiver", 4150f, Volte: true, Monte: false, Petite: false, 14, 120_000),
        new("Prix de la Pelouse", 2100f, Volte: false, Monte: false, Petite: true, 12, 28_000),
        new("Prix des Lanternes", 2850f, Volte: true, Monte: false, Petite: true, 12, 35_000),
        new("Prix du Petit Tour", 2175f, Volte: false, Monte: true, Petite: true, 12, 30_000),
        new("Prix des Lampadaires", 2850f, Volte: true, Monte: true, Petite: true, 12, 38_000),
        new("Prix des Étriers", 2175f, Volte: false, Monte: true, Petite: false, 12, 30_000),
        new("Prix de la Cravache", 2175f, Volte: true, Monte: true, Petite: false, 12, 30_000),
        new("Prix de la Selle", 2700f, Volte: true, Monte: true, Petite: false, 14, 45_000),
        new("Grand Prix des Cavaliers", 2850f, Volte: true, Monte: true, Petite: false, 14, 80_000),
    ];
}
