using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Corvalet.Support;

/// <summary>Stands between a game and a local server, so that a test can pull the cable and hear what the game says.</summary>
public sealed class Relais : IDisposable
{
    private readonly TcpListener _ecoute = new(IPAddress.Loopback, 0);
    private readonly ConcurrentQueue<TcpClient> _connexions = [];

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

    public void Dispose()
    {
        _ecoute.Dispose();
        Couper();
    }

    private async Task Relayer(int portDuServeur)
    {
        while (true)
        {
            TcpClient jeu = await _ecoute.AcceptTcpClientAsync();
            var serveur = new TcpClient("127.0.0.1", portDuServeur);
            jeu.NoDelay = serveur.NoDelay = true;
            _connexions.Enqueue(jeu);
            _connexions.Enqueue(serveur);
            _ = Ecouter(jeu.GetStream(), serveur.GetStream());
            _ = serveur.GetStream().CopyToAsync(jeu.GetStream());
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
            Envoyes.Enqueue(trame);
            await serveur.WriteAsync(trame);
        }
    }
}
