using System.Diagnostics;
using System.Net.Sockets;
using Corvalet.Online.Protocol;
using Corvalet.Simulation;

namespace Corvalet.Benchmarks;

/// <summary>A player of <see cref="ChargeServeur"/>. He has no thread, so as to leave the machine to the server.</summary>
internal sealed class JoueurFactice : IDisposable
{
    /// <summary>A game repeats its command four times a second.</summary>
    private const int InstantsParCommande = 5;

    private static readonly byte[] Commande =
        Protocole.Emballer(TypeMessage.Commande, ecrivain => Protocole.EcrireCommande(ecrivain, new CommandeDriver()));

    private readonly NetworkStream _flux;
    private readonly CancellationToken _limite;
    private readonly byte[] _tampon = new byte[4096];

    public JoueurFactice(int port, CancellationToken limite)
    {
        _flux = new TcpClient("127.0.0.1", port) { NoDelay = true }.GetStream();
        _limite = limite;
        Envoyer(TypeMessage.Bonjour, new Presentation("", new ChoixCheval(), "").Ecrire);
    }

    /// <summary>Bytes read so far.</summary>
    public long Octets { get; private set; }

    /// <returns>The code of his meeting: one race of sixteen runners.</returns>
    public async Task<string> Creer()
    {
        Envoyer(TypeMessage.Creer, new OptionsReunion(1).Ecrire);
        await Attendre(TypeMessage.Salon);
        return InfoSalon.Lire(new LecteurMessage(_tampon)).Code;
    }

    /// <summary>Joins, then says he is ready: the server sends the meeting once for whatever changed in one of its passes.</summary>
    public async Task Rejoindre(string code)
    {
        Envoyer(TypeMessage.Rejoindre, ecrivain => ecrivain.Texte(code));
        await Attendre(TypeMessage.Salon);
        Envoyer(TypeMessage.Pret, ecrivain => ecrivain.Booleen(true));
        await Attendre(TypeMessage.Salon);
    }

    public void Lancer() => Envoyer(TypeMessage.Lancer);

    /// <returns>The milliseconds between the snapshots received during <paramref name="mesure"/>.</returns>
    public async Task<List<double>> Conduire(TimeSpan preambule, TimeSpan mesure)
    {
        List<double> ecarts = [];
        var chrono = Stopwatch.StartNew();
        for (int instants = 0; chrono.Elapsed < preambule + mesure; instants++)
        {
            TimeSpan precedent = chrono.Elapsed;
            if (instants % InstantsParCommande == 0)
                await _flux.WriteAsync(Commande, _limite);

            await Attendre(TypeMessage.Etat);
            if (precedent > preambule)
                ecarts.Add((chrono.Elapsed - precedent).TotalMilliseconds);
        }

        return ecarts;
    }

    public void Dispose() => _flux.Dispose();

    private void Envoyer(TypeMessage type, Action<EcrivainMessage>? ecrire = null) =>
        _flux.Write(Protocole.Emballer(type, ecrire));

    /// <summary>Reads up to the next message of that type, whose payload is left in the buffer.</summary>
    private async Task Attendre(TypeMessage attendu)
    {
        TypeMessage type;
        do
        {
            await _flux.ReadExactlyAsync(_tampon.AsMemory(0, sizeof(int) + 1), _limite);
            type = (TypeMessage)_tampon[sizeof(int)];
            int taille = BitConverter.ToInt32(_tampon);
            await _flux.ReadExactlyAsync(_tampon.AsMemory(0, taille - 1), _limite);
            Octets += sizeof(int) + taille;
        }
        while (type != attendu);
    }
}
