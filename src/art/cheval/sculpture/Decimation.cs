using System.Numerics;
using System.Runtime.CompilerServices;
using Corvalet.Engine;

namespace Corvalet.Art;

/// <summary>
/// Lightens a half mesh by merging the ends of the edges whose loss shows least. A vertex remembers the planes of all the
/// triangles that it stands for; a merge costs its squared distance to them. The border stays in the plane x = 0.
/// </summary>
internal sealed class Decimation
{
    // What a long edge costs even on a flat: it keeps triangles well shaped, so that they shade and bend smoothly.
    private const float Regularite = 0.0012f;
    private const float QualiteSuffisante = 0.06f;

    private readonly Vector3[] _sommets;
    private readonly Vector3[] _normales;
    private readonly int[] _indices;
    private readonly Matrix4x4[] _plans;
    private readonly float[] _aires;
    private readonly List<int>[] _coins;
    private int _triangles;

    /// <param name="importance">How much more than elsewhere an error costs around a point.</param>
    public Decimation(Moulage moulage, Func<Vector3, float> importance)
    {
        (_sommets, _indices) = ([.. moulage.Sommets], [.. moulage.Indices]);
        _normales = new Maillage("Moulage", _sommets, _indices).Normales;
        _triangles = _indices.Length / 3;
        _plans = new Matrix4x4[_sommets.Length];
        _aires = new float[_sommets.Length];
        _coins = Array.ConvertAll(_sommets, _ => new List<int>(8));
        float[] importances = Array.ConvertAll(_sommets, sommet => importance(sommet));
        for (int coin = 0; coin < _indices.Length; coin++)
            Retenir(coin, importances[_indices[coin]]);
    }

    /// <summary>Goes on down to about this many triangles.</summary>
    public Maillage Reduire(int triangles)
    {
        for (int avant = int.MaxValue; _triangles > triangles && _triangles < avant;)
        {
            avant = _triangles;
            FusionnerLesMoinsCheres(Math.Max(triangles, _triangles * 3 / 4));
        }

        int[] gardes = [.. Enumerable.Range(0, _sommets.Length).Where(sommet => _coins[sommet].Count > 0)];
        int[] indices = [.. _indices.Where(sommet => sommet >= 0).Select(sommet => Array.BinarySearch(gardes, sommet))];
        return new Maillage("Moitié", Array.ConvertAll(gardes, sommet => _sommets[sommet]), indices);
    }

    private int Suivant(int coin) => _indices[coin % 3 == 2 ? coin - 2 : coin + 1];

    private int Precedent(int coin) => _indices[coin % 3 == 0 ? coin + 2 : coin - 1];

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Vector3 Face(int coin, Vector3 sommet) =>
        Vector3.Cross(_sommets[Suivant(coin)] - sommet, _sommets[Precedent(coin)] - sommet);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Retenir(int coin, float importance)
    {
        int sommet = _indices[coin];
        Vector3 face = Face(coin, _sommets[sommet]);
        float aire = face.Length() + 1e-12f;
        Vector4 plan = new Vector4(face, -Vector3.Dot(face, _sommets[sommet])) / aire;
        _plans[sommet] += Matrix4x4.Create(plan * plan.X, plan * plan.Y, plan * plan.Z, plan * plan.W) * (aire * importance);
        _aires[sommet] += aire * importance;
        _coins[sommet].Add(coin);
    }

