using System.Numerics;
using System.Runtime.CompilerServices;

namespace Corvalet.Art;

/// <summary>A muscle or a bone: the smooth hull of two balls, each given as its centre and its radius.</summary>
/// <param name="largeur">Its thickness from side to side, as a share of that seen in profile.</param>
/// <param name="fondu">The metres over which it melts into the masses before it.</param>
internal sealed class Masse(string nom, OsCheval os, Vector4 debut, Vector4 fin, float largeur, float fondu)
{
    private readonly Vector3 _etirement = new(1f / largeur, 1f, 1f);
    private readonly Vector3 _axe = (fin - debut).AsVector3() / new Vector3(largeur, 1f, 1f);
    private readonly Vector3 _centre = (debut + fin).AsVector3() / 2f;
    private readonly float _portee = (fin - debut).AsVector3().Length() / 2f + MathF.Max(debut.W, fin.W) * MathF.Max(largeur, 1f);

    public OsCheval Os => os;

    public float Fondu => fondu;

    /// <summary>A cheap test that the mass is at least this far from a point.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool EstAuDela(Vector3 point, float distance) =>
        Vector3.DistanceSquared(point, _centre) > (distance + _portee) * (distance + _portee);

    /// <summary>Negative inside; exact only near the surface.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Distance(Vector3 point)
    {
        Vector3 local = (point - debut.AsVector3()) * _etirement;
        float carre = _axe.LengthSquared();
        float evasement = fin.W - debut.W;
        float t = Vector3.Dot(local, _axe) / carre;

        // On a cone, the ball that touches the nearest point lies towards the wide end.
        t += (local - _axe * t).Length() * evasement / MathF.Sqrt(carre * (carre - evasement * evasement));
        t = Math.Clamp(t, 0f, 1f);
        Vector3 ecart = local - _axe * t;
        float longueur = ecart.Length() + 1e-6f;
        return (longueur - debut.W - evasement * t) * longueur / ((ecart * _etirement).Length() + 1e-6f);
    }

    public override string ToString() => nom;
}
