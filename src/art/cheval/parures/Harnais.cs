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

    private static readonly Sangle Matelassure = new("pad lining", Blanc, 0.14f, 0.023f, 6,
        [new(0f, 1.55f, 0.3f), new(0.12f, 1.47f, 0.3f), new(0.21f, 1.33f, 0.31f), new(0.25f, 1.16f, 0.32f)]);

    private static readonly Sangle[] Sangles =
    [
        Matelassure,
        Matelassure with { Nom = "pad", Couleur = Cuir, Largeur = 0.09f, Hauteur = 0.046f },
        new("girth", Cuir, 0.07f, 0.012f, 5, [new(0.25f, 1.18f, 0.32f), new(0.18f, 0.97f, 0.32f), new(0f, 0.86f, 0.32f)]),
        new("crupper", Cuir, 0.02f, 0.01f, 7, [new(0f, 1.5f, -0.12f), new(0f, 1.55f, -0.45f), new(0f, 1.5f, -0.74f)]),
        new("breastplate", Cuir, 0.03f, 0.017f, 11,
            [new(0.12f, 1.47f, 0.33f), new(0.14f, 1.44f, 0.6f), new(0.12f, 1.34f, 0.8f), new(0f, 1.27f, 0.87f)]),
        new("cheekpiece", Cuir, 0.018f, 0.008f, 9,
            [T(0f, -0.01f, 0.04f), T(0.08f, 0.07f, 0.1f), T(0.09f, 0.27f, 0.125f), T(0.05f, 0.485f, 0.105f)]),
        new("browband", Blanc, 0.02f, 0.008f, 4, [T(0f, 0.085f, 0f), T(0.07f, 0.08f, 0.02f), T(0.08f, 0.07f, 0.1f)]),
        new("noseband", Blanc, 0.036f, 0.014f, 6,
            [T(0f, 0.4f, 0f), T(0.05f, 0.4f, 0.05f), T(0.05f, 0.4f, 0.13f), T(0f, 0.4f, 0.18f)]),
    ];

    /// <summary>The middle of the right rein ring, which stands on the pad.</summary>
    public static Vector3 Anneau { get; } = new(0.14f, 1.55f, 0.3f);

    /// <summary>The middle of the loop that carries the right shaft, higher than it since a running horse is lower.</summary>
    private static Vector3 Bracelet => new(0.34f, 1.195f, 0.35f);

    private Matrix4x4 Miroir => Symetrie.Miroir(cote);

    public void Modeler()
    {
        if (!dePres)
        {
            Poser(Matelassure with { Troncons = 4, Largeur = 0.1f, Hauteur = 0.03f });
            return;
        }

        foreach (Sangle sangle in Sangles)
            Poser(sangle);

        modeleur.Poids = SqueletteCheval.Seul(Tronc);
        Boucler(Anneau, Vector3.UnitZ, 0.024f, 0.006f, Acier);
        Attacher(Anneau, 0.024f, 0.008f, Acier, new Vector3(0.115f, 1.46f, 0.3f));
        modeleur.Poids = SqueletteCheval.Seul(PorteBrancard, cote);
        Boucler(Bracelet, Vector3.UnitZ, 0.046f, 0.011f, Cuir);
        Attacher(Bracelet, 0.046f, 0.016f, Cuir, new Vector3(0.235f, 1.34f, 0.32f));
        modeleur.Poids = SqueletteCheval.Seul(Crane);
        Boucler(TeteCheval.Mors, Vector3.UnitX, 0.026f, 0.005f, Acier);
    }

    private static Vector3 T(float travers, float longueur, float profondeur) => TeteCheval.Point(travers, longueur, profondeur);

    private void Poser(Sangle sangle)
    {
        Sculpture corps = Anatomie.Sculpture;
        Vector3[] chemin =
            [.. Trace.Decouper(sangle.Points, sangle.Troncons).Select(point => corps.Projeter(point, sangle.Hauteur))];

        // A thick strap has edges that come down to the skin.
        float[] profil = dePres && sangle.Hauteur > 0.03f ? [-0.5f, -0.32f, 0.32f, 0.5f] : [-0.5f, 0.5f];
        modeleur.Repere = Miroir;
        modeleur.Nappe(profil.Length - 1, sangle.Troncons, (c, r) =>
        {
            Vector3 sens = chemin[Math.Min(r + 1, sangle.Troncons)] - chemin[Math.Max(r - 1, 0)];
            Vector3 travers = Vector3.Cross(sens, corps.Normale(chemin[r], 0.01f)).Unitaire();
            float hauteur = profil.Length > 2 && c % 3 == 0 ? sangle.Hauteur - 0.009f : sangle.Hauteur;
            Vector3 point = corps.Projeter(chemin[r] - travers * profil[c] * sangle.Largeur, hauteur);
            if (chemin[r].X == 0f && sens.X != 0f)
                point.X = 0f;

            return new Sommet(point, Couleur: sangle.Couleur, Poids: Anatomie.Poids(point with { X = cote * point.X }));
        });
    }

    /// <summary>The stem or the strap by which a ring hangs from the pad.</summary>
    private void Attacher(Vector3 anneau, float rayon, float grosseur, Couleur couleur, Vector3 pied)
    {
        modeleur.Repere = Miroir;
        modeleur.Couleur = couleur;
        modeleur.Tube([pied, anneau + (pied - anneau).Unitaire() * rayon], grosseur, 4);
    }

    private void Boucler(Vector3 centre, Vector3 axe, float rayon, float grosseur, Couleur couleur)
    {
        float dedans = rayon - grosseur / 2f;
        Vector2[] section = [new(rayon + grosseur, 0f), new(dedans, grosseur), new(dedans, -grosseur)];
        modeleur.Repere = Modeleur.Pose(centre, Rotations.DeVers(Vector3.UnitY, axe), Vector3.One) * Miroir;
        modeleur.Couleur = couleur;
        modeleur.Revolution([.. section, section[0]], cotes: 8);
    }

    /// <summary>A strap at a height above the skin, along points that need only be near it.</summary>
    private sealed record Sangle(string Nom, Couleur Couleur, float Largeur, float Hauteur, int Troncons, Vector3[] Points);
}
