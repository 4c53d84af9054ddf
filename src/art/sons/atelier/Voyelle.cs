/*
 * Holds each vowel as one vector with its formants in rising order, the lane order in which
 * Spectateur's filter pairs them with its bandwidths.
 */
using System.Numerics;

namespace Corvalet.Art;

/// <summary>The first four formants of a man's vowels, in hertz.</summary>
internal static class Voyelle
{
    public static readonly Vector4 A = new(740f, 1280f, 2500f, 3400f);
    public static readonly Vector4 Ai = new(560f, 1750f, 2500f, 3450f);
    public static readonly Vector4 E = new(400f, 2000f, 2600f, 3500f);
    public static readonly Vector4 I = new(300f, 2150f, 2900f, 3550f);
    public static readonly Vector4 Eu = new(480f, 1400f, 2400f, 3350f);
    public static readonly Vector4 O = new(490f, 860f, 2450f, 3300f);
    public static readonly Vector4 Ou = new(330f, 760f, 2300f, 3250f);

    /// <summary>
    /// A stands twice, so an even draw among the eight gives it one time in four.
    /// </summary>
    public static readonly IReadOnlyList<Vector4> Toutes = [A, A, Ai, E, I, Eu, O, Ou];
}
