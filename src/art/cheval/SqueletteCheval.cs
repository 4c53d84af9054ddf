/*
 * Builds the horse's tree of nodes from one table of rest pivots, given in the frame of the whole
 * horse. The table holds the middle bones and the right-hand ones; Pivot mirrors x for the left.
 * Numero turns a bone and a side into an index, and the node array, the indexer and the skin
 * weights from Seul share that numbering, so they must change together.
 */
using System.Numerics;
using Corvalet.Engine;
using static Corvalet.Art.OsCheval;

namespace Corvalet.Art;

/// <summary>
/// The bones of a horse that stands square, facing +z, over the origin. None is turned at rest, so a pitch is the same thing on
/// each: a positive one swings a hanging limb backwards. A side is +1 on the right and −1 on the left.
/// </summary>
internal sealed class SqueletteCheval
{
    private const int Impairs = (int)Oreille;
    private const int Paires = (int)SabotArriere + 1 - Impairs;

    /// <summary>
    /// The 13 middle bones come first, then 13 right-hand ones, then 13 left-hand ones: 39 in all.
    /// </summary>
    public const int NombreOs = Impairs + 2 * Paires;

    private static readonly Dictionary<OsCheval, (string Nom, OsCheval? Parent, Vector3 Pivot)> Table = new()
    {
        [Tronc] = ("Tronc", null, new(0f, 1.25f, 0f)),
        [Bassin] = ("Bassin", Tronc, new(0f, 1.42f, -0.3f)),
        [Encolure0] = ("Encolure0", Tronc, new(0f, 1.3f, 0.62f)),
        [Encolure1] = ("Encolure1", Encolure0, new(0f, 1.54f, 0.88f)),
        [Encolure2] = ("Encolure2", Encolure1, new(0f, 1.74f, 1.08f)),
        [Crane] = ("Crâne", Encolure2, TeteCheval.Point(0f, 0.02f, 0.08f)),
        [Criniere0] = ("Crinière0", Encolure0, new(0f, 1.68f, 0.66f)),
        [Criniere1] = ("Crinière1", Encolure1, new(0f, 1.82f, 0.88f)),
        [Criniere2] = ("Crinière2", Encolure2, new(0f, 1.94f, 1.1f)),
        [Queue0] = ("Queue0", Bassin, new(0f, 1.46f, -0.76f)),
        [Queue1] = ("Queue1", Queue0, new(0f, 1.44f, -0.95f)),
        [Queue2] = ("Queue2", Queue1, new(0f, 1.33f, -1.11f)),
        [Queue3] = ("Queue3", Queue2, new(0f, 1.17f, -1.24f)),
        [Oreille] = ("Oreille", Crane, TeteCheval.Point(0.054f, 0.03f, 0.038f)),
        [PorteBrancard] = ("Porte-brancard", Tronc, new(0.1f, 1.25f, 0.32f)),
        [Epaule] = ("Épaule", Tronc, new(0.1f, 1.44f, 0.48f)),
        [Bras] = ("Bras", Epaule, new(0.15f, 1.15f, 0.71f)),
        [AvantBras] = ("Avant-bras", Bras, new(0.155f, 0.91f, 0.51f)),
        [Canon] = ("Canon", AvantBras, new(0.125f, 0.475f, 0.525f)),
        [Anterieur] = ("Antérieur", Canon, new(0.115f, 0.17f, 0.515f)),
        [SabotAvant] = ("Sabot avant", Anterieur, new(0.115f, 0.065f, 0.572f)),
        [Cuisse] = ("Cuisse", Bassin, new(0.14f, 1.3f, -0.56f)),
        [Jambe] = ("Jambe", Cuisse, new(0.18f, 0.97f, -0.42f)),
        [Jarret] = ("Jarret", Jambe, new(0.14f, 0.57f, -0.715f)),
        [Posterieur] = ("Postérieur", Jarret, new(0.135f, 0.175f, -0.725f)),
        [SabotArriere] = ("Sabot arrière", Posterieur, new(0.135f, 0.065f, -0.672f)),
    };

    private readonly Noeud[] _os = new Noeud[NombreOs];

    public SqueletteCheval(Noeud racine)
    {
        // Bones are made in the order of the enum, so a parent must be declared before its
        // children; otherwise its slot would still be empty when a child looks it up.
        foreach (OsCheval os in Enum.GetValues<OsCheval>())
        {
            (string nom, OsCheval? parent, _) = Table[os];
            foreach ((int cote, string suffixe) in os < Oreille ? [(1, "")] : ((int, string)[])[(-1, " G"), (1, " D")])
            {
                // A middle parent ignores the side, so both ears hang from the one Crane, while a
                // left Jambe finds the left Cuisse.
                Noeud support = parent is null ? racine : this[parent.Value, cote];
                _os[Numero(os, cote)] = new Noeud(nom + suffixe, support) { Position = Pivot(os, cote) };
            }
        }
    }

    public IReadOnlyList<Noeud> Os => _os;

    public Noeud this[OsCheval os, int cote = 1] => _os[Numero(os, cote)];

    /// <summary>
    /// The right ear is 13 and the left 26. The side is ignored below Oreille, so Crane is 5 either
    /// way.
    /// </summary>
    public static int Numero(OsCheval os, int cote = 1) => (int)os + (os >= Oreille && cote < 0 ? Paires : 0);

    /// <summary>
    /// Middle bones have x = 0, so the mirroring leaves them in place.
    /// </summary>
    public static Vector3 Pivot(OsCheval os, int cote = 1) => Table[os].Pivot * new Vector3(cote, 1f, 1f);

    public static PoidsOs Seul(OsCheval os, int cote = 1) => PoidsOs.Seul(Numero(os, cote));

    /// <summary>A named point that follows a bone, given for the right side.</summary>
    public Noeud Marquer(string nom, OsCheval os, Vector3 point, int cote = 1) =>
        new(nom, this[os, cote]) { Position = point with { X = cote * point.X } };
}
