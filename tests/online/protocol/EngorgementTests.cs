using System.Net.Sockets;

namespace Corvalet.Online.Protocol.Tests;

public sealed class EngorgementTests
{
    private const int TailleTrame = 1024;
    private const int Trames = 500;

    /// <summary>
    /// Over a path that delivers at once, a link that keeps to the path's pace still writes everything; then all of it is off
    /// the way, and the path's rate is known.
    /// </summary>
    [Fact]
    public void SurUnCheminRapideToutPasseEtPlusRienNEstEnRoute()
    {
        if (!OperatingSystem.IsLinux())
            return;

        (TcpClient pair, TcpClient prise) = Bouclage.Relier();
        pair.ReceiveTimeout = (int)Attente.Limite.TotalMilliseconds;
        var liaison = new Liaison(prise) { AuRythmeDuChemin = true };
        liaison.Demarrer();
        try
        {
            byte[] trame = Protocole.Emballer(TypeMessage.Annonce, Remplir);
            for (int i = 0; i < Trames; i++)
                liaison.Envoyer(trame);

            pair.GetStream().ReadExactly(new byte[Trames * trame.Length]);
            Attente.Jusqua(() => Engorgement.Mesurer(prise.Client) is (0, > 0));
        }
        finally
        {
            liaison.Fermer();
            pair.Dispose();
        }
    }

    /// <summary>What the peer has not taken is on the way, to the byte: written, less what waits in the peer's own buffer.</summary>
    [Fact]
    public void CeQueLePairNAPasPrisEstEnRoute()
    {
        if (!OperatingSystem.IsLinux())
            return;

        (TcpClient pair, TcpClient prise) = Bouclage.Relier();
        using (pair)
        using (prise)
        {
            prise.Client.Blocking = false;
            long ecrits = 0;
            byte[] bloc = new byte[TailleTrame];
            while (prise.Client.Send(bloc, SocketFlags.None, out SocketError erreur) is var envoyes && erreur == SocketError.Success)
                ecrits += envoyes;

            Attente.Jusqua(() => Engorgement.Mesurer(prise.Client)?.EnRoute == ecrits - pair.Available);
            Assert.True(ecrits > pair.Available);
        }
    }

    private static void Remplir(EcrivainMessage ecrivain)
    {
        for (int i = 0; i < TailleTrame; i++)
            ecrivain.Octet(0);
    }
}
