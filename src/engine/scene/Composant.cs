namespace Corvalet.Engine;

/// <summary>Something that a node carries. Those that act every frame are a <see cref="Comportement"/>.</summary>
public abstract class Composant
{
    private bool _actif = true;
    private bool _cree;
    private bool _condamne;

    /// <summary>The node that carries the component, from <see cref="Noeud.Ajouter"/> on.</summary>
    public Noeud Noeud { get; internal set; } = null!;

    /// <summary>The component's own switch.</summary>
    public bool Actif
    {
        get => _actif;
        set
        {
            if (_actif == value)
                return;

            _actif = value;
            ActualiserEtat();
        }
    }

    /// <summary>The component is switched on and its node is in service.</summary>
    public bool EnService { get; private set; }

    public bool Detruit => _condamne || Noeud is { Detruit: true };

    /// <summary>A <see cref="Registre{T}"/> lists the component.</summary>
    internal bool Inscrit { get; set; }

    /// <summary>Takes the component off its node, at once.</summary>
    public void Detruire()
    {
        if (!Detruit)
            Liberer();
    }

    internal void ActualiserEtat()
    {
        if (Noeud is null)
            return;

        if (!_cree && !Detruit && Noeud.DansUneScene)
        {
            _cree = true;
            Appeler(static c => c.SurCreation());
        }

        bool enService = _actif && !_condamne && Noeud.EnService;
        if (enService == EnService)
            return;

        EnService = enService;
        if (enService)
            Inscrire();

        Appeler(enService ? static c => c.SurActivation() : static c => c.SurDesactivation());
    }

    internal virtual void Liberer()
    {
        _condamne = true;
        Noeud.Retirer(this);
        ActualiserEtat();
        if (_cree)
            Appeler(static c => c.SurDestruction());
    }

    /// <summary>A copy of the fields, for a node that has yet to enter a scene.</summary>
    internal virtual Composant Copier()
    {
        var copie = (Composant)MemberwiseClone();
        copie._cree = copie.EnService = copie.Inscrit = false;
        return copie;
    }

    internal void Relier(Clonage clonage) => SurClonage(clonage);

    /// <summary>Joins the list through which the engine runs this kind of component.</summary>
    private protected virtual void Inscrire()
    {
    }

    /// <summary>Once, when the component first finds itself in a scene, whether in service or not.</summary>
    protected virtual void SurCreation()
    {
    }

    /// <summary>Each time the component enters service.</summary>
    protected virtual void SurActivation()
    {
    }

    /// <summary>Each time the component leaves service, its destruction included.</summary>
    protected virtual void SurDesactivation()
    {
    }

    protected virtual void SurDestruction()
    {
    }

    /// <summary>
    /// On a fresh clone, whose fields are still those of the original: point every reference to a node or a component at its
    /// copy, and replace every array or list that the clone will write to.
    /// </summary>
    protected virtual void SurClonage(Clonage clonage)
    {
    }

    /// <summary>Runs one step of the component; its failure is reported and stops nothing else.</summary>
    private protected void Appeler(Action<Composant> etape) => Moteur.Journal.Proteger(this, etape);
}
