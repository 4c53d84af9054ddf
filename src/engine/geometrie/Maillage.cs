using System.Numerics;

namespace Corvalet.Engine;

/// <summary>
/// Triangles, never changed once made, in one or more sub-meshes that each take a material. A triangle's front is the side
/// of (b − a) × (c − a), from which it reads clockwise.
/// </summary>
public sealed class Maillage
{
    private static int _dernierId;

    private readonly Plage[] _sousMaillages;
    private Vector3[]? _normales;
    private Troncon[][]? _troncons;

    /// <param name="sousMaillages">For each sub-mesh, three vertex numbers a triangle.</param>
    public Maillage(string nom, Vector3[] sommets, params int[][] sousMaillages)
    {
        Nom = nom;
        Sommets = sommets;
        Bornes = Bornes.Autour(sommets);
        Indices = [.. sousMaillages.SelectMany(indices => indices)];
        _sousMaillages = new Plage[sousMaillages.Length];
        for (int i = 0, debut = 0; i < sousMaillages.Length; debut += sousMaillages[i++].Length)
            _sousMaillages[i] = new Plage(debut, sousMaillages[i].Length);
    }

    /// <summary>Unique in the process.</summary>
    public int Id { get; } = Interlocked.Increment(ref _dernierId);

    public string Nom { get; }

    public Vector3[] Sommets { get; }

    /// <summary>Unless they are given, the area-weighted mean of the triangles that share each vertex.</summary>
    public Vector3[] Normales
    {
        get => _normales ??= CalculerNormales(Sommets, Indices);
        init => _normales = value;
    }

    public Vector2[]? Uv { get; init; }

    /// <summary>They multiply the material's colour.</summary>
    public Pixel[]? Couleurs { get; init; }

    /// <summary>For a skinned mesh, the bones that each vertex follows.</summary>
    public PoidsOs[]? Poids { get; init; }

    /// <summary>The sub-meshes' triangles, end to end.</summary>
    public int[] Indices { get; }

    public Bornes Bornes { get; }

    public int NombreSousMaillages => _sousMaillages.Length;

    public int NombreTriangles => Indices.Length / 3;

    public Plage SousMaillage(int numero) => _sousMaillages[numero];

    public ReadOnlySpan<int> Triangles(int sousMaillage) =>
        Indices.AsSpan(_sousMaillages[sousMaillage].Debut, _sousMaillages[sousMaillage].Nombre);

    internal static Vector3[] CalculerNormales(ReadOnlySpan<Vector3> sommets, ReadOnlySpan<int> indices)
    {
        var normales = new Vector3[sommets.Length];
        for (int i = 0; i + 2 < indices.Length; i += 3)
        {
            (int a, int b, int c) = (indices[i], indices[i + 1], indices[i + 2]);
            Vector3 face = Vector3.Cross(sommets[b] - sommets[a], sommets[c] - sommets[a]);
            normales[a] += face;
            normales[b] += face;
            normales[c] += face;
        }

        foreach (ref Vector3 normale in normales.AsSpan())
            normale = normale.LengthSquared() > 1e-30f ? Vector3.Normalize(normale) : Vector3.UnitY;

        return normales;
    }

    internal Troncon[] Troncons(int sousMaillage) =>
        (_troncons ??= DecouperEnTroncons())[sousMaillage];

    private Troncon[][] DecouperEnTroncons() => [.. _sousMaillages.Select(plage => Troncon.Decouper(this, plage))];
}
