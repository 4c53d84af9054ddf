/*
 * Builds the jacket's torso and both sleeves from profiles of cross-sections. For each vertex a
 * callback offsets the surface by Etoffe's fold value, maps it into its own frame of the shared
 * texture and gives its bone weights. Etoffe paints that texture from the same profiles, frames
 * and fold functions, so relief and painted shade agree only while these change together.
 */
using System.Numerics;
using Corvalet.Engine;
using static Corvalet.Art.SqueletteHumain;
using static Corvalet.Engine.OsHumain;

namespace Corvalet.Art;

/// <summary>A loose jacket with a stand collar, gathered at waist and cuffs. Each piece has its part of the texture.</summary>
internal static class Blouson
{
    private const float ProfondeurDesPlis = 0.013f;

    /// <summary>
    /// Sections run upward by height. The last one drops from 1.52 to 1.514 and narrows, which
    /// turns the collar's edge inward.
    /// </summary>
    public static Galbe Buste { get; } = new(
        new(0.945f, 0.158f, 0.112f, -0.004f),
        new(0.975f, 0.156f, 0.11f, -0.004f),
        new(0.992f, 0.172f, 0.127f, -0.006f),
        new(1.04f, 0.18f, 0.136f, -0.008f),
        new(1.1f, 0.178f, 0.135f, -0.007f),
        new(1.16f, 0.178f, 0.133f, -0.005f),
        new(1.22f, 0.182f, 0.133f, -0.004f),
        new(1.28f, 0.189f, 0.13f, -0.005f),
        new(1.335f, 0.205f, 0.12f, -0.01f),
        new(1.385f, 0.219f, 0.103f, -0.016f),
        new(1.43f, 0.208f, 0.083f, -0.019f),
        new(1.46f, 0.15f, 0.07f, -0.02f),
        new(1.487f, 0.071f, 0.066f, -0.019f),
        new(1.52f, 0.063f, 0.065f, -0.016f),
        new(1.514f, 0.046f, 0.048f, -0.014f))
    { Carrure = 0.22f };

    /// <summary>Its head is a ball about the shoulder joint, so that it turns any way without leaving the body.</summary>
    public static Galbe Manche { get; } = new(
        new(-0.045f, 0f, 0f, 0f),
        new(-0.025f, 0.038f, 0.04f, 0f),
        new(0.012f, 0.058f, 0.06f, 0f),
        new(0.06f, 0.068f, 0.07f, 0f),
        new(0.13f, 0.065f, 0.066f, 0f),
        new(0.2f, 0.059f, 0.06f, 0f),
        new(0.255f, 0.056f, 0.057f, 0f),
        new(0.29f, 0.056f, 0.058f, 0f),
        new(0.325f, 0.054f, 0.055f, 0f),
        new(0.39f, 0.052f, 0.053f, 0f),
        new(0.45f, 0.047f, 0.048f, 0f),
        new(0.495f, 0.043f, 0.044f, 0f),
        new(0.512f, 0.032f, 0.034f, 0f),
        new(0.535f, 0.029f, 0.032f, 0f))
    { Pose = LeLongDuBras(BrasD) };

    /// <summary>
    /// Etoffe.Tisser takes v above 0.4 − 0.01 = 0.39 for the bust, so the sleeves must end lower;
    /// theirs stop at 0.38.
    /// </summary>
    public static Rectangle CadreDuBuste { get; } = new(0.01f, 0.4f, 0.98f, 0.59f);

    public static Rectangle CadreDeManche(int cote) => new(cote < 0 ? 0.01f : 0.51f, 0.01f, 0.48f, 0.37f);

    public static void Modeler(Modeleur modeleur, Finesse finesse)
    {
        modeleur.Repere = Matrix4x4.Identity;
        // Folds and weights are read from the smooth surface, then the point is taken again at the
        // same coordinates, pushed out by the relief.
        Buste.Modeler(modeleur, finesse, 22, s => new Sommet(
            Buste.Point(s.Uv.X, s.Uv.Y, Relief(finesse, Etoffe.PliDuBuste(s.Position))),
            CadreDuBuste.Point(s.Uv.X, s.Uv.Y),
            Poids: PoidsDuBuste(s.Position)));
        foreach (int cote in Symetrie.Cotes)
        {
            // Both sleeves are computed on the right arm and mirrored by this frame; the side
            // selects only folds, texture frame and bones.
            modeleur.Repere = Symetrie.Miroir(cote);
            Manche.Modeler(modeleur, finesse, 10, s => new Sommet(
                Manche.Point(s.Uv.X, s.Uv.Y, Relief(finesse, Etoffe.PliDeManche(s.Position, cote))),
                CadreDeManche(cote).Point(s.Uv.X, s.Uv.Y),
                Poids: Entre(BrasD, AvantBrasD, Calcul.Adoucir(-0.055f, 0.055f, s.Position.X - Pivot(AvantBrasD).X), cote)));
        }
    }

    /// <summary>A coarse mesh would catch the folds at random.</summary>
    private static float Relief(Finesse finesse, float pli) => finesse.DePres ? pli * ProfondeurDesPlis : 0f;

    private static PoidsOs PoidsDuBuste(Vector3 p)
    {
        float dos = Calcul.Adoucir(0.96f, 1.12f, p.Y);
        float poitrine = Calcul.Adoucir(1.1f, 1.3f, p.Y);
        // Only points both far from the centre line and high follow the shoulder.
        float epaule = Calcul.Adoucir(0.05f, 0.14f, MathF.Abs(p.X)) * Calcul.Adoucir(1.34f, 1.42f, p.Y);
        // Capped at 0.6, so at 1.52 on the centre line the chest keeps 0.4.
        float col = 0.6f * Calcul.Adoucir(1.455f, 1.51f, p.Y);
        // Bones written below must come before MainD in the enum.
        Span<float> influences = stackalloc float[(int)MainD];
        influences[(int)Hanches] = 1f - dos;
        influences[(int)Colonne] = dos * (1f - poitrine);
        influences[(int)Poitrine] = poitrine * (1f - epaule) * (1f - col);
        // At X = 0 the sign is 0, but so is this weight.
        influences[(int)De(EpauleD, Math.Sign(p.X))] = epaule;
        influences[(int)Cou] = col;
        return PoidsOs.PlusForts(influences);
    }
}
