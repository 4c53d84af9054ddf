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
        var modeleur = new Modeleur();
        for (int i = 0; i < piste.Table.Length; i++)
        {
            if (Ouverte(ouvertures, i))
                continue;

            (Vector3 debut, Vector3 fin) = (Pied(i, metres), Pied(i + 1, metres));
            float longueur = Vector3.Distance(debut, fin);
            if (longueur < 0.01f)
                continue;

            Quaternion rotation = Rotations.Regard(fin - debut);
            void Poteau(Vector3 pied) =>
                modeleur.BoiteSansFond(pied + Vector3.UnitY * hauteur / 2f, new Vector3(0.045f, hauteur / 2f, 0.045f), rotation);

            // Each bar is a little longer than its segment, so that bends show no gap.
            var demi = new Vector3(0.05f, 0.06f, longueur / 2f + 0.02f);
            modeleur.BoiteSansFond((debut + fin) / 2f + Vector3.UnitY * hauteur, demi, rotation);
            if (i % SegmentsParPoteau == 0 || Ouverte(ouvertures, i - 1))
                Poteau(debut);

            if (Ouverte(ouvertures, i + 1))
                Poteau(fin);
        }

        return modeleur.Terminer("Lice");
    }

    private Vector3 Pied(int echantillon, double metres)
    {
        Vector3 pied = piste.En(echantillon * Piste.Pas, metres);
        return asseoir?.Invoke(pied) ?? pied;
    }
}
