/*
 * Keeps the fingers that a frame reads: Regler records touch changes as they come, and FinirImage,
 * due once the frame has read them, drops lifted fingers and clears what lasts one frame.
 */
using System.Numerics;
using System.Runtime.InteropServices;

namespace Corvalet.Engine;

/// <summary>The touch screen.</summary>
public sealed class Tactile
{
    private readonly List<Doigt> _doigts = [];

    internal Tactile()
    {
    }

    /// <summary>The fingers of this frame, oldest first.</summary>
    public ReadOnlySpan<Doigt> Doigts => CollectionsMarshal.AsSpan(_doigts);

    /// <summary>Puts a finger down, moves it or lifts it.</summary>
    public void Regler(long id, Vector2 position, bool pose)
    {
        foreach (ref Doigt doigt in CollectionsMarshal.AsSpan(_doigts))
        {
            // A lifted finger stays listed until FinirImage, so its id pressed again in the same
            // frame gets a new entry.
            if (doigt.Id != id || doigt.Relache)
                continue;

            Vector2 deplacement = doigt.Deplacement + position - doigt.Position;
            doigt = doigt with { Position = position, Deplacement = deplacement, Relache = !pose };
            return;
        }

        // Lifting an id that has no finger down does nothing.
        if (pose)
            _doigts.Add(new Doigt(id, position, position, Vector2.Zero, Appuye: true, Relache: false));
    }

    internal void FinirImage()
    {
        _doigts.RemoveAll(static doigt => doigt.Relache);
        foreach (ref Doigt doigt in CollectionsMarshal.AsSpan(_doigts))
            doigt = doigt with { Deplacement = Vector2.Zero, Appuye = false };
    }
}
