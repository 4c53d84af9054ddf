using System.Net.Sockets;

namespace Corvalet.Online.Server;

/// <summary>
/// How the server holds a player's connection, so that what it sends him is never seconds old when it leaves. Whether the
/// player is still there is the game's own answers' business (<see cref="Ecoulement"/>), not the system's: a slow path that
/// drops packets keeps data waiting for its acknowledgement for seconds at a time and is still alive.
/// </summary>
internal static class PriseJoueur
{
    /// <summary>
    /// Bytes the system may hold for a player, sent or not, about two seconds of a full field's snapshots on a slow path.
    /// Left to itself, the system lets this grow to minutes of snapshots on a link that has run for a while.
    /// </summary>
    private const int TamponEnvoi = 16 * 1024;

    /// <summary>
    /// Bytes not yet sent that the system takes before it makes the writing thread wait. Beyond them, frames wait in the
    /// link's own queue, where a newer snapshot replaces the one waiting, so a path that cannot carry them all gets the
    /// latest rather than those of seconds ago.
    /// </summary>
    private const int NonEnvoyesMax = 2 * 1024;

    private const int NiveauTcp = 6;
    private const int OptionNonEnvoyesLinux = 25;

    /// <summary>The link that carries a player's frames, not started yet, over a connection held as above.</summary>
    /// <param name="flux">The stream that carries the frames, when it is not the connection's own.</param>
    public static Liaison Lier(TcpClient client, Stream? flux, string adresse)
    {
        Preparer(client);
        return new Liaison(client, flux)
        {
            Adresse = adresse,
            TailleMaxRecue = Protocole.TailleMaxDuJoueur,
            AuRythmeDuChemin = true,
        };
    }

    private static void Preparer(TcpClient client)
    {
        try
        {
            client.SendBufferSize = TamponEnvoi;
            if (OperatingSystem.IsLinux())
                client.Client.SetRawSocketOption(NiveauTcp, OptionNonEnvoyesLinux, BitConverter.GetBytes(NonEnvoyesMax));
        }
        catch (Exception refus) when (refus is SocketException or ObjectDisposedException)
        {
            // The peer has already gone, which the link will find out at once.
        }
    }
}
