/*
 * Stands a grandstand beside the track at the centre of ZoneTribune.Generique, as a clone of a
 * model when Chantier has one and as two plain boxes otherwise.
 */
using System.Numerics;
using Corvalet.Engine;
using Corvalet.Simulation;

namespace Corvalet.World;

/// <summary>The grandstand of a racecourse that has no surveyed site.</summary>
internal static class TribuneGenerique
{
    private static readonly Couleur GrisDuToit = new(0.55f, 0.56f, 0.58f);

    public static void PoserModele(Piste piste, Noeud parent, Noeud modele)
    {
        double s = ZoneTribune.Generique(piste).Centre;
        Quaternion cap = piste.Cap(s);
        // The model's +X side must point away from the track; a negative product means that the
        // heading alone would point it inward.
        bool dosALaPiste = Vector3.Dot(piste.Dehors(s), cap * Vector3.UnitX) < 0f;
        Noeud tribune = modele.Cloner(parent);
        tribune.Nom = "Tribune";
        tribune.Placer(piste.En(s, piste.Exterieur + 0.5), dosALaPiste ? Rotations.Lacet(180f) * cap : cap);
    }

    public static void PoserBoites(Piste piste, Noeud parent, Materiau? materiau)
    {
        double s = ZoneTribune.Generique(piste).Centre;
        Quaternion cap = piste.Cap(s);
        parent.Cube("Tribune", materiau, piste.En(s, piste.Exterieur + 34, 10), new Vector3(34f, 20f, 206f), cap);
        // The underside is at 22.5 - 0.6 = 21.9 m, which leaves a gap above the stand's 20 m.
        Vector3 toit = piste.En(s, piste.Exterieur + 24, 22.5);
        parent.Cube("Toit de la tribune", materiau, toit, new Vector3(46f, 1.2f, 212f), cap, GrisDuToit);
    }
}
