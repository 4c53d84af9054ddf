/*
 * Poser hangs four meshes on the site: the infield, which it receives ready made, and the lawns,
 * pond and wood, which it builds here from the plan. Lawns and wood are sheets wrapped once round
 * the main track, one row per step of its length, and they overlap at the edge of the wood.
 */
using System.Numerics;
using Corvalet.Engine;
using Corvalet.Shell;
using Corvalet.World;

namespace Corvalet.Art;

/// <summary>The site's ground but for the cinder: infield, pond, outer lawns and the wooded hills beyond.</summary>
internal sealed class SolDuSite(PlanDuSite plan, Matieres matieres)
{
    /// <summary>Metres into the wood of each ring of its canopy.</summary>
    private static readonly float[] AnneauxDuBois = [16f, 26f, 90f, 180f, 300f, 430f, 570f, 720f, 900f, 1100f, 1400f, 2400f];

    public void Poser(Noeud site, Maillage pelouse, Materiau gazon)
    {
        // The order of the materials follows Pelouse's submeshes: 0 is turf, 1 is road.
        site.Enfant("Pelouse").Ajouter(new Rendu(pelouse, gazon, matieres.Route) { Ombre = Ombre.Aucune });
        site.Objet("Abords", gazon, Abords(), Ombre.Aucune);
        site.Objet("Étang", matieres.Eau, Etang(), Ombre.Aucune);
        site.Objet("Bois", matieres.Canopee, Bois(), Ombre.Aucune).Calque = QualiteAdaptative.CalqueLointain;
    }

    /// <summary>
    /// Column 0 starts 0.25 m under the cinder's outer edge, and column 3 runs 22 m into the wood,
    /// past the canopy's first ring at 16 m, so no gap shows.
    /// </summary>
    private Maillage Abords()
    {
        const int Rangees = 480;
        var modeleur = new Modeleur();
        modeleur.Nappe(3, Rangees, (colonne, rangee) =>
        {
            double s = plan.Grande.C * rangee / Rangees;
            (double recul, float jour) = colonne switch
            {
                0 => (Surfaces.DebordDuSite - 0.25, 1f),
                1 => (14, 1f),
                2 => (plan.Lisiere(s), 1f),
                _ => (plan.Lisiere(s) + 22, 0.4f),
            };
            return Surfaces.APlat(plan.Dehors(s, recul)) with { Normale = Vector3.UnitY, Couleur = Couleur.Gris(jour) };
        });
        return modeleur.Terminer("Abords");
    }

    /// <summary>
    /// Column 0 has scale 0 and collapses to the middle. The rim at 1.06 ends inside the bank,
    /// which stands about 0.18 m above the water there.
    /// </summary>
    private Maillage Etang()
    {
        const int Cotes = 48;
        var modeleur = new Modeleur();
        modeleur.Nappe(1, Cotes, (colonne, cote) =>
            Surfaces.APlat(plan.Rive(-360f * cote / Cotes, 1.06f * colonne)) with { Normale = Vector3.UnitY });
        return modeleur.Terminer("Étang");
    }

    private Maillage Bois()
    {
        const int Rangees = 150;
        var modeleur = new Modeleur();
        modeleur.Nappe(AnneauxDuBois.Length - 1, Rangees, (anneau, rangee) =>
        {
            Vector3 cime = plan.Canopee(plan.Grande.C * rangee / Rangees, AnneauxDuBois[anneau]);
            return Surfaces.APlat(cime) with { Couleur = Couleur.Gris(anneau switch { 0 => 0.3f, 1 => 0.6f, _ => 0.82f }) };
        });
        return modeleur.Terminer("Bois");
    }
}
