/*
 * Builds a horse from primitive shapes and poses it from its stride phase and speed. The
 * constructor makes a tree of nodes: the neck and four hips hang from the body, and each knee from
 * its hip, so turning a node carries all below it. Animer picks trot or gallop, and both set the
 * same body, neck, hip and knee nodes outright. No pose depends on the one before, so frames may
 * be skipped and a change of gait leaves nothing behind.
 */
using System.Numerics;
using Corvalet.Engine;
using static Corvalet.Engine.Primitives;

namespace Corvalet.Race;

/// <summary>A horse of capsules and spheres, whose legs swing with the stride phase.</summary>
internal sealed class ChevalSimple : IFormeAnimee
{
    /// <summary>The angle of the trot's cycle for one unit of stride phase.</summary>
    public const double RadiansParPhase = 1.35;

    /// <summary>
    /// Speed at which the swings reach full width; at 6 they are half as wide, and beyond 12 they
    /// grow no more.
    /// </summary>
    private const float VitesseDePleineAllure = 12f;

    // Front left, front right, hind left, hind right.
    private static readonly Vector3[] Hanches =
        [new(-0.18f, 1.1f, 0.6f), new(0.18f, 1.1f, 0.6f), new(-0.18f, 1.1f, -0.62f), new(0.18f, 1.1f, -0.62f)];

    /// <summary>
    /// In the order of Hanches, as are the gallop's. Front left moves with hind right, and the
    /// other diagonal is half a cycle away.
    /// </summary>
    private static readonly float[] DecalageTrot = [0f, MathF.PI, MathF.PI, 0f];
    /// <summary>
    /// A larger offset is further ahead in the cycle: each front leg leads the hind one on its side
    /// by 1.3 radians, and each right leg its left one by 0.5.
    /// </summary>
    private static readonly float[] DecalageGalop = [1.3f, 1.8f, 0f, 0.5f];

    private readonly Noeud _corps;
    private readonly Noeud _encolure;
    private readonly (Noeud Hanche, Noeud Genou)[] _jambes;

    public ChevalSimple(Noeud parent, Materiau materiau, AspectCoureur aspect)
    {
        Couleur robe = aspect.Robe;
        Couleur crins = robe.Nuancer(0.45f);
        _corps = parent.Enfant("Corps");
        Forme.Assembler(
            _corps,
            materiau,
            new("Tronc", Capsule, new(0f, 1.22f, 0f), new(0.6f, 0.82f, 0.68f), robe, 90f),
            new("Croupe", Sphere, new(0f, 1.3f, -0.55f), new(0.62f, 0.62f, 0.6f), robe),
            new("Poitrail", Sphere, new(0f, 1.25f, 0.6f), new(0.58f, 0.66f, 0.55f), robe),
            new("Queue", Capsule, new(0f, 1.05f, -0.98f), new(0.1f, 0.35f, 0.1f), crins, -20f),
            new("Tapis", Cube, new(0f, 1.55f, -0.05f), new(0.5f, 0.03f, 0.46f), aspect.Casaque));
        // The node stands at the base of the neck, which is therefore the point that the neck and
        // head tilt about.
        _encolure = _corps.Enfant("Encolure", new Vector3(0f, 1.45f, 0.72f));
        Forme.Assembler(
            _encolure,
            materiau,
            new("Cou", Capsule, new(0f, 0.2f, 0.16f), new(0.28f, 0.42f, 0.34f), robe, 35f),
            new("Crinière", Capsule, new(0f, 0.32f, 0.04f), new(0.06f, 0.36f, 0.12f), crins, 35f),
            new("Tête", Capsule, new(0f, 0.43f, 0.5f), new(0.21f, 0.3f, 0.25f), robe, 115f),
            new("Oreille", Capsule, new(-0.06f, 0.66f, 0.36f), new(0.04f, 0.07f, 0.03f), robe, -10f),
            new("Oreille", Capsule, new(0.06f, 0.66f, 0.36f), new(0.04f, 0.07f, 0.03f), robe, -10f));
        _jambes = [.. Hanches.Select((_, i) => ConstruireJambe(i, materiau, robe))];
    }

