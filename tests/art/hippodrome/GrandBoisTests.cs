/*
 * Checks the Grand-Bois scenery against the geometry of its two tracks, without drawing anything.
 * One test looks for missing pieces; the others turn the meshes into sample points with Semis, or
 * look up the height of the lawn with Altitude, and compare the results with positions given by
 * the tracks. Positions along a track are given as a distance, a lateral offset and sometimes a
 * height. A failure therefore means that the scenery and the track layout no longer agree.
 */
using System.Collections;
using System.Numerics;
using Corvalet.Engine;
using Corvalet.Simulation;
using Corvalet.World;

namespace Corvalet.Art.Tests;

public sealed class GrandBoisTests
{
    private static readonly Piste Grande = Hippodrome.GrandBois.Construire();
    private static readonly Piste Petite = Hippodrome.PetitePiste.Construire();

    private static Noeud Site => GrandBois.Decor.Site!;

    [Fact]
    public void RienNeManqueAuDecor()
    {
        // Reflection reads each public property, so a piece added later is checked too. Null, an
        // empty text or collection and a rectangle of no width all count as missing.
        foreach (object lot in (object[])[GrandBois.Decor, GrandBois.Materiaux])
        {
            // The scene brings its own car.
            Assert.Empty(lot.GetType().GetProperties()
                .Where(piece => piece.GetValue(lot) is null or "" or ICollection { Count: 0 } or Rectangle { Largeur: 0f })
                .Select(piece => piece.Name)
                .Except([nameof(DecorPiste.Voiture)]));
        }

        Assert.Contains(GrandBois.Decor.Cartes, carte => carte.EstBuisson);
        Assert.Contains(true, GrandBois.Decor.LiceExterieureOuverte);
        Assert.Contains(true, GrandBois.Decor.LiceInterieureOuverte);

        // What a night race swaps must be there to swap.
        Materiau?[] materiaux = Site.Chercher("Tribune")!.Obtenir<Rendu>()!.Materiaux;
        Assert.Contains(GrandBois.Decor.Verre, materiaux);
        Assert.Contains(GrandBois.Decor.Spots, materiaux);
    }

    [Fact]
    public void RienDuSiteNePerceNiNEncombreLesPistes()
    {
        // Grass tufts are left out, as they may stand where other scenery may not.
        var points = Site.Tous<Rendu>().Where(rendu => rendu.Noeud.Nom != "Touffes")
            .SelectMany(rendu => Semis(rendu).Select(point => (rendu.Noeud.Nom, Point: point)));

        // Five offending points are enough to name the culprits without listing a whole mesh.
        Assert.Empty(points.AsParallel().Where(p => AuDessusDe(Grande, p.Point) || AuDessusDe(Petite, p.Point)).Take(5));
    }

    [Fact]
    public void LaPelouseEstSansTrouEtSaRoutePorteLesVoitures()
    {
        Maillage pelouse = Site.Chercher("Pelouse")!.Obtenir<Rendu>()!.Maillage;
        // Every 7 m round the large track, the lawn is probed near the edges of both tracks and
        // further into the infield.
        for (double s = 1; s < Grande.C; s += 7)
        {
            foreach (Vector3 point in (Vector3[])[Grande.En(s, -1.7), Grande.En(s, -60), Petite.En(s, -1.7), Petite.En(s, 24.6)])
            {
                // Only points inside the large track and clear of the small one should have lawn;
                // the others are skipped.
                if (Grande.Situer(point).Lateral < -1.65 && PlanDuSite.HorsPiste(Petite, Petite.Situer(point)) > 0)
                    Assert.NotNull(Altitude(pelouse, pelouse.Indices, point));
            }

            Vector3 voiture = Grande.En(s, PisteMaillage.RouteInterieure);
            // The car needs 6 m of clearance from the small track for the check to apply. Where no
            // road triangle lies under it, the null height becomes 1, which is out of range and
            // fails the test.
            if (PlanDuSite.HorsPiste(Petite, Petite.Situer(voiture)) > 6)
                Assert.InRange(Altitude(pelouse, pelouse.Triangles(1), voiture) - voiture.Y ?? 1f, -0.1f, 0.05f);
        }
    }

