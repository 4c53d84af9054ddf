using System.Net.Sockets;

namespace Corvalet.Online.Server;

/// <summary>Tells the failures of a socket that broke or was closed from bugs.</summary>
internal static class PanneReseau
{
    public static bool Est(Exception panne) => panne is IOException or SocketException or InvalidOperationException;
}
