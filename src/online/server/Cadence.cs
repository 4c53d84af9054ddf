namespace Corvalet.Online.Server;

/// <summary>
/// Lets a player make one kind of request once every <paramref name="intervalle"/> seconds on average, and up to
/// <paramref name="rafale"/> of them in a row after a pause.
/// </summary>
internal sealed class Cadence(double intervalle, int rafale = 1)
{
    /// <summary>When the requests let through would all have been spaced by the interval; never earlier than now.</summary>
    private double _echeance = double.NegativeInfinity;

    public bool EstDisponible(double maintenant) => maintenant >= _echeance - ((rafale - 1) * intervalle);

    /// <returns>False, and nothing is counted, when the request comes too soon.</returns>
    public bool Consommer(double maintenant)
    {
        if (!EstDisponible(maintenant))
            return false;

        _echeance = Math.Max(_echeance, maintenant) + intervalle;
        return true;
    }
}
