using System.Numerics;
using Corvalet.Engine;

namespace Corvalet.Art;

/// <summary>
/// A sulky without its wheels. What is white takes the sulky's colour; the rest is black carbon. Tubes are drawn for the right
/// side, as points with their radius last.
/// </summary>
internal static class CadreDeSulky
{
    /// <summary>The arch is a wing: this many times longer than it is thick.</summary>
    private const float Profilage = 2f;

    private static readonly Couleur Carbone = Couleur.Gris(0.13f);

    private static readonly Vector4[] Arche =
    [
        new(0f, 0.775f, 0f, 0.024f), new(0.2f, 0.775f, 0f, 0.024f), new(0.43f, 0.77f, 0f, 0.025f), new(0.55f, 0.715f, 0f, 0.025f),
        new(0.598f, 0.57f, 0f, 0.02f), new(0.605f, 0.31f, 0f, 0.014f),
    ];

    private static readonly Vector4[] Fourche =
    [
        new(0.5f, 0.745f, 0f, 0.018f), new(0.64f, 0.72f, 0f, 0.017f), new(0.708f, 0.61f, 0f, 0.014f),
        new(0.715f, 0.31f, 0f, 0.011f),
    ];

    // It passes outside the quarters, then closes in to the tug on the harness pad.
    private static readonly Vector4[] Brancard =
    [
        new(0.43f, 0.77f, 0f, 0.026f), new(0.455f, 0.85f, 0.4f, 0.025f), new(0.46f, 0.925f, 0.95f, 0.023f),
        new(0.445f, 1.02f, 1.6f, 0.021f), new(0.39f, 1.105f, 2.2f, 0.018f), new(0.335f, 1.158f, 2.74f, 0.014f),
    ];

    private static readonly Vector4[] Hauban = [new(0.605f, 0.335f, 0f, 0.012f), new(0.46f, 0.88f, 0.64f, 0.012f)];

    private static readonly Vector4[] Essieu = [new(0.59f, 0.33f, 0f, 0.014f), new(0.735f, 0.33f, 0f, 0.014f)];

    private static readonly Vector4[] Support = [new(0.13f, 0.77f, 0.01f, 0.016f), new(0.1f, 0.83f, -0.03f, 0.016f)];

    // A loop from the shaft, across the ball of the foot and back under the heel.
    private static readonly Vector4[] Etrier =
    [
        new(0.46f, 0.91f, 0.83f, 0.008f), new(0.36f, 0.915f, 0.81f, 0.009f), new(0.27f, 0.9f, 0.805f, 0.008f),
        new(0.26f, 0.825f, 0.73f, 0.008f), new(0.35f, 0.795f, 0.705f, 0.008f), new(0.458f, 0.885f, 0.68f, 0.008f),
    ];

    private static readonly Galbe Baquet = new(
        new(-0.055f, 0f, 0f, 0f),
        new(-0.045f, 0.16f, 0.13f, 0f),
        new(0f, 0.205f, 0.175f, -0.005f),
        new(0.012f, 0.185f, 0.155f, -0.005f),
        new(-0.005f, 0f, 0f, 0f))
    { Pose = Matrix4x4.CreateTranslation(ModeleSulky.Siege), Carrure = 0.4f };

    public static void Modeler(Modeleur modeleur, Finesse finesse)
    {
        modeleur.Couleur = Carbone;
        Baquet.Modeler(modeleur, finesse, 12, s => s with { Position = s.Position + Vector3.UnitY * Dosseret(s.Uv) });
        foreach (int cote in Symetrie.Cotes)
        {
            Matrix4x4 miroir = Symetrie.Miroir(cote);
            (modeleur.Repere, modeleur.Couleur) = (Matrix4x4.CreateScale(1f, 1f, Profilage) * miroir, Couleur.Blanc);
            Trace.Tube(modeleur, Arche, finesse.Pas(7), finesse.Cotes(6));
            if (!finesse.DeLoin)
                Trace.Tube(modeleur, Fourche, finesse.Pas(4), finesse.Cotes(5));

            modeleur.Repere = miroir;
            Trace.Tube(modeleur, Brancard, finesse.Pas(7), finesse.Cotes(6));
            modeleur.Couleur = Carbone;
            foreach (Vector4[] tube in Ferrures(finesse))
                Trace.Tube(modeleur, tube, tube.Length - 1, finesse.Cotes(4));
        }
    }

    private static Vector4[][] Ferrures(Finesse finesse) =>
        finesse.DeLoin ? [Hauban] : finesse.DePres ? [Hauban, Etrier, Essieu, Support] : [Hauban, Etrier];

    /// <summary>How far the seat's rim rises behind the driver.</summary>
    private static float Dosseret(Vector2 uv) => uv.Y is > 0.4f and < 0.9f ? 0.06f * MathF.Max(0f, -float.SinPi(2f * uv.X)) : 0f;
}
