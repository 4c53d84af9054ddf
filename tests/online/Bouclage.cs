using System.Net;
using System.Net.Sockets;

namespace Corvalet.Online;

/// <summary>The two ends of a connection over the loopback interface.</summary>
internal static class Bouclage
{
    /// <returns>The end that connected, and the one that the listener took.</returns>
    public static (TcpClient Pair, TcpClient Prise) Relier()
    {
        using var ecouteur = new TcpListener(IPAddress.Loopback, 0);
        ecouteur.Start();
        var pair = new TcpClient { NoDelay = true };
        pair.Connect((IPEndPoint)ecouteur.LocalEndpoint);
        return (pair, ecouteur.AcceptTcpClient());
    }
}
