/*
 * Poser plants small cards of painted grass along the inner edge of both tracks, with one material
 * for all of them. For each track, Border asks a predicate where the edge has turf behind it, cuts
 * the kept abscissas into stretches and has Planter fill one mesh per stretch. Peindre draws the
 * row of tufts from which each card takes one cell.
 */
using System.Numerics;
using Corvalet.Engine;
using Corvalet.Simulation;
using Corvalet.World;
using SkiaSharp;

namespace Corvalet.Art;

/// <summary>The tufts that the mower misses under the inner rails, which break the straight edge of the cinder.</summary>
internal static class Frange
{
    private const double LongueurDeTroncon = 64;
    private const float Portee = 45f;
    private const double Espacement = 0.22;
    private const int Variantes = 4;
    private const int Cote = 64;

    public static void Poser(Noeud site, PlanDuSite plan)
    {
        Materiau brins = Matieres.Decouper("Brins", Peindre());
        Noeud frange = site.Enfant("Frange");
        Border(frange, brins, plan.Grande, point => PlanDuSite.HorsPiste(plan.Petite, plan.Petite.Situer(point)) > 0);
        Border(frange, brins, plan.Petite, point => // Clear of the road, and of the camber that moves the rail.
            plan.Grande.Situer(point).Lateral < -13 && point.Y - Raccord.Abaisser(plan.Grande, point).Y < 0.03f);
    }

    /// <summary>Plants wherever turf lies behind the rail, in stretches that are only drawn near the camera.</summary>
    private static void Border(Noeud frange, Materiau brins, Piste piste, Func<Vector3, bool> enHerbe)
    {
        var hasard = new Generateur(12);
        IEnumerable<double> bordes = piste.Abscisses.Where(s => enHerbe(piste.En(s + 1, Surfaces.BordInterieurDuSite - 0.3)));
        // The cast cuts the track every 64 m: s = 130 gives 2.03, hence stretch 2.
        foreach (IGrouping<int, double> troncon in bordes.GroupBy(s => (int)(s / LongueurDeTroncon)))
        {
            var modeleur = new Modeleur();
            foreach (double debut in troncon)
            {
                // The turf test is made once per abscissa and decides for the whole Piste.Pas that
                // follows it.
                for (double s = debut; s < debut + Piste.Pas; s += Espacement)
                    Planter(modeleur, piste, s, hasard);
            }

            frange.Enfant("Touffes").Ajouter(
                new Rendu(modeleur.Terminer("Touffes"), brins) { Ombre = Ombre.Aucune, Lointains = [(Portee, null)] });
        }
    }

    private static void Planter(Modeleur modeleur, Piste piste, double s, Generateur hasard)
    {
        float taille = hasard.Entre(0.1, 0.2) * (0.5f + 1.3f * Bruit.Perlin((float)s * 0.6f, 0.4f));
        Vector3 pied = piste.En(s, Surfaces.BordInterieurDuSite + hasard.Reel(-0.25, 0.12), -0.01);
        Vector3 largeur = piste.Cap(s) * Rotations.Lacet(hasard.Entre(-60, 60)) * Vector3.UnitX * taille * 2.2f;
        // The cast binds before the division, so a draw of 2 gives the cell from 0.5 to 0.75
        // instead of a whole-number 0.
        var image = new Rectangle((float)hasard.Entier(Variantes) / Variantes, 0f, 1f / Variantes, 1f);
        modeleur.Carte((u, v) =>
            new Sommet(pied + largeur * (u - 0.5f) + Vector3.UnitY * taille * v, image.Point(u, v), Vector3.UnitY));
    }

    /// <summary>
    /// The modulo deals 44 blades to each cell. A tip leans at most 17 + 11 = 28 pixels from its
    /// cell's middle, within the 32 on either side, so blades keep out of the next variant.
    /// </summary>
    private static Texture Peindre() => Texture.Peindre("Brins", Variantes * Cote, Cote, toile =>
    {
        var hasard = new Generateur(5);
        for (int brin = 0; brin < 44 * Variantes; brin++)
        {
            (float milieu, float ecart) = ((brin % Variantes + 0.5f) * Cote, hasard.Entre(-1, 1));
            // Outer blades are shorter: the factor falls from 1 in the middle to 0.55 at either
            // side.
            float longueur = hasard.Entre(26, 60) * (1f - 0.45f * ecart * ecart);
            var vert = Couleur.Melanger(new(0.21f, 0.33f, 0.12f), new(0.41f, 0.47f, 0.21f), hasard.Entre(0, 1));
            SKPoint Point(float t) => new(milieu + ecart * (17f + 11f * t * t), Cote - longueur * t);

            toile.Trait(1.8f, vert, Point(0f), Point(0.6f), Point(1f));
        }
    });
}
