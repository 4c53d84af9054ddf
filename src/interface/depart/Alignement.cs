using Corvalet.Simulation;

namespace Corvalet.Interface;

/// <summary>Where a runner stands behind the start car's wing or the tape.</summary>
/// <param name="Ecart">Metres behind the line not to cross; negative past it.</param>
internal readonly record struct Alignement(bool Volte, double Ecart)
{
    public Alignement(Depart depart, Coureur coureur)
        : this(depart.Volte, depart.LigneANePasFranchir - coureur.X)
    {
    }

    public Mention Verdict => Ecart switch
    {
        < 0.7 => Mention.Urgente(Volte ? "SUR L'ÉLASTIQUE" : "TROP PRÈS DE L'AILE"),
        < 4 => Mention.Bonne("BIEN PLACÉ"),
        _ => Mention.Prudente("TROP LOIN"),
    };

    /// <summary>No finer than <see cref="Detailler"/> writes it.</summary>
    public Alignement Arrondi => this with { Ecart = Ecart > 0 ? Math.Round(Ecart, 1) : -1 };

    /// <summary>Until the car or the tape reaches the start line at its present speed.</summary>
    public static double Secondes(Depart depart) => Math.Max(0, -depart.CarX / Math.Max(1, depart.V));

    /// <summary>The car or the tape is under way.</summary>
    public static bool EnRoute(Depart depart) => depart.V >= 0.1;

    public static string Detailler(Alignement alignement) => alignement switch
    {
        { Ecart: < 0 } => alignement.Volte ? "élastique franchi" : "aile coiffée",
        _ => $"{FormatFrancais.Decimales(alignement.Ecart)} m derrière {(alignement.Volte ? "l'élastique" : "l'aile")}",
    };
}
