/*
 * Describes half a horse as masses tied to bones, then tells which bones move a given point of its
 * skin. The arrays join into one Sculpture: its overall distance stands for the skin, and Poids
 * compares each mass with it. The closer a mass comes to that skin, the more its bone weighs,
 * within what Prise allows; PoidsOs receives the sums. X runs across, Y up and Z toward the head,
 * and no mass is centred at a negative X, so a point on the left is looked up through its mirror
 * image.
 */
using System.Numerics;
using Corvalet.Engine;
using static Corvalet.Art.OsCheval;

namespace Corvalet.Art;

/// <summary>The right half of a fit trotter, as the masses of bone and muscle that shape its skin. Metres.</summary>
internal static class Anatomie
{
    /// <summary>
    /// An entry names the mass, gives the bone it follows, then two balls as X, Y, Z and radius.
    /// Those at X = 0 sit on the midline; the others, such as the croup at 0.068, stand for a pair.
    /// </summary>
    private static readonly Masse[] Corps =
    [
        new("ribcage", Tronc, new(0f, 1.165f, 0.4f, 0.305f), new(0f, 1.195f, 0.05f, 0.305f), 0.72f, 0.05f),
        new("barrel", Tronc, new(0f, 1.175f, 0.08f, 0.29f), new(0f, 1.265f, -0.28f, 0.235f), 0.98f, 0.05f),
        new("withers", Tronc, new(0f, 1.49f, 0.47f, 0.09f), new(0f, 1.41f, 0.15f, 0.08f), 0.5f, 0.08f),
        new("loin", Tronc, new(0.075f, 1.365f, 0.3f, 0.1f), new(0.068f, 1.405f, -0.3f, 0.115f), 1.05f, 0.05f),
        new("breast", Tronc, new(0.066f, 1.14f, 0.72f, 0.095f), new(0.062f, 1.02f, 0.655f, 0.088f), 0.8f, 0.025f),
        new("croup", Bassin, new(0.068f, 1.365f, -0.44f, 0.182f), new(0.068f, 1.32f, -0.65f, 0.18f), 1f, 0.05f),
        new("point of hip", Bassin, new(0.175f, 1.395f, -0.32f, 0.05f), new(0.165f, 1.37f, -0.45f, 0.07f), 1f, 0.07f),
        new("point of buttock", Bassin, new(0.075f, 1.32f, -0.7f, 0.13f), new(0.08f, 1.26f, -0.745f, 0.118f), 0.88f, 0.02f),
        new("dock", Queue0, new(0f, 1.45f, -0.72f, 0.05f), new(0f, 1.465f, -0.82f, 0.03f), 1f, 0.04f),
    ];

    /// <summary>
    /// The masses pass from bone to bone along the neck: the base ends at Z 0.86 on Encolure0 and
    /// the middle starts at 0.88 on Encolure1. The crest changes bones near the same places, so
    /// that top and core bend together.
    /// </summary>
    private static readonly Masse[] Encolure =
    [
        new("base of neck", Encolure0, new(0f, 1.33f, 0.6f, 0.215f), new(0f, 1.56f, 0.86f, 0.165f), 0.62f, 0.05f),
        new("middle of neck", Encolure1, new(0f, 1.58f, 0.88f, 0.155f), new(0f, 1.75f, 1.07f, 0.12f), 0.6f, 0.025f),
        new("top of neck", Encolure2, new(0f, 1.78f, 1.09f, 0.11f), new(0f, 1.875f, 1.22f, 0.088f), 0.68f, 0.02f),
        new("low crest", Encolure0, new(0f, 1.52f, 0.5f, 0.06f), new(0f, 1.745f, 0.8f, 0.062f), 0.7f, 0.07f),
        new("middle crest", Encolure1, new(0f, 1.765f, 0.825f, 0.06f), new(0f, 1.888f, 1.025f, 0.054f), 0.7f, 0.05f),
        new("high crest", Encolure2, new(0f, 1.897f, 1.045f, 0.052f), new(0f, 1.94f, 1.22f, 0.045f), 0.8f, 0.035f),
        new("neck strap muscle", Encolure0, new(0.095f, 1.24f, 0.735f, 0.06f), new(0.055f, 1.53f, 0.94f, 0.05f), 0.8f, 0.03f),
        new("windpipe", Encolure1, new(0f, 1.3f, 0.79f, 0.045f), new(0f, 1.7f, 1.13f, 0.036f), 1f, 0.04f),
    ];

