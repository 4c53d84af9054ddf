namespace Corvalet.Online.Server;

/// <summary>Lets a player make one kind of request once every <paramref name="intervalle"/> seconds.</summary>
internal sealed class Cadence(double intervalle)
{
    private double _dernier = double.NegativeInfinity;

    public bool EstDisponible(double maintenant) => maintenant - _dernier >= intervalle;

    /// <returns>False, and nothing is counted, when the request comes too soon.</returns>
    public bool Consommer(double maintenant)
    {
        if (!EstDisponible(maintenant))
            return false;

        _dernier = maintenant;
        return true;
    }
}
