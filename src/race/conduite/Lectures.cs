using Corvalet.Engine;
using Corvalet.Simulation;

namespace Corvalet.Race;

/// <summary>What the camera, the sound, the controls and the display all read off a runner, so that they agree.</summary>
public static class Lectures
{
    /// <summary>In m/s.</summary>
    private const float PleineVitesse = 13f;

    private const double KmhParMetreSeconde = 3.6;
    private const double ReserveUtile = 15;

    public static int Kmh(this Coureur coureur) => (int)Math.Round(coureur.V * KmhParMetreSeconde);

    /// <summary>From 0 at rest to 1 at racing speed.</summary>
    internal static float Train(this Coureur coureur) => Calcul.Borner01((float)coureur.V / PleineVitesse);

    /// <summary>The runner has yet to attack, and its reserve now covers the rest of the race.</summary>
    public static bool EstLeMomentDAttaquer(this Course course, Coureur coureur) =>
        coureur is { EnCourse: true, ModeCourse: not Mode.Attaque, Reserve: > ReserveUtile }
        && course.Reste(coureur) <= coureur.DistanceAttaque;
}
