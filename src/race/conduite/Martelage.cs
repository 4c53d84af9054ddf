using Corvalet.Engine;

namespace Corvalet.Race;

/// <summary>Turns strokes into an attack: each one feeds it for a moment, and their pace is the effort of the sprint.</summary>
internal sealed class Martelage
{
    // Seconds of the race.
    private const float ElanParAppui = 0.34f;
    private const float ElanMax = 0.8f;

    // Real seconds, and strokes a real second: slow motion does not speed the player's hand.
    private const float FenetreCadence = 1.5f;
    private const float AppuisMini = 2f;
    private const float AppuisMaxi = 6f;

    private readonly Queue<float> _appuis = new(capacity: 32);
    private float _elan;

    public float Elan => _elan / ElanMax;

    public float Cadence => Calcul.Rampe(AppuisMini, AppuisMaxi, _appuis.Count / FenetreCadence);

    /// <summary>Once a frame.</summary>
    /// <returns>The attack is on.</returns>
    public bool Marteler(int coups, float dt)
    {
        float maintenant = Moteur.Temps.EcouleReel;
        for (int i = 0; i < coups; i++)
            _appuis.Enqueue(maintenant);

        while (_appuis.TryPeek(out float appui) && maintenant - appui > FenetreCadence)
            _appuis.Dequeue();

        _elan = MathF.Max(0f, MathF.Min(ElanMax, _elan + coups * ElanParAppui) - dt);
        return _elan > 0f;
    }
}
