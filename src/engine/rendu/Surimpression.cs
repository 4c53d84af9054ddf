using System.Runtime.InteropServices;

namespace Corvalet.Engine;

/// <summary>The flat quads drawn over the scene, in order. Neighbours with one texture make one batch.</summary>
public sealed class Surimpression
{
    private readonly List<SommetPlat> _sommets = [];
    private readonly List<(Texture Texture, Plage Quads)> _lots = [];

    /// <summary>Four a quad, going round it.</summary>
    public ReadOnlySpan<SommetPlat> Sommets => CollectionsMarshal.AsSpan(_sommets);

    public ReadOnlySpan<(Texture Texture, Plage Quads)> Lots => CollectionsMarshal.AsSpan(_lots);

    /// <param name="quads">Four corners a quad, going round it either way.</param>
    public void Ajouter(Texture texture, ReadOnlySpan<SommetPlat> quads)
    {
        if (_lots.Count == 0 || _lots[^1].Texture != texture)
            _lots.Add((texture, new Plage(_sommets.Count / 4, 0)));

        _sommets.AddRange(quads);
        Plage plage = _lots[^1].Quads;
        _lots[^1] = (texture, plage with { Nombre = plage.Nombre + quads.Length / 4 });
    }

    internal void Vider()
    {
        _sommets.Clear();
        _lots.Clear();
    }
}
