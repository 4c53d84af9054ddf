namespace Corvalet.Engine;

/// <summary>A scene on its way.</summary>
public sealed class ChargementScene
{
    /// <summary>The progress of a scene that waits only to be made active.</summary>
    public const float Pret = 0.9f;

    private readonly Action<Scene> _composer;
    private readonly float _debut = Moteur.Temps.EcouleReel;

    internal ChargementScene(string nom, Action<Scene> composer, Task preparation)
    {
        Nom = nom;
        _composer = composer;
        Preparation = preparation;
    }

    /// <summary>False holds the scene back once it is ready.</summary>
    public bool ActivationPermise { get; set; } = true;

    /// <summary>The new scene is the active one.</summary>
    public bool Termine { get; private set; }

    /// <summary>Another scene was asked for before this one was made active.</summary>
    public bool Abandonne => !Termine && !Moteur.Scenes.Attend(this);

    /// <summary>From 0 to 1. The preparation cannot tell how far it is, so this creeps towards <see cref="Pret"/>.</summary>
    public float Progression =>
        Termine ? 1f : Preparation.IsCompleted ? Pret : 0.85f * Calcul.Lissage(1.5f, Moteur.Temps.EcouleReel - _debut);

    internal string Nom { get; }

    internal Task Preparation { get; }

    internal void Composer(Scene scene)
    {
        Termine = true;
        try
        {
            Preparation.GetAwaiter().GetResult();
            _composer(scene);
        }
        catch (Exception panne)
        {
            Moteur.Journal.Panne(panne);
        }
    }
}
