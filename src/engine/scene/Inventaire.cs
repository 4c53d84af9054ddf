namespace Corvalet.Engine;

/// <summary>
/// What the living nodes hold. A mesh or a texture belongs to the nodes that show it: the renderer drops its copy of whatever
/// is no longer listed here, and the rest is the garbage collector's.
/// </summary>
public sealed class Inventaire
{
    private Inventaire()
    {
    }

    public int Noeuds { get; private set; }

    public HashSet<Maillage> Maillages { get; } = [];

    public HashSet<Materiau> Materiaux { get; } = [];

    public HashSet<Texture> Textures { get; } = [];

    public static Inventaire Dresser()
    {
        var inventaire = new Inventaire { Noeuds = Moteur.Scenes.Active.Racine.Branche().Count() };
        inventaire.Noeuds += Moteur.Scenes.Survivants.Branche().Count();
        foreach (Visuel visuel in Moteur.Scenes.Tous<Visuel>())
            visuel.Inventorier(inventaire);

        return inventaire;
    }

    internal void Ajouter(Materiau materiau)
    {
        Materiaux.Add(materiau);
        Ajouter(materiau.Texture);
        Ajouter(materiau.Variation);
    }

    internal void Ajouter(Texture? texture)
    {
        if (texture is not null)
            Textures.Add(texture);
    }
}
