namespace Corvalet.Engine;

/// <summary>What a routine waits for before it goes on: <c>yield return Attente.Image;</c></summary>
public readonly struct Attente
{
    private readonly float _echeance;
    private readonly bool _tempsReel;
    private readonly Task? _tache;

    private Attente(float echeance = 0f, bool tempsReel = false, Task? tache = null)
    {
        _echeance = echeance;
        _tempsReel = tempsReel;
        _tache = tache;
    }

    /// <summary>The next frame.</summary>
    public static Attente Image => default;

    /// <summary>The moment when the frame has been drawn.</summary>
    public static Attente FinImage => new() { EnFinImage = true };

    internal bool EnFinImage { get; private init; }

    internal IEnumerable<Attente>? SousRoutine { get; private init; }

    internal bool Echue =>
        (_tempsReel ? Moteur.Temps.EcouleReel : Moteur.Temps.Ecoule) >= _echeance && _tache is null or { IsCompleted: true };

    public static Attente Secondes(float duree) => new(Moteur.Temps.Ecoule + duree);

    public static Attente SecondesReelles(float duree) => new(Moteur.Temps.EcouleReel + duree, tempsReel: true);

    /// <summary>The end of a task, however it ends.</summary>
    public static Attente Tache(Task tache) => new(tache: tache);

    /// <summary>The end of another routine, which starts at once.</summary>
    public static Attente Routine(IEnumerable<Attente> etapes) => new() { SousRoutine = etapes };
}