    /// <summary>
    /// Placed through T in the head's own frame, so the whole head follows TeteCheval.Point. The
    /// second figure grows from skull to muzzle, the third from brow to jaw. Each mass follows
    /// Crane, which keeps the head rigid.
    /// </summary>
    private static readonly Masse[] Tete =
    [
        new("skull", Crane, T(0f, 0.06f, 0.072f, 0.072f), T(0f, 0.2f, 0.068f, 0.072f), 1.2f, 0.025f),
        new("face", Crane, T(0f, 0.22f, 0.066f, 0.068f), T(0f, 0.53f, 0.054f, 0.05f), 0.95f, 0.02f),
        new("cheek", Crane, T(0.05f, 0.175f, 0.165f, 0.108f), T(0.044f, 0.27f, 0.135f, 0.078f), 0.46f, 0.01f),
        new("jaw", Crane, T(0.022f, 0.28f, 0.165f, 0.045f), T(0.008f, 0.5f, 0.118f, 0.032f), 0.8f, 0.03f),
        new("cheekbone", Crane, T(0.078f, 0.22f, 0.095f, 0.016f), T(0.056f, 0.34f, 0.088f, 0.012f), 1f, 0.02f),
        new("brow", Crane, T(0.066f, 0.145f, 0.04f, 0.025f), T(0.068f, 0.195f, 0.032f, 0.022f), 1f, 0.02f),
        new("muzzle", Crane, T(0f, 0.54f, 0.064f, 0.054f), T(0f, 0.582f, 0.076f, 0.047f), 1.08f, 0.015f),
        new("chin", Crane, T(0f, 0.515f, 0.138f, 0.034f), T(0f, 0.575f, 0.134f, 0.025f), 1.3f, 0.01f),
        new("nostril", Crane, T(0.034f, 0.535f, 0.036f, 0.022f), T(0.037f, 0.572f, 0.042f, 0.027f), 1f, 0.01f),
    ];

    /// <summary>
    /// A joint belongs to the bone below it: the radius ends at Y 0.5 on AvantBras, and the knee
    /// starts at 0.475 on Canon. Moving one without the other shifts where the skin folds.
    /// </summary>
    private static readonly Masse[] MembreAvant =
    [
        new("shoulder blade", Epaule, new(0.085f, 1.42f, 0.47f, 0.1f), new(0.145f, 1.19f, 0.66f, 0.115f), 0.62f, 0.045f),
        new("point of shoulder", Bras, new(0.14f, 1.16f, 0.73f, 0.07f), new(0.15f, 1f, 0.59f, 0.072f), 0.9f, 0.045f),
        new("triceps", Bras, new(0.172f, 1.19f, 0.53f, 0.135f), new(0.178f, 1.02f, 0.5f, 0.097f), 0.58f, 0.022f),
        new("elbow", AvantBras, new(0.16f, 0.93f, 0.44f, 0.04f), new(0.15f, 0.8f, 0.48f, 0.04f), 0.9f, 0.02f),
        new("forearm", AvantBras, new(0.156f, 0.88f, 0.53f, 0.094f), new(0.134f, 0.62f, 0.525f, 0.052f), 0.74f, 0.05f),
        new("radius", AvantBras, new(0.134f, 0.62f, 0.525f, 0.043f), new(0.126f, 0.5f, 0.527f, 0.047f), 0.92f, 0.012f),
        new("knee", Canon, new(0.125f, 0.475f, 0.53f, 0.053f), new(0.124f, 0.44f, 0.527f, 0.046f), 0.98f, 0.012f),
        new("fore cannon", Canon, new(0.123f, 0.42f, 0.52f, 0.039f), new(0.116f, 0.2f, 0.514f, 0.038f), 0.78f, 0.02f),
        new("fore fetlock", Anterieur, new(0.115f, 0.172f, 0.512f, 0.049f), new(0.115f, 0.16f, 0.51f, 0.048f), 0.88f, 0.025f),
        new("fore pastern", Anterieur, new(0.115f, 0.14f, 0.532f, 0.037f), new(0.115f, 0.1f, 0.554f, 0.04f), 1f, 0.012f),
        new("fore coronet", SabotAvant, new(0.115f, 0.075f, 0.565f, 0.046f), new(0.115f, 0.065f, 0.568f, 0.046f), 1f, 0.012f),
    ];

