/*
 * Modeler gathers points in _points, gives them the plan's altitude, triangulates them and keeps
 * the triangles that belong to the infield. The Jalonner methods lay points along the edges that
 * the mesh must follow, and Quadriller fills the space between. Quadriller has to come last,
 * because it takes its bounds from the points already there. The list is never emptied, so an
 * instance serves for one call of Modeler.
 */
using System.Numerics;
using Corvalet.Engine;
using Corvalet.Simulation;
using Corvalet.World;

namespace Corvalet.Art;

/// <summary>
/// The infield as one sheet, turf then road, with nothing hidden under anything else: its vertices follow the edges of the
/// tracks and of the road, and what the cinder would cover is cut out.
/// </summary>
internal sealed class Pelouse(PlanDuSite plan)
{
    /// <summary>Metres by which the sheet reaches under the cinder.</summary>
    private const double Recouvrement = 0.25;

    private const double Pas = 4;
    private const float Maille = 15f;

    private static readonly Couleur Gravier = new(0.60f, 0.56f, 0.49f);

    private readonly List<Vector3> _points = [];

    public Maillage Modeler()
    {
        JalonnerLaGrandePiste();
        JalonnerLaPetitePiste();
        JalonnerLEtang();
        Quadriller();

        // AsOrdered matters: a point's number in sol is also its vertex number in the turf, and
        // the triangles refer to both.
        Vector3[] sol = [.. _points.AsParallel().AsOrdered().Select(point => point with { Y = plan.Altitude(point) })];
        var modeleur = new Modeleur();
        foreach (Vector3 point in sol)
            modeleur.Ajouter(Surfaces.APlat(point));

        // The centroid stands for the whole triangle, both here and in the choice between road and
        // turf. Only the query runs in parallel; the loop below fills modeleur from a single
        // thread.
        var triangles = Triangulation.Relier(sol).AsParallel().AsOrdered()
            .Select(t => (Coins: t, Ou: plan.Grande.Situer((sol[t.A] + sol[t.B] + sol[t.C]) / 3f)))
            .Where(t => t.Ou.Lateral < Surfaces.BordInterieurDuSite)
            .Where(t => !SousLaPetitePiste(sol[t.Coins.A], sol[t.Coins.B], sol[t.Coins.C]))
            .OrderBy(t => t.Ou.Echantillon);
        foreach (((int a, int b, int c), Situation ou) in triangles)
        {
            bool route = Math.Abs(ou.Lateral - PisteMaillage.RouteInterieure) < PlanDuSite.DemiRoute;
            modeleur.SousMaillage = route ? 1 : 0;
            // Turf reuses the shared vertices. Road corners get vertices of their own, so that the
            // gravel colour doesn't bleed into the grass.
            int Coin(int i) => route ? modeleur.Ajouter(Surfaces.APlat(sol[i]) with { Couleur = Gravier }) : i;

            modeleur.Triangle(Coin(a), Coin(b), Coin(c));
        }

        return modeleur.Terminer("Pelouse");
    }

    /// <summary>
    /// Stops a quarter step short of the full lap, lest the last point crowd the first: with C =
    /// 100.5 and a step of 4, the point at 100 is left out.
    /// </summary>
    private static IEnumerable<Vector3> Longer(Piste piste, double metres, double pas)
    {
        for (double s = 0; s < piste.C - pas / 4; s += pas)
            yield return piste.En(s, metres);
    }

    private double HorsPetite(Vector3 point) => PlanDuSite.HorsPiste(plan.Petite, plan.Petite.Situer(point));

    /// <summary>
    /// Corners alone won't do: on the inside of a bend, three points of the edge can span open
    /// turf, and only the centroid tells that this triangle must stay.
    /// </summary>
    private bool SousLaPetitePiste(Vector3 a, Vector3 b, Vector3 c) =>
        HorsPetite((a + b + c) / 3f) < 0 && HorsPetite(a) < 0 && HorsPetite(b) < 0 && HorsPetite(c) < 0;

    private void JalonnerLaGrandePiste()
    {
        _points.AddRange(Longer(plan.Grande, Surfaces.BordInterieurDuSite + Recouvrement, Pas));
        _points.AddRange(Longer(plan.Grande, PisteMaillage.RouteInterieure + PlanDuSite.DemiRoute, Pas));
        _points.AddRange(Longer(plan.Grande, PisteMaillage.RouteInterieure - PlanDuSite.DemiRoute, Pas));
        _points.AddRange(Longer(plan.Grande, -18, 2 * Pas).Where(point => HorsPetite(point) > 2));
    }

    private void JalonnerLaPetitePiste()
    {
        double dehors = plan.Petite.Exterieur + Surfaces.DebordDuSite;
        foreach (double bord in (double[])[Surfaces.BordInterieurDuSite + Recouvrement, dehors - Recouvrement])
            _points.AddRange(Longer(plan.Petite, bord, Pas / 2).Where(DansLaPelouse(2)));

        foreach (double accotement in (double[])[-7, dehors + 5])
            _points.AddRange(Longer(plan.Petite, accotement, 2 * Pas).Where(DansLaPelouse(21)));
    }

    /// <summary>
    /// The two rings straddle the waterline at scale 1; by the plan's bowl, the inner one lies 3 ×
    /// 0.05 = 0.15 m under water.
    /// </summary>
    private void JalonnerLEtang()
    {
        for (float degres = 0f; degres < 360f; degres += 7.5f)
            _points.AddRange([plan.Rive(degres, 0.95f), plan.Rive(degres, 1.1f)]);
    }

    private void Quadriller()
    {
        Bornes site = Bornes.Autour([.. _points]);
        Func<Vector3, bool> dedans = DansLaPelouse(25);
        for (int x = (int)(site.Min.X / Maille); x < site.Max.X / Maille; x++)
        {
            for (int z = (int)(site.Min.Z / Maille); z < site.Max.Z / Maille; z++)
            {
                // Off the exact grid, on which four points would share every circle.
                Vector3 point = new Vector3(x + 0.2f * Bruit.Grain(x, z), 0f, z + 0.2f * Bruit.Grain(z, x, 1)) * Maille;
                // The margins keep the loose grid away from the denser rows along the tracks. The
                // pond isn't excluded, so grid points shape its bed too.
                if (dedans(point) && HorsPetite(point) > 10)
                    _points.Add(point);
            }
        }
    }

    private Func<Vector3, bool> DansLaPelouse(double metres) => point => plan.Grande.Situer(point).Lateral < -metres;
}
