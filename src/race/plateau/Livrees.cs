using Corvalet.Engine;
using Corvalet.Simulation;
using Corvalet.World;

namespace Corvalet.Race;

/// <summary>The colours of a runner, where its owner has chosen none.</summary>
internal static class Livrees
{
    private static readonly Couleur CasaqueDuJoueur = new(0.86f, 0.16f, 0.1f);
    private static readonly Couleur ToqueDuJoueur = new(1f, 0.8f, 0.1f);

    /// <summary>By saddle number, from 1.</summary>
    private static readonly Couleur[] Casaques =
    [
        new(0.12f, 0.28f, 0.7f), new(0.1f, 0.5f, 0.28f), new(0.95f, 0.95f, 0.92f), new(0.55f, 0.1f, 0.5f),
        new(0.95f, 0.62f, 0.1f), new(0.1f, 0.1f, 0.12f), new(0.3f, 0.65f, 0.85f), new(0.6f, 0.15f, 0.15f),
        new(0.85f, 0.8f, 0.2f), new(0.35f, 0.35f, 0.4f), new(0.9f, 0.45f, 0.6f), new(0.2f, 0.45f, 0.45f),
        new(0.45f, 0.3f, 0.15f), new(0.7f, 0.85f, 0.4f), new(0.4f, 0.2f, 0.7f), new(0.15f, 0.2f, 0.35f),
    ];

    /// <summary>Each coat as a plain colour, and as one of the horse model's.</summary>
    private static readonly (Couleur Couleur, int Pelage)[] Robes =
    [
        (new(0.36f, 0.2f, 0.1f), 0),
        (new(0.24f, 0.13f, 0.07f), 0),
        (new(0.55f, 0.3f, 0.14f), 3),
        (new(0.09f, 0.08f, 0.08f), 1),
        (new(0.58f, 0.56f, 0.54f), 2),
    ];

    public static Couleur Casaque(Coureur coureur) =>
        CouleursDriver.Choisie(coureur.Casaque) ? CouleursDriver.Couleur(coureur.Casaque)
        : coureur.PiloteParLeJoueur ? CasaqueDuJoueur
        : Casaques[(coureur.Numero - 1 + Casaques.Length) % Casaques.Length];

    /// <summary>Always draws three times, so that one runner's own coat does not change those of the next.</summary>
    public static AspectCoureur Tirer(Coureur coureur, Generateur rnd)
    {
        (Couleur Couleur, int Pelage) tiree = (Robes[rnd.Entier(Robes.Length)].Couleur, rnd.Entier(Robes.Length));
        (Couleur robe, int pelage) = coureur.Robe >= 0 && coureur.Robe < Robes.Length ? Robes[coureur.Robe] : tiree;
        return new AspectCoureur(robe, Casaque(coureur), Toque(coureur), pelage, (float)rnd.Reel(), coureur.Tenue);
    }

    private static Couleur Toque(Coureur coureur) =>
        CouleursDriver.Choisie(coureur.Toque) ? CouleursDriver.Couleur(coureur.Toque)
        : coureur.PiloteParLeJoueur ? ToqueDuJoueur
        : Couleur.Melanger(Casaque(coureur), Couleur.Blanc, 0.5f);
}
