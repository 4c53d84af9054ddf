using Corvalet.Engine;

namespace Corvalet.World;

/// <summary>The models, materials and atlases of a racecourse's scenery. Any of them may be missing.</summary>
public sealed record DecorPiste
{
    /// <summary>The generic grandstand: its origin is at the foot of its front, and +x points away from the track.</summary>
    public Noeud? Tribune { get; init; }

    /// <summary>The atlas that <see cref="Cartes"/> are cut from.</summary>
    public Materiau? Arbres { get; init; }

    public IReadOnlyList<CarteVegetale> Cartes { get; init; } = [];

    /// <summary>Pylons, lamp posts and the structures about the finish.</summary>
    public Materiau? Acier { get; init; }

    /// <summary>The site's clipped hedges.</summary>
    public Materiau? Haie { get; init; }

    /// <summary>The racecourse whose site was surveyed; the others keep the generic scenery.</summary>
    public string Hippodrome { get; init; } = "";

    /// <summary>The surveyed ground, buildings and trees, in the frame of the tracks.</summary>
    public Noeud? Site { get; init; }

    /// <summary>For each sample of the site's main track, whether the outer rail is absent there.</summary>
    public IReadOnlyList<bool> LiceExterieureOuverte { get; init; } = [];

    public IReadOnlyList<bool> LiceInterieureOuverte { get; init; } = [];

    /// <summary>The sheet that holds the sponsors', the distance and the judges' boards.</summary>
    public Materiau? Panneaux { get; init; }

    public Materiau? Ecran { get; init; }

    public Materiau? Fleurs { get; init; }

    /// <summary>The target on the finish post.</summary>
    public Materiau? Cible { get; init; }

    public Materiau? Verre { get; init; }

    /// <summary>The lamps under the grandstand's roof.</summary>
    public Materiau? Spots { get; init; }

    /// <summary>Takes the place of <see cref="Verre"/> in a night race.</summary>
    public Materiau? VerreNuit { get; init; }

    /// <summary>Takes the place of <see cref="Spots"/> in a night race.</summary>
    public Materiau? SpotsNuit { get; init; }

    public IReadOnlyList<Rectangle> Sponsors { get; init; } = [];

    /// <summary>The boards from 500 m down to 100 m.</summary>
    public IReadOnlyList<Rectangle> Distances { get; init; } = [];

    /// <summary>The picture within <see cref="Ecran"/>; without a width there is no giant screen.</summary>
    public Rectangle RectEcran { get; init; }

    /// <summary>Without a width there is no judges' board.</summary>
    public Rectangle RectJuges { get; init; }

    /// <summary>The board that names the finish, within <see cref="Panneaux"/>.</summary>
    public Rectangle RectArrivee { get; init; }

    /// <summary>The stewards' car and the start car, for a scene that has none of its own.</summary>
    public Noeud? Voiture { get; init; }

    /// <summary>The cinder dust behind the horses.</summary>
    public Materiau? Poussiere { get; init; }

    /// <summary>The glow of floodlights and lanterns in a night race.</summary>
    public Materiau? Lueur { get; init; }
}
