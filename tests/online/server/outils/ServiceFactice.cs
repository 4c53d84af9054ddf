using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Corvalet.Online.Server.Tests;

/// <summary>Stands for the web service. It vouches for <see cref="Jeton"/> alone, and refuses results.</summary>
internal sealed class ServiceFactice : IDisposable
{
    public const string Jeton = "jeton-de-vingt-signe";

    private readonly TcpListener _ecouteur = new(IPAddress.Loopback, 0);

    public ServiceFactice()
    {
        _ecouteur.Start();
        Adresse = $"http://{_ecouteur.LocalEndpoint}/corvalet";
        new Thread(Servir) { IsBackground = true }.Start();
    }

    public string Adresse { get; }

    public ConcurrentQueue<(string Entete, string Corps)> Requetes { get; } = new();

    /// <summary>Answers wait while it is reset.</summary>
    public ManualResetEventSlim Disponible { get; } = new(initialState: true);

    public List<string> CorpsDe(string chemin) =>
    [
        .. Requetes
            .Where(requete => requete.Entete.StartsWith($"POST /corvalet{chemin} ", StringComparison.Ordinal))
            .Select(requete => requete.Corps),
    ];

    public void Dispose()
    {
        Disponible.Set();
        _ecouteur.Dispose();
    }

    private void Servir()
    {
        try
        {
            while (true)
            {
                using TcpClient client = _ecouteur.AcceptTcpClient();
                Repondre(client.GetStream());
            }
        }
        catch (Exception panne) when (PanneReseau.Est(panne))
        {
            // The test is over.
        }
    }

    private void Repondre(Stream flux)
    {
        string entete = "";
        while (!entete.EndsWith("\r\n\r\n", StringComparison.Ordinal))
            entete += Lire(flux, 1);

        string corps = Lire(flux, FichierTabule.Entier(entete.Split("Content-Length:")[1].Split('\r')[0]));
        Requetes.Enqueue((entete, corps));
        Disponible.Wait();
        string reponse = corps.Contains(Jeton) ? "200 OK" : "403 Forbidden";
        flux.Write(Encoding.UTF8.GetBytes($"HTTP/1.1 {reponse}\r\nConnection: close\r\n\r\n" + """{"id":42,"note":1300}"""));
    }

    private static string Lire(Stream flux, int nombre)
    {
        byte[] octets = new byte[nombre];
        flux.ReadExactly(octets);
        return Encoding.UTF8.GetString(octets);
    }
}
