/*
 * Checks ClientReunion against a bare TcpListener that plays the server, down to the bytes sent.
 * Connecter works in the background, so the tests wait through Attente for Connecte, EnCours or
 * Coupe before judging. Accepter joins the two ends and Lire reads what the client wrote.
 */
using System.Net;
using System.Net.Sockets;

namespace Corvalet.Online.Client.Tests;

public sealed class ClientReunionTests : IDisposable
{
    private static readonly Presentation Alice = new("Alice", new ChoixCheval(), jeton: "");

    /// <summary>
    /// Port 0 lets the system pick a free one, which Port can give only after Start.
    /// </summary>
    private readonly TcpListener _serveur = new(IPAddress.Loopback, 0);
    private readonly ClientReunion _client = new();

    public ClientReunionTests() => _serveur.Start();

    private int Port => ((IPEndPoint)_serveur.LocalEndpoint).Port;

    public void Dispose()
    {
        _client.Dispose();
        _serveur.Dispose();
    }

    /// <summary>
    /// Lancer before any link must send nothing, and the second Connecter, made inside Accepter,
    /// must not open another link.
    /// </summary>
    [Fact]
    public void LeClientSePresenteUneFoisEnvoieSesRequetesPuisPrendConge()
    {
        _client.Lancer();
        _client.Connecter("127.0.0.1", Port, Alice);
        using TcpClient pair = Accepter();
        Action[] requetes =
        [
            () => _client.Creer(new OptionsReunion(2, Privee: true)),
            () => _client.Rejoindre("*"),
            () => _client.Pret(true),
            _client.Lancer,
            () => _client.Commander(new CommandeDriver { Retenir = true }),
            _client.DemanderListes,
            () => _client.ChoisirCheval(new ChoixCheval { Cheval = 2 }),
            () => _client.Regarder("A"),
            () => _client.EnvoyerChat("B"),
            () => _client.EnvoyerEmoji(300),
            () => _client.EnvoyerFerrure(7),
            () => _client.EnvoyerSignalement("C"),
            _client.Classee,
        ];
        // Each frame is a four-byte length, low byte first, then the type and its content:
        // Pret(true) gives 02000000, 04, 01. Texts carry their own length, so "A" is 01 41. Values
        // too large are capped: emoji 300 goes out as FF and shoeing 7 as 03. The thirteen frames
        // make up the 100 bytes read after the hello.
        Array.ForEach(requetes, requete => requete());

        Assert.Equal(
            Convert.ToHexString(ClientReunion.Bonjour(Alice))
            + "06000000020200010000" + "0400000003012A00" + "020000000401" + "0100000005" + "0700000006000000010000" + "0100000008"
            + "0D00000009000200000000000000000000" + "030000000A0141" + "030000000B0142" + "020000000CFF" + "020000000D03"
            + "030000000E0143" + "010000000F",
            Lire(pair, ClientReunion.Bonjour(Alice).Length + 100));
        // No second connection is waiting, so both calls to Connecter shared one link.
        Assert.False(_serveur.Pending());

        _client.Dispose();

        // Leaving by choice is not a cut: Coupe stays false.
        Assert.False(_client.Connecte || _client.Coupe);
        // Asks for more than will come; the five bytes of the goodbye followed by the end of the
        // stream show that nothing else was sent.
        Assert.Equal("0100000007", Lire(pair, 100));
    }

    [Fact]
    public void LesMessagesRecusAvantUneCoupureRestentALire()
    {
        using (TcpClient pair = Accepter())
        {
            // The hello is read first, since closing a socket with unread data can reset the link
            // and lose the message just written.
            Lire(pair, ClientReunion.Bonjour(Alice).Length);
            pair.GetStream().Write(Protocole.Emballer(TypeMessage.Bienvenue, ecrivain => ecrivain.Entier(4)));
        }

        Attente.Jusqua(() => _client.Coupe);
        // The cut is already known here, yet the message that came before it must still be handed
        // over, once.
        Assert.True(_client.Recevoir(out Message message));
        Assert.Equal(4, message.Lecteur().Entier());
        Assert.False(_client.Recevoir(out _));
    }

    /// <summary>
    /// One address refuses the link; the other has a port beyond 65535, which fails before any
    /// network call. Both must end in the same message rather than an exception.
    /// </summary>
    [Theory]
    [InlineData("127.0.0.1", 1)]
    [InlineData("", 70000)]
    public void UnServeurInjoignableEstNommeEtLEssaiSuivantPeutReussir(string hote, int port)
    {
        _client.Connecter(hote, port, Alice);
        Attente.Jusqua(() => !_client.EnCours);

        Assert.Equal($"Serveur injoignable ({hote}:{port}). Vérifiez l'adresse et votre connexion.", _client.ErreurConnexion);
        using TcpClient pair = Accepter();
        // A new attempt on the same client wipes the earlier error.
        Assert.Null(_client.ErreurConnexion);
    }

    /// <summary>
    /// Dispose comes right after Connecter, without waiting for the link, which the listener still
    /// takes.
    /// </summary>
    [Fact]
    public void UneLiaisonEtablieApresLAbandonEstFermee()
    {
        _client.Connecter("127.0.0.1", Port, Alice);
        _client.Dispose();
        using TcpClient pair = _serveur.AcceptTcpClient();

        Lire(pair, 100); // More than a hello and a goodbye: only the end of the stream lets this return.

        Assert.False(_client.Connecte);
    }

    /// <summary>That many bytes in hexadecimal, or fewer when the client closes first.</summary>
    private static string Lire(TcpClient pair, int nombre)
    {
        // A client that stays silent makes the read fail after this limit instead of hanging the
        // run.
        pair.ReceiveTimeout = (int)Attente.Limite.TotalMilliseconds;
        byte[] octets = new byte[nombre];
        return Convert.ToHexString(octets, 0, pair.GetStream().ReadAtLeast(octets, nombre, throwOnEndOfStream: false));
    }

    private TcpClient Accepter()
    {
        _client.Connecter("127.0.0.1", Port, Alice);
        TcpClient pair = _serveur.AcceptTcpClient();
        // The listener can take the link before the client's own thread has noted it, and requests
        // made in between would come too early.
        Attente.Jusqua(() => _client.Connecte);
        return pair;
    }
}
