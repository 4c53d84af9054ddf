using System.Numerics;
using Corvalet.Engine;

namespace Corvalet.Race;

/// <summary>Turns a runner's successive positions into a smooth heading, and a sulky that follows like a trailer.</summary>
internal sealed class Sillage
{
    /// <summary>Where the axle lies along a rig that runs straight.</summary>
    public const float EssieuZ = -2.3f;

    /// <summary>Where the shafts pivot on the horse.</summary>
    private const float AttacheZ = 0.4f;

    // In degrees: the horse off the track's heading, and the sulky off the horse's.
    private const float EcartMaxi = 35f;
    private const float PliMaxi = 60f;

    // A longer move, in metres, is a jump to another place.
    private const float Saut = 5f;
    private const float TauxDuCap = 4f;

    private Vector3? _posPrecedente;

    public Quaternion Cap { get; private set; } = Quaternion.Identity;

    public Vector3 Essieu { get; private set; }

    public Quaternion CapDuSulky { get; private set; } = Quaternion.Identity;

    /// <returns>The rig was set down straight rather than moved.</returns>
    public bool Suivre(Vector3 pos, Quaternion orientationPiste, bool libre, float dt)
    {
        Vector3 pas = (pos - _posPrecedente ?? Vector3.Zero).Horizontal();
        bool saut = dt <= 0f || _posPrecedente is null || pas.LengthSquared() > Saut * Saut;
        Cap = saut
            ? orientationPiste
            : Rotations.Interpoler(Cap, CapVoulu(pas, orientationPiste, libre), Calcul.Lissage(TauxDuCap, dt));
        _posPrecedente = pos;

        Vector3 avant = Cap * Vector3.UnitZ;
        Vector3 attache = pos + avant * AttacheZ;
        Vector3 brancards = saut ? avant : Trainer(attache, avant.Horizontal());
        Essieu = (attache - brancards * (AttacheZ - EssieuZ)) with { Y = pos.Y };
        CapDuSulky = Rotations.Regard(brancards.Horizontal());
        return saut;
    }

    private Quaternion CapVoulu(Vector3 pas, Quaternion orientationPiste, bool libre)
    {
        if (pas.LengthSquared() <= 1e-6f)
            return libre ? Cap : orientationPiste;

        Quaternion voulu = Rotations.Regard(pas);
        float ecart = Rotations.Angle(orientationPiste, voulu);
        return libre || ecart <= EcartMaxi ? voulu : Rotations.Interpoler(orientationPiste, voulu, EcartMaxi / ecart);
    }

    /// <summary>The direction of the shafts once they have drawn the axle from where it was.</summary>
    private Vector3 Trainer(Vector3 attache, Vector3 avant)
    {
        Vector3 brancards = (attache - Essieu).Horizontal();
        return (brancards.LengthSquared() < 1e-6f ? avant : Vecteurs.TournerVers(avant, brancards, PliMaxi)).Unitaire();
    }
}
