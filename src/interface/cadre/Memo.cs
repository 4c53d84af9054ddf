namespace Corvalet.Interface;

/// <summary>The text for a value, written again only when the value changes: a refresh then allocates nothing.</summary>
internal sealed class Memo<T>(Func<T, string> ecrire)
{
    private T _valeur = default!;
    private string? _texte;

    public string this[T valeur]
    {
        get
        {
            if (_texte is null || !EqualityComparer<T>.Default.Equals(_valeur, valeur))
                (_valeur, _texte) = (valeur, ecrire(valeur));

            return _texte;
        }
    }
}
