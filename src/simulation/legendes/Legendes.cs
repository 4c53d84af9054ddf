namespace Corvalet.Simulation;

/// <summary>The famous races that the player can replay.</summary>
public static class Legendes
{
    public static ImmutableArray<CourseLegende> Toutes => TableLegendes.Toutes;

    public static CourseLegende? Par(string? id) => Toutes.FirstOrDefault(legende => legende.Id == id);
}
