namespace Corvalet.Interface;

/// <summary>Where a panel stands on each kind of screen. An upright screen takes the lying place by default.</summary>
internal sealed record Disposition(
    Emplacement Bureau, Emplacement Tactile, Emplacement? BureauPortrait = null, Emplacement? TactilePortrait = null)
{
    public Emplacement Pour(bool tactile, bool portrait) => (tactile, portrait) switch
    {
        (true, true) => TactilePortrait ?? Tactile,
        (true, false) => Tactile,
        (false, true) => BureauPortrait ?? Bureau,
        (false, false) => Bureau,
    };
}
