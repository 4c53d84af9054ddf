using System.Numerics;
using Corvalet.Engine;
using Corvalet.Simulation;
using Corvalet.World;

namespace Corvalet.Art;

/// <summary>The lie of the land at Grand-Bois: two tracks, the ground between, the pond and the edge of the wood.</summary>
internal sealed class PlanDuSite
{
    public const double DemiRoute = 1.7;

    /// <summary>How far the ground keeps under a running surface.</summary>
    private const double Retrait = 0.03;

    /// <summary>The infield keeps the main track's level this far in, for the road and the pylons.</summary>
    private const double Accotement = 15;

    private static readonly Vector3 RayonsEtang = new(58f, 1f, 34f);
    private static readonly Quaternion AxeEtang = Rotations.Lacet(-38f);

    /// <summary>Where the wood stands back for buildings: from, to, and the metres that it gives.</summary>
    private static readonly (double Debut, double Fin, float Recul)[] Clairieres =
        [(-330, 330, 52f), (600, 700, 26f), (1290, 1370, 24f)];

    private readonly Vector3[] _jalons;

    public PlanDuSite()
    {
        _jalons = [.. Jalonner(Grande), .. Jalonner(Petite)];
        Etang = new Vector3(222f, 0f, 112f);
        Etang = Etang with { Y = AltitudeEntreLesPistes(Etang) - 0.9f };
    }

    public Piste Grande { get; } = Hippodrome.GrandBois.Construire();

    public Piste Petite { get; } = Hippodrome.PetitePiste.Construire();

    /// <summary>The middle of the pond's surface.</summary>
    public Vector3 Etang { get; }

    /// <summary>The metres between a place and the running surface of a track; negative on it.</summary>
    public static double HorsPiste(Piste piste, Situation ou) =>
        Math.Max(Surfaces.BordInterieurDuSite - ou.Lateral, ou.Lateral - piste.Exterieur - Surfaces.DebordDuSite);

    /// <summary>The metres from the main track's outer edge to the first trees.</summary>
    public double Lisiere(double s)
    {
        double recul = 34 + 36 * (Bruit.Periodique((float)(s / Grande.C * 17), 0.37f, 17, 1) - 0.5f);
        foreach ((double debut, double fin, float gain) in Clairieres)
        {
            double auDela = Math.Abs(Math.IEEERemainder(s - (debut + fin) / 2, Grande.C)) - (fin - debut) / 2;
            recul += gain * Calcul.Adoucir(60f, 0f, (float)auDela);
        }

        return recul;
    }

    /// <summary>The ground so many metres beyond the main track's outer edge, where it keeps the track's level.</summary>
    public Vector3 Dehors(double s, double recul) => Grande.En(s, Grande.Exterieur + recul, -Retrait);

    /// <summary>How many metres one walks there for each metre of the track's line.</summary>
    public double Etirement(double s, double recul) => 1 + Grande.CourbureSur(s) * (Grande.Exterieur + recul);

    /// <summary>The top of the wood so many metres in from its edge, over hills that close the horizon.</summary>
    public Vector3 Canopee(double s, float profondeur)
    {
        // Far out the bends' normals would cross or fan apart: the wood spreads from the middle of the site instead.
        Vector3 lisiere = Dehors(s, Lisiere(s));
        Vector3 point = lisiere + (lisiere - new Vector3(50f, 0f, 0f)).Horizontal().Unitaire() * profondeur;
        float relief = 230f * Bruit.Perlin(point.X / 620f + 9f, point.Z / 620f + 4f) - 50f;
        float collines = Calcul.Adoucir(60f, 1100f, profondeur) * relief;
        return point + Vector3.UnitY * (13f * Calcul.Rampe(16f, 26f, profondeur) + collines - 0.5f);
    }

    /// <summary>A point of the pond's outline, scaled about its middle.</summary>
    public Vector3 Rive(float degres, float echelle)
    {
        Vector3 sens = Rotations.Lacet(degres) * Vector3.UnitX;
        return Etang + AxeEtang * (sens * RayonsEtang) * echelle * Anses(sens);
    }

    /// <summary>The height of the infield: under each track where it runs, and a smooth slope from one to the other.</summary>
    public float Altitude(Vector3 point)
    {
        (Situation grande, Situation petite) = (Grande.Situer(point), Petite.Situer(point));
        double zGrande = Grande.ZSur(grande.Abscisse);
        double zPetite = Raccord.Abaisser(Grande, point with { Y = (float)Petite.ZSur(petite.Abscisse) }).Y;
        (double horsGrande, double horsPetite) = (HorsPiste(Grande, grande), HorsPiste(Petite, petite));
        if (horsGrande <= 0)
            return (float)((horsPetite <= 0 ? Math.Min(zGrande, zPetite) : zGrande) - Retrait);

        // Each track pulls the ground to its own level, without limit on its verge.
        double poidsGrande = Attraction(horsGrande - Accotement) * Calcul.Rampe(0f, 4f, (float)horsPetite);
        double poidsPetite = Attraction(horsPetite - 4);
        double somme = poidsGrande * zGrande + poidsPetite * zPetite + AltitudeEntreLesPistes(point);
        return Creuser(point, (float)(somme / (poidsGrande + poidsPetite + 1) - Retrait));
    }

    private static IEnumerable<Vector3> Jalonner(Piste piste) =>
        piste.Abscisses.Where(s => s % 24 == 0).Select(s => piste.En(s, 0));

    private static double Attraction(double metres) => Math.Pow(22 / Math.Max(metres, 1), 3);

    private static float Anses(Vector3 sens) => 1f + 0.3f * sens.X * sens.Z + 0.14f * (4f * sens.Z * sens.Z - 3f) * sens.Z;

    private float AltitudeEntreLesPistes(Vector3 point)
    {
        (float somme, float total) = (0f, 0f);
        foreach (Vector3 jalon in _jalons)
        {
            float carre = (jalon - point).Horizontal().LengthSquared() + 400f;
            float poids = 1f / (carre * carre);
            (somme, total) = (somme + poids * jalon.Y, total + poids);
        }

        return somme / total;
    }

    /// <summary>Sinks the pond's bowl, whose sides cross the water's level on its outline.</summary>
    private float Creuser(Vector3 point, float altitude)
    {
        Vector3 local = Quaternion.Conjugate(AxeEtang) * (point - Etang).Horizontal() / RayonsEtang;
        float rayon = local.Length() / Anses(local.Unitaire());
        return float.Lerp(Etang.Y + 3f * (rayon - 1f), altitude, Calcul.Adoucir(1.05f, 1.7f, rayon));
    }
}
