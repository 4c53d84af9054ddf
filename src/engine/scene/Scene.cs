namespace Corvalet.Engine;

/// <summary>One loading of a named scene: its tree and its light.</summary>
public sealed class Scene
{
    internal Scene(string nom)
    {
        Nom = nom;
        Racine = Noeud.RacineDeScene(nom);
    }

    public string Nom { get; }

    public Noeud Racine { get; }

    public Eclairage Eclairage { get; } = new();
}
