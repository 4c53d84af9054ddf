/*
 * Checks the server's WebSocket side at three levels: a whole meeting played by a real client, the
 * opening handshake, and the stream that turns frames into plain bytes. The first two connect to a
 * server on loopback ports. The frame tests, like the one on the relayed address, run on memory
 * streams, where input and reply share one buffer.
 */
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Text;

namespace Corvalet.Online.Server.Tests;

public sealed class WebSocketTests : IDisposable
{
    /// <summary>
    /// The example key of the WebSocket standard, for which the accept value expected below is
    /// published.
    /// </summary>
    private const string Cle = "Sec-WebSocket-Key: dGhlIHNhbXBsZSBub25jZQ==\r\n";

    /// <summary>
    /// Sped up a hundredfold and cut to 600 metres, since this server runs in real time and the
    /// test waits for the finish.
    /// </summary>
    private readonly ServeurReunion _serveur =
        new(new ReglagesServeur { Acceleration = 100, DistanceImposee = 600 });

    public WebSocketTests()
    {
        // Port 0 lets the system choose a free port, so the tests read the web one back from
        // PortWeb.
        _serveur.Demarrer(0, toutLeReseau: false);
        _serveur.DemarrerWeb(0, toutLeReseau: false);
    }

    public void Dispose() => _serveur.Dispose();

    [Fact]
    public async Task UnNavigateurCourtUneReunionEntiere()
    {
        using var limite = new CancellationTokenSource(Attente.Limite);
        using var navigateur = new ClientWebSocket();
        await navigateur.ConnectAsync(new Uri($"ws://127.0.0.1:{_serveur.PortWeb}/"), limite.Token);
        byte[] requetes =
        [
            .. Protocole.Emballer(TypeMessage.Bonjour, new Presentation("Web", new ChoixCheval(), "").Ecrire),
            .. Protocole.Emballer(TypeMessage.Creer, new OptionsReunion(1).Ecrire),
            .. Protocole.Emballer(TypeMessage.Lancer),
        ];

        // The cuts ignore the protocol's own boundaries: the first falls inside the four-byte
        // length, the second inside the first payload, and the last two sends form one fragmented
        // message. The server must read a continuous stream of bytes.
        await navigateur.SendAsync(requetes[..3], WebSocketMessageType.Binary, endOfMessage: true, limite.Token);
        await navigateur.SendAsync(requetes[3..9], WebSocketMessageType.Binary, endOfMessage: false, limite.Token);
        await navigateur.SendAsync(requetes[9..], WebSocketMessageType.Binary, endOfMessage: true, limite.Token);

        using var recu = WebSocketStream.Create(navigateur, WebSocketMessageType.Binary);
        byte[] entete = new byte[5];
        for (var salon = new InfoSalon(); salon.Etat != EtatReunion.Terminee;)
        {
            await recu.ReadExactlyAsync(entete, limite.Token);
            // The length counts the type byte, which the five-byte header has already taken in: a
            // length of 1 means an empty payload.
            byte[] charge = new byte[BitConverter.ToInt32(entete) - 1];
            await recu.ReadExactlyAsync(charge, limite.Token);
            if ((TypeMessage)entete[4] == TypeMessage.Salon)
                salon = InfoSalon.Lire(new LecteurMessage(charge));
        }

        await navigateur.CloseAsync(WebSocketCloseStatus.NormalClosure, "au revoir", limite.Token);
        // Holds the status that the server sent back, so it proves that the server answered the
        // close.
        Assert.Equal(WebSocketCloseStatus.NormalClosure, navigateur.CloseStatus);
    }

