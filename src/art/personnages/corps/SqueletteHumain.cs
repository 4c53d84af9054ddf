using System.Numerics;
using Corvalet.Engine;
using static Corvalet.Engine.OsHumain;

namespace Corvalet.Art;

/// <summary>
/// The bones of a man of 1.73 m who stands over the origin facing +z, arms straight out and palms down. None is turned at rest.
/// </summary>
internal static class SqueletteHumain
{
    // The hand's bone lies inside the fist, where the rein and the whip pass.
    private static readonly Dictionary<OsHumain, (OsHumain? Parent, Vector3 Pivot)> Table = new()
    {
        [Hanches] = (null, new(0f, 0.93f, 0f)),
        [Colonne] = (Hanches, new(0f, 1.03f, -0.01f)),
        [Poitrine] = (Colonne, new(0f, 1.2f, -0.01f)),
        [Cou] = (Poitrine, new(0f, 1.46f, -0.02f)),
        [Tete] = (Cou, new(0f, 1.555f, -0.005f)),
        [EpauleD] = (Poitrine, new(0.04f, 1.41f, -0.01f)),
        [BrasD] = (EpauleD, new(0.178f, 1.385f, -0.02f)),
        [AvantBrasD] = (BrasD, new(0.468f, 1.385f, -0.02f)),
        [MainD] = (AvantBrasD, new(0.788f, 1.385f, -0.02f)),
        [CuisseD] = (Hanches, new(0.09f, 0.9f, 0f)),
        [JambeD] = (CuisseD, new(0.09f, 0.49f, 0f)),
        [PiedD] = (JambeD, new(0.09f, 0.07f, 0f)),
    };

    public static Vector3 Pivot(OsHumain os) => Table[os].Pivot;

    /// <summary>A bone of the right side, or its twin when the side is −1.</summary>
    public static OsHumain De(OsHumain os, int cote) => os switch
    {
        >= EpauleD and <= MainD when cote < 0 => os - (EpauleD - EpauleG),
        >= CuisseD when cote < 0 => os - (CuisseD - CuisseG),
        _ => os,
    };

    public static PoidsOs Seul(OsHumain os, int cote = 1) => PoidsOs.Seul((int)De(os, cote));

    public static PoidsOs Entre(OsHumain premier, OsHumain second, float t, int cote = 1) =>
        PoidsOs.Entre((int)De(premier, cote), (int)De(second, cote), t);

    /// <summary>The frame of a shape whose sections go out from a bone along the right arm; their x points down.</summary>
    public static Matrix4x4 LeLongDuBras(OsHumain os) => Modeleur.Pose(Pivot(os), Rotations.Euler(0f, 0f, -90f), Vector3.One);

    /// <returns>The bones, in the order of <see cref="OsHumain"/>.</returns>
    public static Noeud[] Construire(Noeud racine)
    {
        var noeuds = new Noeud[Enum.GetValues<OsHumain>().Length];
        foreach (int cote in Symetrie.Cotes)
        {
            foreach ((OsHumain os, (OsHumain? parent, Vector3 pivot)) in Table.OrderBy(ligne => ligne.Key))
            {
                Noeud support = parent is null ? racine : noeuds[(int)De(parent.Value, cote)];
                OsHumain role = De(os, cote);
                noeuds[(int)role] ??= new Noeud(role.ToString(), support) { Position = pivot with { X = cote * pivot.X } };
            }
        }

        return noeuds;
    }
}
