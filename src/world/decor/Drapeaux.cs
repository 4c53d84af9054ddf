/*
 * Plants eight coloured flags on masts, 7 m apart along the infield side of the track. Poser first
 * asks PremiereRangeeLibre for a start at which PistesAnnexes finds no mast in the way, and builds
 * nothing if it gets null.
 */
using System.Numerics;
using Corvalet.Engine;
using Corvalet.Simulation;

namespace Corvalet.World;

/// <summary>The row of flags in the infield, as soon after the finish as the neighbouring tracks leave room.</summary>
internal static class Drapeaux
{
    private const double Lateral = -6.2;
    private const double Espacement = 7;

    private static readonly Couleur[] Couleurs =
    [
        new(0.1f, 0.25f, 0.62f), new(0.97f, 0.97f, 0.97f), new(0.78f, 0.1f, 0.12f), new(0.1f, 0.48f, 0.25f),
        new(0.95f, 0.78f, 0.12f), new(0.16f, 0.5f, 0.82f), new(0.55f, 0.1f, 0.35f), new(0.93f, 0.45f, 0.1f),
    ];

    public static void Poser(Piste piste, Noeud parent, Materiau blanc, PistesAnnexes annexes)
    {
        if (PremiereRangeeLibre(piste, annexes) is not { } depart)
            return;

        var rangee = new Noeud("Drapeaux", parent);
        for (int i = 0; i < Couleurs.Length; i++)
        {
            double s = depart + Espacement * i;
            Quaternion cap = piste.Cap(s);
            rangee.Cube("Mât", blanc, piste.En(s, Lateral, 6), new Vector3(0.12f, 12f, 0.12f), cap);
            // The cloth is 1.7 m long, so a centre 0.95 m along puts its near edge at 0.10 m, just
            // clear of the mast's half width of 0.06 m.
            rangee.Cube("Drapeau", blanc, piste.En(s + 0.95, Lateral, 11.1), new Vector3(0.03f, 1.1f, 1.7f), cap, Couleurs[i]);
        }
    }

    private static double? PremiereRangeeLibre(Piste piste, PistesAnnexes annexes)
    {
        // Starts from 36 to 336 m past the finish are tried, nearest first; the last mast stands
        // 49 m further on.
        for (int recul = 0; recul <= 300; recul += 10)
        {
            double depart = piste.SFin + 36 + recul;
            if (!Enumerable.Range(0, Couleurs.Length).Any(i => annexes.Occupent(piste.En(depart + Espacement * i, Lateral))))
                return depart;
        }

        return null;
    }
}
