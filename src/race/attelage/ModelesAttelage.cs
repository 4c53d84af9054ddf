using Corvalet.Engine;

namespace Corvalet.Race;

/// <summary>What the rigs of a race are made from. Simple shapes stand in for a missing horse, sulky or driver.</summary>
/// <param name="Formes">The material of reins, gear and simple shapes, each of which has its own colour.</param>
public sealed record ModelesAttelage(Materiau Formes)
{
    public Noeud? Trotteur { get; init; }

    public Noeud? Sulky { get; init; }

    public Noeud? Driver { get; init; }

    /// <summary>Without one, the horses of a mounted race run alone.</summary>
    public Noeud? Jockey { get; init; }

    /// <summary>None raises no dust.</summary>
    public Materiau? Poussiere { get; init; }
}
