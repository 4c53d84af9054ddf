/*
 * Draws the overlay's quads, batch by batch, over whatever target is bound. The constructor
 * records the vertex layout once in a vertex array; each Dessiner binds the glyph page, uploads
 * the frame's vertices through Envoyer and draws each batch as a range of one shared index buffer.
 * The indices depend only on the number of quads, so they are rebuilt only when a frame outgrows
 * them.
 */
using System.Numerics;
using Corvalet.Engine;
using Silk.NET.OpenGL;
using Texture = Corvalet.Engine.Texture;

namespace Corvalet.Desktop;

/// <summary>Draws the interface over the finished picture.</summary>
internal sealed unsafe class PasseSurimpression : IDisposable
{
    private static readonly int[] CoinsDuQuad = [0, 1, 2, 0, 2, 3];

    private readonly Carte _carte;
    private readonly uint _tableau;
    private readonly uint _sommets;
    private readonly uint _indices;
    private readonly CouvertureGl _glyphes;
    /// <summary>
    /// Quads that the index buffer covers; 0 until the first upload.
    /// </summary>
    private int _capacite;

    public PasseSurimpression(Carte carte)
    {
        _carte = carte;
        GL gl = carte.Gl;
        (_tableau, _sommets, _indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        _glyphes = new CouvertureGl(gl);
        // Bound before the rest, because the vertex array is what remembers the index buffer and
        // the attribute pointers set below.
        gl.BindVertexArray(_tableau);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _sommets);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        gl.VertexAttribPointer(0, 2, GLEnum.Float, false, (uint)sizeof(SommetPlat), 0);
        gl.VertexAttribPointer(1, 2, GLEnum.Float, false, (uint)sizeof(SommetPlat), sizeof(Vector2));
        // Four bytes, scaled from 0-255 to 0-1, that start 16 bytes in, after two pairs of floats.
        gl.VertexAttribPointer(2, 4, GLEnum.UnsignedByte, true, (uint)sizeof(SommetPlat), 2 * sizeof(Vector2));
        for (uint attribut = 0; attribut < 3; attribut++)
            gl.EnableVertexAttribArray(attribut);
    }

    /// <summary>Those of the last frame.</summary>
    public HashSet<Texture> Textures { get; } = [];

    /// <param name="arrierePlanPose">The finishing has laid the overlay's backdrop: its quad is left out.</param>
    public void Dessiner(Vue vue, bool arrierePlanPose)
    {
        GL gl = _carte.Gl;
        // Refilled on each call, before any early return; the backdrop's texture is listed even
        // when its quad is left out.
        Textures.Clear();
        if (vue.Surimpression.ArrierePlan is { } arrierePlan)
            Textures.Add(arrierePlan.Texture);

        // Copied even when nothing reads it, so that what was written is let go.
        _carte.Lier(Unite.Texture, _glyphes, vue.Surimpression.Couverture);
        // The backdrop is taken to be quad 0, so leaving it out means starting at quad 1.
        int premier = arrierePlanPose && vue.Surimpression.ArrierePlan is not null ? 1 : 0;
        if (vue.Surimpression.Lots.IsEmpty || vue.Surimpression.Sommets.Length / 4 == premier)
            return;

        Envoyer(vue.Surimpression.Sommets);
        _carte.Utiliser("surimpression", "surimpression").Regler("uFenetre", new Vector4(vue.Largeur, vue.Hauteur, 0f, 0f));
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        foreach ((Texture? texture, Plage lot) in vue.Surimpression.Lots)
        {
            // A batch of quads 0 to 2 shrinks to 1 and 2; one that holds only the backdrop becomes
            // empty and is skipped.
            Plage quads = lot.Debut < premier ? new Plage(premier, lot.Fin - premier) : lot;
            if (quads.Nombre == 0)
                continue;

            if (texture is null)
            {
                _carte.Lier(Unite.Texture, _glyphes, vue.Surimpression.Couverture);
            }
            else
            {
                Textures.Add(texture);
                _carte.Lier(Unite.Texture, texture);
            }

            // The offset is in bytes: quad 2 starts at index 12, so at byte 48.
            gl.DrawElements(
                PrimitiveType.Triangles, (uint)(quads.Nombre * CoinsDuQuad.Length), DrawElementsType.UnsignedInt,
                (void*)(quads.Debut * CoinsDuQuad.Length * sizeof(int)));
            _carte.Compter(2 * quads.Nombre);
        }

        gl.Disable(EnableCap.Blend);
    }

    public void Dispose()
    {
        _glyphes.Dispose();
        _carte.Gl.DeleteVertexArray(_tableau);
        _carte.Gl.DeleteBuffers([_sommets, _indices]);
    }

    /// <summary>
    /// Each quad has four vertices of its own, so quad 1 gives 4, 5, 6, 4, 6, 7.
    /// </summary>
    private static int[] IndicesDe(int quads) =>
        [.. Enumerable.Range(0, quads).SelectMany(quad => CoinsDuQuad.Select(coin => 4 * quad + coin))];

    private void Envoyer(ReadOnlySpan<SommetPlat> sommets)
    {
        GL gl = _carte.Gl;
        gl.BindVertexArray(_tableau);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _sommets);
        gl.BufferData(BufferTargetARB.ArrayBuffer, sommets, BufferUsageARB.StreamDraw);
        if (sommets.Length / 4 <= _capacite)
            return;

        // Twice the quads at hand, so that growth stays rare: 40 vertices are 10 quads, and
        // indices are made for 20.
        _capacite = sommets.Length / 2;
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, IndicesDe(_capacite), BufferUsageARB.StaticDraw);
    }
}
