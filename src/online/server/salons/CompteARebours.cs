namespace Corvalet.Online.Server;

/// <summary>A countdown that the players watch in whole seconds.</summary>
internal sealed class CompteARebours(double duree)
{
    private double _secondeAnnoncee = -1;

    public double Reste { get; private set; } = Math.Max(0, duree);

    /// <returns>True when the second to show is not the one shown last.</returns>
    public bool Avancer(double dt)
    {
        Reste = Math.Max(0, Reste - dt);
        double precedente = _secondeAnnoncee;
        _secondeAnnoncee = Math.Ceiling(Reste);
        return _secondeAnnoncee != precedente;
    }
}
