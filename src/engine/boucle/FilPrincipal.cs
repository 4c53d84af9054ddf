using System.Collections.Concurrent;

namespace Corvalet.Engine;

/// <summary>Brings what follows an <c>await</c> back to the main thread, at one point of the frame.</summary>
internal sealed class FilPrincipal : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Suite, object? Etat)> _suites = [];

    public override void Post(SendOrPostCallback d, object? state) => _suites.Enqueue((d, state));

    /// <summary>Makes this the thread's context until the result is disposed.</summary>
    public Installation Installer()
    {
        var installation = new Installation(Current);
        SetSynchronizationContext(this);
        return installation;
    }

    public Task Lancer(Func<Task> tache)
    {
        using Installation _ = Installer();
        return Surveiller(tache);
    }

    /// <summary>Runs what was waiting; what that queues in turn is for the next frame.</summary>
    public void Poursuivre()
    {
        for (int reste = _suites.Count; reste > 0 && _suites.TryDequeue(out var attente); reste--)
            Moteur.Journal.Proteger(attente, static a => a.Suite(a.Etat));
    }

    private static async Task Surveiller(Func<Task> tache)
    {
        try
        {
            await tache();
        }
        catch (Exception panne)
        {
            Moteur.Journal.Panne(panne);
        }
    }

    public readonly struct Installation(SynchronizationContext? precedent) : IDisposable
    {
        public void Dispose() => SetSynchronizationContext(precedent);
    }
}
