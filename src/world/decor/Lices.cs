using System.Numerics;
using Corvalet.Engine;
using Corvalet.Simulation;

namespace Corvalet.World;

/// <summary>A track's two white rails. Their openings are one flag a sample, and closed beyond the end of the list.</summary>
internal static class Lices
{
    /// <summary>The inner rail, in metres from the line.</summary>
    public const double Corde = -1.3;

    private const int SegmentsParPoteau = 3;

    /// <summary>The outer rail, in metres from the line.</summary>
    public static double Exterieure(Piste piste) => piste.Exterieur + 0.15;

    public static bool Ouverte(IReadOnlyList<bool> ouvertures, int echantillon) =>
        echantillon < ouvertures.Count && ouvertures[echantillon];

    /// <param name="suffixe">Ends the names of the two objects.</param>
    public static void Poser(
        Piste piste, Noeud parent, Materiau? materiau, IReadOnlyList<bool> dedans, IReadOnlyList<bool> dehors,
        string suffixe = "")
    {
        parent.Objet("Lice intérieure" + suffixe, materiau, Lice(piste, Corde, 1f, dedans), Ombre.Portee);
        parent.Objet("Lice extérieure" + suffixe, materiau, Lice(piste, Exterieure(piste), 1.15f, dehors), Ombre.Portee);
    }

    private static Maillage Lice(Piste piste, double metres, float hauteur, IReadOnlyList<bool> ouvertures)
    {
        var modeleur = new Modeleur();
        for (int i = 0; i < piste.Table.Length; i++)
        {
            double s = i * Piste.Pas;
            Vector3 debut = piste.En(s, metres, hauteur);
            Vector3 barre = piste.En(s + Piste.Pas, metres, hauteur) - debut;
            if (Ouverte(ouvertures, i) || barre.Length() < 0.01f)
                continue;

            // Each bar is a little longer than its segment, so that bends show no gap.
            Quaternion rotation = Rotations.Regard(barre);
            modeleur.BoiteSansFond(debut + barre / 2f, new Vector3(0.05f, 0.06f, barre.Length() / 2f + 0.02f), rotation);
            if (i % SegmentsParPoteau == 0)
                modeleur.BoiteSansFond(piste.En(s, metres, hauteur / 2f), new Vector3(0.045f, hauteur / 2f, 0.045f), rotation);
        }

        return modeleur.Terminer("Lice");
    }
}
