using System.Numerics;
using Corvalet.Engine;
using Corvalet.Simulation;

namespace Corvalet.World;

/// <summary>
/// From track space to the world, and the way to the scenery around a track. A place is an abscissa in metres, a lateral
/// offset that grows away from the infield, and a height above the running surface, which has no cross slope.
/// </summary>
public static class PisteMaillage
{
    /// <summary>The inner edge of the running surface, in metres from the line.</summary>
    public const double BordInterieur = -1.2;

    /// <summary>The middle of the inner road, on which the cars drive, in metres from the line.</summary>
    public const double RouteInterieure = -10.2;

    /// <summary>The floodlight heads of the last scenery that had pylons.</summary>
    public static IReadOnlyList<Vector3> Projecteurs => Moteur.Unique<Luminaires>().Projecteurs;

    /// <summary>The lanterns of that scenery's lamp posts.</summary>
    public static IReadOnlyList<Vector3> Lanternes => Moteur.Unique<Luminaires>().Lanternes;

    /// <summary>The outer edge of the running surface, in metres from the line.</summary>
    public static double BordExterieur(Piste piste) => (piste.LatMax + 0.8) * piste.LargeurLigne + 0.6;

    /// <param name="lat">In lanes.</param>
    public static Vector3 Monde(Piste piste, double s, double lat, double hauteur)
    {
        piste.PosSur(s, lat, out double x, out double y);
        return new Vector3((float)x, (float)(piste.ZSur(s) + hauteur), (float)y);
    }

    public static Vector3 MondeMetres(Piste piste, double s, double metres, double hauteur) =>
        Monde(piste, s, metres / piste.LargeurLigne, hauteur);

    /// <summary>Level, facing the running direction.</summary>
    public static Quaternion Orientation(Piste piste, double s, double lat) =>
        Rotations.Lacet(90f - (float)(piste.CapSur(s, lat) * Calcul.DegresParRadian));

    /// <summary>+1 when the outside is on the runners' right, −1 when it is on their left.</summary>
    public static int SigneExterieur(Piste piste)
    {
        Piste.Point premier = piste.Table[0];
        return premier.Tx * premier.Ny - premier.Ty * premier.Nx < 0 ? 1 : -1;
    }

    /// <summary>
    /// Builds the racecourse under a parent that stands at the world's origin. What lacks a material or a model is left out.
    /// </summary>
    /// <param name="hippodrome">The scenery's name: the surveyed site is shown when it is the one that the decor holds.</param>
    /// <param name="pisteDuDecor">The site's main track, when the race is run on another.</param>
    public static void Construire(
        Piste piste, Noeud parent, MateriauxPiste materiaux, DecorPiste? decor, string hippodrome, Piste? pisteDuDecor = null)
    {
        var chantier = new Chantier(pisteDuDecor ?? piste, parent, materiaux);
        if (decor is { Site: { } site } && hippodrome != "" && decor.Hippodrome == hippodrome)
            chantier.BatirSite(decor, site, surUneAnnexe: pisteDuDecor is not null);
        else
            chantier.BatirGenerique(decor);
    }
}
