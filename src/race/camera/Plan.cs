using System.Numerics;

namespace Corvalet.Race;

/// <summary>Where the camera should stand and look.</summary>
/// <param name="Champ">The vertical field of view on a wide screen, in degrees.</param>
/// <param name="Taux">How fast the camera eases there, a second; 0 holds it there.</param>
/// <param name="Numero">Tells apart the shots of one view: the camera cuts when it changes.</param>
internal readonly record struct Plan(Vector3 Position, Vector3 Vise, float Champ, float Taux, int Numero = -1)
{
    public const float ChampDeBase = 55f;
}
