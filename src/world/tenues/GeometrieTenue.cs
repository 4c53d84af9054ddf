using System.Numerics;
using Corvalet.Engine;

namespace Corvalet.World;

/// <summary>A garment's mesh in the frame of its wearer's body, so that hoops lie level whatever its unwrapping.</summary>
/// <param name="Points">One for each vertex.</param>
internal sealed record GeometrieTenue(PointTenue[] Points, Vector2[] Uv, int[] Triangles, Mensurations Mensurations)
{
    private static readonly OsHumain[] OsDesBras =
        [OsHumain.BrasG, OsHumain.AvantBrasG, OsHumain.MainG, OsHumain.BrasD, OsHumain.AvantBrasD, OsHumain.MainD];

    private static readonly OsHumain[] OsDesEpaules = [OsHumain.EpauleG, OsHumain.EpauleD];

    /// <summary>None when there is nothing to paint. The axes, in the mesh's frame, serve for want of a skeleton.</summary>
    public static GeometrieTenue? Analyser(Rendu rendu, int sousMaillage, Humanoide? humanoide, Vector3 haut, Vector3 droite)
    {
        Maillage maillage = rendu.Maillage;
        bool existe = sousMaillage >= 0 && sousMaillage < maillage.NombreSousMaillages;
        int[] triangles = existe ? [.. maillage.Triangles(sousMaillage)] : maillage.Indices;
        if (triangles.Length == 0 || maillage.Uv is not { } uv || uv.Length != maillage.Sommets.Length)
            return null;

        Squelette? squelette = rendu is RenduArticule articule && humanoide is not null ? new(articule, humanoide) : null;
        Repere repere = squelette?.RepereDuCorps() ?? new Repere(Vector3.Zero, haut.Unitaire(), droite.Unitaire());
        PointTenue[] points = [.. maillage.Sommets.Select((sommet, i) => new PointTenue(
            repere.Exprimer(sommet),
            squelette?.Part(i, OsDesBras) ?? 0f,
            squelette?.Part(i, OsDesEpaules) ?? 0f))];
        return new GeometrieTenue(points, uv, triangles, Mesurer([.. triangles.Select(i => points[i])]));
    }

    /// <summary>Sleeves are left out, unless there is nothing else.</summary>
    private static Mensurations Mesurer(PointTenue[] points)
    {
        IEnumerable<PointTenue> corps = points.Any(point => point.SurCorps) ? points.Where(point => point.SurCorps) : points;
        return Mensurations.De(Bornes.Autour([.. corps.Select(point => point.Position)]));
    }

    /// <summary>The body's origin and axes in the mesh's frame.</summary>
    private readonly record struct Repere(Vector3 Origine, Vector3 Haut, Vector3 Droite)
    {
        public Vector3 Exprimer(Vector3 sommet)
        {
            Vector3 droite = Droite == Vector3.Zero ? Vector3.UnitX : Droite;
            Vector3 v = sommet - Origine;
            return new Vector3(Vector3.Dot(v, droite), Vector3.Dot(v, Haut), Vector3.Dot(v, Vector3.Cross(droite, Haut)));
        }
    }

    /// <summary>The human bones of a skinned mesh, in the pose that it was modelled in.</summary>
    private sealed class Squelette(RenduArticule rendu, Humanoide humanoide)
    {
        private readonly int[] _indices = [.. Enum.GetValues<OsHumain>().Select(os => Array.IndexOf(rendu.Os, humanoide[os]))];

        public Repere? RepereDuCorps()
        {
            if (Position(OsHumain.Hanches) is not { } hanches
                || (Position(OsHumain.Cou) ?? Position(OsHumain.Tete)) is not { } cou
                || Position(OsHumain.BrasD) - Position(OsHumain.BrasG) is not { } carrure)
            {
                return null;
            }

            Vector3 haut = (cou - hanches).Unitaire();
            return new Repere(hanches, haut, carrure.SansComposante(haut).Unitaire());
        }

        public float Part(int sommet, OsHumain[] os) =>
            rendu.Maillage.Poids is { } poids ? os.Sum(o => poids[sommet].Part(_indices[(int)o])) : 0f;

        private Vector3? Position(OsHumain os) =>
            _indices[(int)os] is >= 0 and int i && Matrix4x4.Invert(rendu.Liaisons[i], out Matrix4x4 pose)
                ? pose.Translation
                : null;
    }
}
