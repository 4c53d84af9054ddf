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

    private const int ColonnesAnnexe = 6;

    /// <summary>A neighbour lies this many metres above its altitude: just under the main surface where they overlap.</summary>
    private const float HauteurAnnexe = 0.015f;

    /// <summary>A vertex of open ground, whose texture is laid on the world instead.</summary>
    public static Sommet APlat(Vector3 point) => new(point, new Vector2(point.X, point.Z));

    internal static Maillage PisteDuSite(Piste piste) => Bande(piste, BordInterieurDuSite, piste.Exterieur + DebordDuSite, 0.03);

    /// <summary>A neighbouring track between two samples, with a bank each side where it stands above the ground.</summary>
    /// <param name="asseoir">From a point of the track as it is run to where it is shown.</param>
    internal static Maillage BandePartielle(Piste annexe, Piste grande, int premier, int dernier, Func<Vector3, Vector3> asseoir)
    {
        int signe = PisteMaillage.SigneExterieur(annexe);
        var modeleur = new Modeleur();
        modeleur.Nappe(ColonnesAnnexe + 2, Math.Max(1, dernier - premier), (colonne, rangee) =>
        {
            double s = (premier + rangee) * Piste.Pas;
            double part = (signe > 0 ? colonne - 1.0 : ColonnesAnnexe + 1.0 - colonne) / ColonnesAnnexe;
            double metres = double.Lerp(BordInterieurDuSite, annexe.Exterieur + DebordDuSite, Math.Clamp(part, 0, 1));
            Vector3 point = asseoir(annexe.En(s, metres));
            if (part is < 0 or > 1)
            {
                metres += Math.Sign(part) * 2.5 * (point.Y - Raccord.Abaisser(grande, point).Y);
                point = Raccord.Abaisser(grande, annexe.En(s, metres)) - Vector3.UnitY * 0.15f;
            }

            return new Sommet(point + Vector3.UnitY * HauteurAnnexe, new Vector2((float)metres, (float)s), Vector3.UnitY);
        });
        return modeleur.Terminer("Bande");
    }

    /// <summary>A whole lap between two lateral offsets, at a height above the surface.</summary>
    /// <param name="altitudeDehors">Makes a bank, whose outer edge lies at this altitude all round.</param>
    internal static Maillage Bande(Piste piste, double dedans, double dehors, double hauteur, float? altitudeDehors = null)
    {
        var modeleur = new Modeleur();
        bool dehorsADroite = PisteMaillage.SigneExterieur(piste) > 0;
        foreach (double s in piste.Abscisses.Append(piste.C))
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
