namespace Corvalet.Engine;

/// <summary>Whether a renderer casts a shadow.</summary>
public enum Ombre
{
    Portee,
    Aucune,

    /// <summary>The shadow shows, the object does not.</summary>
    Seule,
}
