using System.Numerics;
using Corvalet.Engine;
using Corvalet.Simulation;
using Corvalet.World;

namespace Corvalet.Art;

/// <summary>The longer grass that the mower misses under the inner rails, which breaks the straight edge of the cinder.</summary>
internal static class Frange
{
    private const double Pas = 4;
    private const float MetresParMotif = 2.4f;

    public static Maillage Modeler(PlanDuSite plan)
    {
        var modeleur = new Modeleur();
        Border(modeleur, plan.Grande, point => PlanDuSite.HorsPiste(plan.Petite, plan.Petite.Situer(point)) > 0);
        Border(modeleur, plan.Petite, point => plan.Grande.Situer(point).Lateral < Surfaces.BordInterieurDuSite - 0.6);
        return modeleur.Terminer("Frange");
    }

    /// <summary>Blades of every length, rooted along the bottom edge; it tiles along u.</summary>
    public static Texture Peindre() => Texture.Peindre("Brins", 512, 64, toile =>
    {
        var hasard = new Generateur(12);
        for (int brin = 0; brin < 1500; brin++)
        {
            (float x, float penche) = ((float)hasard.Reel(0, 512), (float)hasard.Reel(-9, 9));
            float longueur = (float)hasard.Reel(0.3, 1) * (95f * Bruit.Periodique(x / 512f * 7f, 0.4f, 7, 1) - 6f);
            var vert = Couleur.Melanger(new(0.19f, 0.32f, 0.11f), new(0.40f, 0.46f, 0.20f), (float)hasard.Reel());
            foreach (float pied in (ReadOnlySpan<float>)[x - 512f, x, x + 512f])
                toile.Trait(2.2f, vert, new(pied, 60f), new(pied + penche, 56f - MathF.Min(longueur, 46f)));
        }
    }, repetee: true);

    /// <summary>A strip that leans from the turf out over the cinder, wherever turf lies behind the rail.</summary>
    private static void Border(Modeleur modeleur, Piste piste, Func<Vector3, bool> enHerbe)
    {
        int Coin(double s, float v) => modeleur.Ajouter(new Sommet(
            piste.En(s, Surfaces.BordInterieurDuSite + 0.34 * v - 0.06, 0.01 + 0.13 * v),
            new Vector2((float)s / MetresParMotif, 0.08f + 0.86f * v),
            Vector3.UnitY));

        for (double s = 0; s < piste.C; s += Pas)
        {
            double fin = Math.Min(s + Pas, piste.C);
            if (enHerbe(piste.En(s, Surfaces.BordInterieurDuSite - 0.3)) && enHerbe(piste.En(fin, Surfaces.BordInterieurDuSite - 0.3)))
                modeleur.Quad(Coin(s, 0f), Coin(fin, 0f), Coin(fin, 1f), Coin(s, 1f));
        }
    }
}
