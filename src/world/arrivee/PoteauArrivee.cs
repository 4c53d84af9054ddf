using System.Numerics;
using Corvalet.Engine;
using Corvalet.Simulation;

namespace Corvalet.World;

/// <summary>The finish post with its red cap, and the line across the track.</summary>
internal static class PoteauArrivee
{
    /// <summary>In metres from the track's line.</summary>
    public const double Lateral = -2.2;

    private static readonly Couleur Rouge = new(0.78f, 0.12f, 0.12f);

    public static void Poser(Piste piste, Noeud parent, Materiau? blanc)
    {
        double s = piste.SFin;
        Quaternion cap = piste.Cap(s);
        parent.Cube("Poteau", blanc, piste.En(s, Lateral, 2.1), new Vector3(0.26f, 4.2f, 0.26f), cap);
        parent.Cube("Coiffe", blanc, piste.En(s, Lateral, 4.35), new Vector3(0.5f, 0.3f, 0.5f), cap, Rouge);

        double largeur = piste.Exterieur - PisteMaillage.BordInterieur;
        Vector3 milieu = piste.En(s, PisteMaillage.BordInterieur + largeur / 2, 0.055);
        parent.Cube("Ligne d'arrivée", blanc, milieu, new Vector3((float)largeur, 0.01f, 0.22f), cap);
    }
}
