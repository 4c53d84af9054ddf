using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Net.Sockets;

namespace Corvalet.Online.Protocol;

/// <summary>
/// Carries frames over one connection, with a thread for each direction, so that its owner never waits on the network.
/// Every fault ends the same way: the link closes for good.
/// </summary>
public sealed class Liaison
{
    /// <summary>
    /// Frames that no newer one replaces (chat, announcements, answers): a peer that is this far behind has stopped reading.
    /// </summary>
    private const int EnvoisMax = 1024;

    /// <summary>A full server runs a thousand of these threads, and their calls are shallow.</summary>
    private const int TaillePile = 256 * 1024;

    private const int TailleEntete = sizeof(int) + sizeof(TypeMessage);

    /// <summary>
    /// How long the writing thread waits for room at a time before it looks whether the link has closed. Closing the
    /// connection wakes it at once where the system allows, so this only bounds how long a thread can outlive its link.
    /// </summary>
    private const int AttentePlaceMicrosecondes = 1_000_000;

    /// <summary>Milliseconds between two looks at a path that has more on its way than it delivers in a moment.</summary>
    private const int PauseEngorgement = 10;

    private const string CauseFilePleine = "trop de retard : sa file d'envoi est pleine";

    // Seconds of quiet before the system asks the peer whether it is still there, seconds between two asks, and the asks
    // left unanswered that close the link: a peer whose network has gone is noticed in under half a minute, also while
    // neither side has anything to say. An ask is a bare packet, which a live peer's system answers by itself.
    private const int VeilleAvantSonde = 10;

    private const int EntreSondes = 5;
    private const int SondesSansReponse = 3;

    /// <summary>The <see cref="Cause"/> of a link whose peer ended the stream.</summary>
    public const string FermeeParLePair = "fermée par l'autre bout";

    private readonly TcpClient _client;
    private readonly Socket _socket;
    private readonly Stream _flux;
    private readonly FileEnvois _envois = new(EnvoisMax);
    private int _fermee;
    private string? _cause;
    private int _accuse;
    private volatile bool _trameIllisible;

    // Frames queued and frames the system has taken from the writing thread: the difference is what the peer has yet to take.
    private long _deposes;
    private long _ecrits;

    /// <param name="flux">The stream that carries the frames, when it is not the connection's own.</param>
    public Liaison(TcpClient client, Stream? flux = null)
    {
        _client = client;
        _socket = client.Client;
        _flux = flux ?? client.GetStream();
        client.NoDelay = true;
        Sonder(client.Client);
    }

    /// <summary>Messages in arrival order. Those read before the link closed stay there to be taken.</summary>
    public ConcurrentQueue<Message> Recus { get; } = new();

    /// <summary>The remote address that this link counts against on a server.</summary>
    public string Adresse { get; init; } = "";

    /// <summary>A longer frame closes the link.</summary>
    public int TailleMaxRecue { get; init; } = Protocole.TailleMax;

    /// <summary>
    /// The reading thread answers each <see cref="TypeMessage.Veille"/> at once with its <see cref="TypeMessage.Accuse"/>, so
    /// that a game whose owner is busy, loading a scene for instance, is still known to receive. The Veille is queued too.
    /// </summary>
    public bool AccuseLesVeilles { get; init; }

    /// <summary>
    /// The writing thread also waits while more is on the way than the path delivers in a moment (<see cref="Engorgement"/>),
    /// for a peer that is sent a stream of snapshots.
    /// </summary>
    public bool AuRythmeDuChemin { get; init; }

    public bool Fermee => Volatile.Read(ref _fermee) == 1;

    /// <summary>
    /// The number of the last <see cref="TypeMessage.Veille"/> that the peer has answered, 0 before any. Its answers are
    /// taken in here by the reading thread, and never queued.
    /// </summary>
    public int Accuse => Volatile.Read(ref _accuse);

    /// <summary>Why it closed, in the words of a log line; none while it is open.</summary>
    public string? Cause => Fermee ? Volatile.Read(ref _cause) : null;

    /// <summary>It closed on a frame whose length it could not take: nothing that followed could be read.</summary>
    public bool TrameIllisible => _trameIllisible;

    /// <summary>Frames handed over to the system so far: it stops counting when the peer stops taking them.</summary>
    public long Ecrits => Interlocked.Read(ref _ecrits);

    /// <summary>Some frame is still on this side, queued or being written.</summary>
    public bool EnvoisEnAttente => Interlocked.Read(ref _deposes) > Interlocked.Read(ref _ecrits);

    public void Demarrer()
    {
        Lancer("Réseau : lecture", Lire);
        Lancer("Réseau : écriture", Ecrire);
    }

    /// <summary>
    /// Queues a frame built by <see cref="Protocole.Emballer"/>, without ever blocking. A newer meeting or race snapshot takes
    /// the place of one still waiting (<see cref="FileEnvois"/>).
    /// </summary>
    public void Envoyer(byte[] paquet)
    {
        Interlocked.Increment(ref _deposes);
        if (!_envois.Ajouter(paquet, out bool remplace))
            Fermer(CauseFilePleine);
        else if (remplace)
            Interlocked.Decrement(ref _deposes);
    }

