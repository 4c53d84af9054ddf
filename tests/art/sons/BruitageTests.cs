/*
 * Measures the race's sounds sample by sample instead of listening to them. Loops and one-shot
 * sounds share the checks on level and hiss; loops must then join end to start without a click,
 * and one-shots must begin and end in silence. Gauche, Marches and Niveau reduce a clip to the few
 * figures compared.
 */
using Corvalet.Engine;
using Corvalet.Race;

namespace Corvalet.Art.Tests;

public sealed class BruitageTests
{
    private static ClipsCourse Clips => Bruitage.Course;

    private static ClipSonore?[] Boucles =>
    [
        Clips.Foule, Clips.OvationTenue, Clips.ClameurTenue, Clips.Vent, Clips.Sabots, Clips.Peloton, Clips.Souffle,
        Clips.Cliquetis,
    ];

    private static ClipSonore?[] Ponctuels =>
    [
        Clips.Ovation, Clips.Deception, Clips.Cloche, .. Clips.Clameurs, .. Clips.FoulesOh, .. Clips.Battues,
        .. Clips.Ebrouements, .. Clips.Fouets,
    ];

    [Fact]
    public void ChaqueSonSEntendSansSaturerNiSiffler() => Assert.All([.. Boucles, .. Ponctuels], clip =>
    {
        Assert.InRange(clip!.Crete(), 0.15f, 0.9f);

        // White noise steps by 1.4 times its own level; a sine at 3 kHz by 0.83.
        Assert.InRange(Niveau(Marches(Gauche(clip!))) / clip!.Niveau(), 0f, 0.83f);
    });

    [Fact]
    public void LesBouclesNOntPasDeCouture() => Assert.All(Boucles, clip =>
    {
        float[] gauche = Gauche(clip!);
        // The end is placed before the start, as in playback, and differenced twice to show sudden
        // bends. The join falls between samples 99 and 100, so only bends 98 and 99 span it; they
        // are compared with the usual bend around them.
        float[] virages = Marches(Marches([.. gauche[^100..], .. gauche[..100]]));
        Assert.All(virages[98..100], virage => Assert.InRange(MathF.Abs(virage), 0f, 4f * Niveau(virages) + 1e-5f));
    });

    [Fact]
    public void LesSonsPonctuelsPartentDuSilenceEtYReviennent() => Assert.All(Ponctuels, clip =>
        Assert.All([clip!.Echantillons[0], .. clip.Echantillons[^20..]], bout => Assert.InRange(bout, -0.001f, 0.001f)));

    /// <summary>
    /// Samples are interleaved by channel, so the left one is every sample whose index is a
    /// multiple of the channel count.
    /// </summary>
    private static float[] Gauche(ClipSonore clip) => [.. clip.Echantillons.Where((_, i) => i % clip.Canaux == 0)];

    /// <summary>
    /// Differences between neighbours: n samples give n - 1 steps.
    /// </summary>
    private static float[] Marches(float[] son) => [.. son.Zip(son.Skip(1), (avant, apres) => apres - avant)];

    /// <summary>
    /// Root mean square.
    /// </summary>
    private static float Niveau(float[] son) => MathF.Sqrt(son.Average(x => x * x));
}
