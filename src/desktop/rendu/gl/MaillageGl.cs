/*
 * Copies a mesh into GPU buffers once, in the constructor, and ties them to a vertex array that a
 * draw binds through `Id`. Attributes that the mesh lacks get a neutral value or stay disabled.
 * The places of the per-instance attributes are only enabled here, so their pointers must be set
 * from a buffer of instances before drawing.
 */
using System.Numerics;
using Corvalet.Engine;
using Silk.NET.OpenGL;

namespace Corvalet.Desktop;

/// <summary>A mesh on the graphics card: one buffer an attribute, at the places that <c>surface.vert.glsl</c> reads.</summary>
internal sealed class MaillageGl : IDisposable
{
    private readonly GL _gl;
    private readonly List<uint> _tampons = [];

    public MaillageGl(GL gl, Maillage maillage)
    {
        _gl = gl;
        Id = gl.GenVertexArray();
        // Bound before any upload, because the vertex array records the index buffer and attribute
        // pointers set while it is bound.
        gl.BindVertexArray(Id);
        Envoyer(BufferTargetARB.ElementArrayBuffer, maillage.Indices);

        int nombre = maillage.Sommets.Length;
        Attribut(0, maillage.Sommets, 3);
        Attribut(1, maillage.Normales, 3);
        Attribut(2, maillage.Uv ?? new Vector2[nombre], 2);
        Pixel[] couleurs = maillage.Couleurs ?? [.. Enumerable.Repeat<Pixel>(Couleur.Blanc, nombre)];
        Attribut(3, couleurs, 4, VertexAttribPointerType.UnsignedByte);
        // Without weights, 4 and 5 stay disabled, and a shader reading them gets one constant for
        // all vertices.
        if (maillage.Poids is { } poids)
        {
            Attribut(4, Array.ConvertAll(poids, p => new Vector4(p.Os0, p.Os1, p.Os2, p.Os3)), 4);
            Attribut(5, Array.ConvertAll(poids, p => p.Poids), 4);
        }

        // Places 6 to 10; a divisor of 1 moves them on once an instance, not once a vertex.
        for (uint place = Exemplaire.PremierAttribut; place < Exemplaire.PremierAttribut + Exemplaire.Attributs; place++)
        {
            gl.EnableVertexAttribArray(place);
            gl.VertexAttribDivisor(place, 1);
        }
    }

    public uint Id { get; }

    /// <summary>The buffer of poses that its instances' attributes read from its start, if any.</summary>
    public uint? Exemplaires { get; set; }

    public void Dispose()
    {
        _gl.DeleteVertexArray(Id);
        _tampons.ForEach(_gl.DeleteBuffer);
    }

    private void Attribut<T>(
        uint place, T[] valeurs, int composantes, VertexAttribPointerType type = VertexAttribPointerType.Float)
        where T : unmanaged
    {
        Envoyer(BufferTargetARB.ArrayBuffer, valeurs);
        _gl.EnableVertexAttribArray(place);
        // The pointer captures the buffer that `Envoyer` has just bound. Bytes are normalized, so
        // 255 reads as 1.0.
        _gl.VertexAttribPointer(place, composantes, type, normalized: type != VertexAttribPointerType.Float, 0, 0);
    }

    private void Envoyer<T>(BufferTargetARB cible, T[] valeurs)
        where T : unmanaged
    {
        _tampons.Add(_gl.GenBuffer());
        _gl.BindBuffer(cible, _tampons[^1]);
        _gl.BufferData<T>(cible, valeurs, BufferUsageARB.StaticDraw);
    }
}
