using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Corvalet.Support;

/// <summary>
/// Stands between a game and a local server, so that a test can pull the cable, let the line go dead without a word, or
/// lose it for good, and hear what the game says.
/// </summary>
public sealed class Relais : IDisposable
{
    /// <summary>
    /// Bytes that the relay reads at a time, and about what the system holds on its side of a link beyond them, once asked
    /// for the least it will hold: a path that dies holds what was in flight on it, and no more.
    /// </summary>
    private const int TamponReception = 4 * 1024;

    private readonly TcpListener _ecoute = new(IPAddress.Loopback, 0);
    private readonly ConcurrentQueue<TcpClient> _connexions = [];
    private readonly TaskCompletionSource _fin = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private volatile TaskCompletionSource _passage = Ouvert();

    /// <summary>Links accepted before this number are lost for good.</summary>
    private volatile int _premierVivant;

    private int _acceptes;

    public Relais(int portDuServeur)
    {
        _ecoute.Server.ReceiveBufferSize = TamponReception;
        _ecoute.Start();
        Port = ((IPEndPoint)_ecoute.LocalEndpoint).Port;
        _ = Task.Run(() => Relayer(portDuServeur));
    }

    public int Port { get; }

    /// <summary>Every frame that a game has sent through, whole, in the order it left.</summary>
    public ConcurrentQueue<byte[]> Envoyes { get; } = [];

    /// <summary>Drops every link with no goodbye. New ones are still accepted.</summary>
    public void Couper()
    {
        while (_connexions.TryDequeue(out TcpClient? connexion))
            connexion.Dispose();
    }

    /// <summary>
    /// Holds every byte, and every close, where it is, as a network that has gone would: nothing reaches either side, and
    /// a new link is accepted but gets no further.
    /// </summary>
    public void Figer()
    {
        if (_passage.Task.IsCompleted)
            _passage = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
    }

    /// <summary>Lets what was held go on its way.</summary>
    public void Liberer() => _passage.TrySetResult();

    /// <summary>
    /// Loses the links of the moment for good, as a network that a machine has left: they read and pass on nothing more,
    /// and close on neither side, whatever either does. New links go through.
    /// </summary>
    public void Perdre() => _premierVivant = Volatile.Read(ref _acceptes);

    public void Dispose()
    {
        _ecoute.Dispose();
        Couper();
        Liberer();
        _fin.TrySetResult();
    }

    private static TaskCompletionSource Ouvert()
    {
        var passage = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        passage.SetResult();
        return passage;
    }

    private async Task Relayer(int portDuServeur)
    {
        while (true)
        {
            TcpClient jeu = await _ecoute.AcceptTcpClientAsync();
            jeu.NoDelay = true;
            _connexions.Enqueue(jeu);
            _ = Relier(jeu, portDuServeur, Interlocked.Increment(ref _acceptes));
        }
    }

    /// <summary>Carries one link until either side ends it, then ends the other.</summary>
    /// <param name="rang">The link's place in the order of arrival, from 1.</param>
    private async Task Relier(TcpClient jeu, int portDuServeur, int rang)
    {
        using var serveur = new TcpClient { NoDelay = true, ReceiveBufferSize = TamponReception };
        try
        {
            await Passage(rang);
            await serveur.ConnectAsync(IPAddress.Loopback, portDuServeur);
            _connexions.Enqueue(serveur);
            await Task.WhenAny(
                Ecouter(jeu.GetStream(), serveur.GetStream(), rang), Rendre(serveur.GetStream(), jeu.GetStream(), rang));
        }
        catch (Exception panne) when (panne is IOException or SocketException or ObjectDisposedException)
        {
            // Ended by one side, or cut by the test.
        }
        finally
        {
            await Passage(rang);
            jeu.Dispose();
        }
    }

    /// <summary>What a link waits for before it passes anything on, its own end included.</summary>
    private Task Passage(int rang) => rang > _premierVivant ? _passage.Task : _fin.Task;

    /// <summary>Passes the game's bytes on a frame at a time, keeping a copy of each.</summary>
    private async Task Ecouter(Stream jeu, Stream serveur, int rang)
    {
        var entete = new byte[sizeof(int)];
        while (true)
        {
            await jeu.ReadExactlyAsync(entete);
            var trame = new byte[entete.Length + BinaryPrimitives.ReadInt32LittleEndian(entete)];
            entete.CopyTo(trame, 0);
            await jeu.ReadExactlyAsync(trame.AsMemory(entete.Length));
            await Passage(rang);
            Envoyes.Enqueue(trame);
            await serveur.WriteAsync(trame);
        }
    }

    private async Task Rendre(Stream serveur, Stream jeu, int rang)
    {
        var tampon = new byte[TamponReception];
        for (int lus; (lus = await serveur.ReadAsync(tampon)) > 0;)
        {
            await Passage(rang);
            await jeu.WriteAsync(tampon.AsMemory(0, lus));
        }
    }
}
