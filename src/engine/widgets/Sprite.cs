namespace Corvalet.Engine;

/// <summary>A picture for an <see cref="Image"/>. A texture stands for one without a border.</summary>
/// <param name="Bordure">The texels on each side that keep their size, one a unit, while the middle stretches.</param>
public readonly record struct Sprite(Texture Texture, int Bordure = 0)
{
    /// <summary>Width over height.</summary>
    public float Aspect => (float)Texture.Largeur / Texture.Hauteur;

    public static implicit operator Sprite(Texture texture) => new(texture);
}
