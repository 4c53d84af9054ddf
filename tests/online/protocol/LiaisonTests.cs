/*
 * Checks a Liaison over a real local socket pair: the link under test on one side, a raw TcpClient
 * playing the peer on the other. Received frames land in Recus and sent ones wait in a bounded
 * queue until written. Demarrer starts the traffic, and each test calls it itself, since two of
 * them need a queue that nothing empties yet.
 */
using System.Net.Sockets;

namespace Corvalet.Online.Protocol.Tests;

public sealed class LiaisonTests : IDisposable
{
    private readonly TcpClient _pair;
    private readonly Liaison _liaison;

    public LiaisonTests()
    {
        (_pair, TcpClient prise) = Bouclage.Relier();
        _liaison = new Liaison(prise) { TailleMaxRecue = 4 };
    }

    public void Dispose()
    {
        _liaison.Fermer();
        _pair.Dispose();
    }

    [Fact]
    public void LesTramesEntieresSurviventALaCoupureEtLaDerniereTronqueeEstPerdue()
    {
        _liaison.Demarrer();
        // The length counts the type byte: 1 is a bare type 5, 4 is type 200 with three data
        // bytes, exactly the limit set in the constructor. The last frame announces 3 but brings
        // only 2. Writing byte by byte makes the link reassemble the frames.
        foreach (byte octet in Convert.FromHexString("0100000005" + "04000000C8010203" + "030000000B01"))
            _pair.GetStream().WriteByte(octet);

        _pair.Client.Shutdown(SocketShutdown.Send);

        Attente.Jusqua(() => _liaison.Fermee);
        Assert.Equal(
            [(5, ""), (200, "010203")],
            _liaison.Recus.Select(message => ((int)message.Type, Convert.ToHexString(message.Donnees!))));
        Assert.False(_liaison.TrameIllisible);
    }

    /// <summary>
    /// Zero, minus one, and 5 against a limit of 4. The last frame is complete, so its length alone
    /// gets it refused.
    /// </summary>
    [Theory]
    [InlineData("0000000005")]
    [InlineData("FFFFFFFF05")]
    [InlineData("050000000501020304")]
    public void UneLongueurHorsLimitesFermeLaLiaison(string hexa)
    {
        _liaison.Demarrer();
        _pair.GetStream().Write(Convert.FromHexString(hexa));

        Attente.Jusqua(() => _liaison.Fermee);
        Assert.Empty(_liaison.Recus);
        Assert.True(_liaison.TrameIllisible);
    }

    [Fact]
    public void UneFileDEnvoiPleineFermeLaLiaisonSansBloquer()
    {
        byte[] paquet = Protocole.Emballer(TypeMessage.Lancer);
        for (int i = 0; i < 1024; i++)
            _liaison.Envoyer(paquet);

        // The link is not started, so all 1024 frames still wait; the next one closes it, and
        // sending after that must not throw.
        Assert.False(_liaison.Fermee);
        _liaison.Envoyer(paquet);
        Assert.True(_liaison.Fermee);
        _liaison.Envoyer(paquet);
    }

    [Fact]
    public void UnPairEnRetardNeRecoitQueLeDernierInstantEtPlusRienNeResteEnAttente()
    {
        byte[] commande = Protocole.Emballer(TypeMessage.Lancer);
        for (int i = 0; i < 1023; i++)
            _liaison.Envoyer(commande);

        for (int i = 0; i < 100; i++)
            _liaison.Envoyer(Protocole.Emballer(TypeMessage.Etat, ecrivain => ecrivain.Octet(i)));

        Assert.False(_liaison.Fermee);
        _liaison.Demarrer();
        byte[] recu = new byte[(1023 * 5) + 6];
        _pair.GetStream().ReadExactly(recu);

        // The hundred states shared one slot, so only the last is written: length 2, type 0x18,
        // value 99 (0x63).
        Assert.Equal("0200000018" + "63", Convert.ToHexString(recu[^6..]));
        Attente.Jusqua(() => _liaison.Ecrits == 1024);
        Assert.False(_liaison.EnvoisEnAttente);
    }
}
