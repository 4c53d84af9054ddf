namespace Corvalet.Support;

/// <summary>
/// Stops this process's writes of a stored file, even for a user who may write anywhere: a folder takes the name under
/// which the file is written before it takes its place.
/// </summary>
public static class Obstacle
{
    public static DirectoryInfo Poser(string chemin) => Directory.CreateDirectory(Provisoire(chemin));

    public static string Provisoire(string chemin) => FormattableString.Invariant($"{chemin}.{Environment.ProcessId}.tmp");
}