    /// <summary>
    /// The thigh masses rise into the croup, up to Y 1.26, where Prise weakens Cuisse with height
    /// so that the pelvis keeps its hold.
    /// </summary>
    private static readonly Masse[] MembreArriere =
    [
        new("quadriceps", Cuisse, new(0.17f, 1.26f, -0.41f, 0.12f), new(0.178f, 1.02f, -0.44f, 0.075f), 0.78f, 0.05f),
        new("thigh", Cuisse, new(0.165f, 1.23f, -0.59f, 0.172f), new(0.172f, 0.98f, -0.565f, 0.12f), 0.68f, 0.025f),
        new("hamstring", Cuisse, new(0.088f, 1.17f, -0.735f, 0.108f), new(0.12f, 0.95f, -0.675f, 0.064f), 0.85f, 0.03f),
        new("inner thigh", Cuisse, new(0.06f, 1.2f, -0.6f, 0.16f), new(0.125f, 0.95f, -0.57f, 0.085f), 0.62f, 0.04f),
        new("gaskin", Jambe, new(0.163f, 0.93f, -0.545f, 0.13f), new(0.148f, 0.72f, -0.655f, 0.064f), 0.66f, 0.05f),
        new("tibia", Jambe, new(0.148f, 0.72f, -0.65f, 0.05f), new(0.14f, 0.59f, -0.705f, 0.053f), 0.88f, 0.02f),
        new("hamstring tendon", Jambe, new(0.14f, 0.86f, -0.665f, 0.045f), new(0.14f, 0.66f, -0.752f, 0.028f), 0.95f, 0.035f),
        new("hock", Jarret, new(0.14f, 0.565f, -0.712f, 0.06f), new(0.139f, 0.495f, -0.725f, 0.049f), 0.88f, 0.012f),
        new("point of hock", Jarret, new(0.14f, 0.63f, -0.788f, 0.03f), new(0.139f, 0.5f, -0.752f, 0.026f), 0.95f, 0.02f),
        new("hind cannon", Jarret, new(0.139f, 0.47f, -0.722f, 0.041f), new(0.135f, 0.21f, -0.725f, 0.037f), 0.8f, 0.018f),
        new("hind fetlock", Posterieur, new(0.135f, 0.178f, -0.728f, 0.05f), new(0.135f, 0.165f, -0.73f, 0.049f), 0.88f, 0.025f),
        new("hind pastern", Posterieur, new(0.135f, 0.145f, -0.71f, 0.037f), new(0.135f, 0.1f, -0.689f, 0.04f), 1f, 0.012f),
        new("hind coronet", SabotArriere, new(0.135f, 0.075f, -0.679f, 0.046f), new(0.135f, 0.065f, -0.676f, 0.046f), 1f, 0.012f),
    ];

    /// <summary>
    /// Must stay below the five arrays: static initialisers run in textual order, and an array not
    /// yet set would be null here.
    /// </summary>
    public static Sculpture Sculpture { get; } = new([.. Corps, .. Encolure, .. MembreAvant, .. MembreArriere, .. Tete]);

    /// <summary>The bones that the skin follows at a point on it or near it.</summary>
    public static PoidsOs Poids(Vector3 point)
    {
        // Joints fold sharply down the legs and broadly on the body.
        float souplesse = float.Lerp(0.007f, 0.04f, Calcul.Rampe(0.6f, 1.2f, point.Y));
        // Read before X loses its sign on the next line, which would make each point a right-hand
        // one. Near the midline both sides share.
        float aDroite = Calcul.Adoucir(-0.05f, 0.05f, point.X);
        point.X = MathF.Abs(point.X);
        float peau = Sculpture.Distance(point);
        Span<float> influences = stackalloc float[SqueletteCheval.NombreOs];
        foreach (Masse masse in Sculpture.Masses)
        {
            // Skips masses too far off to count: at six times the softness, a point on the skin
            // would give e^-6, about 0.0025. The reach is 0.042 m low on the legs and 0.24 m on
            // the body.
            if (masse.EstAuDela(point, 6f * souplesse))
                continue;

            // A mass level with the skin gives e^0 = 1. One whose surface lies 7 mm farther gives
            // e^-1, about 0.37, low on the legs, but about 0.84 on the body, hence the sharper
            // folds below. Subtracting from the skin's distance scales the masses alike and leaves
            // their ratios unchanged.
            float influence = Prise(masse.Os, point) * MathF.Exp((peau - masse.Distance(point)) / souplesse);
            // Added rather than assigned, since several masses follow the same bone. The two
            // shares total the whole influence, even where a bone has one number for both sides.
            influences[SqueletteCheval.Numero(masse.Os, 1)] += influence * aDroite;
            influences[SqueletteCheval.Numero(masse.Os, -1)] += influence * (1f - aDroite);
        }

        // The sums are raw and need not total 1; they are complete only after the last mass.
        return PoidsOs.PlusForts(influences);
    }

    /// <summary>A limb drags neither girth, breastbone nor croup, and the tail only its dock.</summary>
    private static float Prise(OsCheval os, Vector3 point) => os switch
    {
        Epaule or Bras or AvantBras when point.Y > 0.8f =>
            Calcul.Adoucir(0.36f, 0.52f, point.Z) * Calcul.Adoucir(0f, 0.16f, point.X),
        Cuisse => Calcul.Adoucir(1.52f, 1.05f, point.Y),
        Queue0 => Calcul.Adoucir(0.08f, 0.03f, point.X) * Calcul.Adoucir(1.38f, 1.44f, point.Y),
        _ => 1f,
    };

    /// <summary>A ball in the head's frame.</summary>
    private static Vector4 T(float travers, float longueur, float profondeur, float rayon) =>
        new(TeteCheval.Point(travers, longueur, profondeur), rayon);
}
