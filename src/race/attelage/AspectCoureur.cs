using Corvalet.Engine;

namespace Corvalet.Race;

/// <summary>What tells one runner from another to the eye.</summary>
/// <param name="Robe">The coat of a horse made of simple shapes.</param>
/// <param name="IndexRobe">The coat of the horse model.</param>
/// <param name="Decalage">Where in their cycles horse and driver start, from 0 to 1.</param>
/// <param name="Tenue">The packed outfit; 0 is plain.</param>
public sealed record AspectCoureur(
    Couleur Robe, Couleur Casaque, Couleur Toque, int IndexRobe = 0, float Decalage = 0f, int Tenue = 0);
