/*
 * Renders the whole loop into one array ahead of playback. Jouer walks the samples, Orchestre adds
 * up the voices that sound at each one, and a moving low-pass filter and a clamp finish the mix.
 * Pitch and rhythm depend only on the sample's index, while the filter and the hi-hat carry state
 * from one sample to the next, so samples must be computed in order.
 */
using Corvalet.Engine;
using Corvalet.Simulation;

namespace Corvalet.Menu;

/// <summary>The menu's music: bass, kick, arpeggio and hi-hat over four chords, at 100 beats a minute.</summary>
internal sealed class MusiqueMenu
{
    private const int Graine = 20_260_920;
    /// <summary>
    /// 0.6 second at 22,050 samples a second. It must stay even for the half beat to be a whole
    /// number of samples.
    /// </summary>
    private const int EchantillonsParTemps = 13_230;
    private const int EchantillonsParCroche = EchantillonsParTemps / 2;
    private const int TempsParAccord = 8;
    /// <summary>
    /// Must equal TempsParAccord times the number of chords, here 8 x 4: a longer loop would index
    /// past the end of Accords.
    /// </summary>
    private const int TempsParBoucle = 32;

    /// <summary>A minor, F, C and G, in hertz.</summary>
    private static readonly (float Basse, float[] Arpege)[] Accords =
    [
        (110f, [220f, 261.63f, 329.63f, 261.63f]),
        (87.31f, [174.61f, 220f, 261.63f, 220f]),
        (65.41f, [261.63f, 329.63f, 392f, 329.63f]),
        (98f, [196f, 246.94f, 293.66f, 246.94f]),
    ];

    private float _charleston;
    private float _lisse;

    /// <summary>It is played twice and the second time kept, so that it starts in the state that its end leaves.</summary>
    public static ClipSonore Nappe()
    {
        float[] echantillons = new float[TempsParBoucle * EchantillonsParTemps];
        var musique = new MusiqueMenu();
        // The first pass serves only to leave _lisse and _charleston as the end of the loop does.
        // Jouer reseeds its generator, so the second pass draws the same noise.
        musique.Jouer(echantillons);
        musique.Jouer(echantillons);
        return new ClipSonore("Nappe du menu", echantillons, BruitsMenu.Frequence);
    }

    private static float Cycle(int echantillon, float hertz) => (float)echantillon / BruitsMenu.Frequence * hertz % 1f;

    /// <summary>A sawtooth with its fundamental reinforced, plucked on each beat.</summary>
    private static float Basse(float cycle, float dansLeTemps) =>
        0.34f * Pince(dansLeTemps, attaque: 90f, chute: 3.4f) * (2f * cycle - 1f - 0.35f * MathF.Sin(MathF.Tau * cycle));

    private static float GrosseCaisse(float dansLeTemps)
    {
        float secondes = dansLeTemps * EchantillonsParTemps / BruitsMenu.Frequence;
        float hertz = 34f + 58f * MathF.Exp(-14f * dansLeTemps);
        return 0.42f * MathF.Exp(-9f * dansLeTemps) * MathF.Sin(MathF.Tau * secondes * hertz);
    }

    /// <summary>A triangle, plucked on each half beat.</summary>
    private static float Arpege(float cycle, float dansLaCroche) =>
        0.11f * Pince(dansLaCroche, attaque: 120f, chute: 5.2f) * (4f * MathF.Abs(cycle - 0.5f) - 1f);

    /// <summary>
    /// Zero when part is 0, so each note rises from silence, which also covers the jump in phase
    /// when the pitch changes.
    /// </summary>
    private static float Pince(float part, float attaque, float chute) =>
        MathF.Exp(-chute * part) * (1f - MathF.Exp(-attaque * part));

    /// <summary>It rises and falls once a loop, between 0.1 and 1.</summary>
    private static float Houle(int temps, float retard) => 0.55f + 0.45f * MathF.Sin(MathF.Tau * temps / TempsParBoucle - retard);

    private void Jouer(float[] echantillons)
    {
        var tirage = new Generateur(Graine);
        for (int i = 0; i < echantillons.Length; i++)
        {
            float ouverture = 0.25f + 0.4f * Houle(i / EchantillonsParTemps, retard: 0f);
            // The opening runs from 0.29 to 0.65 over the loop; the larger it is, the brighter the
            // sound.
            _lisse += ouverture * (Orchestre(i, tirage) - _lisse);
            echantillons[i] = Math.Clamp(1.15f * _lisse, -0.98f, 0.98f);
        }
    }

    private float Orchestre(int i, Generateur tirage)
    {
        (int temps, int croche) = (i / EchantillonsParTemps, i / EchantillonsParCroche);
        float dansLeTemps = (float)(i % EchantillonsParTemps) / EchantillonsParTemps;
        float dansLaCroche = (float)(i % EchantillonsParCroche) / EchantillonsParCroche;
        (float basse, float[] arpege) = Accords[temps / TempsParAccord];
        // Sample 20,000 falls in beat 1 and half beat 3: bass at 110 Hz, the fourth note of the
        // first arpeggio, no kick since the beat is odd, and a hi-hat since the half beat is odd.
        return Basse(Cycle(i, basse), dansLeTemps)
            + (temps % 2 == 0 ? GrosseCaisse(dansLeTemps) : 0f)
            + Houle(temps, retard: 1.2f) * Arpege(Cycle(i, arpege[croche % arpege.Length]), dansLaCroche)
            + (croche % 2 == 1 ? Charleston(tirage, dansLaCroche) : 0f);
    }

    private float Charleston(Generateur tirage, float dansLaCroche)
    {
        // Taking away a fifth of the previous value weakens the low end of the noise, which leaves
        // a thinner hiss.
        _charleston = BruitsMenu.Blanc(tirage) - 0.2f * _charleston;
        return 0.055f * MathF.Exp(-26f * dansLaCroche) * _charleston;
    }
}
