using Corvalet.Engine;

namespace Corvalet.Art;

/// <summary>The racecourse's bronze bell, rung by hand.</summary>
internal static class SonDeCloche
{
    private const float Note = 587f;

    /// <summary>A bell's partials: the hum an octave down, the minor third, and those that only colour the stroke.</summary>
    private static readonly (float Rapport, float Tenue, float Force)[] Partiels =
    [
        (0.5f, 1.2f, 0.3f),
        (1f, 0.8f, 0.6f),
        (1.19f, 0.65f, 0.6f),
        (1.51f, 0.35f, 0.2f),
        (2f, 0.5f, 1f),
        (2.52f, 0.2f, 0.22f),
        (2.67f, 0.18f, 0.18f),
        (3.01f, 0.22f, 0.4f),
        (4.16f, 0.12f, 0.22f),
        (5.43f, 0.07f, 0.12f),
        (6.8f, 0.04f, 0.06f),
    ];

    /// <summary>The clapper strikes harder on the pull than on the way back.</summary>
    private static readonly (float Instant, float Force)[] Coups =
        [(0f, 1f), (0.27f, 0.7f), (0.58f, 0.95f), (0.85f, 0.65f), (1.17f, 1f)];

    public static ClipSonore Volee()
    {
        var alea = new Alea(400);
        var prise = new Prise(4.2f);
        foreach ((float instant, float force) in Coups)
            Sonner(prise, alea, instant, force);

        return prise.Traiter(new Reverberation(1.2f, part: 0.25f).Repondre).Fondre(0.001f, 1.2f).ALaCrete(0.4f).Mono("Cloche");
    }

    /// <summary>No bell is quite round, so each partial is a close pair, and beats.</summary>
    private static void Sonner(Prise prise, Alea alea, float instant, float coup)
    {
        foreach ((float rapport, float tenue, float force) in Partiels)
        {
            prise.Tinter(instant, Note * rapport, tenue, alea.Environ(coup * force, 0.15f));
            prise.Tinter(instant, Note * rapport * 1.0025f, tenue, alea.Environ(0.4f * coup * force, 0.3f));
        }
    }
}
