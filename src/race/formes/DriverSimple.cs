/*
 * Builds the driver once from capsules and a sphere under a single node, then moves only that
 * node, so that body, cap, legs and arms bounce as one piece.
 */
using System.Numerics;
using Corvalet.Engine;
using static Corvalet.Engine.Primitives;

namespace Corvalet.Race;

/// <summary>A driver of capsules, who bounces on his seat twice a stride.</summary>
internal sealed class DriverSimple : IFormeAnimee
{
    private const float Rebond = 0.02f;

    private static readonly Vector3 Repos = new(0f, 0.84f, 0.05f);
    private static readonly Couleur Culotte = new(0.92f, 0.92f, 0.90f);

    private readonly Noeud _driver;

    public DriverSimple(Noeud attelage, Materiau materiau, AspectCoureur aspect)
    {
        _driver = attelage.Enfant("Driver", Repos);
        Forme.Assembler(
            _driver,
            materiau,
            new("Buste", Capsule, new(0f, 0.38f, 0f), new(0.42f, 0.36f, 0.32f), aspect.Casaque, -22f),
            new("Casque", Sphere, new(0f, 0.8f, -0.12f), new(0.27f), aspect.Toque),
            new("Jambes", Capsule, new(0f, 0.05f, 0.45f), new(0.28f, 0.4f, 0.25f), Culotte, 80f),
            new("Bras", Capsule, new(0f, 0.45f, 0.3f), new(0.36f, 0.3f, 0.14f), aspect.Casaque, 70f));
    }

    /// <summary>
    /// The absolute cosine runs from 0 to 1 and peaks twice in each full turn, which lifts the seat
    /// by 0 to 0.02. Each call starts again from Repos, so nothing accumulates between frames.
    /// </summary>
    public void Animer(in MouvementCoureur mouvement) => _driver.PositionLocale =
        Repos + Vector3.UnitY * (Rebond * (float)Math.Abs(Math.Cos(mouvement.Phase * ChevalSimple.RadiansParPhase)));
}
