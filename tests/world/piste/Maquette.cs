/*
 * Supplies the other tests with a complete set of named but blank assets, builds a track's scenery
 * under a fresh root, and reads the result back by node name or by triangle. A test usually varies
 * one property of the scenery with a "with" expression, then looks at what the build did
 * differently.
 */
using System.Numerics;
using Corvalet.Engine;
using Corvalet.Simulation;

namespace Corvalet.World.Tests;

/// <summary>A scenery of blank assets, and ways to look at what was built from it.</summary>
internal static class Maquette
{
    public static readonly MateriauxPiste Materiaux = new(new("Mâchefer"), new("Herbe"), new("Lice"), new("Tribune"));

    /// <summary>
    /// Each read makes a new scenery, so a test can't alter the one another test gets.
    /// </summary>
    public static DecorPiste Decor => new()
    {
        Hippodrome = "Grand-Bois",
        Site = Noeud.Modele("Relevé"),
        Tribune = Noeud.Modele("Modèle"),
        Arbres = new Materiau("Arbres"),
        Cartes = [Carte("chêne", 0f), Carte("buisson", 0.5f)],
        Acier = new Materiau("Acier"),
        Panneaux = new Materiau("Panneaux"),
        Sponsors = [new(0f, 0f, 0.25f, 1f), new(0.25f, 0f, 0.25f, 1f), new(0.5f, 0f, 0.25f, 1f)],
        Distances = [Rectangle.Unite, Rectangle.Unite],
        Ecran = new Materiau("Écran"),
        RectEcran = Rectangle.Unite,
        RectJuges = Rectangle.Unite,
        Fleurs = new Materiau("Fleurs"),
        Cible = new Materiau("Cible"),
    };

    /// <summary>
    /// Two straights of 400 m and two half turns of radius 150 m give 800 + 942 = 1,742 m a lap.
    /// </summary>
    public static Piste Ovale(bool cordeAGauche = true) => Piste.DepuisOvale(400, 150, cordeAGauche, 20, 3);

    public static CarteVegetale Carte(string nom, float u) =>
        new(nom, new(u, 0f, 0.2f, 1f), new(u + 0.2f, 0f, 0.2f, 1f), 4f, 0.5f, 6f);

    public static Noeud Batir(Piste piste, DecorPiste? decor, string hippodrome = "", MateriauxPiste? materiaux = null)
    {
        var racine = new Noeud("Décor");
        PisteMaillage.Construire(piste, racine, materiaux ?? Materiaux, decor, hippodrome);
        return racine;
    }

    /// <summary>
    /// Throws when the node or its renderer is missing, so a test that asks for a mesh also proves
    /// that the piece was built.
    /// </summary>
    public static Maillage MaillageDe(this Noeud racine, string nom) => racine.Chercher(nom)!.Obtenir<Rendu>()!.Maillage;

    public static string[] Noms(this Noeud parent) => [.. parent.Enfants.Select(enfant => enfant.Nom)];

    /// <summary>The side that each triangle shows, from its winding alone.</summary>
    public static IEnumerable<Vector3> Faces(this Maillage maillage) => maillage.Indices.Chunk(3).Select(coins =>
    {
        // The order of the corners sets the sign: (0,0,0), (1,0,0), (0,1,0) gives +Z, and swapping
        // the last two gives -Z. Stored normals play no part.
        Vector3 a = maillage.Sommets[coins[0]];
        return Vector3.Cross(maillage.Sommets[coins[1]] - a, maillage.Sommets[coins[2]] - a).Unitaire();
    });
}
