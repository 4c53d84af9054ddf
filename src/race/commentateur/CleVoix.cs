namespace Corvalet.Race;

/// <summary>A key of the voice index, with the one to take when it has no recording.</summary>
public readonly record struct CleVoix(string Cle, string? Repli = null)
{
    /// <summary>A turn of phrase about a runner: by its name, or else by its saddle number.</summary>
    public static CleVoix DuCoureur(string tournure, string nom, string numero) =>
        new($"{tournure}:{nom}", $"{tournure}:#{numero}");
}
