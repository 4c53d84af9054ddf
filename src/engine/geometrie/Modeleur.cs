using System.Numerics;
using System.Runtime.InteropServices;

namespace Corvalet.Engine;

/// <summary>Builds a mesh piece by piece. Each piece takes the frame, colour, bones and sub-mesh set at that moment.</summary>
public sealed class Modeleur
{
    private readonly List<Vector3> _positions = [];
    private readonly List<Vector3> _normales = [];
    private readonly List<Vector2> _uv = [];
    private readonly List<Pixel> _couleurs = [];
    private readonly List<PoidsOs> _poids = [];
    private readonly List<List<int>> _sousMaillages = [[]];
    private bool _articule;

    /// <summary>From the frame that pieces are given in to the mesh's own. A mirror keeps faces pointing outwards.</summary>
    public Matrix4x4 Repere
    {
        get;
        set
        {
            field = value;
            EnMiroir = value.GetDeterminant() < 0f;
            RepereNormales = PourLesNormales(value);
        }
    } = Matrix4x4.Identity;

    public Couleur Couleur { get; set; } = Couleur.Blanc;

    public PoidsOs? Poids { get; set; }

    public int SousMaillage { get; set; }

    private bool EnMiroir { get; set; }

    private Matrix4x4 RepereNormales { get; set; } = Matrix4x4.Identity;

