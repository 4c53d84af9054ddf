using System.Numerics;
using Corvalet.Engine;
using static Corvalet.Art.OsCheval;

namespace Corvalet.Art;

/// <summary>The horse's one skin, cast from its anatomy, with the shade of its folds baked into the vertices.</summary>
internal static class PeauCheval
{
    private const float PasDuMoulage = 0.018f;

    private static readonly Bornes Boite = Bornes.Entre(new Vector3(0f, -0.04f, -0.96f), new Vector3(0.38f, 2.08f, 1.8f));

    // Where the skin bends most, and so needs vertices whatever its shape.
    private static readonly Vector3[] Plis =
        [.. new[] { AvantBras, Canon, Anterieur, Jambe, Jarret, Posterieur }.Select(os => SqueletteCheval.Pivot(os))];

    /// <summary>The right half of the skin, for each number of triangles of the whole, from the largest down.</summary>
    public static IEnumerable<Maillage> Mouler(IEnumerable<int> triangles)
    {
        var decimation = new Decimation(new Moulage(Anatomie.Sculpture, Boite, PasDuMoulage), Importance);
        return triangles.Select(nombre => decimation.Reduire(nombre / 2));
    }

    /// <summary>Adds a half and its mirror image.</summary>
    public static void Modeler(Modeleur modeleur, Maillage moitie)
    {
        Sommet[] droite = [.. moitie.Sommets.Select(Finir)];
        foreach (int cote in Symetrie.Cotes)
        {
            // The head has its own chart in the coat's texture, so the vertices along its edge exist twice.
            Dictionary<(int, bool), int> numeros = [];
            foreach (int[] triangle in moitie.Indices.Chunk(3))
            {
                bool tete = triangle.All(i => AtlasRobe.EstSurLaTete(droite[i].Position));
                foreach (int i in triangle.Where(i => !numeros.ContainsKey((i, tete))))
                    numeros[(i, tete)] = modeleur.Ajouter(Placer(droite[i], cote, tete));

                int[] coins = Array.ConvertAll(triangle, i => numeros[(i, tete)]);
                modeleur.Triangle(coins[1 - cote], coins[1], coins[1 + cote]);
            }
        }
    }

    private static float Importance(Vector3 point)
    {
        float importance = point switch
        {
            { Y: < 0.7f } => 1.6f,
            { Y: > 0.95f, Z: < -0.35f } => 3.5f, // The hindquarters fill the driver's view.
            { Z: > -0.2f and < 0.35f } => 0.5f, // Under the cloth and the girth.
            _ => AtlasRobe.EstSurLaTete(point) ? 7f : 1f,
        };
        foreach (Vector3 pli in Plis)
            importance += 2f * Calcul.Rampe(0.13f, 0.06f, Vector3.Distance(point, pli));

        return importance;
    }

    private static Sommet Finir(Vector3 ebauche)
    {
        Vector3 point = Anatomie.Sculpture.Projeter(ebauche);
        Vector3 normale = Anatomie.Sculpture.Normale(point, 0.008f);
        return new Sommet(point, AtlasRobe.SurLeCorps(point, normale), normale, Couleur.Gris(Clarte(point, normale)));
    }

    private static float Clarte(Vector3 point, Vector3 normale)
    {
        float sillons = Anatomie.Sculpture.Degagement(point, normale, 0.05f);
        float creux = Anatomie.Sculpture.Degagement(point, normale, 0.16f);
        float dessous = Calcul.Adoucir(0.2f, -1f, normale.Y);
        return float.Lerp(0.45f, 1f, sillons) * float.Lerp(0.6f, 1f, creux) * (1f - 0.15f * dessous);
    }

    private static Sommet Placer(Sommet droit, int cote, bool tete)
    {
        var miroir = new Vector3(cote, 1f, 1f);
        return droit with
        {
            Position = droit.Position * miroir,
            Normale = droit.Normale * miroir,
            Uv = tete ? AtlasRobe.SurLaTete(droit.Position) : droit.Uv,
            Poids = Anatomie.Poids(droit.Position * miroir),
        };
    }
}
