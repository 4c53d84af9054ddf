using System.Net.Sockets;

namespace Corvalet.Online.Server;

/// <summary>
/// How the server holds a player's connection, so that a path that has died is found out in seconds. Such a path takes
/// what is sent and never acknowledges it, and the system's keep-alive stays silent while anything waits to be sent.
/// </summary>
internal static class PriseJoueur
{
    /// <summary>
    /// Bytes the system may hold for a player, about two seconds of a full field's snapshots: past that, what the server
    /// sends waits on its side, where <see cref="Ecoulement"/> sees it stand still. Left to itself, the system lets this
    /// grow to minutes of snapshots on a link that has run for a while.
    /// </summary>
    private const int TamponEnvoi = 16 * 1024;

    // Where the system has the option, it drops a connection whose data has waited so long for an acknowledgement, or
    // for room in the peer's window, which also covers the first seconds before the buffer above is full.
    private const int NiveauTcp = 6;
    private const int DelaiSansAccuse = 18;

    public static void Preparer(TcpClient client)
    {
        try
        {
            client.SendBufferSize = TamponEnvoi;
            if (OperatingSystem.IsLinux())
                client.Client.SetRawSocketOption(NiveauTcp, DelaiSansAccuse, BitConverter.GetBytes(Ecoulement.DelaiMs));
        }
        catch (Exception refus) when (refus is SocketException or ObjectDisposedException)
        {
            // The peer has already gone, which the link will find out at once.
        }
    }
}
