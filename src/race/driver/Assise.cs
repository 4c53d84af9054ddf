using System.Numerics;

namespace Corvalet.Race;

/// <summary>How a driver or a jockey model sits.</summary>
public sealed record Assise
{
    /// <summary>The point of the model that is put on the seat or on the saddle.</summary>
    public Vector3 Bassin { get; init; }

    /// <summary>The lean of the torso at rest, in degrees; negative is backwards.</summary>
    public float InclinaisonBuste { get; init; } = -10f;

    /// <summary>From a stirrup to the ankle.</summary>
    public Vector3 DecalagePied { get; init; } = new(0f, 0.03f, -0.06f);

    /// <summary>Which way the right knee points.</summary>
    public Vector3 Genou { get; init; } = new(0.25f, 1f, 0f);

    /// <summary>From <see cref="Bassin"/> to the right hand at rest; the left one mirrors it.</summary>
    public Vector3 TenueDesMains { get; init; } = new(0.17f, 0.33f, 0.48f);
}
