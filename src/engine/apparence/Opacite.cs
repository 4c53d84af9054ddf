namespace Corvalet.Engine;

/// <summary>What a material does with its alpha.</summary>
public enum Opacite
{
    Opaque,

    /// <summary>Holes where the alpha is under one half: foliage, crowds, lattices.</summary>
    Decoupee,

    Transparente,

    /// <summary>Adds its light to what lies behind.</summary>
    Additive,
}
