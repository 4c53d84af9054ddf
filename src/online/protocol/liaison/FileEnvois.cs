namespace Corvalet.Online.Protocol;

/// <summary>
/// The frames that wait for a link's writing thread. That thread sleeps as soon as it has none: the class library's blocking
/// queue spins first, which costs whole cores once five hundred links are each woken twenty times a second.
/// </summary>
internal sealed class FileEnvois(int capacite)
{
    private readonly Queue<byte[]> _paquets = new();
    private bool _fermee;

    /// <returns>False when the queue is full or closed.</returns>
    public bool Ajouter(byte[] paquet)
    {
        lock (_paquets)
        {
            if (_fermee || _paquets.Count == capacite)
                return false;

            _paquets.Enqueue(paquet);
            Monitor.Pulse(_paquets);
            return true;
        }
    }

    /// <summary>Waits for the next frame; null once the queue is closed.</summary>
    public byte[]? Prendre()
    {
        lock (_paquets)
        {
            while (!_fermee && _paquets.Count == 0)
                Monitor.Wait(_paquets);

            return _fermee ? null : _paquets.Dequeue();
        }
    }

    public void Fermer()
    {
        lock (_paquets)
        {
            _fermee = true;
            Monitor.Pulse(_paquets);
        }
    }
}
