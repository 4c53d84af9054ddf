using System.Numerics;
using Corvalet.Engine;

namespace Corvalet.Race;

/// <summary>What unsettles the camera, as offsets in metres. Slow motion slows it too.</summary>
internal static class Tremblement
{
    private const float Negligeable = 0.01f;

    /// <summary>The track under the wheels.</summary>
    public static Vector3 Cahots(float vitesse) => Osciller(17f, 0.3f, 0.7f) * (0.02f * vitesse);

    /// <summary>A shock, or else the sway of the last straight.</summary>
    public static Vector3 De(float secousse, float ligneDroite, bool auSiege)
    {
        if (secousse <= Negligeable)
            return Osciller(31f, 1.3f, 2.1f) * (ligneDroite * (auSiege ? 0.06f : 0.1f));

        float t = 23f * Moteur.Temps.Ecoule;
        return Osciller(23f, 0.3f, 0.7f) with { Z = Bruit.Perlin(t, t / 2f) - 0.5f } * (secousse * (auSiege ? 0.06f : 0.024f));
    }

    /// <summary>From −0.5 to 0.5 on x and on y, each along its own line through the noise.</summary>
    private static Vector3 Osciller(float frequence, float ligneX, float ligneY)
    {
        float t = frequence * Moteur.Temps.Ecoule;
        return new Vector3(Bruit.Perlin(t, ligneX) - 0.5f, Bruit.Perlin(ligneY, t) - 0.5f, 0f);
    }
}