    /// <summary>Closes at once, from any thread: frames still waiting to be written are lost.</summary>
    /// <param name="cause">Why, as a log line says it; the first cause given is the one kept.</param>
    public void Fermer(string cause = "fermée de ce côté")
    {
        Interlocked.CompareExchange(ref _cause, cause, null);
        if (Interlocked.Exchange(ref _fermee, 1) == 1)
            return;

        _envois.Fermer();
        Tolerer(_client.Close);
    }

    private void Lancer(string nom, Action travail)
    {
        new Thread(TravaillerPuisFermer, TaillePile) { Name = nom, IsBackground = true }.Start();

        void TravaillerPuisFermer()
        {
            try
            {
                travail();
                Fermer(FermeeParLePair);
            }
            catch (Exception panne) when (panne is IOException or SocketException or ObjectDisposedException)
            {
                Fermer(Decrire(panne));
            }
        }
    }

    private void Lire()
    {
        byte[] entete = new byte[TailleEntete];
        while (!Fermee && LireExactement(entete))
        {
            int taille = BinaryPrimitives.ReadInt32LittleEndian(entete);
            if (taille <= 0 || taille > TailleMaxRecue)
            {
                _trameIllisible = true;
                Fermer("trame de longueur impossible");
                return;
            }

            byte[] donnees = new byte[taille - sizeof(TypeMessage)];
            if (!LireExactement(donnees))
                return;

            Recevoir(new Message((TypeMessage)entete[^1], donnees));
        }
    }

    /// <summary>Queues a message, once the keep-alive has had what concerns it.</summary>
    private void Recevoir(Message message)
    {
        if (message is not { Type: TypeMessage.Veille or TypeMessage.Accuse, Donnees.Length: >= sizeof(int) })
        {
            Recus.Enqueue(message);
            return;
        }

        int numero = message.Lecteur().Entier();
        if (message.Type == TypeMessage.Accuse)
        {
            // Answers come in order: the last one read stands for all before it.
            Volatile.Write(ref _accuse, numero);
            return;
        }

        Recus.Enqueue(message);
        if (AccuseLesVeilles)
            Envoyer(Protocole.Emballer(TypeMessage.Accuse, ecrivain => ecrivain.Entier(numero)));
    }

    private bool LireExactement(byte[] tampon) =>
        _flux.ReadAtLeast(tampon, tampon.Length, throwOnEndOfStream: false) == tampon.Length;

    private void Ecrire()
    {
        while (_envois.Prendre() is { } paquet)
        {
            _flux.Write(paquet);
            Interlocked.Increment(ref _ecrits);
            AttendreDeLaPlace();
        }
    }

    /// <summary>
    /// Waits until the system has room before the next frame is taken from the queue. A write adds to the system's unsent
    /// tail whatever it already holds, while its answer to "is there room?" heeds the bytes it may hold unsent (see
    /// <c>PriseJoueur</c> on the server). So on a path slower than what is queued, frames wait here, where a newer snapshot
    /// replaces an older one, and what the system takes next is the latest. Where no such limit is set, room means a send
    /// buffer not full, which a blocking write would have waited for anyway.
    /// </summary>
    private void AttendreDeLaPlace()
    {
        while (!Fermee && !_socket.Poll(AttentePlaceMicrosecondes, SelectMode.SelectWrite))
        {
        }

        while (AuRythmeDuChemin && !Fermee && Engorgement.Engorge(_socket))
            Thread.Sleep(PauseEngorgement);
    }

    private static void Sonder(Socket socket)
    {
        try
        {
            socket.SetSocketOption(SocketOptionLevel.Socket, SocketOptionName.KeepAlive, true);
            socket.SetSocketOption(SocketOptionLevel.Tcp, SocketOptionName.TcpKeepAliveTime, VeilleAvantSonde);
            socket.SetSocketOption(SocketOptionLevel.Tcp, SocketOptionName.TcpKeepAliveInterval, EntreSondes);
            socket.SetSocketOption(SocketOptionLevel.Tcp, SocketOptionName.TcpKeepAliveRetryCount, SondesSansReponse);
        }
        catch (Exception refus) when (refus is SocketException or PlatformNotSupportedException or ObjectDisposedException)
        {
            // Where the system keeps its own times, a dead peer is still noticed, only later.
        }
    }

    /// <summary>What the system said of a connection that broke.</summary>
    private static string Decrire(Exception panne) => (panne.InnerException ?? panne) switch
    {
        SocketException { SocketErrorCode: SocketError.TimedOut } => "le système n'a plus eu de réponse (délai dépassé)",
        SocketException { SocketErrorCode: SocketError.ConnectionReset } => "réinitialisée par l'autre bout",
        SocketException { SocketErrorCode: SocketError.ConnectionAborted or SocketError.OperationAborted } => "fermée de ce côté",
        SocketException erreur => "erreur du système : " + erreur.SocketErrorCode,
        ObjectDisposedException => "fermée de ce côté",
        var autre => "erreur du système : " + autre.Message,
    };

    private static void Tolerer(Action operation)
    {
        try
        {
            operation();
        }
        catch (Exception panne) when (panne is IOException or SocketException or ObjectDisposedException)
        {
            // Owners learn of a broken connection through Fermee alone.
        }
    }
}
