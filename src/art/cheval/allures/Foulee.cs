using System.Numerics;

namespace Corvalet.Art;

/// <summary>What one limb does in a stride, from the moment its hoof lands.</summary>
internal sealed class Foulee(params Foulee.Cle[] cles)
{
    private readonly Courbe _z = new([.. cles.Select(cle => (cle.Phase, cle.Z))]);
    private readonly Courbe _y = new([.. cles.Select(cle => (cle.Phase, cle.Y))]);

    public Courbe Sabot { get; } = new([.. cles.Select(cle => (cle.Phase, cle.Sabot))]);

    public Courbe Paturon { get; } = new([.. cles.Select(cle => (cle.Phase, cle.Paturon))]);

    public Courbe Flexion { get; } = new([.. cles.Select(cle => (cle.Phase, cle.Flexion))]);

    /// <summary>Where the toe is, in the horse's middle plane.</summary>
    public Vector3 Pince(float phase) => new(0f, _y[phase], _z[phase]);

    /// <summary>The toe's place; then, in degrees, the pitch of hoof and pastern and the bend of the knee or hock.</summary>
    internal readonly record struct Cle(float Phase, float Z, float Y, float Sabot, float Paturon, float Flexion = 0f);
}
