namespace Corvalet.Online.Protocol;

/// <summary>
/// The frames that wait for a link's writing thread. That thread sleeps as soon as it has none: the class library's blocking
/// queue spins first, which costs whole cores once five hundred links are each woken twenty times a second.
/// </summary>
/// <remarks>
/// A frame that states a whole meeting or a whole race (<see cref="Protocole.Remplace"/>) drops the one of its kind still
/// waiting and takes its turn at the back, so a slow peer gets fewer of them rather than a backlog. What the peer receives
/// is always what was queued, in the same order, less those superseded frames: a race's start still comes before its
/// snapshots, and nothing else is ever dropped.
/// </remarks>
internal sealed class FileEnvois(int capacite)
{
    private readonly LinkedList<byte[]> _paquets = new();

    /// <summary>The frame of each superseded kind that is still waiting, if any.</summary>
    private readonly Dictionary<TypeMessage, LinkedListNode<byte[]>> _remplacables = [];

    private bool _fermee;

    /// <param name="remplace">It took the place of a waiting frame, which will not be written.</param>
    /// <returns>False when the queue is full or closed.</returns>
    public bool Ajouter(byte[] paquet, out bool remplace)
    {
        TypeMessage type = Type(paquet);
        lock (_paquets)
        {
            LinkedListNode<byte[]>? ancien = null;
            remplace = Protocole.Remplace(type) && _remplacables.TryGetValue(type, out ancien);
            if (_fermee || (!remplace && _paquets.Count == capacite))
                return false;

            if (ancien is not null)
                _paquets.Remove(ancien);

            LinkedListNode<byte[]> noeud = _paquets.AddLast(paquet);
            if (Protocole.Remplace(type))
                _remplacables[type] = noeud;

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

            if (_fermee)
                return null;

            LinkedListNode<byte[]> premier = _paquets.First!;
            _paquets.RemoveFirst();
            TypeMessage type = Type(premier.Value);
            if (_remplacables.TryGetValue(type, out LinkedListNode<byte[]>? attendu) && attendu == premier)
                _remplacables.Remove(type);

            return premier.Value;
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

    /// <summary>The type byte that follows the length in a frame built by <see cref="Protocole.Emballer"/>.</summary>
    private static TypeMessage Type(byte[] paquet) => paquet.Length > sizeof(int) ? (TypeMessage)paquet[sizeof(int)] : 0;
}
