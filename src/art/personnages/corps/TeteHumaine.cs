/*
 * Builds the neck, skull, nose and ears from stacked cross-sections, handed to the modeller with a
 * colour, a texture point or bone weights. The skull keeps its own texture coordinates, because
 * Visage.Peindre turns them back into points through Crane.Point to place its paint, while the
 * neck takes a plain colour.
 */
using System.Numerics;
using Corvalet.Engine;
using static Corvalet.Art.SqueletteHumain;

namespace Corvalet.Art;

/// <summary>A head and its neck, on the standing figure. The head's texture is unrolled from its skull.</summary>
internal static class TeteHumaine
{
    /// <summary>
    /// Visage.Peindre lays this same tone under its paint, which keeps the neck and the face
    /// matched.
    /// </summary>
    public static readonly Couleur Teint = new(0.82f, 0.62f, 0.5f);

    /// <summary>A point of the texture that is bare skin, for the nose and the ears.</summary>
    private static readonly Vector2 Joue = new(0.14f, 0.5f);

    private static readonly Galbe Cou = new(
        new(1.46f, 0.052f, 0.054f, -0.016f),
        new(1.525f, 0.05f, 0.053f, -0.012f),
        new(1.585f, 0.054f, 0.058f, -0.01f));

    private static readonly Galbe Nez = new(
        new(1.571f, 0f, 0f, 0.098f),
        new(1.577f, 0.018f, 0.018f, 0.098f),
        new(1.589f, 0.013f, 0.021f, 0.097f),
        new(1.63f, 0.006f, 0.008f, 0.089f));

    private static readonly Galbe Oreille = new(
        new(-0.029f, 0f, 0f, 0.006f),
        new(-0.015f, 0.007f, 0.011f, 0.003f),
        new(0.015f, 0.009f, 0.017f, -0.003f),
        new(0.028f, 0f, 0f, -0.004f))
    { Pose = Modeleur.Pose(new Vector3(0.077f, 1.604f, -0.002f), Rotations.Euler(0f, -18f, -8f), Vector3.One) };

    /// <summary>It stops under the hat.</summary>
    public static Galbe Crane { get; } = new(
        new(1.503f, 0f, 0f, 0.062f),
        new(1.509f, 0.028f, 0.033f, 0.056f),
        new(1.528f, 0.052f, 0.062f, 0.033f),
        new(1.553f, 0.064f, 0.083f, 0.016f),
        new(1.583f, 0.072f, 0.094f, 0.004f),
        new(1.615f, 0.075f, 0.096f, -0.003f),
        new(1.645f, 0.076f, 0.099f, -0.002f),
        new(1.69f, 0.068f, 0.088f, -0.004f))
    { Carrure = 0.1f };

    public static void ModelerLeCou(Modeleur modeleur, Finesse finesse)
    {
        modeleur.Repere = Matrix4x4.Identity;
        // The weight goes from the neck bone at the lowest section to the head bone at the top, so
        // the skin bends when the head turns.
        Cou.Modeler(modeleur, finesse, 10, s => s with
        {
            Couleur = Teint.Nuancer(0.88f),
            Poids = Entre(OsHumain.Cou, OsHumain.Tete, s.Uv.Y),
        });
    }

    /// <summary>
    /// The skull and nose go into the frame already set on the modeller; the ears change it, hence
    /// the reset at the end.
    /// </summary>
    public static void Modeler(Modeleur modeleur, Finesse finesse)
    {
        Crane.Modeler(modeleur, finesse, 16);
        if (finesse.DeLoin)
            return;

        // A height of exactly 0 is the first section, the underside of the nose, which is
        // darkened.
        Nez.Modeler(modeleur, finesse, 8, s => s with { Uv = Joue, Couleur = Couleur.Gris(s.Uv.Y == 0f ? 0.6f : 1f) });
        foreach (int cote in Symetrie.Cotes)
        {
            modeleur.Repere = Symetrie.Miroir(cote);
            Oreille.Modeler(modeleur, finesse, 6, s => s with { Uv = Joue, Couleur = new Couleur(0.96f, 0.88f, 0.86f) });
        }

        modeleur.Repere = Matrix4x4.Identity;
    }
}
