/*
 * Opens a TCP port and runs one background thread that hands each connection to the callback. The
 * constructor binds the port before it starts that thread, so a port already taken fails in the
 * caller, and Port is known once the constructor returns. The callback runs on the accepting
 * thread, so the next connection waits until it is done.
 */
using System.Net;
using System.Net.Sockets;

namespace Corvalet.Online.Server;

/// <summary>An open port and the thread that hands over its connections, each with the address it comes from.</summary>
internal sealed class Ecoute : IDisposable
{
    private static readonly TimeSpan PauseApresEchec = TimeSpan.FromMilliseconds(50);

    private readonly TcpListener _ecouteur;
    private readonly Action<TcpClient, string> _recevoir;
    private volatile bool _arret;

    public Ecoute(string nom, int port, bool toutLeReseau, Action<TcpClient, string> recevoir)
    {
        _recevoir = recevoir;
        _ecouteur = toutLeReseau ? TcpListener.Create(port) : new TcpListener(IPAddress.Loopback, port);
        try
        {
            _ecouteur.Start();
        }
        catch (SocketException)
        {
            _ecouteur.Dispose();
            throw;
        }

        Port = ((IPEndPoint)_ecouteur.LocalEndpoint).Port;
        new Thread(Accepter) { Name = nom, IsBackground = true }.Start();
    }

    public int Port { get; }

    public void Dispose()
    {
        // Raised before the listener closes: the accept that this interrupts throws, and the loop
        // must then find the flag set to end.
        _arret = true;
        _ecouteur.Dispose();
    }

    private void Accepter()
    {
        while (!_arret)
        {
            try
            {
                TcpClient client = _ecouteur.AcceptTcpClient();
                _recevoir(client, AdresseDe(client));
            }
            catch (Exception panne) when (PanneReseau.Est(panne))
            {
                // Keeps a failure that repeats at once from spinning the processor.
                Thread.Sleep(PauseApresEchec);
            }
        }
    }

    private static string AdresseDe(TcpClient client)
    {
        if (client.Client.RemoteEndPoint is not IPEndPoint { Address: var adresse })
            return "";

        // A listener open to the whole network can report an IPv4 peer in IPv6 form; plain IPv4
        // gives one peer one spelling, and counts by address rely on it.
        return (adresse.IsIPv4MappedToIPv6 ? adresse.MapToIPv4() : adresse).ToString();
    }
}
