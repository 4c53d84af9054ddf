namespace Corvalet.Support;

/// <summary>What a <see cref="ServeurHttp"/> answers.</summary>
public sealed record ReponseHttp(string Corps, int Statut = 200)
{
    /// <summary>The connection closes before the announced length is reached.</summary>
    public bool Coupee { get; init; }

    /// <summary>Nothing is sent until this task ends.</summary>
    public Task Apres { get; init; } = Task.CompletedTask;
}
