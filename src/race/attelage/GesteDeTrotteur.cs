using System.Numerics;
using Corvalet.Engine;

namespace Corvalet.Race;

/// <summary>The big action of a fast trotter: each limb bone swings wider about its own running mean.</summary>
public sealed class GesteDeTrotteur
{
    // Seconds: several strides, so that the mean hardly moves within one.
    private const float MemoireMoyenne = 1.2f;

    private readonly (Noeud Os, float Amplitude, Quaternion Moyenne)[] _membres;
    private bool _moyennesPretes;

    internal GesteDeTrotteur(Noeud squelette) => _membres =
    [
        .. squelette.Branche().Where(os => Amplitude(os.Nom) > 1f).Select(os => (os, Amplitude(os.Nom), Quaternion.Identity)),
    ];

    /// <summary>How many times wider than its clip a bone swings at full speed.</summary>
    public static float Amplitude(string os) => os switch
    {
        "Bras G" or "Bras D" => 1.28f,
        "Avant-bras G" or "Avant-bras D" => 1.42f,
        "Antérieur G" or "Antérieur D" => 1.3f,
        "Cuisse G" or "Cuisse D" => 1.2f,
        "Jambe G" or "Jambe D" => 1.3f,
        "Jarret G" or "Jarret D" => 1.25f,
        _ => 1f,
    };

    /// <summary>The share of the widening that a speed calls for: none up to 5 m/s, all of it from 13.</summary>
    internal static float Elan(float vitesse) => Calcul.Rampe(5f, 13f, vitesse);

    /// <summary>Widens the pose that the animator has just set.</summary>
    internal void Amplifier(float elan, float allonge, float dt)
    {
        float suivi = Calcul.Lissage(1f / MemoireMoyenne, dt);
        foreach (ref (Noeud Os, float Amplitude, Quaternion Moyenne) membre in _membres.AsSpan())
        {
            Quaternion pose = membre.Os.RotationLocale;
            membre.Moyenne = _moyennesPretes ? Rotations.Interpoler(membre.Moyenne, pose, suivi) : pose;
            float facteur = 1f + elan * (membre.Amplitude - 1f + 0.1f * allonge);
            membre.Os.RotationLocale = Rotations.Interpoler(membre.Moyenne, pose, facteur);
        }

        _moyennesPretes = true;
    }
}
