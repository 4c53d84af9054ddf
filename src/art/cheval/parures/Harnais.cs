using System.Numerics;
using Corvalet.Engine;
using static Corvalet.Art.OsCheval;

namespace Corvalet.Art;

/// <summary>
/// One side of the bridle and the harness, laid on the skin. The pad and its girth pass for a racing saddle's under a jockey.
/// </summary>
internal sealed class Harnais(Modeleur modeleur, int cote, bool dePres)
{
    private static readonly Couleur Cuir = Couleur.Hex(0x1B1716);
    private static readonly Couleur Blanc = Couleur.Hex(0xF0ECE2);
    private static readonly Couleur Acier = Couleur.Hex(0xC9CCD1);

    private static readonly Sangle Sellette =
        new(Cuir, 0.09f, 0.038f, 6, [new(0f, 1.55f, 0.3f), new(0.13f, 1.45f, 0.3f), new(0.23f, 1.3f, 0.32f), new(0.26f, 1.14f, 0.335f)]);

    private static readonly Sangle Matelassure = Sellette with { Couleur = Blanc, Largeur = 0.135f, Hauteur = 0.024f };

    private static readonly Sangle[] Sangles =
    [
        Sellette,
        Matelassure,
        new(Cuir, 0.07f, 0.01f, 5, [new(0.26f, 1.16f, 0.335f), new(0.2f, 0.98f, 0.33f), new(0f, 0.86f, 0.33f)]), // Girth.
        new(Cuir, 0.022f, 0.006f, 8, [new(0f, 1.5f, 0.28f), new(0f, 1.5f, -0.2f), new(0f, 1.52f, -0.7f)]), // Crupper.
        new(Cuir, 0.03f, 0.013f, 9, [new(0.12f, 1.47f, 0.33f), new(0.12f, 1.47f, 0.58f), new(0.12f, 1.34f, 0.76f), new(0f, 1.23f, 0.84f)]), // Breast collar.
        new(Cuir, 0.02f, 0.008f, 9, [T(0f, -0.01f, 0.04f), T(0.08f, 0.06f, 0.1f), T(0.09f, 0.25f, 0.12f), T(0.05f, 0.485f, 0.105f)]), // Cheekpiece.
        new(Cuir, 0.013f, 0.009f, 4, [T(0.08f, 0.06f, 0.1f), T(0.07f, 0.09f, 0.21f), T(0f, 0.14f, 0.26f)]), // Throatlatch.
        new(Blanc, 0.022f, 0.006f, 4, [T(0f, 0.085f, 0f), T(0.07f, 0.08f, 0.02f), T(0.08f, 0.06f, 0.1f)]), // Browband.
        new(Blanc, 0.034f, 0.009f, 6, [T(0f, 0.4f, 0f), T(0.05f, 0.4f, 0.05f), T(0.05f, 0.4f, 0.13f), T(0f, 0.4f, 0.18f)]), // Noseband.
    ];

    /// <summary>The middle of the right rein ring, which stands on the pad.</summary>
    public static Vector3 Anneau { get; } = new(0.14f, 1.55f, 0.3f);

    /// <summary>The middle of the loop that carries the right shaft.</summary>
    private static Vector3 PorteBrancard => new(0.34f, 1.15f, 0.35f);

    public void Modeler()
    {
        if (!dePres)
        {
            Poser(Matelassure with { Troncons = 3, Hauteur = 0.015f });
            return;
        }

        foreach (Sangle sangle in Sangles)
            Poser(sangle);

        modeleur.Poids = SqueletteCheval.Seul(Tronc);
        Boucler(Anneau, Vector3.UnitZ, 0.024f, 0.006f, Acier);
        Boucler(PorteBrancard, Vector3.UnitZ, 0.04f, 0.013f, Cuir);
        Attacher(Anneau, 0.024f, 0.008f, Acier, new Vector3(0.115f, 1.46f, 0.3f));
        Attacher(PorteBrancard, 0.04f, 0.018f, Cuir, new Vector3(0.235f, 1.33f, 0.32f));
        modeleur.Poids = SqueletteCheval.Seul(Crane);
        Boucler(TeteCheval.Mors, Vector3.UnitX, 0.026f, 0.005f, Acier);
    }

    private static Vector3 T(float travers, float longueur, float profondeur) => TeteCheval.Point(travers, longueur, profondeur);

    private void Poser(Sangle sangle)
    {
        Sculpture corps = Anatomie.Sculpture;
        Vector3[] chemin = [.. Enumerable.Range(0, sangle.Troncons + 1).Select(i => corps.Projeter(sangle.Point(i), sangle.Hauteur))];

        // A thick strap has edges that come down to the skin.
        float[] profil = dePres && sangle.Hauteur > 0.02f ? [-0.5f, -0.32f, 0.32f, 0.5f] : [-0.5f, 0.5f];
        modeleur.Repere = Matrix4x4.CreateScale(cote, 1f, 1f);
        modeleur.Nappe(profil.Length - 1, sangle.Troncons, (c, r) =>
        {
            Vector3 sens = chemin[Math.Min(r + 1, sangle.Troncons)] - chemin[Math.Max(r - 1, 0)];
            Vector3 travers = Vector3.Cross(sens, corps.Normale(chemin[r], 0.01f)).Unitaire();
            float hauteur = profil.Length > 2 && c % 3 == 0 ? sangle.Hauteur - 0.018f : sangle.Hauteur;
            Vector3 point = corps.Projeter(chemin[r] - travers * profil[c] * sangle.Largeur, hauteur);
            if (chemin[r].X == 0f && sens.X != 0f)
                point.X = 0f;

            return new Sommet(point, Couleur: sangle.Couleur, Poids: Anatomie.Poids(point with { X = cote * point.X }));
        });
    }

    /// <summary>The stem or the strap by which a ring hangs from the pad.</summary>
    private void Attacher(Vector3 anneau, float rayon, float grosseur, Couleur couleur, Vector3 pied)
    {
        modeleur.Repere = Matrix4x4.CreateScale(cote, 1f, 1f);
        modeleur.Couleur = couleur;
        modeleur.Tube([pied, anneau + (pied - anneau).Unitaire() * rayon], grosseur, 4);
    }

    private void Boucler(Vector3 centre, Vector3 axe, float rayon, float grosseur, Couleur couleur)
    {
        const int cotes = 6;
        Vector2[] section = [new(rayon, -grosseur), new(rayon + grosseur, 0f), new(rayon, grosseur), new(rayon - grosseur, 0f), new(rayon, -grosseur)];
        modeleur.Repere = Modeleur.Pose(centre, Rotations.DeVers(Vector3.UnitY, axe), Vector3.One) * Matrix4x4.CreateScale(cote, 1f, 1f);
        modeleur.Couleur = couleur;
        modeleur.Revolution(section, cotes);
    }

    /// <summary>A strap at a height above the skin, along points that need only be near it.</summary>
    private sealed record Sangle(Couleur Couleur, float Largeur, float Hauteur, int Troncons, Vector3[] Trace)
    {
        public Vector3 Point(int rang)
        {
            float place = (float)rang / Troncons * (Trace.Length - 1);
            int i = Math.Min((int)place, Trace.Length - 2);
            return Vector3.Lerp(Trace[i], Trace[i + 1], place - i);
        }
    }
}
