using Corvalet.Engine;

namespace Corvalet.Race;

/// <summary>The clips that a race is mixed from. A missing one silences its layer or its event.</summary>
public sealed record ClipsCourse
{
    /// <summary>A loop: the murmur of the grandstand.</summary>
    public ClipSonore? Foule { get; init; }

    public ClipSonore? Ovation { get; init; }

    /// <summary>The ovation as a loop, with no rise or fall.</summary>
    public ClipSonore? OvationTenue
    {
        get => field ?? Ovation;
        init;
    }

    /// <summary>The roars at an attack and at a close finish.</summary>
    public IReadOnlyList<ClipSonore> Clameurs { get; init; } = [];

    /// <summary>A roar as a loop, for the home straight.</summary>
    public ClipSonore? ClameurTenue
    {
        get => field ?? (Clameurs is [var premiere, ..] ? premiere : OvationTenue);
        init;
    }

    /// <summary>The gasps at a break into the gallop.</summary>
    public IReadOnlyList<ClipSonore> FoulesOh { get; init; } = [];

    /// <summary>The groan at a disqualification.</summary>
    public ClipSonore? Deception { get; init; }

    public ClipSonore? Cloche { get; init; }

    /// <summary>A loop.</summary>
    public ClipSonore? Vent { get; init; }

    /// <summary>Single hoof strikes.</summary>
    public IReadOnlyList<ClipSonore> Battues { get; init; } = [];

    /// <summary>A loop of one horse, which stands in for <see cref="Battues"/> and for <see cref="Peloton"/>.</summary>
    public ClipSonore? Sabots { get; init; }

    /// <summary>A loop: the rumble of the field.</summary>
    public ClipSonore? Peloton { get; init; }

    /// <summary>A loop.</summary>
    public ClipSonore? Souffle { get; init; }

    /// <summary>A loop: the harness.</summary>
    public ClipSonore? Cliquetis { get; init; }

    public IReadOnlyList<ClipSonore> Ebrouements { get; init; } = [];

    public IReadOnlyList<ClipSonore> Fouets { get; init; } = [];
}
