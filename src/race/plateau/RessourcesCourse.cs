using Corvalet.Engine;
using Corvalet.World;

namespace Corvalet.Race;

/// <summary>What the race scene is built from. What is missing is left out, or made of simple shapes.</summary>
public sealed record RessourcesCourse(MateriauxPiste Materiaux, ModelesAttelage Attelage)
{
    public DecorPiste? Decor { get; init; }

    /// <summary>Both the stewards' car and the start car; none takes the scenery's.</summary>
    public Noeud? Voiture { get; init; }

    public Noeud? Starter { get; init; }
}
