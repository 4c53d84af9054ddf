/*
 * Answers HTTP requests over plain sockets through the function it is given. The constructor
 * starts listening and leaves Accepter running; each connection gets its own Servir, which reads
 * one request with Lire, has it answered under _verrou, waits for the answer's Apres, then writes
 * it and closes. Dispose cancels _arret, which ends the accept loop and the answers still held
 * back.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Corvalet.Support;

/// <summary>Just enough of an HTTP server, on a free loopback port. It asks for one answer at a time.</summary>
public sealed class ServeurHttp : IDisposable
{
    private readonly TcpListener _ecoute = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _arret = new();
    private readonly ConcurrentQueue<RequeteHttp> _requetes = [];
    private readonly Func<RequeteHttp, ReponseHttp> _repondre;
    private readonly Lock _verrou = new();

    public ServeurHttp(Func<RequeteHttp, ReponseHttp> repondre)
    {
        _repondre = repondre;
        _ecoute.Start();
        // Port 0 lets the system choose, so the real port is known only after Start.
        Adresse = $"http://{_ecoute.LocalEndpoint}";
        _ = Task.Run(Accepter);
    }

    public string Adresse { get; }

    /// <summary>All that came, oldest first. A request is listed once its answer is settled, and before that is sent.</summary>
    public IReadOnlyCollection<RequeteHttp> Requetes => _requetes;

    public void Dispose()
    {
        _arret.Cancel();
        _ecoute.Dispose();
    }

    private static async Task<RequeteHttp> Lire(Stream flux)
    {
        // Latin-1 keeps one character to a byte, which is how the body's length is counted.
        using var lecteur = new StreamReader(flux, Encoding.Latin1, leaveOpen: true);
        string[] demande = (await lecteur.ReadLineAsync() ?? throw new EndOfStreamException()).Split(' ');
        var entetes = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        // The empty line that ends the headers has no ": " to split on, so the pattern fails and
        // the loop stops.
        while ((await lecteur.ReadLineAsync())?.Split(": ", 2) is [string nom, string valeur])
            entetes[nom] = valeur;

        char[] corps = new char[int.Parse(entetes.GetValueOrDefault("Content-Length", "0"), CultureInfo.InvariantCulture)];
        if (corps.Length > 0)
            await lecteur.ReadBlockAsync(corps);

        // Back to the raw bytes, then read as UTF-8: an "é" came in as two characters and leaves
        // as one.
        return new RequeteHttp(demande[0], demande[1], entetes, Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(corps)));
    }

    private static byte[] Encoder(ReponseHttp reponse)
    {
        // Counted in bytes, not characters. For a cut answer, the extra 1 announces a byte that
        // does not come.
        int longueur = Encoding.UTF8.GetByteCount(reponse.Corps) + (reponse.Coupee ? 1 : 0);
        return Encoding.UTF8.GetBytes(
            $"HTTP/1.1 {reponse.Statut} -\r\nContent-Length: {longueur}\r\nConnection: close\r\n\r\n{reponse.Corps}");
    }

    private async Task Accepter()
    {
        // Servir is not awaited, so an answer held back by Apres does not keep other connections
        // waiting.
        while (!_arret.IsCancellationRequested)
            _ = Servir(await _ecoute.AcceptTcpClientAsync(_arret.Token));
    }

    private async Task Servir(TcpClient client)
    {
        using (client)
        {
            ReponseHttp reponse = Repondre(await Lire(client.GetStream()));
            await reponse.Apres.WaitAsync(_arret.Token);
            await client.GetStream().WriteAsync(Encoder(reponse));
        }
    }

    private ReponseHttp Repondre(RequeteHttp requete)
    {
        // ServiceFactice changes its players and clubs without a lock of its own, so it relies on
        // being called for one request at a time.
        lock (_verrou)
        {
            ReponseHttp reponse = _repondre(requete);
            _requetes.Enqueue(requete);
            return reponse;
        }
    }
}
