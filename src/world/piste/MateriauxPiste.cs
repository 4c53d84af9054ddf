using Corvalet.Engine;

namespace Corvalet.World;

/// <summary>The materials that a scene brings to any racecourse. Those of the ground are laid out in metres.</summary>
/// <param name="Machefer">The running surface: u runs across the track and v along it.</param>
/// <param name="Lice">Plain white: rails, posts and flags tint it.</param>
/// <param name="Tribune">For the box that stands in for a grandstand model.</param>
public sealed record MateriauxPiste(Materiau? Machefer, Materiau? Herbe, Materiau? Lice, Materiau? Tribune);
