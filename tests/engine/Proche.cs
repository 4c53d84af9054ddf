/*
 * Fails the calling test, printing both vectors, when the straight-line distance between them
 * exceeds the tolerance.
 */
using System.Numerics;

namespace Corvalet.Engine.Tests;

/// <summary>Equality to within rounding.</summary>
internal static class Proche
{
    public static void De(Vector3 attendu, Vector3 obtenu, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(attendu, obtenu) <= tolerance, $"Expected {attendu}, got {obtenu}.");
}
