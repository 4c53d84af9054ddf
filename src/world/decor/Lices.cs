using System.Numerics;
using Corvalet.Engine;
using Corvalet.Simulation;

namespace Corvalet.World;

/// <summary>A track's two white rails. Their openings are one flag a sample, and closed beyond the end of the list.</summary>
/// <param name="asseoir">From a point of the track as it is run to where it is shown, when the two differ.</param>
internal sealed class Lices(Piste piste, Materiau? materiau, Func<Vector3, Vector3>? asseoir = null)
{
    /// <summary>The inner rail, in metres from the line.</summary>
    public const double Corde = -1.3;

    private const int SegmentsParPoteau = 3;

    // The longest bar, in samples, and how far from a straight line a rail may stray for one bar to follow it, in metres.
    private const int EchantillonsParBarre = 12;
    private const float EcartDroit = 0.004f;

    /// <summary>The outer rail, in metres from the line.</summary>
    public static double Exterieure(Piste piste) => piste.Exterieur + 0.15;

    public static bool Ouverte(IReadOnlyList<bool> ouvertures, int echantillon) => ouvertures.ElementAtOrDefault(echantillon);

    /// <param name="suffixe">Ends the names of the two objects.</param>
    public void Poser(Noeud parent, IReadOnlyList<bool> dedans, IReadOnlyList<bool> dehors, string suffixe = "")
    {
        parent.Objet("Lice intérieure" + suffixe, materiau, Lice(Corde, 1f, dedans), Ombre.Portee);
        parent.Objet("Lice extérieure" + suffixe, materiau, Lice(Exterieure(piste), 1.15f, dehors), Ombre.Portee);
    }

    private Maillage Lice(double metres, float hauteur, IReadOnlyList<bool> ouvertures)
    {
        // Posts and bars go in along the track, so that the pieces in which the rail is culled each hold one stretch of it.
        var modeleur = new Modeleur();
        int finDeBarre = 0;
        for (int i = 0; i < piste.Table.Length; i++)
        {
            if (Ouverte(ouvertures, i))
                continue;

            if (i >= finDeBarre)
            {
                finDeBarre = FinDeBarre(metres, ouvertures, i);
                bool debutLibre = i == 0 || Ouverte(ouvertures, i - 1);
                bool finLibre = finDeBarre == piste.Table.Length || Ouverte(ouvertures, finDeBarre);
                Barre(modeleur, Pied(i, metres), Pied(finDeBarre, metres), hauteur, debutLibre, finLibre);
            }

            (Vector3 debut, Vector3 fin) = (Pied(i, metres), Pied(i + 1, metres));
            if (Vector3.Distance(debut, fin) < 0.01f)
                continue;

            // A post's top is inside the bar that it holds up, but at an opening, where the bar stops short of its far side.
            Quaternion rotation = Rotations.Regard(fin - debut);
            void Poteau(Vector3 pied, bool auBord)
            {
                Vector3 centre = pied + Vector3.UnitY * hauteur / 2f;
                var demi = new Vector3(0.045f, hauteur / 2f, 0.045f);
                if (auBord)
                    modeleur.BoiteSansFond(centre, demi, rotation);
                else
                    modeleur.BoiteSansFond(centre, demi, rotation, Vector3.UnitY);
            }

            if (Ouverte(ouvertures, i - 1))
                Poteau(debut, auBord: true);
            else if (i % SegmentsParPoteau == 0)
                Poteau(debut, auBord: false);

            if (Ouverte(ouvertures, i + 1))
                Poteau(fin, auBord: true);
        }

        return modeleur.Terminer("Lice");
    }

    /// <param name="debutLibre">Whether the bar's start is in sight, where no other bar goes on from it; likewise its end.</param>
    private static void Barre(Modeleur modeleur, Vector3 debut, Vector3 fin, float hauteur, bool debutLibre, bool finLibre)
    {
        float longueur = Vector3.Distance(debut, fin);
        if (longueur < 0.01f)
            return;

        // Each bar is a little longer than its stretch, so that bends show no gap, and the next one hides its end.
        var demi = new Vector3(0.05f, 0.06f, longueur / 2f + 0.02f);
        Vector3 centre = (debut + fin) / 2f + Vector3.UnitY * hauteur;
        Span<Vector3> cachees = stackalloc Vector3[2];
        int nombre = 0;
        if (!debutLibre)
            cachees[nombre++] = -Vector3.UnitZ;

        if (!finLibre)
            cachees[nombre++] = Vector3.UnitZ;

        modeleur.BoiteSansFond(centre, demi, Rotations.Regard(fin - debut), cachees[..nombre]);
    }

    /// <summary>
    /// The sample where a bar that starts at this one ends. Where the rail runs straight, one bar spans several samples: it
    /// looks the same, for a fraction of the triangles.
    /// </summary>
    private int FinDeBarre(double metres, IReadOnlyList<bool> ouvertures, int debut)
    {
        Vector3 depart = Pied(debut, metres);
        int fin = debut + 1;
        while (fin - debut < EchantillonsParBarre && fin < piste.Table.Length && !Ouverte(ouvertures, fin))
        {
            Vector3 arrivee = Pied(fin + 1, metres);
            for (int i = debut + 1; i <= fin; i++)
            {
                if (EcartALaCorde(Pied(i, metres), depart, arrivee) > EcartDroit)
                    return fin;
            }

            fin++;
        }

        return fin;
    }

    private static float EcartALaCorde(Vector3 point, Vector3 debut, Vector3 fin)
    {
        Vector3 corde = fin - debut;
        float t = corde.LengthSquared() > 0f ? Math.Clamp(Vector3.Dot(point - debut, corde) / corde.LengthSquared(), 0f, 1f) : 0f;
        return Vector3.Distance(point, debut + t * corde);
    }

    private Vector3 Pied(int echantillon, double metres)
    {
        Vector3 pied = piste.En(echantillon * Piste.Pas, metres);
        return asseoir?.Invoke(pied) ?? pied;
    }
}
