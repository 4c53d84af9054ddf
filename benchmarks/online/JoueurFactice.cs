using System.Diagnostics;
using System.Net.Sockets;
using System.Threading.Channels;
using Corvalet.Online.Protocol;
using Corvalet.Simulation;

namespace Corvalet.Benchmarks;

/// <summary>
/// A player of <see cref="ChargeServeur"/>. He has no thread, so as to leave the machine to the server. He reads all the
/// time, as a game does, and answers each keep-alive, or the server would take him for gone while the rooms fill.
/// </summary>
internal sealed class JoueurFactice : IDisposable
{
    /// <summary>A game repeats its command four times a second.</summary>
    private const int InstantsParCommande = 5;

    private static readonly byte[] Commande =
        Protocole.Emballer(TypeMessage.Commande, ecrivain => Protocole.EcrireCommande(ecrivain, new CommandeDriver()));

    private readonly NetworkStream _flux;
    private readonly CancellationToken _limite;
    private readonly Channel<(TypeMessage Type, byte[] Donnees)> _recus = Channel.CreateUnbounded<(TypeMessage, byte[])>();
    private readonly SemaphoreSlim _ecriture = new(1);
    private long _octets;

    public JoueurFactice(int port, CancellationToken limite)
    {
        _flux = new TcpClient("127.0.0.1", port) { NoDelay = true }.GetStream();
        _limite = limite;
        Envoyer(TypeMessage.Bonjour, new Presentation("", new ChoixCheval(), "").Ecrire);
        _ = Ecouter();
    }

    /// <summary>Bytes read so far.</summary>
    public long Octets => Interlocked.Read(ref _octets);

    /// <returns>The code of his meeting: one race of sixteen runners.</returns>
    public async Task<string> Creer()
    {
        Envoyer(TypeMessage.Creer, new OptionsReunion(1).Ecrire);
        return InfoSalon.Lire(new LecteurMessage(await Attendre(TypeMessage.Salon))).Code;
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
                await Ecrire(Commande);

            await Attendre(TypeMessage.Etat);
            if (precedent > preambule)
                ecarts.Add((chrono.Elapsed - precedent).TotalMilliseconds);
        }

        return ecarts;
    }

    public void Dispose() => _flux.Dispose();

    private void Envoyer(TypeMessage type, Action<EcrivainMessage>? ecrire = null) =>
        Ecrire(Protocole.Emballer(type, ecrire)).GetAwaiter().GetResult();

    private async Task Ecrire(byte[] paquet)
    {
        await _ecriture.WaitAsync(_limite);
        try
        {
            await _flux.WriteAsync(paquet, _limite);
        }
        finally
        {
            _ecriture.Release();
        }
    }

    /// <summary>Reads every frame as it comes, answers the keep-alives and hands the rest on.</summary>
    private async Task Ecouter()
    {
        byte[] entete = new byte[sizeof(int) + 1];
        try
        {
            while (true)
            {
                await _flux.ReadExactlyAsync(entete, _limite);
                int taille = BitConverter.ToInt32(entete);
                byte[] donnees = new byte[taille - 1];
                await _flux.ReadExactlyAsync(donnees, _limite);
                Interlocked.Add(ref _octets, sizeof(int) + taille);

                var type = (TypeMessage)entete[sizeof(int)];
                if (type == TypeMessage.Veille)
                    await Ecrire(Protocole.Emballer(TypeMessage.Accuse, ecrivain => ecrivain.Entier(BitConverter.ToInt32(donnees))));
                else
                    _recus.Writer.TryWrite((type, donnees));
            }
        }
        catch (Exception panne)
        {
            _recus.Writer.TryComplete(panne);
        }
    }

    /// <returns>The payload of the next message of that type.</returns>
    private async Task<byte[]> Attendre(TypeMessage attendu)
    {
        while (true)
        {
            (TypeMessage type, byte[] donnees) = await _recus.Reader.ReadAsync(_limite);
            if (type == attendu)
                return donnees;
        }
    }
}