    [Theory]
    [InlineData("UPGRADE:  WebSocket \r\n" + Cle, "Sec-WebSocket-Accept: s3pPLMBiTxaQ9kYGzzhZRbK+xOo=\r\n\r\n")]
    [InlineData("Upgrade: h2c\r\n" + Cle, "HTTP/1.1 400 Bad Request")]
    [InlineData("Upgrade: websocket\r\n", "HTTP/1.1 400 Bad Request")]
    public void LaPoigneeDeMainExigeUneCleEtLeBonProtocole(string entetes, string attendu)
    {
        using var client = new TcpClient("127.0.0.1", _serveur.PortWeb);
        NetworkStream flux = client.GetStream();

        flux.Write(Encoding.ASCII.GetBytes($"GET / HTTP/1.1\r\n{entetes}\r\n"));
        // ReadToEnd returns when the server closes, and ending our side lets it see the end of the
        // stream even after a successful handshake.
        client.Client.Shutdown(SocketShutdown.Send);

        Assert.Contains(attendu, new StreamReader(flux).ReadToEnd());
    }

    /// <summary>
    /// The header replaces the address of a loopback peer; coming from elsewhere, it is ignored and
    /// the peer's own address stays.
    /// </summary>
    [Theory]
    [InlineData("127.0.0.1", "203.0.113.9")]
    [InlineData("198.51.100.1", "198.51.100.1")]
    public void SeulUnRelaisLocalPeutDireDOuVientLeJoueur(string adresse, string retenue)
    {
        using MemoryStream flux = Flux(Encoding.ASCII.GetBytes($"Upgrade: websocket\r\n{Cle}X-Real-IP: 203.0.113.9\r\n\r\n"));

        Assert.True(PoigneeDeMain.Accepter(flux, ref adresse));
        Assert.Equal(retenue, adresse);
    }

    /// <summary>
    /// The first row ends with a masked frame: 33 xor FF gives CC. Pongs are skipped, and a text
    /// frame ends the reading, even with a binary one behind it. The last three rows fail on size:
    /// 0x1011 is 4113, above the limit of 4096; a 64-bit length has its top bit set; a control
    /// frame announces 126 bytes, where 125 is the maximum.
    /// </summary>
    [Theory]
    [InlineData("8202AABB 8200 8281FF00000033", "AABBCC")]
    [InlineData("827E0001AA 827F0000000000000001BB", "AABB")]
    [InlineData("8A01FF 8201AA", "AA")]
    [InlineData("8101AA 8201AA", "")]
    [InlineData("827E1011AA", "")]
    [InlineData("827F8000000000000001AA", "")]
    [InlineData("8A7E007EAA", "")]
    public void LeFluxNeLivreQueLesTramesBinairesDeTailleRaisonnable(string trames, string attendu)
    {
        using var lu = new MemoryStream();

        new FluxWebSocket(Flux(Convert.FromHexString(trames.Replace(" ", ""))), 4096).CopyTo(lu);

        Assert.Equal(attendu, Convert.ToHexString(lu.ToArray()));
    }

    [Fact]
    public void UnPingRecoitSaChargeEnRetour()
    {
        using MemoryStream flux = Flux(Convert.FromHexString("898301010101000102"));

        Assert.Equal(-1, new FluxWebSocket(flux, 4096).ReadByte());
        // The mask 01010101 turns 000102 into 010003, which returns unmasked in a pong. The input
        // stays at the front of the buffer, hence the check on its end.
        Assert.EndsWith("8A03010003", Convert.ToHexString(flux.ToArray()));
    }

    [Theory]
    [InlineData(125, "827D")]
    [InlineData(200, "827E00C8")]
    [InlineData(65536, "827F0000000000010000")]
    public void ChaqueEcritureFaitUnSeulMessage(int taille, string entete)
    {
        using MemoryStream flux = Flux([]);

        // The limit of 4096 holds for reading; 65536 bytes still leave as one frame.
        new FluxWebSocket(flux, 4096).Write(new byte[taille]);

        Assert.Equal([.. Convert.FromHexString(entete), .. new byte[taille]], flux.ToArray());
    }

    /// <summary>A stream that gives these bytes, then keeps what is written after them.</summary>
    private static MemoryStream Flux(byte[] entree)
    {
        // Built empty and then filled, because a MemoryStream made over an array cannot grow to
        // take the replies.
        var flux = new MemoryStream();
        flux.Write(entree);
        flux.Position = 0;
        return flux;
    }
}
