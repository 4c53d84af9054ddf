using System.Numerics;
using Corvalet.Engine;
using static Corvalet.Art.SqueletteHumain;

namespace Corvalet.Art;

/// <summary>Two fists, each closed round its bone, where a rein or a handle passes from little finger to thumb.</summary>
internal static class Poings
{
    private static readonly Matrix4x4 AutourDeLaPrise = Matrix4x4.CreateTranslation(Pivot(OsHumain.MainD));

    private static readonly Galbe Paume = new(
        new(-0.095f, 0.024f, 0.028f, 0f),
        new(-0.065f, 0.023f, 0.029f, 0f),
        new(-0.03f, 0.028f, 0.042f, 0.002f),
        new(0.012f, 0.028f, 0.043f, 0f),
        new(0.028f, 0f, 0f, 0f))
    { Pose = LeLongDuBras(OsHumain.MainD), Carrure = 0.3f };

    // About the grip, with the radius last.
    private static readonly Vector4[] Doigt =
    [
        new(-0.012f, 0.012f, 0f, 0.011f), new(0.018f, 0.016f, 0f, 0.015f), new(0.03f, -0.014f, 0f, 0.0145f),
        new(0.01f, -0.031f, 0f, 0.013f), new(-0.018f, -0.02f, 0f, 0.008f),
    ];

    private static readonly Vector4[] Pouce =
    [
        new(-0.058f, -0.002f, 0.014f, 0.015f), new(-0.022f, -0.01f, 0.043f, 0.016f), new(0.002f, -0.016f, 0.051f, 0.0135f),
        new(0.02f, -0.02f, 0.047f, 0.012f), new(0.027f, -0.021f, 0.043f, 0f),
    ];

    // From the little finger to the index: its place across the hand, and its size.
    private static readonly (float Place, float Taille)[] Doigts =
        [(-0.032f, 0.84f), (-0.012f, 0.96f), (0.01f, 1f), (0.031f, 0.96f)];

    public static void Modeler(Modeleur modeleur, Finesse finesse, Couleur gants)
    {
        foreach (int cote in Symetrie.Cotes)
        {
            (modeleur.Repere, modeleur.Poids) = (Symetrie.Miroir(cote), Seul(OsHumain.MainD, cote));
            modeleur.Couleur = gants.Nuancer(0.92f);
            Paume.Modeler(modeleur, finesse, 8);
            if (!finesse.DePres)
                continue;

            (modeleur.Repere, modeleur.Couleur) = (AutourDeLaPrise * Symetrie.Miroir(cote), gants);
            Trace.Tube(modeleur, Pouce, Pouce.Length - 1, 6);
            foreach ((float place, float taille) in Doigts)
                Trace.Tube(modeleur, [.. Doigt.Select(point => (point * taille) with { Z = place })], 6, 5);
        }
    }
}