    public void Animer(in MouvementCoureur mouvement)
    {
        float angle = (float)(mouvement.Phase * RadiansParPhase);
        // At a standstill this is 0, which cancels every swing, bend and bounce: the horse stands
        // straight at any phase.
        float allant = Calcul.Borner01((float)mouvement.Vitesse / VitesseDePleineAllure);
        // The gallop turns through its cycle more slowly: 1.08 radians for a unit of phase against
        // 1.35, so about 5.8 units a cycle instead of 4.7.
        if (mouvement.Galop)
            Galoper(0.8f * angle, allant);
        else
            Trotter(angle, allant);
    }

    private static bool Anterieur(int jambe) => Hanches[jambe].Z > 0f;

    private static void Tanguer(Noeud noeud, float degres) => noeud.RotationLocale = Rotations.Euler(degres, 0f, 0f);

    private (Noeud Hanche, Noeud Genou) ConstruireJambe(int jambe, Materiau materiau, Couleur robe)
    {
        // The node sits at the joint and the shapes hang below it, so a rotation swings the leg
        // from the hip. At rest the hoof's centre is at 1.1 − 0.52 − 0.52 = 0.06.
        Noeud hanche = _corps.Enfant($"Jambe {jambe}", Hanches[jambe]);
        Vector3 galbe = Anterieur(jambe) ? new(0.15f, 0.28f, 0.16f) : new(0.19f, 0.28f, 0.23f);
        Forme.Assembler(hanche, materiau, new Forme("Haut", Capsule, new(0f, -0.25f, 0f), galbe, robe));
        Noeud genou = hanche.Enfant("Genou", new Vector3(0f, -0.52f, 0f));
        Forme.Assembler(
            genou,
            materiau,
            new("Canon", Cylindre, new(0f, -0.24f, 0f), new(0.085f, 0.24f, 0.085f), robe.Nuancer(0.72f)),
            new("Sabot", Cube, new(0f, -0.52f, 0.03f), new(0.12f, 0.07f, 0.15f), Forme.Noir));
        return (hanche, genou);
    }

    private void Trotter(float angle, float allant)
    {
        BalancerLesJambes(angle, DecalageTrot, 26f * allant, 2.1f);
        // The absolute cosine gives two bounces a cycle, one for each diagonal pair. The body's
        // shapes carry their own heights, so this offset can start from zero.
        _corps.PositionLocale = Vector3.UnitY * (MathF.Abs(MathF.Cos(angle)) * 0.045f * allant);
        Tanguer(_corps, 0.8f * allant * MathF.Sin(2f * angle));
        Tanguer(_encolure, 2.5f * allant * MathF.Sin(2f * angle + 0.6f));
    }

    private void Galoper(float angle, float allant)
    {
        BalancerLesJambes(angle, DecalageGalop, 34f * allant, 1.6f);
        // One rise a cycle, shifted to run from 0 to 0.14 so that the body never sinks below its
        // rest height.
        _corps.PositionLocale = Vector3.UnitY * ((0.5f * MathF.Sin(angle) + 0.5f) * 0.14f * allant);
        Tanguer(_corps, 5f * allant * MathF.Sin(angle + 0.7f));
        Tanguer(_encolure, 9f * allant * MathF.Sin(angle + 2.2f));
    }

    /// <summary>A knee bends during one half of its leg's swing, and a hind one a quarter less.</summary>
    private void BalancerLesJambes(float angle, float[] decalages, float amplitude, float pliage)
    {
        for (int i = 0; i < _jambes.Length; i++)
        {
            (float sinus, float cosinus) = MathF.SinCos(angle + decalages[i]);
            Tanguer(_jambes[i].Hanche, amplitude * sinus);
            // Bends only while the cosine is negative, which is while the hip's angle is falling,
            // and most as the leg passes the vertical. At a full trot that is 26 × 2.1 = 54.6
            // degrees in front and about 41 behind.
            Tanguer(_jambes[i].Genou, MathF.Max(0f, -cosinus) * amplitude * (Anterieur(i) ? pliage : 0.75f * pliage));
        }
    }
}
