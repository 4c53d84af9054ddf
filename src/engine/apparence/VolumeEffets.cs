namespace Corvalet.Engine;

/// <summary>Effects for the whole picture. Where two volumes set the same one, the higher priority holds.</summary>
public sealed class VolumeEffets(int priorite) : Composant
{
    private Effets _effets;

    public int Priorite { get; } = priorite;

    public ref Effets Effets => ref _effets;

    private protected override void Inscrire() => Moteur.Graphismes.Volumes.Inscrire(this);
}
