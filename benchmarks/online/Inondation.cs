using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net.Sockets;
using Corvalet.Online.Protocol;
using Corvalet.Online.Server;
using static System.FormattableString;

namespace Corvalet.Benchmarks;

/// <summary>
/// Sixteen players racing, then a spectator who asks for their meeting four thousand times a second: do the players still
/// get their snapshots on time, and how much more do they receive than before?
/// </summary>
internal static class Inondation
{
    private const int Joueurs = 16;
    private const int DemandesParSeconde = 4000;
    private const double EcartViseMs = 75;

    /// <summary>What the flood may add to what each player receives.</summary>
    private const double SurcroitVise = 1.1;

    private static readonly TimeSpan Depart = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan Calme = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan Flot = TimeSpan.FromSeconds(10);

    /// <returns>The exit code: 0 when both targets are met.</returns>
    public static async Task<int> Lancer()
    {
        using var limite = new CancellationTokenSource(TimeSpan.FromMinutes(2));
        using var serveur = new ServeurReunion(new ReglagesServeur { ConnexionsParAdresse = Joueurs + 1 });
        serveur.Demarrer(0, toutLeReseau: false);

        List<JoueurFactice> joueurs = [.. Enumerable.Range(0, Joueurs).Select(_ => new JoueurFactice(serveur.Port, limite.Token))];
        string code = await joueurs[0].Creer();
        foreach (JoueurFactice invite in joueurs[1..])
            await invite.Rejoindre(code);

        joueurs[0].Lancer();
        (double calmeMs, double calmeOctets) = await Mesurer(joueurs, Depart, Calme);

        using var arret = CancellationTokenSource.CreateLinkedTokenSource(limite.Token);
        Task flot = Task.Run(() => Inonder(serveur.Port, code, arret.Token), arret.Token);
        (double flotMs, double flotOctets) = await Mesurer(joueurs, TimeSpan.FromSeconds(1), Flot);
        await arret.CancelAsync();
        await flot;

        Console.WriteLine(Invariant($"{Joueurs} players racing; then {DemandesParSeconde} requests a second from a spectator"));
        Console.WriteLine(Invariant($"calm: 99 % of gaps under {calmeMs:0.0} ms, {calmeOctets / 1e3:0.0} KB/s a player"));
        Console.WriteLine(Invariant($"flood: 99 % of gaps under {flotMs:0.0} ms, {flotOctets / 1e3:0.0} KB/s a player"));
        joueurs.ForEach(joueur => joueur.Dispose());
        return flotMs < EcartViseMs && flotOctets < calmeOctets * SurcroitVise ? 0 : 1;
    }

    /// <returns>The 99th centile of the gaps between snapshots, and the bytes a second that a player received.</returns>
    private static async Task<(double EcartMs, double Octets)> Mesurer(
        List<JoueurFactice> joueurs, TimeSpan preambule, TimeSpan mesure)
    {
        Task<List<double>>[] ecoutes = [.. joueurs.Select(joueur => joueur.Conduire(preambule, mesure))];
        await Task.Delay(preambule);
        long avant = joueurs.Sum(joueur => joueur.Octets);
        double[] ecarts = [.. (await Task.WhenAll(ecoutes)).SelectMany(liste => liste).Order()];
        double octets = (joueurs.Sum(joueur => joueur.Octets) - avant) / mesure.TotalSeconds / joueurs.Count;
        return (ecarts[ecarts.Length * 99 / 100], octets);
    }

    /// <summary>
    /// A spectator of the meeting who asks for it again and again, reading whatever comes back and answering the
    /// keep-alives between two bursts, as the server would otherwise let him go before the flood ends.
    /// </summary>
    private static void Inonder(int port, string code, CancellationToken arret)
    {
        using var client = new TcpClient("127.0.0.1", port) { NoDelay = true };
        NetworkStream flux = client.GetStream();
        flux.Write(Protocole.Emballer(TypeMessage.Bonjour, new Presentation("Carol", new ChoixCheval(), "").Ecrire));
        flux.Write(Protocole.Emballer(TypeMessage.Regarder, ecrivain => ecrivain.Texte(code)));
        var veilles = new ConcurrentQueue<int>();
        _ = Task.Run(() => Lire(flux, veilles, arret), arret);

        byte[] demande = Protocole.Emballer(TypeMessage.Rejoindre, new DemandeRejoindre(code).Ecrire);
        var chrono = Stopwatch.StartNew();
        for (long envoyees = 0; !arret.IsCancellationRequested; Thread.Sleep(5))
        {
            while (veilles.TryDequeue(out int numero))
                flux.Write(Protocole.Emballer(TypeMessage.Accuse, ecrivain => ecrivain.Entier(numero)));

            long dues = (long)(chrono.Elapsed.TotalSeconds * DemandesParSeconde) - envoyees;
            for (; dues > 0; dues--, envoyees++)
                flux.Write(demande);
        }
    }

    /// <summary>Reads every frame, keeping the number of each keep-alive for the flooding loop to answer.</summary>
    private static async Task Lire(NetworkStream flux, ConcurrentQueue<int> veilles, CancellationToken arret)
    {
        byte[] entete = new byte[sizeof(int) + 1];
        while (!arret.IsCancellationRequested)
        {
            await flux.ReadExactlyAsync(entete, arret);
            byte[] donnees = new byte[BitConverter.ToInt32(entete) - 1];
            await flux.ReadExactlyAsync(donnees, arret);
            if ((TypeMessage)entete[^1] == TypeMessage.Veille)
                veilles.Enqueue(BitConverter.ToInt32(donnees));
        }
    }
}
