using System.Numerics;
using Corvalet.Engine;
using Corvalet.Simulation;

namespace Corvalet.World;

/// <summary>Ribbons of ground that follow a track. Their texture coordinates are metres: u across, v along.</summary>
public static class Surfaces
{
    /// <summary>On a surveyed site the cinder runs on under the inner rail, to this many metres from the line.</summary>
    public const double BordInterieurDuSite = -1.6;

    /// <summary>It also runs this many metres beyond the outer edge.</summary>
    public const double DebordDuSite = 0.6;

    internal static Maillage PisteDuSite(Piste piste) => Bande(piste, BordInterieurDuSite, piste.Exterieur + DebordDuSite, 0.03);

    /// <summary>A stretch of a neighbouring track, a little lower than the main one where the two overlap.</summary>
    internal static Maillage BandePartielle(Piste piste, int premier, int dernier)
    {
        IEnumerable<double> abscisses = Enumerable.Range(premier, Math.Max(1, dernier - premier) + 1).Select(i => i * Piste.Pas);
        return Ruban(piste, abscisses, BordInterieurDuSite, piste.Exterieur + DebordDuSite, 0.025, altitudeDehors: null);
    }

    /// <summary>A whole lap between two lateral offsets, at a height above the surface.</summary>
    /// <param name="altitudeDehors">Makes a bank, whose outer edge lies at this altitude all round.</param>
    internal static Maillage Bande(Piste piste, double dedans, double dehors, double hauteur, float? altitudeDehors = null) =>
        Ruban(piste, piste.Abscisses.Append(piste.C), dedans, dehors, hauteur, altitudeDehors);

    private static Maillage Ruban(
        Piste piste, IEnumerable<double> abscisses, double dedans, double dehors, double hauteur, float? altitudeDehors)
    {
        var modeleur = new Modeleur();
        bool dehorsADroite = PisteMaillage.SigneExterieur(piste) > 0;
        foreach (double s in abscisses)
        {
            Vector3 bord = piste.En(s, dehors, hauteur);
            bord.Y = altitudeDehors ?? bord.Y;
            int a = modeleur.Ajouter(new Sommet(piste.En(s, dedans, hauteur), new Vector2((float)dedans, (float)s)));
            int b = modeleur.Ajouter(new Sommet(bord, new Vector2((float)dehors, (float)s)));
            if (a == 0)
                continue;

            if (dehorsADroite)
                modeleur.Quad(a - 2, a, b, b - 2);
            else
                modeleur.Quad(a - 2, b - 2, b, a);
        }

        return modeleur.Terminer("Bande");
    }
}
