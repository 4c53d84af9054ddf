/*
 * Gives each browser connection a thread of its own for the handshake, so that a slow one does not
 * hold up the thread that accepts the next. Recevoir counts the handshake in before its thread
 * starts, and SerrerLaMain counts it out in its finally, whatever the result. A connection that
 * passes goes on to Accueil with a stream that strips the WebSocket framing; the others are closed
 * here.
 */
using System.Net.Sockets;

namespace Corvalet.Online.Server;

/// <summary>Shakes hands with browsers, each on a thread of its own, then passes them on like any other player.</summary>
internal sealed class AccueilWeb(Accueil accueil)
{
    private const int PoigneesMax = 64;
    private const int DelaiPoigneeMs = 10_000;

    private int _poigneesEnCours;

    public void Recevoir(TcpClient client, string adresse)
    {
        // Counting before comparing keeps two calls from both taking the last slot: with 64 under
        // way, the next one counts 65, takes itself off and is closed.
        if (Interlocked.Increment(ref _poigneesEnCours) > PoigneesMax)
        {
            Interlocked.Decrement(ref _poigneesEnCours);
            client.Dispose();
            return;
        }

        new Thread(() => AccueillirUnNavigateur(client, adresse)) { Name = "Serveur : poignée de main", IsBackground = true }
            .Start();
    }

    private void AccueillirUnNavigateur(TcpClient client, string adresse)
    {
        if (SerrerLaMain(client, ref adresse) is { } flux)
            accueil.Recevoir(client, adresse, flux);
        else
            client.Dispose();
    }

    private FluxWebSocket? SerrerLaMain(TcpClient client, ref string adresse)
    {
        try
        {
            NetworkStream flux = client.GetStream();
            client.ReceiveTimeout = DelaiPoigneeMs;
            bool acceptee = PoigneeDeMain.Accepter(flux, ref adresse);
            // Zero lifts the limit: it was for the handshake alone, and a player may stay quiet
            // for longer between two frames.
            client.ReceiveTimeout = 0;
            return acceptee ? new FluxWebSocket(flux, Protocole.TailleMaxDuJoueur) : null;
        }
        catch (Exception panne) when (PanneReseau.Est(panne))
        {
            return null;
        }
        finally
        {
            Interlocked.Decrement(ref _poigneesEnCours);
        }
    }
}
