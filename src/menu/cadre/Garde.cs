namespace Corvalet.Menu;

/// <summary>Keeps the requests under way from reaching the menu, or holding it in memory, once it has closed.</summary>
internal sealed class Garde
{
    private readonly Dictionary<int, Action<string?>> _attendus = [];
    private int _dernier;

    public Action<string?> Garder(Action<string?> fini)
    {
        _attendus[++_dernier] = fini;
        return Relais(_dernier);
    }

    public void Fermer() => _attendus.Clear();

    private Action<string?> Relais(int numero) => erreur =>
    {
        if (_attendus.Remove(numero, out Action<string?>? fini))
            fini(erreur);
    };
}
