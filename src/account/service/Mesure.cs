namespace Corvalet.Account;

/// <summary>
/// What a number of the service may be. One that is not finite, or falls outside these bounds, is taken for the safe value, so
/// that no such figure reaches a page or a save.
/// </summary>
/// <param name="Entiere">A fraction makes it unsafe, where other numbers are rounded.</param>
internal readonly record struct Mesure(double Min, double Max, double Sure, bool Entiere = false)
{
    private const double Beaucoup = 999_999_999;

    /// <summary>Races, points, experience, ranks, prices: 0 for none.</summary>
    public static readonly Mesure Compte = new(0, Beaucoup, 0);

    /// <summary>What the player holds: a balance is the service's word, or nothing.</summary>
    public static readonly Mesure Solde = new(0, Beaucoup, double.NaN, Entiere: true);

    /// <summary>The lowest level is the first.</summary>
    public static readonly Mesure Niveau = new(1, 9_999, 1);

    /// <summary>Up to the largest whole number that a JSON number carries exactly; 0 for none.</summary>
    public static readonly Mesure Identifiant = new(0, 9_007_199_254_740_991, 0);

    /// <summary>A change either way, such as a move between divisions.</summary>
    public static readonly Mesure Ecart = new(-Beaucoup, Beaucoup, 0);

    /// <summary>None shown, rather than a made-up one.</summary>
    public static readonly Mesure Pourcentage = new(0, 100, double.NaN);

    /// <summary>Seconds a kilometre; 0 for none yet.</summary>
    public static readonly Mesure Reduction = new(0, 600, 0);

    public double Borner(double nombre) =>
        double.IsFinite(nombre) && nombre >= Min && nombre <= Max && (!Entiere || nombre == Math.Floor(nombre)) ? nombre : Sure;
}
