using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Corvalet.Support;

/// <summary>
/// Stands between a game and a local server, so that a test can pull the cable, or let the line go dead without a word, and
/// hear what the game says.
/// </summary>
public sealed class Relais : IDisposable
{
    private readonly TcpListener _ecoute = new(IPAddress.Loopback, 0);
    private readonly ConcurrentQueue<TcpClient> _connexions = [];
    private volatile TaskCompletionSource _passage = Ouvert();

    public Relais(int portDuServeur)
    {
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

    public void Dispose()
    {
        _ecoute.Dispose();
        Couper();
        Liberer();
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
            _ = Relier(jeu, portDuServeur);
        }
    }

    /// <summary>Carries one link until either side ends it, then ends the other.</summary>
    private async Task Relier(TcpClient jeu, int portDuServeur)
    {
        using var serveur = new TcpClient { NoDelay = true };
        try
        {
            await _passage.Task;
            await serveur.ConnectAsync(IPAddress.Loopback, portDuServeur);
            _connexions.Enqueue(serveur);
            await Task.WhenAny(Ecouter(jeu.GetStream(), serveur.GetStream()), Rendre(serveur.GetStream(), jeu.GetStream()));
            await _passage.Task;
        }
        catch (Exception panne) when (panne is IOException or SocketException or ObjectDisposedException)
        {
            // Cut by the test.
        }
        finally
        {
            jeu.Dispose();
        }
    }

    /// <summary>Passes the game's bytes on a frame at a time, keeping a copy of each.</summary>
    private async Task Ecouter(Stream jeu, Stream serveur)
    {
        var entete = new byte[sizeof(int)];
        while (true)
        {
            await jeu.ReadExactlyAsync(entete);
            var trame = new byte[entete.Length + BinaryPrimitives.ReadInt32LittleEndian(entete)];
            entete.CopyTo(trame, 0);
            await jeu.ReadExactlyAsync(trame.AsMemory(entete.Length));
            await _passage.Task;
            Envoyes.Enqueue(trame);
            await serveur.WriteAsync(trame);
        }
    }

    private async Task Rendre(Stream serveur, Stream jeu)
    {
        var tampon = new byte[16 * 1024];
        for (int lus; (lus = await serveur.ReadAsync(tampon)) > 0;)
        {
            await _passage.Task;
            await jeu.WriteAsync(tampon.AsMemory(0, lus));
        }
    }
}
