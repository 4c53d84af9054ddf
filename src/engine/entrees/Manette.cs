using System.Numerics;

namespace Corvalet.Engine;

/// <summary>A gamepad. Sticks go from −1 to 1 with y up; triggers and motors from 0 to 1.</summary>
public sealed class Manette : Boutons<BoutonManette>
{
    public Vector2 StickGauche { get; set; }

    public Vector2 StickDroit { get; set; }

    public float GachetteGauche { get; set; }

    public float GachetteDroite { get; set; }

    /// <summary>The speeds of the low-frequency and high-frequency motors, held until they are set again.</summary>
    public (float Grave, float Aigu) Moteurs { get; set; }
}
