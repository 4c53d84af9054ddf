/*
 * Builds the ground of a generic racecourse as meshes around the track, and answers where that
 * ground lies. Poser lays the bands and the lawn, then a flat square at the level of the plain;
 * neighbouring bands share an edge value, so they meet without a gap. Sol repeats the bank's slope
 * as a formula for Vegetation to plant by, and both read the same two edges.
 */
using System.Numerics;
using Corvalet.Engine;
using Corvalet.Simulation;

namespace Corvalet.World;

/// <summary>The ground where no site was surveyed: grass at the track's level, then a bank down to a plain.</summary>
internal sealed class TerrainGenerique(Piste piste)
{
    /// <summary>Where the grass that follows the track gives way to the infield's lawn, in metres from the line.</summary>
    public const double BordPelouse = PisteMaillage.BordInterieur - 40;

    private const double HauteurHerbe = -0.02;
    private const float DemiPlaine = 4000f;

    private readonly double _hautDuTalus = piste.Exterieur + 120;
    private readonly double _basDuTalus = piste.Exterieur + 320;
    /// <summary>
    /// Taken from the lowest sample of the track, so the plain stays below it even on a course that
    /// climbs and dips.
    /// </summary>
    private readonly float _plaine = (float)(piste.Abscisses.Min(piste.ZSur) - 0.6);

    public Vector3 CentrePelouse { get; } =
        piste.Abscisses.Select(s => piste.En(s, BordPelouse)).Aggregate(Vector3.Add) / piste.Table.Length;

    /// <summary>The point of the ground at a place outside the track.</summary>
    public Vector3 Sol(double s, double metres)
    {
        Vector3 point = piste.En(s, metres);
        // This is 0 at the bank's top and 1 at its foot: 170 m beyond the outer edge gives (170 -
        // 120) / 200 = 0.25.
        float descente = (float)((metres - _hautDuTalus) / (_basDuTalus - _hautDuTalus));
        return point with { Y = Calcul.Melanger(point.Y, _plaine, descente) };
    }

    public void Poser(Noeud parent, MateriauxPiste materiaux)
    {
        void Herbe(string nom, Maillage maillage) => parent.Objet(nom, materiaux.Herbe, maillage, Ombre.Aucune);

        Maillage machefer = Surfaces.Bande(piste, PisteMaillage.BordInterieur, piste.Exterieur, 0.02);
        parent.Objet("Mâchefer", materiaux.Machefer, machefer, Ombre.Aucune);
        Herbe("Herbe intérieure", Surfaces.Bande(piste, BordPelouse, PisteMaillage.BordInterieur, HauteurHerbe));
        Herbe("Pelouse", Pelouse());
        Herbe("Herbe extérieure", Surfaces.Bande(piste, piste.Exterieur, _hautDuTalus, HauteurHerbe));
        Herbe("Talus", Surfaces.Bande(piste, _hautDuTalus, _basDuTalus, HauteurHerbe, _plaine));
        Herbe("Sol lointain", SolLointain());
    }

    private Maillage Pelouse()
    {
        var modeleur = new Modeleur();
        foreach (double s in piste.Abscisses)
            modeleur.Ajouter(Surfaces.APlat(piste.En(s, BordPelouse, HauteurHerbe)));

        // Added last, so its index is also the number of edge points: the loop fans over them, and
        // the modulo closes the ring.
        int centre = modeleur.Ajouter(Surfaces.APlat(CentrePelouse + Vector3.UnitY * (float)HauteurHerbe));
        bool dehorsADroite = PisteMaillage.SigneExterieur(piste) > 0;
        for (int i = 0; i < centre; i++)
        {
            int suivant = (i + 1) % centre;
            // The winding follows the side on which the outside lies, so that the lawn faces the
            // same way whichever way the track turns.
            modeleur.Triangle(i, dehorsADroite ? centre : suivant, dehorsADroite ? suivant : centre);
        }

        return modeleur.Terminer("Pelouse");
    }

    private Maillage SolLointain()
    {
        Vector3 centre = Bornes.Autour([.. piste.Abscisses.Select(s => piste.En(s, 0))]).Centre;
        centre.Y = _plaine + (float)HauteurHerbe;
        var modeleur = new Modeleur();
        int Coin(float x, float z) => modeleur.Ajouter(Surfaces.APlat(centre + new Vector3(x, 0f, z) * DemiPlaine));

        modeleur.Quad(Coin(-1f, -1f), Coin(-1f, 1f), Coin(1f, 1f), Coin(1f, -1f));
        return modeleur.Terminer("Sol lointain");
    }
}
