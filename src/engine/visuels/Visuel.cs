namespace Corvalet.Engine;

/// <summary>A component that puts something in the 3D picture.</summary>
public abstract class Visuel : Composant
{
    private protected Visuel()
    {
    }

    /// <summary>Hands the view whatever it should draw of this component.</summary>
    internal abstract void Collecter(Vue vue);

    internal abstract void Inventorier(Inventaire inventaire);

    private protected sealed override void Inscrire() => Moteur.Graphismes.Visuels.Inscrire(this);

    protected sealed override void SurDestruction() => Moteur.Graphismes.SignalerDestruction();
}
