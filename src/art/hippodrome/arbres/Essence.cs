using Corvalet.Engine;
using Corvalet.World;

namespace Corvalet.Art;

/// <summary>A kind of tree. Its measures are shares of the side of its card.</summary>
/// <param name="Cote">That side, in metres.</param>
/// <param name="Base">The height at which the crown begins.</param>
/// <param name="Silhouette">The crown's radius at each share of its height, from 0 at its base to 1 at its top.</param>
/// <param name="Touffe">The radius of one clump of leaves.</param>
/// <param name="Aplati">A clump's height over its width.</param>
internal sealed record Essence(
    string Nom, float Cote, float Base, float Cime, Func<float, float> Silhouette,
    int Touffes, float Touffe, float Aplati, Couleur Feuille)
{
    public static readonly Essence Chene =
        new("chêne", 21f, 0.17f, 0.86f, t => 0.41f * Galbe(t, 0.75f), 105, 0.066f, 0.75f, new(0.29f, 0.41f, 0.14f));

    public static readonly Essence Tilleul =
        new("tilleul", 22f, 0.14f, 0.92f, t => 0.32f * Galbe(t, 0.62f), 125, 0.054f, 0.9f, new(0.36f, 0.46f, 0.17f));

    public static readonly Essence Hetre =
        new("hêtre pourpre", 19f, 0.12f, 0.9f, t => 0.37f * Galbe(t, 0.7f), 115, 0.06f, 0.7f, new(0.33f, 0.23f, 0.19f));

    public static readonly Essence Peuplier =
        new("peuplier", 27f, 0.09f, 0.93f, t => 0.095f * Galbe(t, 0.6f), 90, 0.03f, 1.7f, new(0.35f, 0.46f, 0.19f));

    public static readonly Essence Cedre =
        new("cèdre", 25f, 0.12f, 0.94f, t => 0.29f * (1f - t), 150, 0.048f, 0.42f, new(0.18f, 0.32f, 0.19f));

    public static readonly Essence Buisson =
        new(CarteVegetale.NomBuisson, 9f, 0.07f, 0.5f, t => 0.39f * Dome(t), 70, 0.08f, 0.9f, new(0.27f, 0.41f, 0.15f));

    public static readonly Essence[] Toutes = [Chene, Tilleul, Hetre, Peuplier, Cedre, Buisson];

    private static float Dome(float t) => MathF.Sqrt(1f - t * t);

    /// <summary>An egg's outline, widest the lower the smaller the exponent.</summary>
    private static float Galbe(float t, float exposant) => MathF.Sqrt(MathF.Max(0f, float.SinPi(MathF.Pow(t, exposant))));
}
