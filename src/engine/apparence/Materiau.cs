using System.Numerics;

namespace Corvalet.Engine;

/// <summary>How a surface looks. Its colour is the product of the material's, the texture's and the vertices'.</summary>
public sealed class Materiau(string nom)
{
    private static int _dernierId;

    /// <summary>Unique in the process.</summary>
    public int Id { get; private set; } = Interlocked.Increment(ref _dernierId);

    public string Nom { get; private set; } = nom;

    public Couleur Couleur { get; set; } = Couleur.Blanc;

    public Texture? Texture { get; set; }

    /// <summary>How many times the texture repeats for one unit of the mesh's coordinates.</summary>
    public Vector2 Repetition { get; set; } = Vector2.One;

    /// <summary>
    /// A second texture laid flat on the world, far wider than the first, whose tiling it hides. Mid-grey changes nothing.
    /// </summary>
    public Texture? Variation { get; set; }

    /// <summary>The metres that <see cref="Variation"/> covers before it repeats.</summary>
    public float EtendueVariation { get; set; } = 100f;

    /// <summary>From matt (0, and cheaper to draw) to a mirror (1).</summary>
    public float Lisse { get; set; }

    /// <summary>From 0 to 1: a metal tints its reflections and has little colour besides.</summary>
    public float Metal { get; set; }

    /// <summary>Light given off, multiplied by the texture; channels may exceed 1.</summary>
    public Couleur Emission { get; set; } = Couleur.Noir;

    public Opacite Opacite { get; set; }

    /// <summary>Seen from behind too. A cut-out keeps its normals there, as foliage wants; others turn them round.</summary>
    public bool DeuxFaces { get; set; }

    /// <summary>Shows its colour whatever the light.</summary>
    public bool SansEclairage { get; set; }

    public Materiau Copier(string nom)
    {
        var copie = (Materiau)MemberwiseClone();
        copie.Id = Interlocked.Increment(ref _dernierId);
        copie.Nom = nom;
        return copie;
    }
}
