using System.Numerics;
using System.Runtime.CompilerServices;
using Corvalet.Engine;

namespace Corvalet.Art;

/// <summary>
/// A fine, even mesh of the right half of a sculpture: a vertex in each cell of a grid that the surface crosses, and a quad
/// across each edge that it cuts. The first cells straddle x = 0, so the open border lies exactly in that plane.
/// </summary>
internal sealed class Moulage
{
    private readonly Vector3 _origine;
    private readonly float _pas;
    private readonly int[] _sauts;
    private readonly float[] _distances;
    private readonly int[] _sommetDeCellule;

    /// <param name="boite">It must hold the sculpture with two cells to spare.</param>
    public Moulage(Sculpture sculpture, Bornes boite, float pas)
    {
        (_origine, _pas) = (boite.Min with { X = -pas / 2f }, pas);
        Vector3 cellules = (boite.Max - _origine) / pas;
        _sauts = [1, (int)cellules.X, (int)cellules.X * (int)cellules.Y];
        _distances = new float[_sauts[2] * (int)cellules.Z];
        _sommetDeCellule = new int[_distances.Length];
        Parallel.For(0, (int)cellules.Z, tranche => Sonder(sculpture, tranche));
        Mailler();
    }

    public List<Vector3> Sommets { get; } = [];

    public List<int> Indices { get; } = [];

    private Vector3 Position(int noeud) =>
        _origine + _pas * new Vector3(noeud % _sauts[1], noeud % _sauts[2] / _sauts[1], noeud / _sauts[2]);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Sonder(Sculpture sculpture, int tranche)
    {
        for (int noeud = tranche * _sauts[2]; noeud < (tranche + 1) * _sauts[2]; noeud++)
        {
            // Far from the surface only the sign matters, and the node below tells it.
            float dessous = noeud % _sauts[2] >= _sauts[1] ? _distances[noeud - _sauts[1]] : 0f;
            _distances[noeud] = MathF.Abs(dessous) > 3f * _pas
                ? dessous - MathF.CopySign(1.3f * _pas, dessous)
                : sculpture.Distance(Position(noeud));
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Mailler()
    {
        for (int noeud = 0, fin = _distances.Length - _sauts.Sum(); noeud < fin; noeud++)
        {
            bool finDeRangee = (noeud + 1) % _sauts[1] == 0;
            if (finDeRangee || !EstTraversee(noeud))
                continue;

            PlacerSommet(noeud);
            for (int axe = 0; axe < 3; axe++)
            {
                if (EstCoupee(noeud, axe))
                    Relier(noeud, _sauts[(axe + 1) % 3], _sauts[(axe + 2) % 3]);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool EstTraversee(int cellule)
    {
        int dedans = 0;
        for (int coin = 0; coin < 8; coin++)
            dedans += _distances[cellule + (coin & 1) + (coin >> 1 & 1) * _sauts[1] + (coin >> 2) * _sauts[2]] < 0f ? 1 : 0;

        return dedans is > 0 and < 8;
    }

    private bool EstCoupee(int noeud, int axe) => _distances[noeud] < 0f != _distances[noeud + _sauts[axe]] < 0f;

    /// <summary>Puts a vertex amid the points where the surface cuts the twelve edges of a cell.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void PlacerSommet(int cellule)
    {
        Vector4 somme = default;
        for (int arete = 0; arete < 12; arete++)
        {
            int axe = arete / 4;
            int de = cellule + (arete & 1) * _sauts[(axe + 1) % 3] + (arete >> 1 & 1) * _sauts[(axe + 2) % 3];
            int a = de + _sauts[axe];
            float t = _distances[de] / (_distances[de] - _distances[a]);
            if (EstCoupee(de, axe))
                somme += new Vector4(Vector3.Lerp(Position(de), Position(a), t), 1f);
        }

        Vector3 sommet = somme.AsVector3() / somme.W;
        _sommetDeCellule[cellule] = Sommets.Count;
        Sommets.Add(cellule % _sauts[1] == 0 ? sommet with { X = 0f } : sommet);
    }

    /// <summary>Joins the four cells around an edge, which lie back from its node along the two other axes.</summary>
    private void Relier(int noeud, int u, int v)
    {
        if (noeud % _sauts[1] == 0)
            return;

        if (_distances[noeud] >= 0f)
            (u, v) = (v, u);

        int[] s = _sommetDeCellule;
        Indices.AddRange([s[noeud], s[noeud - u], s[noeud - u - v], s[noeud], s[noeud - u - v], s[noeud - v]]);
    }
}