    /// <summary>Scales, turns, then moves.</summary>
    public static Matrix4x4 Pose(Vector3 position, Quaternion rotation, Vector3 echelle) =>
        Matrix4x4.CreateScale(echelle) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);

    /// <returns>The vertex's number, for <see cref="Triangle"/>.</returns>
    public int Ajouter(in Sommet sommet)
    {
        PoidsOs? poids = sommet.Poids ?? Poids;
        _articule |= poids.HasValue;
        _positions.Add(Vector3.Transform(sommet.Position, Repere));
        _normales.Add(Vector3.TransformNormal(sommet.Normale, RepereNormales).Unitaire());
        _uv.Add(sommet.Uv);
        _couleurs.Add(sommet.Couleur ?? Couleur);
        _poids.Add(poids ?? PoidsOs.Seul(0));
        return _positions.Count - 1;
    }

    /// <summary>Three vertices, clockwise seen from the front.</summary>
    public void Triangle(int a, int b, int c)
    {
        while (_sousMaillages.Count <= SousMaillage)
            _sousMaillages.Add([]);

        _sousMaillages[SousMaillage].AddRange(EnMiroir ? [a, c, b] : [a, b, c]);
    }

    /// <summary>Four vertices, clockwise seen from the front.</summary>
    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>A flat face from its corners as its front shows them, with a part of the texture the right way round.</summary>
    public void Face(Vector3 basGauche, Vector3 hautGauche, Vector3 hautDroit, Vector3 basDroit, Rectangle? uv = null)
    {
        Rectangle cadre = uv ?? Rectangle.Unite;
        Vector3 normale = Vector3.Cross((hautDroit - basGauche).Unitaire(), (basDroit - hautGauche).Unitaire()).Unitaire();
        Quad(
            Ajouter(new Sommet(basGauche, cadre.Point(0f, 0f), normale)),
            Ajouter(new Sommet(hautGauche, cadre.Point(0f, 1f), normale)),
            Ajouter(new Sommet(hautDroit, cadre.Point(1f, 1f), normale)),
            Ajouter(new Sommet(basDroit, cadre.Point(1f, 0f), normale)));
    }

    public void Boite(Vector3 centre, Vector3 taille, Quaternion? rotation = null) =>
        Ajouter(Primitives.Cube, Pose(centre, rotation ?? Quaternion.Identity, taille));

    /// <summary>Copies a whole mesh in, its colours multiplied by the current one.</summary>
    public void Ajouter(Maillage maillage, in Matrix4x4 pose)
    {
        Matrix4x4 repere = Repere;
        Repere = pose * repere;
        int premier = _positions.Count;
        for (int i = 0; i < maillage.Sommets.Length; i++)
        {
            Couleur couleur = maillage.Couleurs is null ? Couleur : Couleur * maillage.Couleurs[i];
            Vector2 uv = maillage.Uv?[i] ?? default;
            Ajouter(new Sommet(maillage.Sommets[i], uv, maillage.Normales[i], couleur, maillage.Poids?[i]));
        }

        for (int i = 0; i < maillage.Indices.Length; i += 3)
            Triangle(premier + maillage.Indices[i], premier + maillage.Indices[i + 1], premier + maillage.Indices[i + 2]);

        Repere = repere;
    }

    /// <summary>
    /// A smooth sheet of cells, from the vertex at each column and row (both ends included). Seen from the front, columns run to
    /// the right and rows upwards. Where the first and last columns meet, the seam is shaded as if they were one.
    /// </summary>
    public void Nappe(int colonnes, int rangees, Func<int, int, Sommet> sommet)
    {
        var grille = new Sommet[colonnes + 1, rangees + 1];
        for (int r = 0; r <= rangees; r++)
        {
            for (int c = 0; c <= colonnes; c++)
                grille[c, r] = sommet(c, r);
        }

        int premier = _positions.Count;
        for (int r = 0; r <= rangees; r++)
        {
            for (int c = 0; c <= colonnes; c++)
                Ajouter(grille[c, r].Normale == default ? grille[c, r] with { Normale = Pente(grille, c, r) } : grille[c, r]);
        }

        for (int r = 0; r < rangees; r++)
        {
            for (int c = 0, i = premier + r * (colonnes + 1); c < colonnes; c++, i++)
                Quad(i, i + colonnes + 1, i + colonnes + 2, i + 1);
        }
    }

    /// <summary>Turns a profile of (radius, height) points, from the bottom up, about the y axis.</summary>
    public void Revolution(IReadOnlyList<Vector2> profil, int cotes) => Nappe(cotes, profil.Count - 1, (c, r) =>
    {
        (float sinus, float cosinus) = MathF.SinCos(MathF.Tau * (c % cotes) / cotes);
        var position = new Vector3(profil[r].X * cosinus, profil[r].Y, profil[r].X * sinus);
        return new Sommet(position, new Vector2((float)c / cotes, (float)r / (profil.Count - 1)));
    });

    public void Tube(IReadOnlyList<Vector3> chemin, float rayon, int cotes) => Tube(chemin, _ => rayon, cotes);

    /// <summary>An open tube along a path, with a radius for each point of it; a radius of 0 closes an end.</summary>
    public void Tube(IReadOnlyList<Vector3> chemin, Func<int, float> rayon, int cotes)
    {
        int dernier = chemin.Count - 1;
        var reperes = new Quaternion[chemin.Count];
        Quaternion repere = Quaternion.Identity;
        for (int i = 0; i <= dernier; i++)
        {
            // Each ring is turned as little as it takes from the one before, so the tube never twists.
            Vector3 tangente = chemin[Math.Min(i + 1, dernier)] - chemin[Math.Max(i - 1, 0)];
            reperes[i] = repere = Rotations.DeVers(repere * Vector3.UnitY, tangente) * repere;
        }

        Nappe(cotes, dernier, (c, r) =>
        {
            (float sinus, float cosinus) = MathF.SinCos(MathF.Tau * (c % cotes) / cotes);
            Vector3 position = chemin[r] + reperes[r] * new Vector3(cosinus, 0f, sinus) * rayon(r);
            return new Sommet(position, new Vector2((float)c / cotes, (float)r / dernier));
        });
    }

    public Maillage Terminer(string nom)
    {
        int[][] sousMaillages = [.. _sousMaillages.Select(indices => indices.ToArray())];
        int[] triangles = [.. sousMaillages.SelectMany(indices => indices)];
        Vector3[] normales = Maillage.CalculerNormales(CollectionsMarshal.AsSpan(_positions), triangles);
        for (int i = 0; i < normales.Length; i++)
        {
            if (_normales[i] != default)
                normales[i] = _normales[i];
        }

        return new Maillage(nom, [.. _positions], sousMaillages)
        {
            Normales = normales,
            Uv = [.. _uv],
            Couleurs = [.. _couleurs],
            Poids = _articule ? [.. _poids] : null,
        };
    }

    private static Matrix4x4 PourLesNormales(Matrix4x4 repere)
    {
        Vector3 x = repere.X.AsVector3();
        Vector3 y = repere.Y.AsVector3();
        Vector3 z = repere.Z.AsVector3();
        (x, y, z) = (Vector3.Cross(y, z), Vector3.Cross(z, x), Vector3.Cross(x, y));
        float taille = MathF.Max((Vector3.Abs(x) + Vector3.Abs(y) + Vector3.Abs(z)).Length(), 1e-30f);
        float facteur = MathF.CopySign(1f / taille, repere.GetDeterminant());
        return Matrix4x4.Create(x.AsVector4(), y.AsVector4(), z.AsVector4(), Vector4.Zero) * facteur;
    }

    /// <summary>The normal of a sheet from the neighbours of a vertex; zero at a pole.</summary>
    private static Vector3 Pente(Sommet[,] grille, int c, int r)
    {
        int colonnes = grille.GetLength(0) - 1;
        int rangees = grille.GetLength(1) - 1;
        bool fermee = Vector3.DistanceSquared(grille[0, r].Position, grille[colonnes, r].Position) < 1e-10f;
        int gauche = c > 0 ? c - 1 : fermee ? colonnes - 1 : 0;
        int droite = c < colonnes ? c + 1 : fermee ? 1 : colonnes;
        Vector3 versDroite = grille[droite, r].Position - grille[gauche, r].Position;
        Vector3 versHaut = grille[c, Math.Min(r + 1, rangees)].Position - grille[c, Math.Max(r - 1, 0)].Position;
        return Vector3.Cross(versHaut.Unitaire(), versDroite.Unitaire()).Unitaire();
    }
}
