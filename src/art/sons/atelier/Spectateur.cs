using System.Numerics;
using System.Runtime.CompilerServices;
using Corvalet.Engine;

namespace Corvalet.Art;

/// <summary>One voice of a crowd: unsteady vocal folds and some breath, through the formants of a throat.</summary>
internal sealed class Spectateur
{
    // The pitch, the vowel and the strength are worked out once for so many samples.
    private const int Bloc = 128;
    private const float PartDeFemmes = 0.35f;

    private static readonly Vector4 LargeursDesFormants = new(130f, 160f, 240f, 320f);

    private readonly float[] _bloc = new float[Bloc];
    private readonly Prise _prise;
    private readonly Alea _alea;
    private readonly float _hauteur;
    private readonly float _gorge;
    private readonly float _force;
    private readonly float _souffle;
    private readonly Vector4 _timbre;
    private float _cycle;
    private float _derive;
    private (Vector4 Dernier, Vector4 Precedent) _formants;

    /// <param name="effort">From talk (0) to a shout (1), which is higher, brighter and hoarser.</param>
    public Spectateur(Prise prise, Alea alea, float effort)
    {
        (_prise, _alea) = (prise, alea);
        bool femme = alea.Chance(PartDeFemmes);
        _hauteur = alea.Environ(femme ? 205f : 120f, 0.22f) * (1f + 0.85f * effort);
        _gorge = alea.Environ(femme ? 1.15f : 1f, 0.08f);
        _force = 1f / alea.Entre(1f, 2.2f);
        _souffle = 0.1f + 0.16f * effort;
        _timbre = Vector4.Lerp(new Vector4(1f, -0.7f, 0.35f, -0.15f), new Vector4(1f, -1.2f, 0.6f, -0.25f), effort);
    }

    /// <returns>The second at which it ends.</returns>
    public float Dire(float debut, in Syllabe syllabe, float force = 1f)
    {
        int blocs = Prise.Rang(syllabe.Duree) / Bloc;
        float niveau = 0f;
        for (int bloc = 0; bloc < blocs; bloc++)
        {
            float t = (bloc + 1f) / blocs;
            float suivant = Calcul.Adoucir(t / syllabe.Montee) * Calcul.Adoucir((1f - t) / syllabe.Chute);
            _derive = 0.92f * _derive + 0.014f * _alea.Blanc();
            Vector4 formants = _gorge * Vector4.Lerp(syllabe.Debut, syllabe.Fin, Calcul.Adoucir(t));
            Vibrer(_hauteur * Suivre(syllabe.Melodie, t) * (1f + _derive), formants, niveau, suivant);
            _prise.Ajouter(_bloc, Prise.Rang(debut) + bloc * Bloc, _force * force);
            niveau = suivant;
        }

        return debut + syllabe.Duree;
    }

    /// <summary>The parabola through the three pitches.</summary>
    private static float Suivre(Vector3 melodie, float t) =>
        Vector3.Dot(melodie, new Vector3((1f - t) * (1f - 2f * t), 4f * t * (1f - t), t * (2f * t - 1f)));

    /// <summary>A sawtooth whose drop is rounded over two samples, so that it does not alias.</summary>
    private static float Glotte(float cycle, float pas)
    {
        float apres = MathF.Max(0f, 1f - cycle / pas);
        float avant = MathF.Max(0f, 1f - (1f - cycle) / pas);
        return 2f * cycle - 1f + apres * apres - avant * avant;
    }

    /// <summary>Fills the block. The four formants are the four lanes of one filter.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Vibrer(float hertz, Vector4 formants, float niveauDebut, float niveauFin)
    {
        Vector4 rayon = Vector4.One - MathF.PI * Prise.Pas * LargeursDesFormants;
        (Vector4 sinus, Vector4 cosinus) = Vector4.SinCos(MathF.Tau * Prise.Pas * formants);
        Vector4 gain = _timbre * (Vector4.One - rayon) * sinus;
        (Vector4 rappel, Vector4 frein) = (2f * rayon * cosinus, rayon * rayon);
        (Vector4 dernier, Vector4 precedent) = _formants;
        float pas = hertz * Prise.Pas;
        for (int i = 0; i < Bloc; i++)
        {
            _cycle += _cycle + pas >= 1f ? pas - 1f : pas;
            float source = Glotte(_cycle, pas) + _souffle * _alea.Blanc();
            (dernier, precedent) = (gain * source - frein * precedent + rappel * dernier, dernier);
            _bloc[i] = Vector4.Sum(dernier) * float.Lerp(niveauDebut, niveauFin, (float)i / Bloc);
        }

        _formants = (dernier, precedent);
    }
}
