/*
 * Computes camera plans without keeping any state between frames, so the easing and the cuts are
 * left to CameraCourse. It asks for Podium first, then for Poteau while the slow motion runs, and
 * only then for the player's view through De. De places some shots by track coordinates and hands
 * the views from behind to an Orbite.
 */
using System.Numerics;
using Corvalet.Engine;
using Corvalet.Simulation;
using Corvalet.World;

namespace Corvalet.Race;

/// <summary>The shots that depend only on where the runner is. Lengths are metres.</summary>
internal static class Cadrages
{
    /// <summary>
    /// These differ from each other and from Plan's default of −1, so the camera cuts on entering
    /// and on leaving either shot instead of gliding across the track.
    /// </summary>
    private const int NumeroDuRalenti = 100;
    private const int NumeroDuPodium = 200;

    private static readonly Orbite Proche = new(
        Recul: (5.4f, 3.6f), Hauteur: (2.15f, 1.6f), ParDegre: 0.06f,
        Vise: (1.3f, 1.15f), Portee: 6f, Elargi: (8f, 5f), Taux: 6f);

    private static readonly Orbite Poursuite = new(
        Recul: (7.4f, 5f), Hauteur: (2.85f, 1.95f), ParDegre: 0.07f,
        Vise: (1.2f, 1.2f), Portee: 7.5f, Elargi: (7f, 4f), Taux: 5.5f);

    private static readonly Orbite Large = new(
        Recul: (12f, 6.5f), Hauteur: (4.4f, 2.3f), ParDegre: 0.08f,
        Vise: (1.1f, 1.1f), Portee: 10f, Elargi: (6f, 4f), Taux: 5f);

    public static Plan De(VueCourse vue, in Sujet sujet, Regard regard, float ligneDroite)
    {
        (Piste piste, double s, double m) = (sujet.Piste, sujet.S, sujet.Metres);
        // Lateral limits hold whatever the runner's lane: in Profil a runner at m = 2 is filmed
        // from −6.5, but one at m = 5 from −5.2, not −3.5. A view without its own case gets
        // Poursuite.
        return vue switch
        {
            VueCourse.Tele => Travelling(piste, s, sujet.Point, sujet.Avant) with { Champ = 42f, Taux = 3.5f },
            VueCourse.Peloton => new Plan(
                piste.En(s - 17, Math.Min(m + 11, piste.Exterieur + 2), 10),
                piste.En(s + 6, m + 1.5, 1),
                Plan.ChampDeBase + 5f * sujet.Vitesse,
                Taux: 4f),
            VueCourse.Helico => new Plan(piste.En(s - 10, m + 3, 38), piste.En(s + 12, m + 1), 48f, Taux: 3f),
            VueCourse.Profil => new Plan(piste.En(s + 1, Math.Min(m - 8.5, -5.2), 3), piste.En(s + 0.3, m, 1.1), 50f, Taux: 6f),
            VueCourse.Face => new Plan(piste.En(s + 14, m + 2, 4.2), piste.En(s - 8, m, 1), Plan.ChampDeBase, Taux: 6f),
            VueCourse.Tribune => Tribune(sujet),
            VueCourse.Proche => Proche.Cadrer(sujet, regard, ligneDroite),
            VueCourse.Large => Large.Cadrer(sujet, regard, ligneDroite),
            _ => Poursuite.Cadrer(sujet, regard, ligneDroite),
        };
    }

    /// <summary>From a crane in the infield that keeps level with a point of the track.</summary>
    public static Plan Travelling(Piste piste, double s, Vector3 point, Vector3 avant) =>
        new(piste.En(s - 4, -19.2) with { Y = point.Y + 12f }, point + Vector3.UnitY * 1.2f + avant * 6f, Plan.ChampDeBase, 2.5f);

    /// <summary>Across the finish line, for the slow motion.</summary>
    public static Plan Poteau(Piste piste) =>
        new(piste.En(piste.SFin - 10, -13.2, 5.5), piste.En(piste.SFin + 1, 5, 0.8), 36f, Taux: 0f, NumeroDuRalenti);

    /// <summary>None outside the ceremony.</summary>
    public static Plan? Podium() =>
        PodiumArrivee.Plan(out Vector3 position, out Vector3 vise, out float champ)
            ? new Plan(position, vise, champ, Taux: 0f, NumeroDuPodium)
            : null;

    /// <summary>From a fixed seat, zooming so that the picture is 20 m high at the runner.</summary>
    private static Plan Tribune(in Sujet sujet)
    {
        Vector3 siege = sujet.Piste.En(sujet.Piste.SFin - 60, sujet.Piste.Exterieur + 12, 11);
        Vector3 vise = sujet.AuDessus(1.2f);
        // Half the picture's height, 10 m, over the distance gives half the angle: at 100 m the
        // field is about 11.4°.
        float champ = 2f * MathF.Atan2(10f, Vector3.Distance(siege, vise)) * Calcul.DegresParRadian;
        // The clamp gives up the constant 20 m nearer than about 19 m, where the field stays at
        // 55°, and beyond about 229 m, where it stays at 5°.
        return new Plan(siege, vise, Math.Clamp(champ, 5f, Plan.ChampDeBase), Taux: 4f);
    }
}
