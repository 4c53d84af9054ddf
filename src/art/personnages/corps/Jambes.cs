using System.Numerics;
using Corvalet.Engine;
using static Corvalet.Art.SqueletteHumain;
using static Corvalet.Engine.OsHumain;

namespace Corvalet.Art;

/// <summary>A figure from the waist down: breeches and boots, or trousers and shoes.</summary>
internal static class Jambes
{
    private const float HautDeLaSemelle = 0.012f;

    private static readonly Matrix4x4 SousLaHanche = Matrix4x4.CreateTranslation(Pivot(CuisseD).Horizontal());

    private static readonly Galbe Bassin = new(
        new(0.815f, 0f, 0f, -0.01f),
        new(0.83f, 0.115f, 0.085f, -0.014f),
        new(0.875f, 0.166f, 0.116f, -0.014f),
        new(0.925f, 0.162f, 0.112f, -0.008f),
        new(0.975f, 0.14f, 0.095f, -0.004f))
    { Carrure = 0.25f };

    private static readonly Vector4[] Cuisse =
    [
        new(0.44f, 0.054f, 0.058f, -0.004f),
        new(0.49f, 0.057f, 0.063f, 0.002f),
        new(0.54f, 0.06f, 0.065f, 0.002f),
        new(0.66f, 0.075f, 0.08f, 0.002f),
        new(0.79f, 0.086f, 0.09f, 0f),
        new(0.9f, 0.083f, 0.086f, -0.004f),
        new(0.965f, 0.03f, 0.035f, 0f),
    ];

    private static readonly Galbe Culotte = new([new(0.38f, 0.046f, 0.05f, -0.008f), .. Cuisse]) { Pose = SousLaHanche };

    private static readonly Galbe Pantalon =
        new([new(0.055f, 0.05f, 0.06f, 0.004f), new(0.3f, 0.055f, 0.061f, -0.008f), .. Cuisse]) { Pose = SousLaHanche };

    private static readonly Galbe Tige = new(
        new(0.04f, 0.036f, 0.05f, 0.002f),
        new(0.12f, 0.036f, 0.044f, 0f),
        new(0.22f, 0.045f, 0.051f, -0.006f),
        new(0.33f, 0.056f, 0.063f, -0.011f),
        new(0.41f, 0.056f, 0.061f, -0.006f))
    { Pose = SousLaHanche };

    // From heel to toe; the last figure of a section is how far below the ground its centre lies.
    private static readonly Galbe Pied = new(
        new(-0.062f, 0f, 0f, -0.03f),
        new(-0.048f, 0.032f, 0.038f, -0.038f),
        new(0.03f, 0.039f, 0.05f, -0.05f),
        new(0.11f, 0.046f, 0.029f, -0.029f),
        new(0.175f, 0.032f, 0.02f, -0.022f),
        new(0.2f, 0f, 0f, -0.018f))
    { Pose = Matrix4x4.CreateRotationX(MathF.PI / 2f) * SousLaHanche, Carrure = 0.4f };

    public static void Modeler(Modeleur modeleur, Finesse finesse, Costume costume)
    {
        modeleur.Repere = Matrix4x4.Identity;
        Bassin.Modeler(modeleur, finesse, 12, s => s with { Couleur = Drap(costume, s.Position), Poids = Seul(Hanches) });
        foreach (int cote in Cotes)
        {
            modeleur.Repere = Miroir(cote);
            (costume.Bottes ? Culotte : Pantalon).Modeler(modeleur, finesse, 9, s => s with
            {
                Couleur = Drap(costume, s.Position),
                Poids = Entre(JambeD, CuisseD, Calcul.Adoucir(-0.07f, 0.07f, s.Position.Y - Pivot(JambeD).Y), cote),
            });
            Chausser(modeleur, finesse, costume, cote);
        }
    }

    private static void Chausser(Modeleur modeleur, Finesse finesse, Costume costume, int cote)
    {
        Pied.Modeler(modeleur, finesse, 8, s => s with
        {
            Couleur = s.Position.Y < HautDeLaSemelle ? costume.Cuir.Nuancer(0.6f) : costume.Cuir,
            Poids = Seul(PiedD, cote),
        });
        if (!costume.Bottes)
            return;

        Tige.Modeler(modeleur, finesse, 9, s => s with
        {
            Couleur = costume.Cuir,
            Poids = Entre(PiedD, JambeD, Calcul.Adoucir(0.04f, 0.15f, s.Position.Y), cote),
        });
    }

    /// <summary>The cloth is creased, and darker between the legs and under the jacket.</summary>
    private static Couleur Drap(Costume costume, Vector3 p)
    {
        float plis = Bruit.Perlin(p.Y * 23f + p.X * 11f, p.Z * 14f);
        float ombre = 0.16f * Calcul.Adoucir(0.07f, 0f, MathF.Abs(p.X)) + 0.2f * Calcul.Adoucir(0.9f, 0.97f, p.Y);
        return costume.Culotte.Nuancer(0.86f + 0.22f * plis - ombre);
    }
}
