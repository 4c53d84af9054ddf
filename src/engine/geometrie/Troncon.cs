using System.Numerics;

namespace Corvalet.Engine;

/// <summary>
/// A run of neighbouring triangles with its own bounds, so that a mesh as long as a racecourse is culled piece by piece.
/// It pays when the triangles were laid in order along the ground.
/// </summary>
internal readonly record struct Troncon(Plage Plage, Bornes Bornes)
{
    private const int IndicesParTroncon = 3 * 192;

    public static Troncon[] Decouper(Maillage maillage, Plage sousMaillage)
    {
        List<Troncon> troncons = [];
        Span<Vector3> points = stackalloc Vector3[IndicesParTroncon];
        for (int debut = sousMaillage.Debut; debut < sousMaillage.Fin; debut += IndicesParTroncon)
        {
            int nombre = Math.Min(IndicesParTroncon, sousMaillage.Fin - debut);
            for (int i = 0; i < nombre; i++)
                points[i] = maillage.Sommets[maillage.Indices[debut + i]];

            troncons.Add(new Troncon(new Plage(debut, nombre), Bornes.Autour(points[..nombre])));
        }

        return [.. troncons];
    }
}
