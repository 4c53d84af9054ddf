namespace Corvalet.Engine;

/// <summary>The scenes that the program knows by name, and the change from one to the next at the end of a frame.</summary>
public sealed class Scenes
{
    private readonly Dictionary<string, (Action<Scene> Composer, Action? Preparer)> _recettes = [];
    private ChargementScene? _enCours;
    private bool _aTasser;

    internal Scenes()
    {
    }

    /// <summary>The scene on show; an empty one until the first is loaded.</summary>
    public Scene Active { get; private set; } = new("");

    /// <summary>The parent of the nodes that survive scene changes.</summary>
    public Noeud Survivants { get; } = Noeud.RacineDeScene("Survivants");

    /// <param name="composer">Fills the new scene, on the main thread.</param>
    /// <param name="preparer">Slow work that comes first and touches no scene: it may run on another thread.</param>
    public void Definir(string nom, Action<Scene> composer, Action? preparer = null) => _recettes[nom] = (composer, preparer);

    public bool Connait(string nom) => _recettes.ContainsKey(nom);

    /// <summary>Replaces the active scene at the end of this frame.</summary>
    public void Charger(string nom)
    {
        (Action<Scene> composer, Action? preparer) = Recette(nom);
        preparer?.Invoke();
        _enCours = new ChargementScene(nom, composer, Task.CompletedTask);
    }

    /// <summary>Prepares a scene while frames go on, then makes it active as soon as that is allowed.</summary>
    public ChargementScene ChargerEnFond(string nom)
    {
        (Action<Scene> composer, Action? preparer) = Recette(nom);
        return _enCours = new ChargementScene(nom, composer, preparer is null ? Task.CompletedTask : Task.Run(preparer));
    }

    /// <summary>The first component of a kind in the scene or among the survivors. It walks the tree: keep the result.</summary>
    public T? Trouver<T>()
        where T : class => Tous<T>().FirstOrDefault();

    public IEnumerable<T> Tous<T>()
        where T : class => Active.Racine.Tous<T>().Concat(Survivants.Tous<T>());

    /// <summary>The background work of the scene being loaded.</summary>
    internal Task Preparation => _enCours?.Preparation ?? Task.CompletedTask;

    internal bool Attend(ChargementScene chargement) => _enCours == chargement;

    internal void ChangerSiPret()
    {
        if (_aTasser)
            Tasser();

        if (_enCours is not { ActivationPermise: true, Preparation.IsCompleted: true } chargement)
            return;

        _enCours = null;
        Active.Racine.DetruireAussitot();
        Active = new Scene(chargement.Nom);
        Tasser();
        chargement.Composer(Active);
        _aTasser = true;
    }

    internal void ToutDetruire()
    {
        Active.Racine.DetruireAussitot();
        Survivants.DetruireAussitot();
    }

    /// <summary>
    /// Compacts the heap, large arrays and all, whose room the collector would otherwise keep: at a change, the room of the
    /// scene that goes and of what was generated for the one that comes; after the first frame of the new scene, that of the
    /// pixels which its textures let go once the card had them.
    /// </summary>
    private void Tasser()
    {
        _aTasser = false;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    private (Action<Scene>, Action?) Recette(string nom) =>
        _recettes.TryGetValue(nom, out var recette) ? recette : throw new ArgumentException($"scène inconnue « {nom} »");
}
