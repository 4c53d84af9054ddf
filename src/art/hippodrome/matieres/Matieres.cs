/*
 * Builds the surface materials that the racecourse is drawn with, joining the painted and computed
 * textures to colours, tiling and opacity. Property initialisers run first and make the materials
 * that stand alone; the constructor then makes those that share a texture and adjusts some that
 * already exist. Carreler, Decouper and Voiler are the recipes for tiled, cut-out and particle
 * surfaces. Some surfaces come in a day and a night form, as separate materials.
 */
using System.Numerics;
using Corvalet.Engine;

namespace Corvalet.Art;

/// <summary>The racecourse's materials, but for its plants. Those that tile are laid out in metres.</summary>
internal sealed class Matieres
{
    /// <summary>The lamps that are trained on the crowd and the signs: lost in daylight, they keep both alive at night.</summary>
    private static readonly Couleur Rampes = new(0.42f, 0.40f, 0.36f);

    public Matieres()
    {
        // Grain serves both roads and plaster, and feuillage both hedges and woods, at very
        // different scales: one tile of leaves spans 2.2 metres on a hedge and 130 over the
        // canopy. A change to either texture shows on both its materials.
        Texture grain = TexturesDeSol.Grain();
        Texture feuillage = TexturesDeSol.Feuillage();
        Texture marbrure = TexturesDeSol.Marbrure(0.3f, 0.14f);

        Machefer = Carreler("Mâchefer", TexturesDeSol.Machefer(), 8f);
        Herbe = Carreler("Herbe", TexturesDeSol.Gazon(), 4f, marbrure, 130f);
        Route = Carreler("Route", grain, 2.5f, TexturesDeSol.Marbrure(0.2f, 0f), 23f);
        Haie = Carreler("Haie", feuillage, 2.2f);
        Canopee = Carreler("Canopée", feuillage, 130f, marbrure, 900f);
        Enduit = Carreler("Enduit", grain, 5f);
        Toiture = Carreler("Toiture", TexturesDuBati.Tuiles(), 4f);
        // Carreler and Decouper take no colour, so these are set afterwards. Public already exists
        // here, as initialisers run before the constructor's body.
        Enduit.Couleur = Couleur.Gris(0.92f);
        (Public.Couleur, Public.Emission) = (Couleur.Gris(0.86f), Rampes);
    }

    public Materiau Machefer { get; }

    public Materiau Herbe { get; }

    public Materiau Route { get; }

    public Materiau Haie { get; }

    public Materiau Canopee { get; }

    public Materiau Enduit { get; }

    public Materiau Toiture { get; }

    public Materiau Lice { get; } = new("Lice") { Couleur = Couleur.Gris(0.84f) };

    public Materiau Acier { get; } = new("Acier") { Couleur = new Couleur(0.62f, 0.65f, 0.67f) };

    public Materiau Eau { get; } = new("Eau") { Couleur = new Couleur(0.14f, 0.27f, 0.31f), Lisse = 0.72f };

    public Materiau Verre { get; } = new("Verre") { Texture = TexturesDuBati.VitrageDeJour(), Lisse = 0.6f };

    public Materiau VerreNuit { get; } =
        new("Verre éclairé") { Texture = TexturesDuBati.VitrageDeNuit(), SansEclairage = true };

    public Materiau Spots { get; } = new("Spots") { Couleur = Couleur.Gris(0.74f), SansEclairage = true };

    public Materiau SpotsNuit { get; } = new("Spots allumés") { Emission = new Couleur(1.8f, 1.65f, 1.35f) };

    /// <summary>
    /// Signs on this material must take their texture coordinates from the rectangles of Enseignes,
    /// which are cut from this same sheet.
    /// </summary>
    public Materiau Panneaux { get; } =
        new("Panneaux") { Texture = Enseignes.Planche(), Couleur = Couleur.Gris(0.84f), Emission = Rampes };

    public Materiau Ecran { get; } = new("Écran") { Texture = Enseignes.Ecran(), SansEclairage = true };

    public Materiau Cible { get; } = Decouper("Cible", Enseignes.Cible());

    public Materiau Public { get; } = Decouper("Public", PlancheDuPublic.Peindre());

    /// <summary>
    /// One repeat of v covers four units of the mesh. The texture passes through its four flower
    /// colours along v, so each lasts about one unit.
    /// </summary>
    public Materiau Fleurs { get; } = new("Fleurs") { Texture = TexturesDeSol.Fleurs(), Repetition = new Vector2(1f, 0.25f) };

    /// <summary>
    /// The noise cuts holes in the puff: opacity is nil where it falls below about 0.17 and
    /// untouched above about 0.58.
    /// </summary>
    public Materiau Poussiere { get; } = Voiler("Poussière", Opacite.Transparente, 2.3f, (u, v, coeur) =>
        Calcul.Adoucir(coeur) * Calcul.Borner01(2.4f * Bruit.Fractal(u, v, 4, 4, 3) - 0.4f));

    /// <summary>
    /// The cube keeps the halo faint, 0.11 halfway out against 0.9 in the middle, and the second
    /// term adds a bright core.
    /// </summary>
    public Materiau Lueur { get; } = Voiler("Lueur", Opacite.Additive, 1.25f, (_, _, coeur) =>
        0.9f * coeur * coeur * coeur + Calcul.Adoucir(0.55f, 0.85f, coeur));

    public static Materiau Decouper(string nom, Texture texture) =>
        new(nom) { Texture = texture, Opacite = Opacite.Decoupee, DeuxFaces = true };

    /// <summary>
    /// Meshes give their coordinates in metres, so the repeat is the inverse of the tile's size: 8
    /// metres gives 0.125 a metre. The size must not be zero.
    /// </summary>
    private static Materiau Carreler(string nom, Texture texture, float metres, Texture? variation = null, float etendue = 1f) =>
        new(nom) { Texture = texture, Repetition = new Vector2(1f / metres), Variation = variation, EtendueVariation = etendue };

    /// <summary>A white particle, from its opacity given u, v and a value that falls from 1 in the middle to 0.</summary>
    /// <param name="clarte">Multiplies the particles' own colour: dust in the air is paler than the cinder.</param>
    private static Materiau Voiler(string nom, Opacite opacite, float clarte, Func<float, float, float, float> voile) => new(nom)
    {
        Couleur = Couleur.Gris(clarte),
        Texture = Texture.Calculer(nom, 64, 64, (u, v) =>
            Couleur.Blanc with { A = voile(u, v, Calcul.Rampe(0.5f, 0f, float.Hypot(u - 0.5f, v - 0.5f))) }),
        Opacite = opacite,
        SansEclairage = true,
        DeuxFaces = true,
    };
}
