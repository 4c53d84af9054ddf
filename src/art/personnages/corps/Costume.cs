using Corvalet.Engine;

namespace Corvalet.Art;

/// <summary>What a figure wears besides its jacket and its hat.</summary>
/// <param name="Bottes">Breeches in tall boots, rather than trousers over shoes.</param>
internal sealed record Costume(Couleur Culotte, Couleur Cuir, Couleur Gants, bool Bottes);
