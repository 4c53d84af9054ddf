using System.Numerics;
using Corvalet.Engine;

namespace Corvalet.Art;

/// <summary>What a figure wears on its head: the racing helmet with its goggles, or an official's felt hat.</summary>
internal static class Coiffures
{
    private static readonly Couleur Caoutchouc = Couleur.Gris(0.09f);
    private static readonly Couleur Verre = Couleur.Gris(0.3f);

    /// <summary>Hats sit low on the nape and clear of the brows.</summary>
    private static readonly Matrix4x4 SurLeCrane =
        Modeleur.Pose(new(0f, 1.638f, -0.004f), Rotations.Euler(-9f, 0f, 0f), Vector3.One);

    private static readonly Galbe Calotte = new(
        new(0f, 0.099f, 0.119f, 0f),
        new(0.03f, 0.101f, 0.121f, 0f),
        new(0.062f, 0.093f, 0.112f, 0f),
        new(0.091f, 0.073f, 0.089f, 0f),
        new(0.112f, 0.041f, 0.051f, 0f),
        new(0.12f, 0f, 0f, 0f))
    { Pose = SurLeCrane };

    private static readonly Galbe Bourrelet = new(
        new(-0.008f, 0.07f, 0.09f, 0f),
        new(-0.012f, 0.098f, 0.118f, 0f),
        new(0.002f, 0.101f, 0.121f, 0f))
    { Pose = SurLeCrane };

    private static readonly Galbe Feutre = new(
        new(0.006f, 0.074f, 0.096f, 0f),
        new(0.004f, 0.135f, 0.158f, 0.006f),
        new(0.012f, 0.136f, 0.159f, 0.006f),
        new(0.014f, 0.087f, 0.108f, 0f),
        new(0.042f, 0.084f, 0.105f, 0f),
        new(0.05f, 0.083f, 0.104f, 0f),
        new(0.112f, 0.069f, 0.092f, 0f),
        new(0.122f, 0.048f, 0.072f, 0f),
        new(0.106f, 0f, 0f, 0f))
    { Pose = SurLeCrane };

    private static readonly Galbe Elastique =
        new(new(1.606f, 0.0775f, 0.099f, -0.003f), new(1.628f, 0.0785f, 0.1f, -0.003f)) { Carrure = 0.1f };

    // From the cheek to the brow: the share of the half-height, how far it stands from the face, and the colour.
    private static readonly (float, float, Couleur)[] Lunettes =
    [
        (-1.1f, 0f, Caoutchouc), (-1f, 0.014f, Caoutchouc), (-0.7f, 0.016f, Verre),
        (0.75f, 0.016f, Verre), (1.1f, 0f, Caoutchouc),
    ];

    /// <summary>The shell alone, so that a pattern is centred on it.</summary>
    public static void ModelerLaCalotte(Modeleur modeleur, Finesse finesse) => Calotte.Modeler(modeleur, finesse, 16);

    /// <summary>The peak, which is white so as to take the cap's colour, the rim and the goggles.</summary>
    public static void ModelerLesGarnitures(Modeleur modeleur, Finesse finesse)
    {
        ModelerLaVisiere(modeleur, finesse);
        modeleur.Couleur = Caoutchouc;
        if (!finesse.DeLoin)
        {
            Bourrelet.Modeler(modeleur, finesse, 16);
            Elastique.Modeler(modeleur, finesse, 16);
        }

        ModelerLesLunettes(modeleur, finesse);
    }

    public static void ModelerLeChapeau(Modeleur modeleur, Finesse finesse) => Feutre.Modeler(
        modeleur, finesse, 16, s => s with { Couleur = Couleur.Gris(s.Uv.Y is > 0.3f and < 0.55f ? 0.3f : 1f) });

    /// <summary>A crescent that grows from the front of the shell: its underside, its edge, then its top.</summary>
    private static void ModelerLaVisiere(Modeleur modeleur, Finesse finesse)
    {
        int colonnes = finesse.Cotes(8);
        modeleur.Nappe(colonnes, 3, (c, r) =>
        {
            float t = (float)c / colonnes;
            Vector3 racine = Calotte.Point(float.Lerp(0.07f, 0.43f, t), r == 3 ? 0.08f : 0f, -0.002f);
            Vector3 avancee = r is 1 or 2 ? new Vector3(0f, r == 1 ? -0.016f : -0.011f, 0.062f) : Vector3.Zero;
            return new Sommet(racine + avancee * MathF.Sqrt(float.SinPi(t)), Couleur: Couleur.Gris(r < 2 ? 0.5f : 1f));
        });
    }

    /// <summary>One wrap-around lens in a frame, notched for the nose.</summary>
    private static void ModelerLesLunettes(Modeleur modeleur, Finesse finesse)
    {
        (float Hauteur, float Saillie, Couleur Couleur)[] profil = finesse.DePres ? Lunettes : [Lunettes[1], Lunettes[3]];
        int colonnes = 2 * finesse.Pas(5);
        modeleur.Nappe(colonnes, profil.Length - 1, (c, r) =>
        {
            float t = 1f - 2f * c / colonnes;
            float bord = MathF.Abs(t) == 1f ? 0.45f : 1f;
            float hauteur = t == 0f ? MathF.Max(profil[r].Hauteur, 0.15f * profil[r].Hauteur) : profil[r].Hauteur;
            Vector3 point = Elastique.Point(0.25f - 0.185f * t, 0.5f, profil[r].Saillie * bord - 0.002f);
            return new Sommet(point + Vector3.UnitY * (0.023f * hauteur * bord), Couleur: profil[r].Couleur);
        });
    }
}
