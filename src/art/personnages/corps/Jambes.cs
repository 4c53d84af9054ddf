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

    // From the knee to the waist: each leg brings its half of the seat, and the two meet in a seam.
    private static readonly Vector4[] Cuisse =
    [
        new(0.44f, 0.053f, 0.057f, -0.004f),
        new(0.49f, 0.057f, 0.063f, 0.002f),
        new(0.54f, 0.06f, 0.065f, 0.002f),
        new(0.66f, 0.075f, 0.081f, 0.002f),
        new(0.775f, 0.087f, 0.092f, 0f),
        new(0.84f, 0.087f, 0.092f, 0f),
        new(0.905f, 0.087f, 0.092f, 0f),
        new(0.97f, 0.087f, 0.092f, 0f),
    ];

    private static readonly Galbe Bassin = new(
        new(0.84f, 0.174f, 0.1f, -0.012f),
        new(0.905f, 0.166f, 0.112f, -0.012f),
        new(0.97f, 0.138f, 0.094f, -0.004f))
    { Carrure = 0.3f };

    private static readonly Galbe Culotte = new([new(0.38f, 0.046f, 0.05f, -0.008f), .. Cuisse]) { Pose = SousLaHanche };

    private static readonly Galbe Pantalon =
        new([new(0.055f, 0.05f, 0.06f, 0.004f), new(0.3f, 0.055f, 0.061f, -0.008f), .. Cuisse]) { Pose = SousLaHanche };

    private static readonly Galbe Tige = new(
        new(0.04f, 0.036f, 0.05f, 0.002f),
        new(0.12f, 0.036f, 0.044f, 0f),
        new(0.22f, 0.045f, 0.051f, -0.006f),
        new(0.33f, 0.056f, 0.063f, -0.011f),
        new(0.415f, 0.056f, 0.061f, -0.006f))
    { Pose = SousLaHanche };

    // From heel to toe; the last figure of a section is how far below the ground its centre lies.
    private static readonly Galbe Pied = new(
        new(-0.056f, 0f, 0f, -0.034f),
        new(-0.046f, 0.032f, 0.04f, -0.04f),
        new(0.03f, 0.039f, 0.05f, -0.05f),
        new(0.11f, 0.046f, 0.029f, -0.029f),
        new(0.175f, 0.032f, 0.02f, -0.022f),
        new(0.2f, 0f, 0f, -0.018f))
    { Pose = Matrix4x4.CreateRotationX(MathF.PI / 2f) * SousLaHanche, Carrure = 0.4f };

    public static void Modeler(Modeleur modeleur, Finesse finesse, Costume costume)
    {
        foreach (int cote in Symetrie.Cotes)
        {
            modeleur.Repere = Symetrie.Miroir(cote);
            (costume.Bottes ? Culotte : Pantalon).Modeler(modeleur, finesse, 10, s =>
            {
                Sommet sommet = Rejoindre(s);
                return sommet with { Couleur = Drap(costume, sommet.Position), Poids = Poids(sommet.Position, cote) };
            });
            Chausser(modeleur, finesse, costume, cote);
        }
    }

    /// <summary>Above the crotch, the round of the leg opens into half of an oval, shaded as one with the other half.</summary>
    private static Sommet Rejoindre(Sommet sommet)
    {
        const float PartVisible = 0.3f;
        float tour = sommet.Uv.X - MathF.Round(sommet.Uv.X);
        float u = 0.25f * Math.Clamp(tour / PartVisible, -1f, 1f);
        Vector3 jambe = sommet.Position;
        Vector3 bassin = Bassin.Point(u, Calcul.Rampe(Bassin.Sections[0].X, Bassin.Sections[^1].X, jambe.Y)) with { Y = jambe.Y };

        // The crotch is an arch, and the inner side of the leg becomes a hidden wall between the halves.
        bassin.Y += 0.055f * Calcul.Rampe(0.13f, 0f, bassin.X) * Calcul.Rampe(0.9f, 0.77f, jambe.Y);
        bassin.Z *= Calcul.Rampe(0.5f, PartVisible, MathF.Abs(tour));
        float fusion = Calcul.Adoucir(0.68f, 0.8f, jambe.Y);
        bool couture = MathF.Abs(u) > 0.249f && fusion > 0.8f;
        return new Sommet(Vector3.Lerp(jambe, bassin, fusion), Normale: couture ? new Vector3(0f, -0.3f, 4f * u) : default);
    }

    private static PoidsOs Poids(Vector3 p, int cote)
    {
        // The hip folds high on the outside and low between the legs, where both halves must stay together.
        float aine = Calcul.Melanger(0.85f, 0.88f, p.X / 0.15f);
        return p.Y switch
        {
            > 0.65f => Entre(CuisseD, Hanches, Calcul.Adoucir(-0.11f, 0.08f, p.Y - aine), cote),
            > 0.2f => Entre(JambeD, CuisseD, Calcul.Adoucir(-0.07f, 0.07f, p.Y - Pivot(JambeD).Y), cote),
            _ => Entre(PiedD, JambeD, Calcul.Adoucir(0.04f, 0.15f, p.Y), cote),
        };
    }

    private static void Chausser(Modeleur modeleur, Finesse finesse, Costume costume, int cote)
    {
        Pied.Modeler(modeleur, finesse, 8, s => s with
        {
            Couleur = s.Position.Y < HautDeLaSemelle ? costume.Cuir.Nuancer(0.6f) : costume.Cuir,
            Poids = Seul(PiedD, cote),
        });
        if (costume.Bottes)
            Tige.Modeler(modeleur, finesse, 10, s => s with { Couleur = costume.Cuir, Poids = Poids(s.Position, cote) });
    }

    /// <summary>The cloth is creased, and darker between the legs and under the jacket.</summary>
    private static Couleur Drap(Costume costume, Vector3 p)
    {
        float plis = Bruit.Perlin(p.Y * 23f + p.X * 11f, p.Z * 14f);
        float ombre = 0.07f * Calcul.Adoucir(0.05f, 0f, MathF.Abs(p.X)) + 0.2f * Calcul.Adoucir(0.92f, 0.98f, p.Y);
        return costume.Culotte.Nuancer(0.86f + 0.22f * plis - ombre);
    }
}
