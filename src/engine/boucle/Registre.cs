using System.Runtime.InteropServices;

namespace Corvalet.Engine;

/// <summary>The components of one kind that are in service. They may come and go while the list is being run through.</summary>
/// <param name="priorite">The order of the list; equals stay in the order they came.</param>
internal sealed class Registre<T>(Func<T, int>? priorite = null)
    where T : Composant
{
    private readonly List<T> _inscrits = [];
    private readonly List<T> _nouveaux = [];

    public bool ADesNouveaux { get; private set; }

    public void Inscrire(T composant)
    {
        ADesNouveaux = true;
        if (composant.Inscrit)
            return;

        composant.Inscrit = true;
        _nouveaux.Add(composant);
    }

    /// <summary>Takes in the newcomers and drops those that left service. The result holds until the next call.</summary>
    public ReadOnlySpan<T> Actualiser()
    {
        foreach (T nouveau in _nouveaux)
            _inscrits.Insert(Place(nouveau), nouveau);

        _nouveaux.Clear();
        ADesNouveaux = false;
        _inscrits.RemoveAll(static composant => !(composant.Inscrit = composant.EnService));
        return CollectionsMarshal.AsSpan(_inscrits);
    }

    private int Place(T nouveau)
    {
        int place = _inscrits.Count;
        while (priorite is not null && place > 0 && priorite(_inscrits[place - 1]) > priorite(nouveau))
            place--;

        return place;
    }
}
