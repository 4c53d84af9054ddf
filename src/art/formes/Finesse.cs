using Corvalet.Engine;

namespace Corvalet.Art;

/// <summary>How finely a figure or a sulky is meshed: 1 is for the camera that follows it, less for farther off.</summary>
internal readonly record struct Finesse(float Part)
{
    private static readonly (float Distance, Finesse Finesse)[] Paliers = [(0f, new(1f)), (5f, new(0.62f)), (20f, new(0.36f))];

    // Rough drawing casts shadows small and soft: a figure's is cast by a still coarser mesh.
    private static readonly Finesse DeLaSilhouette = new(0.2f);

    /// <summary>Fingers, ears and buckles are worth their triangles.</summary>
    public bool DePres => Part >= 1f;

    /// <summary>Only the outline is left.</summary>
    public bool DeLoin => Part < 0.5f;

    /// <param name="silhouette">Also meshes what casts the shadow in rough drawing.</param>
    public static Niveaux Decliner(string nom, Action<Modeleur, Finesse> modeler, bool silhouette = false)
    {
        (float Distance, Maillage? Maillage)[] maillages =
            [.. Paliers.Select(palier => (palier.Distance, (Maillage?)Modeler(palier.Finesse)))];
        return new Niveaux(maillages[0].Maillage!, maillages[1..], silhouette ? Modeler(DeLaSilhouette) : null);

        Maillage Modeler(Finesse finesse)
        {
            var modeleur = new Modeleur();
            modeler(modeleur, finesse);
            return modeleur.Terminer(nom);
        }
    }

    /// <summary>What is left of a number of sides around a shape.</summary>
    public int Cotes(int dePres) => Math.Max(3, (int)MathF.Ceiling(dePres * Part));

    /// <summary>What is left of a number of steps along a shape.</summary>
    public int Pas(int dePres) => Math.Max(Math.Min(dePres, 2), (int)MathF.Round(dePres * Part));

    /// <summary>One shape at every distance.</summary>
    public sealed record Niveaux(Maillage Proche, (float Distance, Maillage? Maillage)[] Lointains, Maillage? Silhouette = null)
    {
        public Rendu Montrer(Noeud noeud, params Materiau[] materiaux) =>
            noeud.Ajouter(new Rendu(Proche, materiaux) { Lointains = Lointains, Silhouette = Silhouette });
    }
}
