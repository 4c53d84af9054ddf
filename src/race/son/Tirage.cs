namespace Corvalet.Race;

/// <summary>The draws that vary the sound. They are not the race's own, which listening must not shift.</summary>
internal static class Tirage
{
    public static float Entre(float min, float max) => float.Lerp(min, max, Random.Shared.NextSingle());

    /// <summary>None out of an empty set.</summary>
    public static T? Parmi<T>(IReadOnlyList<T> choix)
        where T : class => choix.Count == 0 ? null : choix[Random.Shared.Next(choix.Count)];
}
