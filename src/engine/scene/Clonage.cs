/*
 * Copies a branch in two passes. The first builds the new nodes and components and records each
 * pair; the second hands the finished table to the copied components, which swap their references
 * through it.
 */
using System.Diagnostics.CodeAnalysis;

namespace Corvalet.Engine;

/// <summary>Pairs the nodes and components of a branch with their copies. What lies outside it stands for itself.</summary>
public sealed class Clonage
{
    /// <summary>
    /// Keyed by identity, so an overridden Equals cannot merge two originals.
    /// </summary>
    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);

    private Clonage()
    {
    }

    [return: NotNullIfNotNull(nameof(original))]
    public T? Copie<T>(T? original)
        where T : class => original is not null && _copies.TryGetValue(original, out object? copie) ? (T)copie : original;

    public T[] Copies<T>(IEnumerable<T> originaux)
        where T : class? => [.. originaux.Select(original => (T)Copie<object>(original)!)];

    internal static Noeud Copier(Noeud branche)
    {
        var clonage = new Clonage();
        Noeud copie = clonage.CopierSous(null, branche);
        // Waits for the whole tree, since a component may refer to a node copied after it.
        foreach (Composant composant in copie.Tous<Composant>())
            composant.Relier(clonage);

        return copie;
    }

    private Noeud CopierSous(Noeud? parent, Noeud original)
    {
        var copie = new Noeud(original.Nom, parent)
        {
            Actif = original.Actif,
            Calque = original.Calque,
            PositionLocale = original.PositionLocale,
            RotationLocale = original.RotationLocale,
            EchelleLocale = original.EchelleLocale,
        };
        _copies[original] = copie;

        // The root copy has no parent, so Ajouter triggers no SurCreation here.
        foreach (Composant composant in original.Composants)
            _copies[composant] = copie.Ajouter(composant.Copier());

        // A destroyed child can stay listed until the frame ends.
        foreach (Noeud enfant in original.Enfants.Where(enfant => !enfant.Detruit))
            CopierSous(copie, enfant);

        return copie;
    }
}
