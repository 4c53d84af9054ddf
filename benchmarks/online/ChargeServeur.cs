using System.Diagnostics;
using Corvalet.Online.Server;
using static System.FormattableString;

namespace Corvalet.Benchmarks;

/// <summary>
/// A full meeting server on the loopback interface, every room racing: how regularly do snapshots arrive, and in how much
/// memory? The players live in the same process, so both figures are upper bounds.
/// </summary>
internal static class ChargeServeur
{
    private const int Joueurs = 500;
    private const int Salons = 300;
    private const double EcartViseMs = 75;
    private const double MemoireViseeMo = 400;

    /// <summary>The starts are hurried through, so that what is measured is whole fields at full trot.</summary>
    private const int AccelerationDuDepart = 6;

    private static readonly TimeSpan Depart = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan Mesure = TimeSpan.FromSeconds(30);

    /// <returns>The exit code: 0 when both targets are met.</returns>
    public static async Task<int> Lancer()
    {
        using var limite = new CancellationTokenSource(TimeSpan.FromMinutes(3));
        using var serveur = new ServeurReunion(new ReglagesServeur { ConnexionsParAdresse = Joueurs });
        serveur.Demarrer(0, toutLeReseau: false);

        List<JoueurFactice> joueurs = await Remplir(serveur.Port, limite.Token);
        Task<List<double>>[] ecoutes = [.. joueurs.Select(joueur => joueur.Conduire(Depart + TimeSpan.FromSeconds(1), Mesure))];
        serveur.Reglages.Acceleration = AccelerationDuDepart;
        await Task.Delay(Depart);
        serveur.Reglages.Acceleration = 1;

        double[] ecarts = [.. (await Task.WhenAll(ecoutes)).SelectMany(liste => liste).Order()];
        double memoire = Process.GetCurrentProcess().PeakWorkingSet64 / 1e6;
        double Centile(int rang) => ecarts[ecarts.Length * rang / 100];

        Console.WriteLine(Invariant($"{serveur.NombreJoueurs} players in {serveur.NombreReunions} races"));
        Console.WriteLine(Invariant($"gaps: median {Centile(50):0.0} ms, 99 % {Centile(99):0.0} ms, worst {ecarts[^1]:0.0} ms"));
        Console.WriteLine(Invariant($"peak memory: {memoire:0} MB"));
        joueurs.ForEach(joueur => joueur.Dispose());
        return Centile(99) < EcartViseMs && memoire < MemoireViseeMo ? 0 : 1;
    }

    private static async Task<List<JoueurFactice>> Remplir(int port, CancellationToken limite)
    {
        List<JoueurFactice> joueurs = [.. Enumerable.Range(0, Joueurs).Select(_ => new JoueurFactice(port, limite))];
        List<JoueurFactice> hotes = joueurs[..Salons];
        string[] codes = await Task.WhenAll(hotes.Select(hote => hote.Creer()));
        await Task.WhenAll(joueurs[Salons..].Select((invite, rang) => invite.Rejoindre(codes[rang])));
        hotes.ForEach(hote => hote.Lancer());
        return joueurs;
    }
}
