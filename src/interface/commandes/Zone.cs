using Corvalet.Engine;

namespace Corvalet.Interface;

/// <summary>A control that is held for as long as any pointer pressed on it stays there.</summary>
/// <param name="auToucher">Runs on each press, without waiting for the release.</param>
internal sealed class Zone(Action? auToucher = null) : Composant, IAppui, ISurvol
{
    private readonly HashSet<long> _pointeurs = [];

    public bool Tenue => _pointeurs.Count > 0;

    public void SurAppui(Pointeur pointeur)
    {
        _pointeurs.Add(pointeur.Id);
        auToucher?.Invoke();
    }

    public void SurRelache(Pointeur pointeur) => _pointeurs.Remove(pointeur.Id);

    public void SurEntree(Pointeur pointeur)
    {
    }

    public void SurSortie(Pointeur pointeur) => _pointeurs.Remove(pointeur.Id);

    protected override void SurDesactivation() => _pointeurs.Clear();
}
