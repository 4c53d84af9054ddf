namespace Corvalet.Engine;

/// <summary>
/// A page of coverage, one byte a texel, whose pictures take their colour from the vertices. Only what was written since
/// the renderer last took it is kept here: the card's copy is the page.
/// </summary>
public sealed class Couverture(int largeur, int hauteur)
{
    private readonly List<Retouche> _retouches = [];

    public int Largeur { get; } = largeur;

    public int Hauteur { get; } = hauteur;

    /// <summary>Counts the writes.</summary>
    public int Version { get; private set; }

    /// <summary>What was written since the renderer last took it, oldest first.</summary>
    public IReadOnlyList<Retouche> Retouches => _retouches;

    /// <summary>The renderer has copied the writes: they are let go.</summary>
    public void Acquitter() => _retouches.Clear();

    /// <param name="texels">Row by row from the bottom, <paramref name="largeur"/> a row.</param>
    internal void Ecrire(int x, int y, int largeur, byte[] texels)
    {
        _retouches.Add(new Retouche(x, y, largeur, texels.Length / largeur, texels));
        Version++;
    }

    /// <summary>A rectangle of the page, from its bottom left corner, and its texels row by row.</summary>
    public readonly record struct Retouche(int X, int Y, int Largeur, int Hauteur, byte[] Texels);
}
