namespace Corvalet.Engine;

/// <summary>What one renderer changes in a shared material. Whatever is left unset stays the material's.</summary>
/// <param name="Cadre">The part of the texture that the mesh's coordinates span.</param>
public readonly record struct Retouche(Couleur? Couleur = null, Texture? Texture = null, Rectangle? Cadre = null)
{
    /// <summary>This one, with another filling in what it leaves unset.</summary>
    public Retouche Sur(in Retouche dessous) =>
        new(Couleur ?? dessous.Couleur, Texture ?? dessous.Texture, Cadre ?? dessous.Cadre);
}