    [Fact]
    public void LePodiumEtLesCamerasOntLeChampLibre()
    {
        // The lawn is left out because the camera places are measured from obstacles, not from the
        // ground.
        Vector3[] obstacles = [.. Site.Tous<Rendu>().Where(rendu => rendu.Noeud.Nom != "Pelouse").SelectMany(Semis)];
        // The fixed places come first; the loop adds four camera paths round each track, sampled
        // every 10 m.
        List<Vector3> places = [Grande.En(-25, -12.2, 1), Grande.En(-25, -22, 2), Grande.En(-60, 42.6, 11)];
        foreach (Piste piste in (Piste[])[Grande, Petite])
        {
            (double Metres, double Hauteur)[] travellings = [(-19.2, 12), (-25.2, 22), (piste.Exterieur + 2, 10), (-8.5, 3)];
            for (double s = 0; s < piste.C; s += 10)
                places.AddRange(travellings.Select(camera => piste.En(s, camera.Metres, camera.Hauteur)));
        }

        // The distance is squared, so 4 stands for a clearance of 2 m.
        Assert.Empty(places.AsParallel().Where(place => obstacles.Any(point => Vector3.DistanceSquared(point, place) < 4f)));
    }

    /// <summary>The middle of each triangle and of each of its edges, in the world.</summary>
    private static IEnumerable<Vector3> Semis(Rendu rendu) => rendu.Maillage.Indices.Chunk(3).SelectMany(coins =>
    {
        // Vertices are local to their node and must go to world space before they are compared
        // with a track.
        Vector3[] p = [.. coins.Select(coin => rendu.Noeud.VersMonde(rendu.Maillage.Sommets[coin]))];
        return (Vector3[])[(p[0] + p[1] + p[2]) / 3f, (p[0] + p[1]) / 2f, (p[1] + p[2]) / 2f, (p[2] + p[0]) / 2f];
    });

    /// <summary>
    /// True for a point within the track's edges and between 2 cm and 4 m above its surface. The
    /// lower bound lets scenery lie flush with the track, the upper one lets it pass overhead.
    /// </summary>
    private static bool AuDessusDe(Piste piste, Vector3 point)
    {
        // The track gives the point's distance along it and its offset; the surface height is then
        // read at that distance.
        Situation ou = piste.Situer(point);
        return PlanDuSite.HorsPiste(piste, ou) < 0 && point.Y - piste.ZSur(ou.Abscisse) is > 0.02 and < 4;
    }

    /// <summary>The height of the triangle, facing up, that lies over or under a point.</summary>
    private static float? Altitude(Maillage sol, ReadOnlySpan<int> triangles, Vector3 point)
    {
        for (int i = 0; i < triangles.Length; i += 3)
        {
            (Vector3 a, Vector3 b, Vector3 c) =
                (sol.Sommets[triangles[i]], sol.Sommets[triangles[i + 1]], sol.Sommets[triangles[i + 2]]);
            // Twice the signed area, seen from above, of the triangle made by the point and one
            // edge. The point's own height has no effect on it.
            float Aire(Vector3 de, Vector3 vers) => Vector3.Cross(de - point, vers - point).Y;

            (float pa, float pb, float pc) = (Aire(b, c), Aire(c, a), Aire(a, b));
            // Three areas of the same positive sign put the point inside. Each corner's height is
            // weighted by the area opposite it: areas 1, 1 and 2 with heights 0, 0 and 4 give 8 /
            // 4 = 2.
            if (pa >= 0f && pb >= 0f && pc >= 0f)
                return (pa * a.Y + pb * b.Y + pc * c.Y) / (pa + pb + pc);
        }

        // No triangle covers the point: a hole, or a place beyond the mesh.
        return null;
    }
}