    /// <summary>One round, in which a vertex is merged once at most, so the costs worked out at its start stay true.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void FusionnerLesMoinsCheres(int triangles)
    {
        float[] couts = new float[3 * _triangles];
        int[] aretes = new int[3 * _triangles];
        int nombre = 0;
        for (int coin = 0; coin < _indices.Length; coin++)
        {
            (int a, int b) = (_indices[coin], Suivant(coin));
            if (a >= 0 && (a < b || (_sommets[a].X == 0f && _sommets[b].X == 0f)))
                (couts[nombre], aretes[nombre++]) = (Evaluer(a, b).Cout, coin);
        }

        Array.Sort(couts, aretes, 0, nombre);
        bool[] fusionnes = new bool[_sommets.Length];
        for (int i = 0, fin = nombre / 4; i < Math.Min(fin, nombre) && _triangles > triangles; i++)
        {
            (int a, int b) = (_indices[aretes[i]], Suivant(aretes[i]));
            if (a < 0 || fusionnes[a] || fusionnes[b])
                continue;

            // An edge that cannot go leaves its turn to a dearer one.
            fusionnes[a] = Fusionner(a, b);
            fin += fusionnes[a] ? 0 : 1;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private (float Cout, Vector3 Place) Evaluer(int a, int b)
    {
        (Vector3 de, Vector3 vers) = (_sommets[a], _sommets[b]);
        Matrix4x4 plans = _plans[a] + _plans[b];
        (float Cout, Vector3 Place) meilleur = (float.MaxValue, de);
        foreach (Vector3 place in (ReadOnlySpan<Vector3>)[(de + vers) / 2f, de, vers])
        {
            var point = new Vector4(place, 1f);
            float trajet = _aires[a] * Vector3.DistanceSquared(place, de) + _aires[b] * Vector3.DistanceSquared(place, vers);
            float cout = Vector4.Dot(point, Vector4.Transform(point, plans)) + Regularite * trajet;
            if (cout < meilleur.Cout && (place.X == 0f || (de.X > 0f && vers.X > 0f)))
                meilleur = (cout, place);
        }

        return meilleur;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool Fusionner(int a, int b)
    {
        Vector3 place = Evaluer(a, b).Place;
        float apres = MathF.Min(Qualite(a, b, place), Qualite(b, a, place));
        bool abime = apres < QualiteSuffisante && apres < MathF.Min(Qualite(a, b, _sommets[a]), Qualite(b, a, _sommets[b]));
        if (abime || Pincerait(a, b))
            return false;

        while (_coins[b] is [.., int coin])
        {
            if (Touche(coin, a))
            {
                Retirer(coin / 3);
                continue;
            }

            _indices[coin] = a;
            _coins[a].Add(coin);
            _coins[b].RemoveAt(_coins[b].Count - 1);
        }

        _normales[a] = (_normales[a] * _aires[a] + _normales[b] * _aires[b]) / (_aires[a] + _aires[b]);
        _sommets[a] = place;
        _plans[a] += _plans[b];
        _aires[a] += _aires[b];
        return true;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool Touche(int coin, int sommet) => Suivant(coin) == sommet || Precedent(coin) == sommet;

    /// <summary>The ends share a neighbour across no triangle of theirs, or the edge joins two stretches of the border.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool Pincerait(int a, int b)
    {
        if (_sommets[a].X == 0f && _sommets[b].X == 0f && TrianglesEntre(a, b, b) > 1)
            return true;

        foreach (int coin in _coins[a])
        {
            foreach (int voisin in (ReadOnlySpan<int>)[Suivant(coin), Precedent(coin)])
            {
                if (TrianglesEntre(b, voisin, voisin) > 0 && TrianglesEntre(b, voisin, a) == 0)
                    return true;
            }
        }

        return false;
    }

    /// <summary>The triangles that hold all of these vertices, of which the last two may be the same.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private int TrianglesEntre(int a, int b, int c)
    {
        int nombre = 0;
        foreach (int coin in _coins[a])
            nombre += Touche(coin, b) && Touche(coin, c) ? 1 : 0;

        return nombre;
    }

    /// <summary>The worst of the triangles around a vertex that outlive its merge with another, were it at some place.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float Qualite(int sommet, int autre, Vector3 place)
    {
        float pire = float.MaxValue;
        foreach (int coin in _coins[sommet])
        {
            if (Touche(coin, autre))
                continue;

            // About 0.3 for an even triangle that lies on the surface, 0 for a sliver, less when it is turned over.
            (Vector3 b, Vector3 c) = (_sommets[Suivant(coin)], _sommets[Precedent(coin)]);
            Vector3 normale = _normales[sommet] + _normales[Suivant(coin)] + _normales[Precedent(coin)];
            float cotes = Vector3.DistanceSquared(place, b) + Vector3.DistanceSquared(b, c) + Vector3.DistanceSquared(c, place);
            bool contreSonReflet = place.X + b.X + c.X == 0f;
            pire = MathF.Min(pire, contreSonReflet ? -1f : Vector3.Dot(Face(coin, place), normale) / (cotes * normale.Length()));
        }

        return pire;
    }

    private void Retirer(int triangle)
    {
        for (int coin = 3 * triangle; coin < 3 * triangle + 3; coin++)
        {
            _coins[_indices[coin]].Remove(coin);
            _indices[coin] = -1;
        }

        _triangles--;
    }
}
