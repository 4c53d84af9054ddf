namespace Corvalet.Engine;

/// <summary>A component that acts every frame while it is in service, and may run routines.</summary>
public abstract class Comportement : Composant
{
    private bool _demarre;

    /// <summary>Within a step of the frame, lower values run first, and equal ones in the order they entered service.</summary>
    protected internal virtual int Priorite => 0;

    /// <summary>Runs a routine up to its first wait, then over the frames until it ends or the component is destroyed.</summary>
    public Routine LancerRoutine(IEnumerable<Attente> etapes) => Moteur.Boucle.LancerRoutine(this, etapes);

    internal void Demarrer()
    {
        if (_demarre || !EnService)
            return;

        _demarre = true;
        Appeler(static c => ((Comportement)c).SurDemarrage());
    }

    internal void MettreAJour()
    {
        if (_demarre && EnService)
            Appeler(static c => ((Comportement)c).SurImage());
    }

    internal void Corriger()
    {
        if (_demarre && EnService)
            Appeler(static c => ((Comportement)c).SurApresAnimation());
    }

    internal override void Liberer()
    {
        if (Noeud.DansUneScene)
            Moteur.Boucle.ArreterLesRoutines(this);

        base.Liberer();
    }

    internal override Composant Copier()
    {
        var copie = (Comportement)base.Copier();
        copie._demarre = false;
        return copie;
    }

    private protected sealed override void Inscrire() => Moteur.Boucle.Comportements.Inscrire(this);

    /// <summary>Once, before the component's first frame, when the rest of its scene exists.</summary>
    protected virtual void SurDemarrage()
    {
    }

    protected virtual void SurImage()
    {
    }

    /// <summary>Every frame, once the animators have posed their bones and before anything is drawn.</summary>
    protected virtual void SurApresAnimation()
    {
    }
}
