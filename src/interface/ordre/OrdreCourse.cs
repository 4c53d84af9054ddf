using Corvalet.Simulation;

namespace Corvalet.Interface;

/// <summary>Puts a field in the order of its places.</summary>
internal static class OrdreCourse
{
    /// <summary>Refills a list that the caller keeps from one refresh to the next.</summary>
    public static void Classer(this List<Coureur> ordre, Course course)
    {
        ordre.Clear();
        ordre.AddRange(course.Coureurs);
        ordre.Sort(static (a, b) => (a.Place, a.Numero).CompareTo((b.Place, b.Numero)));
    }
}
